using System.Globalization;

namespace Game.UI;

/// <summary>
/// The cash box: while the game runs the shop earns into the player's cash box once per income period,
/// and once per start for the minutes it was closed, up to the cap; the player collects it at the tip
/// cabinet. The same one-second loop drops money from furniture and rolls rubbish and coins onto the floor.
/// The map's start-up calls <see cref="GetTime"/> and then <see cref="SelectedUpdate"/>.
/// </summary>
public class RevenueController
{
    /// <summary>The money reward screen's name.</summary>
    public const string UIName = "RevenueUI";

    /// <summary>Income the closed shop earns per minute, as a multiple of the base income.</summary>
    public const int OfflineIncomePerMinute = 4;

    /// <summary>Income of one income period, as a multiple of the base income (before the clerks' bonus).</summary>
    public const int OnlineIncomePerPeriod = 2;

    /// <summary>The tip cabinet: the furniture that holds the cash box and carries its marker.</summary>
    public const int MarkerFurnitureId = 41;

    /// <summary>The name of the floor pick-ups counted against the rubbish limit.</summary>
    public const string RubbishName = "Rubbish";

    private const int secondsPerMinute = 60;
    private const int coinCycle = 60;
    private const int coinPause = 5;

    /// <summary>The cash box marker over the tip cabinet: child 0 shows the amount, child 1 the ad prompt.</summary>
    public GameObject? goldMarker;

    /// <summary>Income ticks since the ad prompt was last shown or reset.</summary>
    public int tipPromptCounter;

    private int incomeTickCounter;
    private readonly int incomePeriod = 60;
    private readonly int tipPromptEvery = 5;
    private int coinCountdown = coinCycle;
    private int rubbishTickCounter;
    private float rubbishTime;
    private float rubbishProbability;
    private float rubbishNum;
    private Player? player;
    private GameEventHandler? loopHandler;

    /// <summary>Makes the controller and its model; the newest is the run's one, kept by its session.</summary>
    public RevenueController()
    {
        SessionScope.Current.Set(this);
        model = new RevenueModel();
        model.SetController(this);
    }

    public readonly RevenueModel model;

    /// <summary>Loop firings in the current income period (1 to 60; the income comes on the 60th).</summary>
    public int IncomeTickCounter => incomeTickCounter;

    private Player OwnPlayer => player != null ? player : Player.Instance;

    /// <summary>
    /// The offline catch-up, once per start: four times the base income for every whole minute since the
    /// last quit, up to the cap. A first start (no quit yet) and a clock set back add nothing.
    /// </summary>
    public void GetTime()
    {
        var now = CommonFunction.LocalSecondsNow;
        player = Player.Instance;
        if (player.lastPlayerTime == 0) return;
        var minutes = (now - player.lastPlayerTime) / secondsPerMinute;
        player.cashBoxTemp += (float)Math.Max(0, player.GiveRewards * OfflineIncomePerMinute * minutes);
        if (player.cashBoxTemp > player.MaxRewardsNum) player.cashBoxTemp = player.MaxRewardsNum;
        UpdateGold(player.cashBoxTemp, 0);
    }

    /// <summary>Starts the one-second loop and reads the rubbish settings.</summary>
    public void SelectedUpdate()
    {
        UpdateRewardsTime();
        var settings = ConfigManager.GetConfig<GameInfoConfig>();
        if (settings == null) return;
        rubbishTime = settings.rubbishTime;
        rubbishProbability = settings.rubbishProbability;
        rubbishNum = settings.rubbishNum;
    }

    /// <summary>The loop: once a second, for as long as the game runs.</summary>
    public void UpdateRewardsTime()
    {
        loopHandler ??= LoopEventRevenue;
        GameSession.Current.Time.AddTimeEventLoop(ETimeAction.RevenueName, -1, loopHandler, 1f);
    }

    /// <summary>
    /// One firing of the loop: the income on the last firing of each income period (with the ad prompt on
    /// every fifth income), then the furniture money drops and the rubbish roll.
    /// </summary>
    public void LoopEventRevenue(object[] args)
    {
        incomeTickCounter = incomeTickCounter >= incomePeriod ? 1 : incomeTickCounter + 1;
        if (incomeTickCounter == incomePeriod)
        {
            var prompt = tipPromptCounter + 1 == tipPromptEvery;
            tipPromptCounter = prompt ? 0 : tipPromptCounter + 1;
            model.RewardsPerDuration();
            UpdateGold(OwnPlayer.cashBoxTemp, prompt ? 1 : 0);
        }

        GetCreateTime();
        if (coinCountdown > coinPause) CreateGoldCoin(incomeTickCounter);
        coinCountdown--;
        if (coinCountdown <= 0) coinCountdown = coinCycle;

        rubbishTickCounter++;
        CreatRubbish();
    }

    public void EndEventRevenue(object[] args) { }

    /// <summary>The income of one income period: twice the base income, raised by the clerks' extra-tips power.</summary>
    public double Reward_online_outline()
    {
        var effect = ShopClerkUIController.GetClerkAddGroupPowerEffect(EClerkSouvenirsType.获得额外金钱打赏);
        var income = Income(OwnPlayer, effect);
        // The line is built only when the log takes it (an income a minute would make garbage otherwise).
        if (Debug.logEnabled)
            Debug.Log("调用外部接口 打赏增加=====>>>>>>>>>" + CommonFunction.NumberText(effect)
                + "num=======>>>>>>>" + CommonFunction.NumberText(income));
        return income;
    }

