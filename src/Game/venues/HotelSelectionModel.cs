using System.Globalization;
using Game.UI;

namespace Game.Venues;

/// <summary>
/// The hotel contest's state: the count-down on its saved timer, the rank the player's influence and
/// clerks earn at the current level, the podium of three cheering people and the prizes of that rank.
/// A result that has been drawn but not yet skipped to the podium is remembered in a stored preference,
/// so that it is still shown after a restart.
/// </summary>
public class HotelSelectionModel : BaseModel
{
    /// <summary>The stored preference that holds a drawn result the player has not yet seen through to the podium.</summary>
    public const string PendingPreference = "HotelSelectionResult";

    /// <summary>The role model of the player on the podium.</summary>
    public const int PlayerModel = 8;
    /// <summary>Customer table rows the podium draws from (the first ones).</summary>
    public const int PodiumDrawRows = 10;
    public const int MoneyPrize = 2;
    public const int ReputationPrize = 3;
    public const string ModelFolder = "Model/Role/Npc/";
    /// <summary>The cups by place (gold, silver, bronze) and the cheer each place plays.</summary>
    public static readonly string[] CupTemplates = { "Model/jiangbei/jinbei", "Model/jiangbei/yinbei", "Model/jiangbei/tongbei" };
    public static readonly string[] CheerStates = { "cheer_jinbei", "cheer_yinbei", "cheer_tongbei" };
    /// <summary>Role ids that never stand on the podium (the player's own model among them).</summary>
    public static readonly int[] NotOnPodium = { 4, 8, 46 };

    public static HotelSelectionModel? instance => SessionScope.Current.Find<HotelSelectionModel>();

    public int contestTime;
    public int interval;
    public int remainingIntervals;
    public HotelSelectionRandomData? currentLevel;
    public List<ToolsData> podiumRoles = new();
    public string[] rewardIds = Array.Empty<string>();
    public string[] rewardNums = Array.Empty<string>();
    public List<RewardResultItem> rewardItems = new();
    public List<STipReward> tipRewards = new();
    public List<GameObject> podiumModels = new();
    public Dictionary<Animator, string> cheerStates = new();

    /// <summary>The count-down has ended and its result has not been taken to the podium yet.</summary>
    public bool resultPending
    {
        get => PlayerPrefs.GetString(PendingPreference) == "1";
        set
        {
            if (value) PlayerPrefs.SetString(PendingPreference, "1");
            else PlayerPrefs.DeleteKey(PendingPreference);
        }
    }

    /// <summary>
    /// The stored preference that holds the podium's prizes between Skip and Restart ("ids;amounts"), so
    /// that prizes left on the podium at quitting are collected at the next start.
    /// </summary>
    public const string PrizesPreference = "HotelSelectionPrizes";

    /// <summary>The podium's prizes wait for Restart; setting it keeps the current prize group.</summary>
    public bool prizesWaiting
    {
        get => PlayerPrefs.HasKey(PrizesPreference);
        set
        {
            if (value) PlayerPrefs.SetString(PrizesPreference, string.Join("|", rewardIds) + ";" + string.Join("|", rewardNums));
            else PlayerPrefs.DeleteKey(PrizesPreference);
        }
    }

    private static Player OwnPlayer => Player.Instance;
    private static GameParamConfig? Params => ConfigManager.GetConfig<GameParamConfig>();
    private static HotelSelectionView? OpenView => HotelSelectionView.Instance;

    public override void DataInit()
    {
        if (prizesWaiting) CollectLeftPrizes();
        if (OwnPlayer.IsRank) CalTime();
        // A result drawn in an earlier run keeps its rank rule but gets its podium again.
        if (resultPending && !OwnPlayer.IsRank) RandomRoleID();
        base.DataInit();
    }

    // ---- the count-down ----

    /// <summary>Starts the count-down, or attaches to the saved one (its end time stays).</summary>
    public void CalTime()
    {
        var table = Params;
        contestTime = table?.HotelSelectionTime ?? 0;
        interval = table?.HotelSelectionInterval ?? 0;
        SDKManager.Instance?.LocalPush(contestTime.ToString(CultureInfo.InvariantCulture), Localization.Get("Text_" + "GoBackHotelSelection"), "GoBackHotelSelection");
        GameSession.Current.Time.AddTimeEvent(ETimeAction.HotelSelection, contestTime, ETime.PreInterva, OnTick, _ => OnEnd());
    }

