using System.Globalization;
using Game.UI;
using OwnFramework.UI;

namespace Game.Venues;

/// <summary>
/// The statue's three levels of four face-down cards: the deal (blanks at the higher levels), the
/// run's pay-out of one prize per level reached, the 8-hour wait after a run on its saved timer, and the
/// tip mark over the statue while a run may be played.
/// </summary>
public class StatueModel : BaseUIModel
{
    public const double WaitSeconds = 28800;
    public const int CardsPerLevel = 4;
    public const int TopLevel = 2;
    public const int StatueFurniture = 126;
    public const int BlankId = 0;
    public const int MoneyId = 2;
    public const int ReputationId = 3;
    public const int CharmId = 4;
    /// <summary>The least amounts a money and a reputation card show and pay.</summary>
    public const double LeastMoney = 10000;
    public const double LeastReputation = 100;
    public const string TipsEvent = "GardernTip";
    public const int TipKind = 1;
    public const string OpenTimeTemplate = "Prefab/UI/OpenTime";
    public const string OpenTimeNode = "StatueNode/OpenTimeNode";

    public static StatueModel? instance => OwnFramework.UI.UIManager.Instance.GetController<StatueController>()?.model;

    /// <summary>The unshuffled deal by level.</summary>
    public Dictionary<int, List<ThreeInt>> dealPool = new();
    /// <summary>The dealt cards by level; the player record's own map once dealt.</summary>
    public Dictionary<int, List<ThreeInt>> dealt = new();
    /// <summary>The count-down label over the statue on the shop map.</summary>
    public GameObject? openTimeLabel;

    private static Player OwnPlayer => Player.Instance;
    private static StatueView? OpenView => instance != null ? OwnFramework.UI.UIManager.Instance.GetController<StatueController>()?.View : null;

    public override void Init()
    {
        base.Init();
        // A first deal waits for the first look at the cards, so that the start-up's draws stay as they were.
        dealt = OwnPlayer.statueDicDatas;
        GameSession.Current.Time.AddTimeEventLoop(ETimeAction.StatueTips, -1, _ => CheckStatueTips());
        // A wait that was running when the game closed is taken up again, so the statue opens when it ends.
        if (OwnPlayer.IsStatueEnd) CalTime();
    }

    // ---- the deal ----

    /// <summary>Deals every level anew: blanks first, prize cards to four, then each level shuffled.</summary>
    public void InitConfigData()
    {
        Global.Inst?.GameEvent.DispatchEvent(EGameEvent.HotelSelection);
        dealPool.Clear();
        var player = OwnPlayer;
        player.statueDicDatas.Clear();
        var rows = ConfigManager.GetConfig<GameParamConfig>()?.StatueData ?? new List<HotelSelectionRewardData>();
        for (var k = 0; k < rows.Count; k++)
        {
            var ids = CommonFunction.AnalysisString(',', rows[k].IDs);
            var nums = CommonFunction.AnalysisString(',', rows[k].Nums);
            var pool = new List<ThreeInt>();
            dealPool[k] = pool;
            var blanks = k == 2 ? 2 : k == 1 ? 1 : 0;
            for (var i = 0; i < blanks; i++) pool.Add(new ThreeInt(BlankId, 1, 0, (Quality)k));
            if (ids.Count == 0)
            {
                Debug.LogError("StatueData " + k + ": no prize ids");
                continue;
            }
            while (pool.Count < CardsPerLevel)
            {
                var c = RandomSource.Range(0, ids.Count);
                var id = Int(ids[c]);
                var baseAmount = c < nums.Count ? Double(nums[c]) : 0;
                var card = new ThreeInt { Id = id, stage = 0, quality = (Quality)k };
                card.num = id switch
                {
                    MoneyId => player.GiveRewards * baseAmount,
                    ReputationId => player.PopularityNum * baseAmount * 0.01f,
                    _ => baseAmount,
                };
                pool.Add(card);
            }
        }
        dealt = new Dictionary<int, List<ThreeInt>>();
        foreach (var (k, pool) in dealPool)
        {
            var list = new List<ThreeInt>();
            dealt[k] = list;
            while (pool.Count > 0)
            {
                var i = RandomSource.Range(0, pool.Count);
                list.Add(pool[i]);
                pool.RemoveAt(i);
            }
        }
        player.statueDicDatas = dealt;
        // The deal is on the disk at once: a restart before the next write would otherwise deal afresh.
        DataManager.SaveMilestone();
    }

