using System.Globalization;

namespace Game.Save;

// The goods service: every credit and every cost of the game goes through AddGoods with a kind of
// goods and an amount (negative to spend). The totals change in the player record whether or not a
// screen shows them; the counters on the open screens count up to the new totals, and task, pass,
// badge and analytics progress follows.
public partial class DataManager
{
    /// <summary>Seconds a counter takes to count to a new total.</summary>
    public const float CounterSeconds = 1.5f;

    /// <summary>The speed of flying goods icons.</summary>
    public const float FlyingIconSpeed = 15f;

    /// <summary>The most ad-skip tickets a player can hold.</summary>
    public const int MaxAdSkipTickets = 3;

    /// <summary>Money incomes above this may be offered for an ad multiple.</summary>
    public const double AdOfferMoneyThreshold = 5000;

    /// <summary>The number of fragment grades (N, R, SR, SSR).</summary>
    public const int DebrisGrades = 4;

    private const int offersAlwaysShown = 3;
    private const int missesBeforeForcedOffer = 9;
    private const int cityBuildingLevels = 5;

    /// <summary>Reputation milestones reported once each, highest first.</summary>
    private static readonly (double total, string eventName)[] reputationMilestones =
    {
        (4000, "Event_EffectTo4000"),
        (2000, "Event_EffectTo2000"),
        (1000, "Event_EffectTo1000"),
        (500, "Event_EffectTo500"),
        (100, "Event_EffectTo100"),
    };

    /// <summary>The city venues whose badges follow money and charm, in refresh order.</summary>
    private static readonly (ERedPoint badge, ECity venue)[] cityBadges =
    {
        (ERedPoint.youleshi, ECity.youleshi),
        (ERedPoint.yiyuan, ECity.yiyuan),
        (ERedPoint.kafeidian, ECity.kafeidian),
        (ERedPoint.qiangdian, ECity.qiangdian),
        (ERedPoint.shangdian, ECity.shangdian),
        (ERedPoint.jiudian, ECity.jiudian),
    };

    /// <summary>
    /// Credits (or, with a negative amount, spends) goods of a kind. With <paramref name="apply"/> clear
    /// nothing is credited and only the icons fly (for a prize granted by other means). Icons fly from
    /// <paramref name="start"/> when it is given and the kind's amount is positive.
    /// </summary>
    public void AddGoods(EGoodsType kind, double amount, Vector3? start = null, int iconCount = 5, bool apply = true)
    {
        var n = TruncateToInt(amount);
        if (apply) Credit(kind, amount, n);
        // Spending is a purchase, which goes to disk at once.
        if (apply && amount < 0) SaveMilestone();
        if (start is { } from && IconsFly(kind, amount, n)) GameSession.Current.Effects.GetFlutterEffect(from, iconCount, kind);
    }

    /// <summary>
    /// Grants prizes that must never be granted twice nor lost (a gift code, say): every entry is credited now,
    /// <paramref name="recordGrant"/> then notes the grant (the code as used), and every changed record is
    /// written at once, so the prizes and the note of them reach the disk in the same step. A screen that shows
    /// the prizes afterwards only shows them; a quit or a kill while it is open loses nothing.
    /// </summary>
    public void GrantPrizesOnce(IReadOnlyList<STipReward> prizes, Action recordGrant)
    {
        ArgumentNullException.ThrowIfNull(prizes);
        ArgumentNullException.ThrowIfNull(recordGrant);
        foreach (var prize in prizes) AddGoods(prize.goodsType, prize.amount);
        recordGrant();
        SaveAllNow();
    }

