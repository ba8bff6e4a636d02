namespace Game.Venues;

/// <summary>The boxing hall's clerk models on the stations, by dojo level id.</summary>
public class BoxingModel : OwnFramework.UI.BaseUIModel
{
    public static BoxingModel? instance => OwnFramework.UI.ScreenLookup.Model<BoxingModel>();

    public readonly Dictionary<int, GameObject> clerkModelDic = new();
}