    private void OnTick(object[] args)
    {
        var left = args.Length > 0 && args[0] is float f ? f : 0f;
        var seconds = (long)Math.Round(left);
        remainingIntervals = interval > 0 ? (int)(seconds / interval) : 0;
        OpenView?.InitUI();
        MainUI.instance?.ShowHotelCountdown(seconds);
    }

    private void OnEnd()
    {
        MainUI.instance?.HideHotelCountdown();
        End();
    }

    /// <summary>The count-down's end: the podium is drawn and the result waits to be shown.</summary>
    public void End()
    {
        contestTime = Params?.HotelSelectionTime ?? 0;
        RandomRoleID();
        var view = OpenView;
        if (view == null && OwnPlayer.IsOn_Select)
        {
            if (MainUI.instance != null && Global.Inst?.GetController<HotelSelectionController>()?.OpenWindow() is HotelSelectionView opened)
            {
                Reward();
                opened.InitRankUI();
            }
        }
        else if (view != null && OwnPlayer.IsRank)
        {
            view.InitRankUI();
        }
        OwnPlayer.IsRank = false;
        resultPending = true;
        OwnPlayer.SavePlayerData();
        Global.Inst?.GameEvent.DispatchEvent(EGameEvent.HotelSelection);
    }

    /// <summary>The developer's clear: the count-down ends 10000 seconds sooner.</summary>
    public static void ClearWait() => GameSession.Current.Time.UpdateTimerEndTime(ETimeAction.HotelSelection, -10000);

    // ---- the rank, the podium and the prizes ----

    /// <summary>The rank (1 out … 5 first place) that the influence of this moment earns at the player's level.</summary>
    public int GetHotelRank() => Params?.GetHotelRank(OwnPlayer.PoPID, OwnPlayer.PopularityNum) ?? 1;

    /// <summary>The level shown: the first whose medal is not won, else the last.</summary>
    public static HotelSelectionRandomData? LevelShown()
    {
        var entry = OwnPlayer.GetHotelIDToFirstFalse();
        return entry != null ? Params?.GetHotelRankDataByID(entry.Id) : null;
    }

    /// <summary>The podium: the player's model on the place its rank earns (none below third), customers on the others.</summary>
    public void RandomRoleID()
    {
        var free = new List<int> { 0, 1, 2 };
        podiumRoles.Clear();
        var rank = GetHotelRank();
        var own = rank switch { 3 => 2, 4 => 1, 5 => 0, _ => -1 };
        if (own >= 0)
        {
            podiumRoles.Add(new ToolsData(PlayerModel, own));
            free.Remove(own);
        }
        var rows = ConfigManager.GetConfig<CustomerConfig>()?.customers ?? new List<CustomerData>();
        var candidates = rows.Take(PodiumDrawRows).Select(r => r.id).Where(id => !NotOnPodium.Contains(id)).Distinct().ToList();
        if (candidates.Count < free.Count)
        {
            Debug.LogError("HotelSelection: the first " + PodiumDrawRows + " customers hold too few podium kinds");
            return;
        }
        while (podiumRoles.Count < 3)
        {
            var id = rows[RandomSource.Range(0, Math.Min(PodiumDrawRows, rows.Count))].id;
            if (IsSameIDs(id) || NotOnPodium.Contains(id)) continue;
            var place = free[RandomSource.Range(0, free.Count)];
            podiumRoles.Add(new ToolsData(id, place));
            free.Remove(place);
        }
    }

    public bool IsSameIDs(int id) => podiumRoles.Exists(r => r.id == id);

    /// <summary>One podium figure on its place: the role cheering with its cup held up.</summary>
    public GameObject? GetNpcModelById(Transform parent, int place, int roleId)
    {
        var figure = HotelSelectionTemplates.PodiumFigure(parent, ModelFolder + roleId, CheerStates[place], CupTemplates[place]);
        if (figure == null) return null;
        podiumModels.Add(figure);
        var animator = figure.GetComponent<Animator>();
        if (animator != null) cheerStates[animator] = CheerStates[place];
        return figure;
    }

    /// <summary>The prize group of the current rank at the level shown, and the tip entry of its prop prize.</summary>
    public void Reward()
    {
        tipRewards.Clear();
        var rank = GetHotelRank();
        var row = LevelShown();
        var ids = Group(row?.HotelSelectionRewardDatas.IDs, rank);
        var nums = Group(row?.HotelSelectionRewardDatas.Nums, rank);
        rewardIds = ids;
        rewardNums = nums;
        if (ids.Length == 0) return;
        var last = ParseInt(ids[^1]);
        var prop = ConfigManager.GetConfig<PropConfig>()?.GetInfoByID(last);
        if (prop != null && last != MoneyPrize && last != ReputationPrize)
            tipRewards.Add(DataManager.Instance.SetReward(EGoodsType.BookGood, new[] { prop.PropID }));
    }

