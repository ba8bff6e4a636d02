using System.Globalization;
using OwnFramework.UI;

namespace Game.Venues;

/// <summary>
/// The nursery and the hot spring "HotSpringView": the nursery (136) and its two companions (126, 131)
/// grow one stock of tobacco every 6 seconds while the game runs and, for at most 72 periods, while it
/// was closed. A stock up to 100 is collected by a tap on the nursery or its bubble; a larger one opens
/// the hot spring window, where an ad doubles it. The stock is not saved.
/// </summary>
public class HotSpringController : BaseUIController<HotSpringModel>
{
    /// <summary>Seconds between two growths of the stock.</summary>
    public const float TickSeconds = 6f;
    /// <summary>The stock grows by the rate times this at every tick.</summary>
    public const double GrowthPerTick = 10;
    /// <summary>The largest stock a tap collects without the window.</summary>
    public const double TapLimit = 100;
    /// <summary>The skill kind of a tobacco yield.</summary>
    public const int TobaccoSkill = 8;
    public const int Nursery = 136;
    /// <summary>The producing furniture in the order their yields are summed.</summary>
    public static readonly int[] Producers = { Nursery, 126, 131 };
    /// <summary>The index of the back street's tobacco hint in the garden tip event.</summary>
    public const int TobaccoHint = 3;
    public const string AdPlacement = "double marijuana";

    public static HotSpringController? Instance => ScreenLookup.Controller<HotSpringController>();

    /// <summary>Tobacco per tick unit, recomputed at every tick.</summary>
    public double rate;
    /// <summary>The tobacco waiting to be collected.</summary>
    public double stock;
    public int maxOfflineTicks = 72;
    /// <summary>The floating bubble over the nursery, made on first need.</summary>
    public GameObject? bubble;
    private GameEventHandler? tickHandler;

    public HotSpringController() : base("HotSpringView") { }

    /// <summary>The window while it exists.</summary>
    public HotSpringView? view => UIView as HotSpringView;

    /// <summary>Starts the endless 6-second loop of the stock (at the shop map's start).</summary>
    public void SetData()
    {
        tickHandler ??= ParterreStartEvnent;
        GameSession.Current.Time.AddTimeEventLoop(ETimeAction.HotSpringName, -1, tickHandler, TickSeconds);
    }

    /// <summary>
    /// The stock at start-up: one tenth of a running tick for every 6 s the game was closed, at most 72
    /// periods; it replaces the stock. A clock set back, or no last play time, counts as no time.
    /// </summary>
    public void GetoutLineHotSpringPop()
    {
        var last = Player.Instance.lastPlayerTime;
        var elapsed = last == 0 ? 0 : Math.Max(0, CommonFunction.LocalSecondsNow - last);
        var k = elapsed / (long)TickSeconds;
        ParterreStartEvnent(Array.Empty<object>());
        stock = rate * Math.Min(k, maxOfflineTicks);
        UpdateGold(stock);
    }

    /// <summary>The yield of the producing furniture placed in the shop map.</summary>
    public static double ProducingRate(MapSaveData? map)
    {
        if (map == null) return 0;
        double sum = 0;
        foreach (var id in Producers)
            if (map.FurnitureDataDic.TryGetValue(id, out var row) && row != null) sum += row.GetSkillDataValue(TobaccoSkill);
        return sum;
    }

    private static bool NurseryPlaced => MapManager.Instance.MapData?.FurnitureDataDic.ContainsKey(Nursery) == true;

    /// <summary>One tick: the rate from the placed furniture, the hint, and the stock grows by rate × 10.</summary>
    public void ParterreStartEvnent(object[] args)
    {
        rate = ProducingRate(MapManager.Instance.MapData);
        if (NurseryPlaced) WorldTipMarks.Raise(Global.Inst?.GameEvent, TobaccoHint, true);
        stock += rate * GrowthPerTick;
        UpdateGold(stock);
    }

    /// <summary>The bubble over the nursery shows the amount, hidden at 0; nothing without the shop world or the nursery.</summary>
    public void UpdateGold(double amount)
    {
        var world = MapManager.Instance.worldController;
        if (world == null || !NurseryPlaced) return;
        if (bubble == null)
        {
            bubble = world.CreatShowHemp();
            if (bubble == null) return;
            var face = bubble.GetComponentInChildren<Image>();
            if (face != null)
            {
                face.raycastTarget = true;
                var tap = face.gameObject.GetOrAddComponent<Button>();
                tap.targetGraphic = face;
                tap.onClick.AddListener(GetHemp);
            }
        }
        bubble.SetActive(amount != 0);
        // The amount is handed over as characters: the bubble is written at every tick.
        GoodsCounters.Write(bubble.GetComponentInChildren<Text>(), amount);
    }

    /// <summary>A tap on the nursery or its bubble: a large stock opens the window, a small one is credited at once.</summary>
    public void GetHemp()
    {
        if (stock > TapLimit)
        {
            OpenWindow();
            UmManager.Instance.EventAdv(UmManagement.Event_TobaccoMoreMoneyAdv, EAdvEvent.展示);
            return;
        }
        if (stock <= 0) return;
        if (NurseryScreenPosition() is { } from) GameSession.Current.Effects.GetFlutterEffect(from, 5, EGoodsType.Tobacco, 15f);
        model.OnclickHotSpringSure(1);
        UpdateGold(0);
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_FlyGolds);
    }

    private static Vector3? NurseryScreenPosition()
    {
        var world = MapManager.Instance.worldController;
        if (world == null || !world.facilityDic.TryGetValue("miaopu", out var nursery) || nursery == null) return null;
        return world.WorldToInterface(nursery.transform.position + new Vector3(0, 1.5f, 0));
    }

    /// <summary>Opens the hot spring window and keeps it.</summary>
    public HotSpringView? OpenWindow()
    {
        OwnFramework.UI.UIManager.Instance.OpenUIForm<HotSpringController>();
        return view;
    }
}
