namespace Game.UI;

/// <summary>The guide events of the store-level screens: the guide dispatches them on the bus when the player taps their highlight.</summary>
public static class StoreGuideEvents
{
    public const string StoreExpDes = "StoreExpDes";
    public const string StorePrizeDes = "StorePrizeDes";
    public const string StoreQuit = "StoreQuit";
    public const string ClickCloseReputation = "ClickCloseReputation";
    public const string ClickStoreDetails = "ClickStoreDetails";
}