    private void Credit(EGoodsType kind, double amount, int n)
    {
        if ((amount > 0 || !Enum.IsDefined(kind)) && PrizeProblem(kind, n) is { } problem)
        {
            Debug.LogError($"AddGoods: {problem}; nothing is credited.");
            return;
        }
        var player = OwnPlayer;
        switch (kind)
        {
            case EGoodsType.NumMoney: UpdateMoney(amount); break;
            case EGoodsType.Reputation: UpdateReputation(amount); break;
            case EGoodsType.Goldbar: UpdateGoldBar(n); break;
            case EGoodsType.Submissve: MapManager.Instance.rolesController.customerSaver.AddSubmissve(n); break;
            case EGoodsType.Customer: Debug.LogError("EGoodsType.Customer"); break;
            case EGoodsType.NDebris: UpdateDebris(1, n); break;
            case EGoodsType.RDebris: UpdateDebris(2, n); break;
            case EGoodsType.SRDebris: UpdateDebris(3, n); break;
            case EGoodsType.SSRDebris: UpdateDebris(4, n); break;
            case EGoodsType.Charm: UpdateCharm(n); break;
            case EGoodsType.Tobacco: UpdateCannabis(amount); break;
            case EGoodsType.MultipleMoney: MoneyMultiple(amount); break;
            case EGoodsType.ADVJump: player.ADFreeJumpCout = (int)Math.Min(MaxAdSkipTickets, (long)player.ADFreeJumpCout + n); break;
            case EGoodsType.Diamond: UpdateDiamond(n); break;
            case EGoodsType.InspirationNum: player.m_InspirationNum += n; break;
            case EGoodsType.GunPaper: player.SetMenuPartByID(n); break;
            case EGoodsType.StoreLvMoney: UpdateMoney(player.storeLv * amount); break;
            case EGoodsType.Clerk: MapManager.Instance.rolesController.customerSaver.AddClerk(n); break;
            case EGoodsType.STA: UpdateSTA(n); break;
            case EGoodsType.BookGoodBox: GetCollectBox(n, null); break;
            case EGoodsType.CustomerBuff: MapManager.Instance.worldController?.CreateCustomer(n); break;
            case EGoodsType.IncomeBuff: Notices.RaiseIncomeBoostGranted((float)amount); break;
            case EGoodsType.Cup: player.SetHotelIDs(n, 1); break;
        }
    }

    /// <summary>Whether icons of the kind fly for an amount; never for a cost.</summary>
    private static bool IconsFly(EGoodsType kind, double amount, int n) => kind switch
    {
        EGoodsType.NumMoney or EGoodsType.Reputation or EGoodsType.Tobacco or EGoodsType.MultipleMoney
            or EGoodsType.StoreLvMoney or EGoodsType.STA => amount > 0,
        EGoodsType.Goldbar or EGoodsType.NDebris or EGoodsType.RDebris or EGoodsType.SRDebris or EGoodsType.SSRDebris
            or EGoodsType.Charm or EGoodsType.ADVJump or EGoodsType.Diamond or EGoodsType.InspirationNum
            or EGoodsType.CustomerBuff => n >= 1,
        _ => false,
    };

    /// <summary>An amount as a whole number, truncated toward zero and kept inside the 32-bit range.</summary>
    internal static int TruncateToInt(double amount)
    {
        if (double.IsNaN(amount)) return 0;
        var whole = Math.Truncate(amount);
        if (whole >= int.MaxValue) return int.MaxValue;
        if (whole <= int.MinValue) return int.MinValue;
        return (int)whole;
    }

    // ---- currencies ----

    /// <summary>
    /// Changes the money total (never below 0). Spending adds to today's spending; earning counts for the
    /// pass. The counters count to the new total and the city badges follow.
    /// </summary>
    public void UpdateMoney(double change)
    {
        if (change == 0) return;
        var player = OwnPlayer;
        if (change < 0) player.daySpendMoney += -change;
        else Dispatch(EGameEvent.PassTask, EPassTaskType.Earnings, TruncateToInt(change));

        var before = player.totalMoney;
        player.totalMoney += change;
        if (player.totalMoney <= 0) player.totalMoney = 0;

        RefreshCityBadges();
        AnimateCounter(EGoodsType.NumMoney, before, player.totalMoney);
        Notices.RaiseTotalChanged(EGoodsType.NumMoney, player.totalMoney);

        Dispatch(EGameEvent.UpdateMoney, player.totalMoney);
        if (change > 0) Dispatch(EGameEvent.AddMoney, TruncateToInt(change));
        Dispatch(EGameEvent.DCRedPoint);
    }

    /// <summary>Credits money as a multiple of the base income; a factor of 0 or below does nothing.</summary>
    public void MoneyMultiple(double factor)
    {
        if (factor <= 0) return;
        var player = OwnPlayer;
        var credit = player.GiveRewards * factor;
        Dispatch(EGameEvent.PassTask, EPassTaskType.Earnings, credit);

        var before = player.totalMoney;
        player.totalMoney += credit;
        if (player.totalMoney <= 0) player.totalMoney = 0;
        AnimateCounter(EGoodsType.NumMoney, before, player.totalMoney);
        Notices.RaiseTotalChanged(EGoodsType.NumMoney, player.totalMoney);

        Dispatch(EGameEvent.UpdateMoney, player.totalMoney);
        if (credit > 0) Dispatch(EGameEvent.AddMoney, TruncateToInt(credit));
    }

