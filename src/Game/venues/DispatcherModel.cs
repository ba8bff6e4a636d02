using OwnFramework.UI;
using UITemplateKit = OwnFramework.UI.UITemplateKit;

namespace Game.Venues;

/// <summary>
/// The expeditions of the car park: four slots, each holding a random task, sent on a persistent
/// timer that runs on while the game is closed, and collected when the car is back.
/// </summary>
public class DispatcherModel : BaseUIModel
{
    public static DispatcherModel instance => SessionScope.Current.Get<DispatcherModel>();

    /// <summary>Seconds a paid or watched clear takes off a wait (more than any task lasts).</summary>
    public const double ClearSeconds = 10000;
    /// <summary>Seconds a slot whose timer was lost waits after start-up.</summary>
    public const double LostTimerSeconds = 100;
    public const int ParkingFurniture = 131;

    /// <summary>Slot states kept in each slot's record.</summary>
    public const int Ready = 0, Away = 1, Back = 2;

    /// <summary>The rows of the open screen.</summary>
    public readonly List<DispatchItem> items = new();
    /// <summary>The return-time label of each slot over the car park, made on first need.</summary>
    public readonly GameObject?[] timeLabels = new GameObject?[Player.DispatchSlotCount];
    /// <summary>The remaining whole seconds of each slot, while away.</summary>
    public readonly int[] itemsTimes = new int[Player.DispatchSlotCount];

    public DispatcherConfig? Table => ConfigManager.GetConfig<DispatcherConfig>();

    private static GameEvent? Bus => Global.Inst != null ? Global.Inst.GameEvent : null;

    public override void Init()
    {
        base.Init();
        var time = GameSession.Current.Time;
        time.AddTimeEventLoop(ETimeAction.DispathTips, -1, _ =>
        {
            EnsureCarParkNodes();
            WorldTipMarks.Raise(Bus, 2, Player.Instance.DisPathCanGetNum > 0);
        });
        var player = Player.Instance;
        for (var slot = 0; slot < Player.DispatchSlotCount; slot++)
        {
            var record = player.GetDisPatchIDs(slot);
            if (record == null)
            {
                player.SetDisPatchIDs(slot, RandomDispathData(), false, Ready);
                continue;
            }
            if (record.IsGet) BindTimer(slot, LostTimerSeconds);
        }
    }

    /// <summary>The persistent timer of a slot (slots above 3 share the test timer).</summary>
    public static ETimeAction InitETimeActionType(int slot) => slot switch
    {
        0 => ETimeAction.Dispatchername_1,
        1 => ETimeAction.Dispatchername_2,
        2 => ETimeAction.Dispatchername_3,
        3 => ETimeAction.Dispatchername_4,
        _ => ETimeAction.Test,
    };

    /// <summary>A task id drawn evenly from the table (0 when the table is empty).</summary>
    public int RandomDispathData()
    {
        var rows = Table?.dispatcherDatas;
        if (rows == null || rows.Count == 0) return 0;
        return rows[RandomSource.Range(0, rows.Count)].ID;
    }

    /// <summary>The car park's level: 0 before it is placed, else its level from 1.</summary>
    public static int GetDecorationDataLv()
    {
        var row = MapManager.Instance.GetFurnitureData(ParkingFurniture);
        return row == null ? 0 : row.id - ParkingFurniture + 1;
    }

    /// <summary>The diamonds that end a wait: 10 for the whole of it, falling a tenth at a time to 1.</summary>
    public static int Price(double remaining, int taskTime)
    {
        if (taskTime <= 0 || remaining <= 0) return 0;
        return (int)MathF.Ceiling((float)(remaining / 3600) / ((float)taskTime / 3600) * 10);
    }

    /// <summary>The remaining seconds of a slot's expedition (0 when its car is not away).</summary>
    public static double Remaining(int slot)
    {
        var timer = GameSession.Current.Time.GetTimer(InitETimeActionType(slot));
        if (timer == null || Player.Instance.GetDisPatchIDs(slot) is not { Num: Away }) return 0;
        return Math.Max(0, timer.endtime - LocalClock.NowSeconds());
    }

