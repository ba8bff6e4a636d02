namespace Game.Battle;

/// <summary>The kind of war the war screen shows.</summary>
public enum EWarType
{
    /// <summary>A street war fought for a dojo task.</summary>
    Street = 0,
    /// <summary>An arena fight.</summary>
    JJC = 1,
}
