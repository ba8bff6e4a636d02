namespace Game.Tutorial;

/// <summary>Which way the idle hint's hand points.</summary>
public enum EHandPos
{
    Up = 0,
    Down = 1,
}
