using System.Globalization;

namespace Game.UI;

/// <summary>
/// The cash box's model: the income of one income period, the furniture that drop money, the floor coin
/// values, the collects at the counter, and the amount and multiple that the money reward screen offers.
/// </summary>
public class RevenueModel
{
    /// <summary>The skill of furniture that drops money.</summary>
    public const int MoneySkillId = 4;

    /// <summary>The skill whose value is the cash box cap.</summary>
    public const int CashBoxCapSkillId = 5;

    /// <summary>The furniture chain whose cap skill sets the cash box cap (the counter).</summary>
    public const int CounterFurnitureId = 31;

    /// <summary>The multiple the money reward screen offers unless a caller sets another.</summary>
    public const int DefaultRewardMultiple = 2;

    /// <summary>Coins of a cash box collect fly in this many icons.</summary>
    public const int CollectIconCount = 6;

    /// <summary>Furniture that drop money, by key (its position in the map's furniture records times five); never cleared.</summary>
    public Dictionary<string, DecorationData> moneyFurniture = new();

    public int moneySkillId = MoneySkillId;

    /// <summary>The money the reward screen offers.</summary>
    public double rewardAmount;

    /// <summary>The multiple an ad gives on the reward screen; back to 2 after every use.</summary>
    public int rewardMultiple = DefaultRewardMultiple;

    /// <summary>The offered amount is the cash box.</summary>
    public bool isFromCashBox;

    private RevenueController? controller;

    /// <summary>The controller of the cash box.</summary>
    public RevenueController? Controller => controller;

    /// <summary>Binds the model to its controller, then initialises.</summary>
    public void SetController(RevenueController owner)
    {
        controller = owner;
        Init();
    }

    public void Init()
    {
        InitRevenueMaxNum();
    }

    /// <summary>
    /// Brings the cash box cap in line with the counter furniture's cap skill at start-up, the same value
    /// the map sets when that furniture is placed or upgraded. Without the furniture or the skill the saved
    /// cap stays.
    /// </summary>
    public void InitRevenueMaxNum()
    {
        var counter = MapManager.Instance.GetFurnitureData(CounterFurnitureId);
        if (counter == null || !counter.HasSkill(CashBoxCapSkillId)) return;
        OwnPlayer.MaxRewardsNum = counter.GetSkillDataValue(CashBoxCapSkillId);
    }

    /// <summary>One income period's income into the cash box; a full box is held at the cap.</summary>
    public void RewardsPerDuration()
    {
        var player = OwnPlayer;
        if (player.cashBoxTemp >= player.MaxRewardsNum)
        {
            player.cashBoxTemp = player.MaxRewardsNum;
            return;
        }
        var income = controller?.Reward_online_outline() ?? RevenueController.Income(player);
        player.cashBoxTemp += (float)Math.Max(0, income);
    }

    /// <summary>What a collect of the cash box pays: the box, at most the cap.</summary>
    public double CollectAmount()
    {
        var player = OwnPlayer;
        return Math.Min(player.cashBoxTemp, player.MaxRewardsNum);
    }

    /// <summary>
    /// A direct collect at the tip cabinet: the whole box as money with coins flying from the cabinet; the box
    /// empties and the marker hides.
    /// </summary>
    public void OnClickCashBoxRewards()
    {
        var player = OwnPlayer;
        if (player.cashBoxTemp <= 0) return;
        UmManager.Instance.Event("Event_TippingCounter", new Dictionary<string, string> { ["TippingCounter"] = "小费柜离线普通领取次数" });
        DataManager.Instance.AddGoods(EGoodsType.NumMoney, player.cashBoxTemp, MapManager.Instance.worldController?.CounterCoinsStart(), CollectIconCount, true);
        player.cashBoxTemp = 0;
        controller?.UpdateGold(0, 0);
        DataManager.SaveMilestone();
    }

    /// <summary>
    /// Pays the cash box as the collect screens do: <paramref name="amount"/> as money with coins flying from
    /// <paramref name="coinsFrom"/>; the box empties.
    /// </summary>
    public void PayCashBox(double amount, Vector3? coinsFrom)
    {
        DataManager.Instance.AddGoods(EGoodsType.NumMoney, amount, coinsFrom, CollectIconCount, true);
        OwnPlayer.cashBoxTemp = 0;
        DataManager.SaveMilestone();
    }

    /// <summary>
    /// The cash box widget's collect: the box, at most the cap, times <paramref name="multiple"/> (1, or the
    /// settings' minutes after an ad). The marker goes back to showing the amount and the ad prompt count restarts.
    /// </summary>
    public void PayTipCabinet(int multiple, Vector3? coinsFrom)
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_FlyGolds);
        PayCashBox(CollectAmount() * multiple, coinsFrom);
        controller?.UpdateGold(OwnPlayer.cashBoxTemp, 2);
        if (controller != null) controller.tipPromptCounter = 0;
    }

    // ---- floor coins ----

    /// <summary>Drops one floor pick-up when the tutorial is over and no shooting battle runs.</summary>
    public void CreateRubbishData()
    {
        var player = OwnPlayer;
        if (!player.guideFinish || DataManager.Instance.isFps) return;
        var k = DataManager.RandomRange(0, 11);
        switch (k)
        {
            case <= 2: MapManager.Instance.CreatRubbish(ERubbish.Confetti, GetRandCoin_Pop2()); break;
            case 3: break;
            case 4:
                if (player.menuDatas.Count == 0) Debug.Log("menuDatas长度为零");
                MapManager.Instance.CreatRubbish(ERubbish.Bottle, GetRandCoin_Pop1());
                break;
            case <= 6: MapManager.Instance.CreatRubbish(ERubbish.Butts, GetRandCoin_Pop1()); break;
            case <= 8: MapManager.Instance.CreatRubbish(ERubbish.Oily, GetRandCoin_Pop2()); break;
            default: MapManager.Instance.CreatRubbish(ERubbish.Trash, GetRandCoin_PopHalf()); break;
        }
    }

    /// <summary>A small floor coin: 2 % of the popularity plus 50, give or take a tenth.</summary>
    public int GetRandCoin_PopHalf() => RandCoin(0.02f, 50);

    /// <summary>A floor coin: 2 % of the popularity plus 100, give or take a tenth.</summary>
    public int GetRandCoin_Pop1() => RandCoin(0.02f, 100);

    /// <summary>A big floor coin: 1 % of the popularity plus 200, give or take a tenth.</summary>
    public int GetRandCoin_Pop2() => RandCoin(0.01f, 200);

    private int RandCoin(float share, double baseValue)
    {
        var f = (DataManager.RandomRange(90, 110) + 1) * 0.01f;
        return DataManager.TruncateToInt((OwnPlayer.PopularityNum * share + baseValue) * f);
    }

    /// <summary>Money furniture's key in <see cref="moneyFurniture"/> for its position in the map's furniture records.</summary>
    internal static string MoneyFurnitureKey(int position)
    {
        // The keys are asked for every second: each is made once.
        while (s_moneyKeys.Count <= position) s_moneyKeys.Add((s_moneyKeys.Count * 5).ToString(CultureInfo.InvariantCulture));
        return position >= 0 ? s_moneyKeys[position] : (position * 5).ToString(CultureInfo.InvariantCulture);
    }

    private static readonly List<string> s_moneyKeys = new();

    private static Player OwnPlayer => Player.Instance;
}