    internal static double Income(Player player, float clerkEffect = 0f) => player.GiveRewards * OnlineIncomePerPeriod * (1 + clerkEffect);

    /// <summary>
    /// The marker over the tip cabinet (only once the tip cabinet is placed): mode 1 shows the ad prompt,
    /// mode 2 the amount, mode 0 keeps what it shows; it hides while the amount is exactly 0.
    /// </summary>
    public void UpdateGold(double amount, int mode)
    {
        if (MapManager.Instance.GetFurnitureData(MarkerFurnitureId) == null) return;
        if (goldMarker == null) goldMarker = MapManager.Instance.worldController?.CreatShowGold();
        if (goldMarker == null) return;

        var marker = goldMarker.transform;
        var amountPart = marker.childCount > 0 ? marker.GetChild(0).gameObject : null;
        var promptPart = marker.childCount > 1 ? marker.GetChild(1).gameObject : null;
        if (mode == 1)
        {
            amountPart?.SetActive(false);
            promptPart?.SetActive(true);
            OwnPlayer.isShowGoldTip = true;
        }
        else if (mode == 2)
        {
            amountPart?.SetActive(true);
            promptPart?.SetActive(false);
            OwnPlayer.isShowGoldTip = false;
        }
        goldMarker.SetActive(amount != 0);
        if (amountPart == null || !amountPart.activeSelf) return;
        // The amount is handed over as characters: the marker is written at every income.
        GoodsCounters.Write(amountPart.GetComponent<Text>() ?? amountPart.GetComponentInChildren<Text>(true), amount);
    }

    /// <summary>Stores the time of quitting as the player's last play time (local seconds); the game manager calls it on quit.</summary>
    public static void SaveCurRewardsTime()
    {
        if (!Player.HasInstance || !Player.Instance.IsLoaded) return;
        Player.Instance.lastPlayerTime = CommonFunction.LocalSecondsNow;
    }

    /// <summary>Opens the money reward screen.</summary>
    public static void OpenWindow() => RevenueUIWidget.Open();

    /// <summary>
    /// A touch on the tip cabinet: with the ad prompt on the marker it opens the cash box widget, otherwise
    /// it collects the box at once.
    /// </summary>
    public void OnTipCabinetTouched()
    {
        var promptShown = goldMarker != null && goldMarker.transform.childCount > 1 && goldMarker.transform.GetChild(1).gameObject.activeSelf;
        if (!promptShown)
        {
            model.OnClickCashBoxRewards();
            return;
        }
        UmManager.Instance.Event("Event_TippingCounter", new Dictionary<string, string> { ["Tobacco"] = "小费柜离线广告领取次数" });
        UmManager.Instance.EventAdv("Event_MoneyBoxAdv", EAdvEvent.展示);
        TipCabinetWidget.Open();
    }

    // ---- furniture money ----

    /// <summary>Adds every piece of money furniture of the map to the model's list, under its position's key.</summary>
    /// <summary>The placed furniture of a firing, kept from firing to firing.</summary>
    private readonly List<DecorationData> m_placed = new();

    public void GetCreateTime()
    {
        var position = 0;
        var placed = m_placed;
        MapManager.Instance.PlacedFurniture(placed);
        foreach (var furniture in placed)
        {
            if (furniture != null && furniture.HasSkill(model.moneySkillId))
            {
                var key = RevenueModel.MoneyFurnitureKey(position);
                if (!model.moneyFurniture.ContainsKey(key)) model.moneyFurniture.Add(key, furniture);
            }
            position++;
        }
        placed.Clear();
    }

    /// <summary>
    /// The money drops of one firing. The furniture take turns over the 55 drop firings of each income
    /// period, five firings apart in the order of the map, so each piece drops once a period.
    /// </summary>
    public void CreateGoldCoin(int counter)
    {
        if (model.moneyFurniture.Count == 0) return;
        foreach (var (key, furniture) in model.moneyFurniture)
        {
            if (!int.TryParse(key, NumberStyles.Integer, CultureInfo.InvariantCulture, out var k) || DropFiring(k) != counter) continue;
            MapManager.Instance.FacilityCreatMoney(furniture, model.moneySkillId);
        }
    }

    /// <summary>The firing of an income period (1 to 55) on which the furniture stored under a key drops.</summary>
    internal static int DropFiring(int key)
    {
        const int dropFirings = coinCycle - coinPause;
        var firing = key % dropFirings;
        return firing == 0 ? dropFirings : firing;
    }

    // ---- rubbish and floor coins ----

    /// <summary>Every rubbish period: a roll against the rubbish chance, while the floor holds fewer pick-ups than the limit.</summary>
    public void CreatRubbish()
    {
        if (rubbishTickCounter < rubbishTime) return;
        rubbishTickCounter = 0;
        var r = DataManager.RandomRange(1, 101);
        if (rubbishProbability >= r && (MapManager.Instance.worldController?.GetEffectNum(RubbishName) ?? 0) < rubbishNum) model.CreateRubbishData();
    }
}