    /// <summary>The cards of a level in deal order (none for a level not dealt).</summary>
    public List<ThreeInt> CardsOf(int level) => dealt.TryGetValue(level, out var list) ? list : new List<ThreeInt>();

    /// <summary>Deals when no cards lie on the statue yet.</summary>
    public void EnsureDealt()
    {
        if (OwnPlayer.statueDicDatas.Count == 0) InitConfigData();
        else dealt = OwnPlayer.statueDicDatas;
    }

    /// <summary>The amount a card shows and pays: money at least 10000, reputation at least 100, both whole.</summary>
    public static double ShownAmount(ThreeInt card) => card.Id switch
    {
        MoneyId => Math.Max(LeastMoney, Math.Truncate(card.num)),
        ReputationId => Math.Max(LeastReputation, Math.Truncate(card.num)),
        CharmId => Math.Truncate(card.num),
        _ => card.num,
    };

    // ---- the run's pay-out ----

    /// <summary>The prizes of the run: per level, the first turned prize card in deal order. The tip credits them as it closes.</summary>
    public List<STipReward> Reward()
    {
        OpenView?.ShowLevelPicture(0);
        var prizes = new List<STipReward>();
        foreach (var level in dealt.Keys.OrderBy(k => k))
        {
            var card = dealt[level].FirstOrDefault(c => c.stage == 1 && c.Id != BlankId);
            if (card == null) continue;
            var kind = card.Id switch
            {
                MoneyId => EGoodsType.NumMoney,
                ReputationId => EGoodsType.Reputation,
                CharmId => EGoodsType.Charm,
                _ => EGoodsType.Goldbar,
            };
            prizes.Add(DataManager.Instance.SetReward(kind, new[] { (int)Math.Truncate(ShownAmount(card)) }));
        }
        if (prizes.Count > 0) Game.UI.UIManager.Instance.ShowShopRewardsTips(prizes.ToArray(), 1, null, null, 0, null);
        return prizes;
    }

    /// <summary>The run is over: paid, dealt anew, and the wait begins.</summary>
    public void FinishRun()
    {
        var player = OwnPlayer;
        Reward();
        player.IsStatueEnd = true;
        player.statueNum = 0;
        InitConfigData();
        CalTime();
        DataManager.SaveMilestone();
    }

    // ---- the wait ----

    /// <summary>Starts the 8-hour wait, or takes up the saved one (its end time stays).</summary>
    public void CalTime()
    {
        if (!OwnPlayer.IsStatueEnd) return;
        GameSession.Current.Time.AddTimeEvent(ETimeAction.Statue, WaitSeconds, ETime.PreFrame, OnWaitTick, _ => OnWaitEnd());
    }

    private void OnWaitTick(object[] args)
    {
        var left = args.Length > 0 && args[0] is double d ? d : 0;
        var text = Localization.Get("Text_NextFree：") + "\n" + CommonFunction.TimerDayUnits((long)Math.Round(Math.Max(0, left)));
        ShowOpenTime(text);
        OpenView?.ShowWait(CommonFunction.TimerDayUnits((long)Math.Round(Math.Max(0, left))));
    }

    private void ShowOpenTime(string text)
    {
        if (openTimeLabel == null)
        {
            var node = WorldNode(OpenTimeNode);
            var template = Resources.Load<GameObject>(OpenTimeTemplate);
            if (node == null || template == null) return;
            openTimeLabel = EngineObject.Instantiate(template, node);
        }
        openTimeLabel.SetActive(true);
        var label = openTimeLabel.GetComponentInChildren<Text>();
        if (label != null) label.text = text;
    }

    private void OnWaitEnd()
    {
        if (openTimeLabel != null) openTimeLabel.SetActive(false);
        End();
    }

    /// <summary>The wait is over: the statue may be played again.</summary>
    public void End()
    {
        OwnPlayer.IsStatueEnd = false;
        OpenView?.ResetDataFunc();
        DataManager.SaveMilestone();
    }

    // ---- the tip mark ----

    /// <summary>Every second: the mark over the statue shows while it stands in the shop and no wait runs.</summary>
    public void CheckStatueTips()
    {
        var shown = MapManager.Instance.HasFurniture(StatueFurniture) && !OwnPlayer.IsStatueEnd;
        WorldTipMarks.Raise(Global.Inst?.GameEvent, TipKind, shown);
    }

    private static Transform? WorldNode(string path)
    {
        var canvas = MapManager.Instance.worldController?.canvas;
        return canvas != null ? canvas.Find(path) : null;
    }

    private static int Int(string text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;

    private static double Double(string text) => double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : 0;
}
