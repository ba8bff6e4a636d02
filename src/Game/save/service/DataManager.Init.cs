using System.Globalization;
using Game.Shop;

namespace Game.Save;

// The data manager's shop utilities: the gun price list that customers draw their wanted gun from, the
// shortening of the arrival time by the number of guns owned, the service counter of the buy-gun game,
// the counters of three timed boosts and a cache of effect templates.
public partial class DataManager
{
    /// <summary>Services counted before the buy-gun game's check role comes.</summary>
    public const int ServicesPerCheck = 50;

    /// <summary>The boost displays of the main screen are shown only while the monthly card time is at most this.</summary>
    private const long boostDisplayLimit = 999;

    /// <summary>Owned guns with their current sale price, dearest first; built once per run from the owned guns.</summary>
    public List<ToolsData> tools = new();

    /// <summary>The player record, cached by <see cref="Init"/>.</summary>
    public Player? GamePlayer;

    private int minusNpc;

    /// <summary>Draws a whole number from the first value up to (not including) the second.</summary>
    internal static int RandomRange(int min, int max) => GameSession.Current.GoodsRandom.Next(min, max);

    private Player OwnPlayer => GamePlayer != null ? GamePlayer : Player.Instance;

    /// <summary>
    /// Start-up: caches the player record, builds the gun price list, runs the daily judgement and
    /// schedules the free-draw reset, in this order.
    /// </summary>
    public void Init()
    {
        GamePlayer = Player.Instance;
        SetGunCostSort();
        TimeJudge();
        TimeFreeDrawCard();
    }

    // ---- gun price list ----

    /// <summary>Builds the price list from the owned guns when it is empty.</summary>
    public void SetGunCostSort()
    {
        if (tools.Count != 0) return;
        foreach (var gun in OwnPlayer.menuDatas)
        {
            var price = GunPrice(gun.id, Math.Min(Player.MaxMenuLevel, gun.num));
            if (price is { } p) tools.Add(new ToolsData(gun.id, p));
        }
        SortTools();
    }

    /// <summary>A gun was bought or upgraded: its entry takes the price of its level.</summary>
    public void AddGunCost(ToolsData gun)
    {
        SetGunCostSort();
        if (GunPrice(gun.id, Math.Min(Player.MaxMenuLevel, gun.num)) is not { } price) return;
        var entry = tools.FirstOrDefault(t => t.id == gun.id);
        if (entry != null) entry.num = price;
        else tools.Add(new ToolsData(gun.id, price));
        SortTools();
    }

    /// <summary>
    /// The gun a customer asks for: the dearest with 4 in 10, the second with 2 in 10, the third with 2 in 10,
    /// otherwise any of the others. 0 while fewer than three guns are listed.
    /// </summary>
    public int GetGunCostId()
    {
        if (tools.Count < 3) return 0;
        var r = RandomRange(0, 10);
        if (r < 4) return tools[0].id;
        if (r < 6) return tools[1].id;
        if (r < 8 || tools.Count == 3) return tools[2].id;
        return tools[RandomRange(3, tools.Count)].id;
    }

    /// <summary>The sale price of a gun at a level: the level record's price times the price factor, truncated.</summary>
    internal static int? GunPrice(int gunId, int level)
    {
        var row = ConfigManager.GetConfig<MenuConfig>()?.GetInfoByID(gunId);
        if (row == null) return null;
        if (level < 0 || level >= row.LvParams.Count
            || !int.TryParse(row.LvParams[level].Split('|')[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var basePrice))
        {
            Debug.LogError($"MenuConfig {gunId}: no price for level {level}.");
            return null;
        }
        return (int)(basePrice * (ConfigManager.GetConfig<GameInfoConfig>()?.times ?? 1f));
    }

    /// <summary>Dearest first; guns of the same price keep their order.</summary>
    private void SortTools()
    {
        var sorted = tools.OrderByDescending(t => t.num).ToList();
        tools.Clear();
        tools.AddRange(sorted);
    }

    // ---- arrival shortening ----

    /// <summary>
    /// The percentage by which customers arrive sooner thanks to the guns owned (from 20 guns on). Reading
    /// recomputes it while it is 0; writing any value recomputes it.
    /// </summary>
    public int MinusNpc
    {
        get
        {
            if (minusNpc != 0) return minusNpc;
            RecomputeMinusNpc();
            return minusNpc;
        }
        set => RecomputeMinusNpc();
    }

    private void RecomputeMinusNpc()
    {
        var guns = OwnPlayer.menuDatas.Count;
        minusNpc = guns > 19 ? (ConfigManager.GetConfig<GameInfoConfig>()?.GetGunToPeople(guns / 10 - 1) ?? 0) : 0;
        // Built only when the log takes it: with few guns this is worked out again at every wave of arrivals.
        if (Debug.logEnabled) Debug.Log(string.Format(CultureInfo.InvariantCulture, "枪械减少来客时间{0}==>{1}", guns, minusNpc));
    }

    // ---- buy-gun game and boosts ----

    /// <summary>
    /// Counts a service towards the check role; answers whether the buy-gun game may go on. The 50th service
    /// calls the check role, and nothing is counted until it has left.
    /// </summary>
    public bool UpdateBuyGunGame(int count)
    {
        if (isCheak) return false;
        var player = OwnPlayer;
        player.serviceNum += count;
        GoodsEvents.Current.RaiseServiceCountChanged();
        if (player.serviceNum < ServicesPerCheck) return true;

        isCheak = true;
        GoodsEvents.Current.RaiseServiceCountChanged();
        MapManager.Instance.rolesController.CreatCheckRole();
        return false;
    }

    /// <summary>Changes the automatic flyer uses; the main screen shows them while there are any.</summary>
    public void UpdateCreatRole(int change)
    {
        var player = OwnPlayer;
        player.advAutoPropagandaRestNum += change;
        var notices = GoodsEvents.Current;
        if (player.advAutoPropagandaRestNum >= 0 && notices.FlyerUsesShown)
        {
            notices.RaiseFlyerUsesChanged(player.advAutoPropagandaRestNum);
            return;
        }
        player.advAutoPropagandaRestNum = 0;
    }

    /// <summary>Adds seconds to the automatic pick-up boost.</summary>
    public void UpdateAutoPickUp(int seconds) => GoodsEvents.Current.RaiseAutoPickUpGranted(seconds);

    /// <summary>The pick-up boost's per-second display on the main screen.</summary>
    public void UpdateAutoPickUpMainUI(int seconds)
    {
        if (OwnPlayer.remainingTime > boostDisplayLimit) return;
        GoodsEvents.Current.RaiseAutoPickUpTick(seconds);
    }

    /// <summary>The automatic gun selection boost: seconds left, shown on the main screen, and the player saved.</summary>
    public void UpdateAutoBuy(int seconds)
    {
        var player = OwnPlayer;
        player.objAutoADLocalData.selectGunNum = seconds;
        var notices = GoodsEvents.Current;
        if (seconds >= 0 && notices.AutoBuyShown)
        {
            notices.RaiseAutoBuyTick(seconds);
            player.SavePlayerData();
            return;
        }
        player.objAutoADLocalData.selectGunNum = 0;
    }

    /// <summary>The template of an asset path, loaded once and kept for the run.</summary>
    public GameObject? AssetsLoadObj(string path)
    {
        if (AssetObjDIc.TryGetValue(path, out var cached) && cached != null) return cached;
        var template = Resources.Load<GameObject>(path);
        if (template != null) AssetObjDIc[path] = template;
        return template;
    }
}