    /// <summary>Sends a slot's car: its timer starts for the task's duration.</summary>
    public void Send(int slot)
    {
        var player = Player.Instance;
        var record = player.GetDisPatchIDs(slot);
        if (record == null || record.Num != Ready) return;
        var row = Table?.GetInfoByID(record.Id);
        if (row == null) return;
        UmManager.Instance.Event(UmManagement.Even_DispatchNum);
        AudioBridge.PlayClip(EScene.Main, "Eff_qiche");
        player.Assignment += 1;
        Bus?.DispatchEvent(EGameEvent.God_TwoEvents, EGodTaskState.Assignment, player.Assignment);
        player.SetDisPatchIDs(slot, record.Id, true, Away);
        MapManager.Instance.SetCarState(slot);
        SDKManager.Instance.LocalPush(InitETimeActionType(slot).ToString(), row.taskTime.ToString(System.Globalization.CultureInfo.InvariantCulture), Localization.Get("Text_GoBackDispath"));
        BindTimer(slot, row.taskTime);
        player.SavePlayerData();
    }

    /// <summary>Starts a slot's timer, or, when one survives from the last run, takes it with its own end.</summary>
    public void BindTimer(int slot, double seconds)
    {
        GameSession.Current.Time.AddTimeEvent(InitETimeActionType(slot), seconds, ETime.PreFrame,
            args => Tick(slot, args), _ => End(slot), 0, 1);
    }

    private void Tick(int slot, object[] args)
    {
        var left = args.Length > 0 && args[0] is double d ? d : 0;
        itemsTimes[slot] = (int)Math.Max(0, left);
        TimeLabel(slot, left);
    }

    private void End(int slot)
    {
        var player = Player.Instance;
        var record = player.GetDisPatchIDs(slot);
        if (timeLabels[slot] != null) timeLabels[slot]!.SetActive(false);
        player.SetDisPatchIDs(slot, record?.Id ?? RandomDispathData(), false, Back);
        MapManager.Instance.SetCarState(slot);
        player.DisPathCanGetNum += 1;
        itemsTimes[slot] = 0;
        GameSession.Current.Time.RemoveTimer(InitETimeActionType(slot));
        player.SavePlayerData();
    }

    public const string CarParkNode = "DispthNode";

    /// <summary>
    /// The car park's marks on the shop world's canvas, made once the world exists: the tip shown while
    /// prizes wait ("DispthNode/TipsNode") and a place for each slot's return time over its car.
    /// </summary>
    public static Transform? EnsureCarParkNodes()
    {
        var world = WorldController.instance;
        var canvas = world?.canvas;
        if (world == null || canvas == null) return null;
        var held = canvas.Find(CarParkNode);
        if (held != null && held.Find("OpenTimeNode0") != null) return held;
        if (!world.facilityDic.TryGetValue("tingchewei", out var parking) || parking == null) return held;
        // The back street's car-park sign may already hold the node (with its own hint mark): the
        // return-time places go in it.
        var node = held;
        if (node == null)
        {
            node = new GameObject(CarParkNode, typeof(RectTransform)).transform;
            node.SetParent(canvas, false);
            node.position = parking.transform.position;
        }
        if (node.Find("TipsNode") == null) CarParkTip(node, parking.transform.position);
        for (var slot = 0; slot < Player.DispatchSlotCount; slot++)
        {
            var at = parking.transform.childCount > slot ? parking.transform.GetChild(slot).position : parking.transform.position;
            var label = UITemplateKit.Node("OpenTimeNode" + slot.ToString(System.Globalization.CultureInfo.InvariantCulture), node);
            label.sizeDelta = new Vector2(196, 110);
            label.position = at + new Vector3(0, 1.4f, 0);
        }
        return node;
    }

    private static void CarParkTip(Transform node, Vector3 parking)
    {
        var tips = UITemplateKit.Node("TipsNode", node);
        tips.sizeDelta = new Vector2(160, 170);
        tips.position = parking + new Vector3(0, 2.6f, 0);
        ScreenArt.Picture(tips, Assets.loadSprite("Atlas/HeadLabel@bubble_bg"));
        UITemplateKit.Label(UITemplateKit.Stretch(UITemplateKit.Node("Mark", tips), 0, 20, 0, 0), "!", 110, CityBuildView.Lacking);
        tips.gameObject.SetActive(false);
    }

