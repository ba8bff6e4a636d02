namespace Game.Services;

/// <summary>The two ad-bought automations.</summary>
public enum EAutoAdType
{
    AUTO_Select_Gun = 0,
    AUTO_PICK_UP = 1,
}
