namespace Game.UI;

/// <summary>How a tip closes: by itself after its time, or when its background is clicked.</summary>
public enum TipCloseType
{
    AUTO = 0,
    CLICK = 1,
}
