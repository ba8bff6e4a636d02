namespace Game.UI;

/// <summary>Whether an older window plays the open and close animation.</summary>
public enum EViewAnimation
{
    NONE = 0,
    TYPE_1 = 1,
}