    /// <summary>The "|" parts of the rank's group of a "," list.</summary>
    public static string[] Group(string? text, int rank)
    {
        var groups = (text ?? "").Split(',');
        return rank >= 1 && rank <= groups.Length ? CommonFunction.AnalysisString('|', groups[rank - 1]).ToArray() : Array.Empty<string>();
    }

    public static int ParseInt(string text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;

    /// <summary>Keeps the paid result; first place moves the player to the next level and lights the level's medal.</summary>
    public void SaveHotelData(int rank, double score)
    {
        var player = OwnPlayer;
        player.DecorationScorePoP = score;
        player.HotelPopRank = rank;
        if (rank == 5)
        {
            player.PoPID += 1;
            if (currentLevel != null) player.SetHotelIDs(currentLevel.ID, 1);
        }
        player.SavePlayerData();
    }

    /// <summary>
    /// Restart collects the podium's prizes: money and reputation go to the player, and the prop shown in
    /// the tip gets its fragments in the collection.
    /// </summary>
    public void CollectPrizes(Vector3? from)
    {
        foreach (var item in rewardItems)
            if (item != null) Collect(item.PropId, item.Num, from);
        DataManager.SaveMilestone();
    }

    /// <summary>The prizes a podium held when the game was quit are collected at start-up.</summary>
    private void CollectLeftPrizes()
    {
        var parts = PlayerPrefs.GetString(PrizesPreference).Split(';');
        var ids = parts.Length > 0 ? CommonFunction.AnalysisString('|', parts[0]) : new List<string>();
        var nums = parts.Length > 1 ? CommonFunction.AnalysisString('|', parts[1]) : new List<string>();
        for (var i = 0; i < ids.Count; i++) Collect(ParseInt(ids[i]), i < nums.Count ? ParseInt(nums[i]) : 0, null);
        PlayerPrefs.DeleteKey(PrizesPreference);
        Debug.Log("HotelSelection: the prizes left on the podium are collected");
        DataManager.SaveMilestone();
    }

    private static void Collect(int id, int num, Vector3? from)
    {
        if (id == MoneyPrize) DataManager.Instance.AddGoods(EGoodsType.NumMoney, num, from, 6);
        else if (id == ReputationPrize) DataManager.Instance.AddGoods(EGoodsType.Reputation, num, from, 6);
        else if (ConfigManager.GetConfig<PropConfig>()?.GetInfoByID(id) != null) MemorialModel.SetPropItemData(id, Math.Max(1, num));
    }

    /// <summary>Every podium figure goes, and the prize lists are emptied.</summary>
    public void ClearPodium()
    {
        foreach (var item in rewardItems) if (item != null) EngineObject.Destroy(item.gameObject);
        rewardItems.Clear();
        foreach (var model in podiumModels) if (model != null) EngineObject.Destroy(model);
        podiumModels.Clear();
        cheerStates.Clear();
        rewardIds = Array.Empty<string>();
        rewardNums = Array.Empty<string>();
    }

    /// <summary>The rank's result text argument, colour, trophy and place.</summary>
    public static (string text, Color colour, (string atlas, string sprite)? trophy, int place) RankLook(int rank) => rank switch
    {
        1 => (Localization.Get("Text_Out"), Rgb(48, 48, 48), null, 10000),
        2 => ("Top 100", Rgb(48, 48, 48), null, 100),
        3 => (Localization.Get("Text_TopThree"), Rgb(130, 91, 83), ("CommonResource", "HotelSelection_TrophyIcon3"), 3),
        4 => (Localization.Get("Text_TopTwo"), Rgb(92, 128, 173), ("CommonResource", "HotelSelection_TrophyIcon2"), 2),
        _ => (Localization.Get("Text_TopOne"), Rgb(219, 157, 38), ("mainUI", "img_dingyue"), 1),
    };

    private static Color Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1f);

    /// <summary>The class key of a level's name, or null for a name of no class.</summary>
    public static string? ClassKey(string name) => name switch
    {
        "县级" => "Text_CountyClass",
        "镇级" => "Text_TownClass",
        "街区级" => "Text_StreetClass",
        "市级" => "Text_CityClass",
        "州级" => "Text_StateClass",
        "国家级" => "Text_NationalClass",
        "世界级" => "Text_WorldClass",
        _ => null,
    };
}
