namespace Game.Core;

/// <summary>The battle framework's enumerations as the game uses them.</summary>
public class MConstNum : BaseConstNum { }
