namespace Game.Tutorial;

/// <summary>The guide controller: opens the guide screen and runs guide graphs on it.</summary>
public class GuideController : OwnFramework.UI.BaseUIController
{
    /// <summary>The free first shooting stand the opening steps have the player build.</summary>
    public const int FirstStandId = 1;

    public GuideController() : base("GuideView") { }

    public void Open() { }
    public void InitEvent() { }
    public void LoadGuideTree(string path) { }
    public void InjectionEvent() { }
    public void InitGraph() { }

    /// <summary>
    /// The shop as the opening steps of the forced tutorial leave it, for a player who has not finished
    /// it: the free first shooting stand is built (with the starter gun on it) and, at the step that
    /// waits for the first customer, the default customers are unlocked. Runs at map start; a shop that
    /// has them already is left as it is.
    /// </summary>
    public static void InitialShop()
    {
        var player = Player.Instance;
        if (player.guideFinish) return;
        var map = MapManager.Instance;
        if (map.MapData != null && (map.MapData.shootingStandList == null || map.MapData.shootingStandList.Count == 0))
        {
            var row = ConfigManager.GetConfig<DecorationDataConfig>()?.GetDecorationData(FirstStandId);
            if (row != null) map.BuyGoodsToSetTile(row, true);
        }
        var saver = map.rolesController.customerSaver;
        if (saver.UnlockedCustomers.Count != 0) return;
        CustomerUIModel.InitDefaultData(saver);
        map.rolesController.SaveCustomerData();
    }
}