    /// <summary>
    /// Changes the reputation, which is the store experience (no floor), and runs the store level check.
    /// A change of 0 still refreshes everything that follows reputation. The first time the total reaches
    /// each milestone it is reported, at most one milestone per change.
    /// </summary>
    public void UpdateReputation(double change)
    {
        var player = OwnPlayer;
        var before = player.PopularityNum;
        player.PopularityNum += change;
        Dispatch(EGameEvent.PassTask, EPassTaskType.Reputation, TruncateToInt(change));

        RefreshStoreLv();
        Dispatch(EGameEvent.RefreshStoreUI);
        Notices.RaiseTotalChanged(EGoodsType.Reputation, player.PopularityNum);

        ReportReputationMilestone(player);

        Dispatch(EGameEvent.AddReputation, player.PopularityNum);
        TaskUIModel.SendEvent(AchieveType.影响力, TruncateToInt(change));

        AnimateCounter(EGoodsType.Reputation, before, player.PopularityNum,
            sendReputationRank ??= () => SendRankData(Game.Services.RankType.声望, (float)Math.Truncate(OwnPlayer.PopularityNum)));
    }

    private static void ReportReputationMilestone(Player player)
    {
        var total = player.PopularityNum;
        foreach (var (milestone, eventName) in reputationMilestones)
        {
            if (total < milestone || ReachedMilestone(player, milestone)) continue;
            SetMilestone(player, milestone);
            UmManager.Instance.Event(eventName);
            return;
        }
    }

    private static bool ReachedMilestone(Player player, double milestone) => milestone switch
    {
        4000 => player.top4000,
        2000 => player.top2000,
        1000 => player.top1000,
        500 => player.top500,
        _ => player.top100,
    };

    private static void SetMilestone(Player player, double milestone)
    {
        switch (milestone)
        {
            case 4000: player.top4000 = true; break;
            case 2000: player.top2000 = true; break;
            case 1000: player.top1000 = true; break;
            case 500: player.top500 = true; break;
            default: player.top100 = true; break;
        }
    }

    /// <summary>Changes the charm (no floor); the city badges follow.</summary>
    public void UpdateCharm(int change)
    {
        if (change == 0) return;
        var player = OwnPlayer;
        var before = player.charmNum;
        player.charmNum += change;
        RefreshCityBadges();
        AnimateCounter(EGoodsType.Charm, before, player.charmNum);
        Notices.RaiseTotalChanged(EGoodsType.Charm, player.charmNum);
    }

    /// <summary>
    /// Changes the tobacco. A cost larger than the total is refused: the player is told, and a player who
    /// never opened the garden is taken to it.
    /// </summary>
    public void UpdateCannabis(double change)
    {
        var player = OwnPlayer;
        if (player.TotalCannabiisNum + change < 0)
        {
            if (MainUI.instance == null) return;
            Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_NotEnoughTobacco"));
            if (player.HasOpenGarden) return;
            OwnFramework.UI.UIManager.Instance.GetController<Game.Venues.GardenController>()?.OpenForTobacco();
            return;
        }
        var before = player.TotalCannabiisNum;
        player.TotalCannabiisNum += change;
        AnimateCounter(EGoodsType.Tobacco, before, player.TotalCannabiisNum);
        Notices.RaiseTotalChanged(EGoodsType.Tobacco, player.TotalCannabiisNum);
        Dispatch(EGameEvent.UpdateCannabis, player.TotalCannabiisNum);
        Dispatch(EGameEvent.DCRedPoint);
        Debug.Log("  ========>>>>>>UpdateCannabis");
    }

    /// <summary>Changes the diamonds; a cost larger than the total is refused.</summary>
    public void UpdateDiamond(int change, Vector3? unused = null)
    {
        if (change == 0) return;
        var player = OwnPlayer;
        if ((long)player.diamondNum + change < 0)
        {
            Debug.Log("钻石数量不足");
            return;
        }
        var before = player.diamondNum;
        player.diamondNum = (int)Math.Min(int.MaxValue, (long)player.diamondNum + change);
        AnimateCounter(EGoodsType.Diamond, before, player.diamondNum);
        Notices.RaiseTotalChanged(EGoodsType.Diamond, player.diamondNum);
    }

