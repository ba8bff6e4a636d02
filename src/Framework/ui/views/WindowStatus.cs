namespace Game.UI;

/// <summary>Where an older window stands in its life.</summary>
public enum WindowStatus
{
    Create = 0,
    Open = 1,
    Close = 2,
    OpenAnim = 3,
    CloseAnim = 4,
    Hide = 5,
}
