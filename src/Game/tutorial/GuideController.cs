namespace Game.Tutorial;

/// <summary>The guide controller: opens the guide screen and runs guide graphs on it.</summary>
public class GuideController : OwnFramework.UI.BaseUIController
{
    /// <summary>The free first shooting stand the opening steps have the player build.</summary>
    public const int FirstStandId = 1;

    /// <summary>The guide step of the stand-repair guide; the repair screen points at its ad button during it.</summary>
    public const int FixShootStandStep = 1400;
    /// <summary>The shots the stand-repair guide adds to the first stand, enough to break it.</summary>
    public const int FixShootStandShots = 300;

    public GuideController() : base("GuideView") { }

    /// <summary>Whether a guide step is the stand-repair guide's.</summary>
    public static bool IsStandRepairGuide(int step) => step == FixShootStandStep;

    /// <summary>The stand-repair guide: the first stand takes 300 shots and, when they were counted, the guide waits on its repair.</summary>
    public static void GuideFixShootStand()
    {
        if (OwnFramework.UI.ScreenLookup.Model<ShootingStandUIModel>()?.AddShootingMar(Efacility.shejitai1, FixShootStandShots) == true)
            GuideModel.Instance.curGuideId = FixShootStandStep;
    }

    public void Open() { }
    public void InitEvent() { }
    public void LoadGuideTree(string path) { }
    public void InjectionEvent() { }
    public void InitGraph() { }

    /// <summary>
    /// Starts the forced tutorial for a player who has not finished it. The game ships no guide graph
    /// yet, so the tutorial has no step to show: it ends at once, as the last step of a graph would end
    /// it, and the shop runs as for any player past the tutorial (customers of every unlocked kind, no
    /// camera jumps to the first stand). The shop it leaves behind was set up by <see cref="InitialShop"/>.
    /// </summary>
    public static void InitialGuide()
    {
        var player = Player.Instance;
        if (player.guideFinish) return;
        player.guideFinish = true;
        // The tutorial's last steps hand the player to the secretary tasks: the task strip shows.
        player.isShowTaskTip = true;
        Debug.Log("新手引导结束：没有引导步骤");
        DataManager.SaveMilestone();
    }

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
        saver.UnlockDefaultCustomers();
        map.rolesController.SaveCustomerData();
    }
}