    /// <summary>
    /// Changes the stamina (negative spends it): the slot badge shows the new stamina, a running stamina
    /// timer ends that many intervals earlier, and the new total is announced (the main screen's bar).
    /// </summary>
    public void UpdateSTA(int change)
    {
        var player = OwnPlayer;
        player.m_STA += change;
        GameSession.Current.RedPoints?.SetInvoke(ERedPoint.SlotPlay, player.m_STA);
        var timers = GameSession.Current.Time;
        if (change != 0 && timers.JudgeIsHavingTimeAction(ETimeAction.STA))
            timers.UpdateTimerEndTime(ETimeAction.STA, -(double)change * StaminaInterval);
        Notices.RaiseTotalChanged(EGoodsType.STA, player.m_STA);
    }

    /// <summary>Seconds for one point of stamina to come back.</summary>
    private static int StaminaInterval => GameSetting.Instance != null ? GameSetting.Instance.m_STATimer : 60;

    /// <summary>Changes the gold bars, which the player holds as favour goods item 103.</summary>
    public void UpdateGoldBar(int change) => OwnPlayer.SetFavorDegreeDatas(Player.GoldBarId, change);

    /// <summary>Changes the fragments of a grade (1 N, 2 R, 3 SR, 4 SSR); a cost larger than the count is refused.</summary>
    public void UpdateDebris(int grade, int change)
    {
        var debris = OwnPlayer.debris;
        if (grade < 1 || grade > DebrisGrades || grade > debris.Length)
        {
            Debug.LogError($"UpdateDebris: no fragment grade {grade.ToString(CultureInfo.InvariantCulture)}.");
            return;
        }
        if ((long)debris[grade - 1] + change < 0)
        {
            Debug.LogError("随便超出预支");
            return;
        }
        debris[grade - 1] += change;
    }

    // ---- affordability ----

    /// <summary>Whether the money covers a cost; when it does not and <paramref name="showTip"/> is set, the player is told.</summary>
    public bool IsCanEnoughMoney(double cost, bool showTip = true)
    {
        if (cost <= OwnPlayer.totalMoney) return true;
        if (showTip) Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_NotEnoughMoney"));
        return false;
    }

    /// <summary>Whether the tobacco covers a cost; when it does not the player is told (and pointed at the garden if never opened).</summary>
    public bool IsCanEnoughCannabis(double cost)
    {
        var player = OwnPlayer;
        if (cost <= player.TotalCannabiisNum) return true;
        if (!player.HasOpenGarden)
        {
            Game.UI.UIManager.Instance.ClearView();
            var garden = Game.Venues.GardenModel.Instance;
            if (garden != null) garden.canOpen = false;
        }
        Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_NotEnoughTobacco"));
        return false;
    }

    /// <summary>Whether a reputation change leaves the reputation at 0 or above.</summary>
    public bool IsCanEnoughReputation(double change) => OwnPlayer.PopularityNum + change >= 0;

    // ---- incomes offered for an ad ----

    /// <summary>
    /// A money income that may be offered for an ad multiple: a large one, when the offer comes, opens the
    /// money reward screen, which credits it; any other is credited at once with six flying coins.
    /// </summary>
    public void AddMoney(double amount, string source, Vector3? start)
    {
        if (amount > AdOfferMoneyThreshold && ShowRevenViewRule())
        {
            var model = SessionScope.Current.Get<RevenueController>().model;
            model.rewardAmount = amount;
            model.isFromCashBox = false;
            RevenueController.OpenWindow();
            if (OwnFramework.UI.ScreenLookup.Live<RevenueUI>() is { } rewardScreen) rewardScreen.whichOneOpen = source;
            UmManager.Instance.EventAdv("Event_AchievementMoreMoney", EAdvEvent.展示);
            return;
        }
        AddGoods(EGoodsType.NumMoney, TruncateToInt(amount), start, 6, true);
    }

