namespace Game.Battle;

/// <summary>The side of a fallen war fighter.</summary>
public enum ClerkType
{
    Player = 0,
    Enemy = 1,
}