    /// <summary>The return time over the car park in the shop world.</summary>
    private void TimeLabel(int slot, double left)
    {
        var carPark = EnsureCarParkNodes();
        var node = carPark?.Find("OpenTimeNode" + slot.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (node == null) return;
        if (timeLabels[slot] == null)
        {
            var template = Resources.Load<GameObject>("Prefab/UI/OpenTime");
            if (template == null) return;
            timeLabels[slot] = EngineObject.Instantiate(template, node);
        }
        var label = timeLabels[slot]!;
        label.SetActive(true);
        var text = label.GetComponentInChildren<Text>();
        if (text != null) text.text = Localization.Get("Text_Getback") + "\n" + CommonFunction.TimerDayUnits((long)left);
    }

    /// <summary>Moves a slot's return 10,000 s earlier (a wait of up to that ends on the next frame).</summary>
    public static void ClearCD(int slot) => GameSession.Current.Time.UpdateTimerEndTime(InitETimeActionType(slot), -ClearSeconds);

    /// <summary>Pays diamonds to end a slot's wait; false (and nothing spent) when the player has too few.</summary>
    public bool PayClear(int slot, Vector3? effectStart = null)
    {
        var record = Player.Instance.GetDisPatchIDs(slot);
        var row = record != null ? Table?.GetInfoByID(record.Id) : null;
        if (row == null) return false;
        var price = Price(Remaining(slot), row.taskTime);
        if (Player.Instance.diamondNum < price)
        {
            Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_zuanshibuzu"));
            return false;
        }
        UmManager.Instance.Event("Event_DiamondFinish");
        UmManager.Instance.Event("Event_FleetPlaySucceed");
        DataManager.Instance.AddGoods(EGoodsType.Diamond, -price, effectStart);
        ClearCD(slot);
        return true;
    }

    /// <summary>
    /// Collects a slot that is back: money raised by the clerks' exploration bonus, reputation, or one
    /// gold bar for a gift; the slot then takes a new task. The display records are returned.
    /// </summary>
    public List<STipReward> Collect(int slot)
    {
        var shown = new List<STipReward>();
        var player = Player.Instance;
        var record = player.GetDisPatchIDs(slot);
        if (record == null || record.Num != Back) return shown;
        var row = Table?.GetInfoByID(record.Id);
        var data = DataManager.Instance;
        foreach (var (kind, amount) in Prizes(row))
        {
            switch (kind)
            {
                case 2:
                    var bonus = ShopClerkUIController.GetClerkAddGroupPowerEffect(EClerkSouvenirsType.探索金币奖励);
                    Debug.Log(string.Format("==》探索金币奖励{0}", bonus));
                    var money = (int)((bonus + 1) * amount);
                    shown.Add(data.SetReward(EGoodsType.NumMoney, new[] { money }));
                    data.AddGoods(EGoodsType.NumMoney, money);
                    break;
                case 3:
                    shown.Add(data.SetReward(EGoodsType.Reputation, new[] { amount }));
                    data.AddGoods(EGoodsType.Reputation, amount);
                    break;
                default:
                    shown.Add(data.SetReward(EGoodsType.Goldbar, new[] { 1 }));
                    data.AddGoods(EGoodsType.Goldbar, 1);
                    break;
            }
        }
        AudioBridge.PlayClip(EScene.Main, "Eff_Win");
        player.SetDisPatchIDs(slot, RandomDispathData(), false, Ready);
        player.DisPathCanGetNum = Math.Max(0, player.DisPathCanGetNum - 1);
        player.SavePlayerData();
        MapManager.Instance.SetCarState(slot);
        return shown;
    }

    /// <summary>The prizes of a task: pairs of kind and amount ("2,5000|3,10").</summary>
    public static List<(int kind, int amount)> Prizes(DispatcherData? row)
    {
        var list = new List<(int, int)>();
        if (row == null) return list;
        foreach (var entry in row.prizeNum.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = entry.Split(',', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length < 2) continue;
            if (int.TryParse(parts[0], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var k)
                && int.TryParse(parts[1], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var a))
                list.Add((k, a));
        }
        return list;
    }
}
