using System.Globalization;
using OwnFramework.UI;

namespace Game.Shop;

/// <summary>
/// The new-store task chain ("NewStoreTaskView"): one current task (the claimed count + 1); met, it is
/// claimed once for its prizes and the next becomes current.
/// </summary>
public class NewStoreTaskCtrl : BaseUIController<NewStoreTaskModel>
{
    public const string ViewName = "NewStoreTaskView";
    public const int DojoDescriptionTask = 28;

    public NewStoreTaskCtrl() : base(ViewName, NewStoreTemplates.Register) { }

    /// <summary>Opens the screen and gives its view.</summary>
    public NewStoreTaskView? OpenWindow()
    {
        OwnFramework.UI.UIManager.Instance.OpenUIForm<NewStoreTaskCtrl>();
        return UIView as NewStoreTaskView;
    }

    /// <summary>The current task (claimed count + 1), or null past the end of the chain.</summary>
    public static NewStoreTaskData? CurrentTask() =>
        ConfigManager.GetConfig<NewStoreTaskConfig>()?.GetDataByID(Player.Instance.newStoreTaskNum + 1);

    /// <summary>Whether a task's requirement is met. A missing or unknown kind counts as met.</summary>
    public static bool JudgeFinish(NewStoreTaskData task)
    {
        var (kind, values) = Requirement(task.require);
        if (kind == null) return true;
        var n = values.Length > 0 ? values[0] : 0;
        var player = Player.Instance;
        var map = MapManager.Instance.MapData;
        switch (kind)
        {
            case "A": return player.thirdFinish;
            case "B": return AllFurnitureOwned(map, values);
            case "C": return (map?.communityIds.Count ?? 0) >= n;
            case "D": return GameSession.Current.DojoProgress.MainTask > n;
            case "H": return Player.Instance.shopLevel >= n;
            case "R": return (MapManager.Instance.rolesController?.customerSaver?.listClerkFightData.Count ?? 0) >= n;
            case "S": return player.daySpendMoney >= n;
            default: return true;
        }
    }

    /// <summary>Requirements as read from their texts: the main screen asks for the current one every frame.</summary>
    private static readonly Dictionary<string, (string? kind, int[] values)> s_requirements = new(StringComparer.Ordinal);

    /// <summary>A requirement text ("B_101_102") as its kind and numbers; no kind for a blank text. A piece that is not a number fails.</summary>
    private static (string? kind, int[] values) Requirement(string? require)
    {
        if (string.IsNullOrEmpty(require)) return (null, Array.Empty<int>());
        if (s_requirements.TryGetValue(require, out var known)) return known;
        var parts = CommonFunction.AnalysisString('_', require);
        (string? kind, int[] values) read = parts.Count == 0
            ? (null, Array.Empty<int>())
            : (parts[0], parts.Skip(1).Select(p => int.Parse(p, CultureInfo.InvariantCulture)).ToArray());
        s_requirements[require] = read;
        return read;
    }

    private static bool AllFurnitureOwned(MapSaveData? map, int[] ids)
    {
        foreach (var id in ids)
            if (map == null || !map.FurnitureIdList.Contains(id)) return false;
        return true;
    }

    /// <summary>Grants each prize once, in order, and shows them in the common rewards tip, which credits nothing more.</summary>
    public List<STipReward> GetAward(List<CommonPrizes> prizes)
    {
        var goods = DataManager.Instance;
        var shown = new List<STipReward>();
        foreach (var prize in prizes)
        {
            if (prize == null || prize.type == EGoodsType.None) continue;
            var entry = goods.SetReward(prize.type, new[] { prize.tag });
            if (entry.IsEmpty) continue;
            goods.AddGoods(entry.goodsType, entry.itemId != 0 && entry.goodsType is EGoodsType.Submissve or EGoodsType.Clerk or EGoodsType.Customer ? entry.itemId : entry.amount);
            shown.Add(entry);
        }
        // The prizes are credited above, so the common rewards tip only shows them (flag 0).
        if (shown.Count > 0)
            Game.UI.UIManager.Instance.ShowShopRewardsTips(shown.ToArray(), 0, null, Localization.Get("Text_newStorePrize"), 0, null);
        DataManager.SaveMilestone();
        return shown;
    }

    /// <summary>A sprite reference: an "atlas|sprite" pair or a resource path; blank gives nothing.</summary>
    public static Sprite? loadSprite(string? reference)
    {
        if (string.IsNullOrWhiteSpace(reference)) return null;
        var parts = reference.Split('|');
        return parts.Length == 2 ? Assets.loadSprite("Atlas/" + parts[0] + "@" + parts[1]) : Assets.loadSprite(reference);
    }

    /// <summary>The go button: takes the player to where the task's requirement can be met.</summary>
    public void TaskJump(NewStoreTaskData task)
    {
        var parts = CommonFunction.AnalysisString('_', task.require);
        if (parts.Count == 0) return;
        var values = parts.Skip(1).Select(p => int.Parse(p, CultureInfo.InvariantCulture)).ToList();
        var screens = OwnFramework.UI.UIManager.Instance;
        var map = MapManager.Instance.MapData;
        var world = MapManager.Instance.worldController;
        switch (parts[0])
        {
            case "A": DojoJump(DojoDescriptionTask); break;
            case "B":
                if (values.Count == 0) break;
                if (values[0] == 136) { screens.GetController<GardenController>()?.OpenWindow(); break; }
                var missing = values.FirstOrDefault(id => map == null || !map.FurnitureIdList.Contains(id), -1);
                if (missing < 0) break;
                var fit = screens.GetController<FitController>();
                fit?.OpenWindow();
                fit?.FitWidgetJump(missing);
                break;
            case "C":
                if (Player.Instance.storeLv > 19) world?.facilityClickController?.ToCity(true);
                else world?.GardenInvoke(EGardenBuildType.City);
                break;
            case "D": DojoJump(values.Count > 0 ? values[0] : 0); break;
            case "H":
                if (map != null && map.FurnitureIdList.Contains(46) && map.FurnitureIdList.Contains(81)) screens.GetController<DisseminateUIController>()?.OpenWindow();
                else Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_UnlcokShopLvUp"));
                break;
            case "R": OwnFramework.UI.UIManager.Instance.GetController<Game.Minigames.DrawCardCtrl>()?.OpenWindow(false); break;
            case "S": screens.GetController<FitController>()?.OpenWindow(); break;
        }
    }

    /// <summary>To the dojo: its build widget while the player has none.</summary>
    private static void DojoJump(int task)
    {
        var world = MapManager.Instance.worldController;
        if (Player.Instance.mCurDaoChangID == 0) { world?.GardenInvoke(EGardenBuildType.DaoChang); return; }
        world?.facilityClickController?.ToDaoChang();
        // The map opens over the hall once the move to the dojo is done.
        GameSession.Current.Time.StartDelay(FacilityClickController.TransitionSeconds + 0.1f, () =>
        {
            var map = OwnFramework.UI.UIManager.Instance.GetController<Game.Venues.DaoChangMapController>();
            if (map?.OpenWindow() == null) return;
            if (task == DojoDescriptionTask) map.ShowTaskDesUI(task);
        });
    }
}