    /// <summary>
    /// Whether a large income is offered for an ad: the first three always are; afterwards with a chance
    /// of the settings' ad probability + 1 in 100, and at the latest after nine misses in a row.
    /// </summary>
    public bool ShowRevenViewRule()
    {
        var rule = OwnPlayer.AdShowRule;
        if (rule.id < offersAlwaysShown)
        {
            rule.id++;
            return true;
        }
        var r = RandomRange(0, 100);
        var probability = ConfigManager.GetConfig<GameInfoConfig>()?.taskAdProbability ?? 0;
        if (probability < r)
        {
            rule.num++;
            if (rule.num <= missesBeforeForcedOffer) return false;
            rule.num = 0;
            return true;
        }
        rule.num = 0;
        return true;
    }

    // ---- city badges ----

    /// <summary>Whether the next building of a city venue can be bought now (money and charm both above its needs).</summary>
    public bool RedPoint(ECity venue)
    {
        var k = (int)venue;
        if (MapManager.Instance.MapData?.communityIdDic.TryGetValue(venue, out var built) == true) k = built.id + 1;
        if (k - (int)venue > cityBuildingLevels) return false;
        if (CityBuildCtrl.Table?.GetData(k) is not { } row) return false;
        var player = OwnPlayer;
        return player.totalMoney > row.cost && row.charmNeed < player.charmNum;
    }

    private void RefreshCityBadges()
    {
        foreach (var (badge, venue) in cityBadges) GameSession.Current.RedPoints?.SetInvoke(badge, RedPoint(venue) ? 1 : 0);
    }

    // ---- helpers ----

    /// <summary>Counts the shown total from the old to the new value; every step is announced to the screens that show it.</summary>
    private void AnimateCounter(EGoodsType counter, double from, double to, TweenCallback? onComplete = null)
    {
        CounterRun? run = null;
        // The first count makes the runs a busy shop's overlapping counts take turns with.
        if (counterRuns.Count == 0)
            for (var i = 0; i < CounterRunsAhead; i++) counterRuns.Add(new CounterRun(Notices));
        foreach (var kept in counterRuns)
            if (kept.TryStartAgain(counter, from, to, Notices)) { run = kept; break; }
        if (run == null)
        {
            counterRuns.Add(run = new CounterRun(Notices));
            run.TryStartAgain(counter, from, to, Notices);
        }
        if (onComplete != null) run.Tween.OnComplete(onComplete);
    }

    /// <summary>
    /// One count of a counter from an old total to a new one. Credits come many a second in a busy shop, so the
    /// runs are kept and started again once their count is over; counts that overlap each run their own (a few
    /// runs are made with the service, so the overlaps of a busy shop find one waiting).
    /// </summary>
    private sealed class CounterRun
    {
        private EGoodsType _counter;
        private double _shown;
        private GoodsEvents _notices;

        /// <summary>A run that counts nothing until <see cref="TryStartAgain"/> starts it.</summary>
        public CounterRun(GoodsEvents notices)
        {
            _notices = notices;
            Tween = DOTween.Unplayed(() => _shown, Step);
        }

        public TweenerCore<double> Tween { get; }

        /// <summary>Counts again, as a new run would, if the last count is over; answers false, changing nothing, while it still counts.</summary>
        public bool TryStartAgain(EGoodsType counter, double from, double to, GoodsEvents notices)
        {
            // The tween reads its start when it first plays, in the next update: the fields set after it is renewed are what it reads.
            if (!Tween.TryRenew(to, CounterSeconds)) return false;
            _counter = counter;
            _shown = from;
            _notices = notices;
            return true;
        }

        private void Step(double value)
        {
            _shown = value;
            _notices.RaiseCounterStep(_counter, value);
        }
    }

    /// <summary>How many counter runs the service makes ahead: a full shop's credits overlap three or four at most.</summary>
    public const int CounterRunsAhead = 8;

    private readonly List<CounterRun> counterRuns = new();
    private TweenCallback? sendReputationRank;

    private static void Dispatch(EGameEvent evt) => Bus?.DispatchEvent(evt);
    private static void Dispatch<T1>(EGameEvent evt, T1 arg1) => Bus?.DispatchEvent(evt, arg1);
    private static void Dispatch<T1, T2>(EGameEvent evt, T1 arg1, T2 arg2) => Bus?.DispatchEvent(evt, arg1, arg2);

    /// <summary>What the service announces to the screens that show its data.</summary>
    private static GoodsEvents Notices => GoodsEvents.Current;

    /// <summary>The game-wide event bus, or null before the scene holder exists.</summary>
    private static GameEvent? Bus => Global.Inst != null ? Global.Inst.GameEvent : null;
}
