namespace OwnFramework.UI;

/// <summary>The coarse state of a screen's logic.</summary>
public enum EUIState
{
    None = 0,
    Open = 1,
    Pause = 2,
    Cover = 3,
    Close = 4,
}
