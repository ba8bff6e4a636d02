using Game.Staff;

namespace Game.Battle;

/// <summary>A power kind with a value.</summary>
public readonly record struct SBuff(EClerkSouvenirsType type, float value);
