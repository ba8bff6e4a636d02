using OwnFramework.UI;

namespace Game.Services;

/// <summary>
/// The ad flips: four face-down cards dealt each day; the first turns for free, each further one after
/// 15, 30 and 50 counted ads since the previous turn.
/// </summary>
public class DrawADUIController : BaseUIController<DrawADUIModel>
{
    public const string UIName = "DrawADUI";

    public DrawADUIController() : base(UIName) { }

    /// <summary>Whether the flips want the player's attention; the give-back badge shows it too.</summary>
    public static bool flipBadge
    {
        get => SessionScope.Current.Get<Badge>().on;
        set => SessionScope.Current.Get<Badge>().on = value;
    }

    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<DrawADUIController>();

    /// <summary>The flip badge: on with no card turned, off with four, otherwise on once the ads needed are counted.</summary>
    public static void SetRedPoint()
    {
        var player = Player.Instance;
        bool on;
        if (player.flipedNum <= 0) on = true;
        else if (player.flipedNum >= DrawADUIModel.Cards) on = false;
        else on = player.flipADNum >= DrawADUIModel.NeedFor(player.flipedNum);
        flipBadge = on;
        ADVGiveBackController.SetRedPoint();
    }

    /// <summary>Deals the day's cards: the four rewards in a random order.</summary>
    public static void SetFlipDatas()
    {
        var player = Player.Instance;
        var order = CommonFunction.GetRandomOrder(DrawADUIModel.Cards);
        player.flipDatas.Clear();
        for (var place = 0; place < DrawADUIModel.Cards; place++)
            player.flipDatas.Add(new FlipData { index = place, state = 0, reward = GetRewardData(order[place]) });
        ServiceSave.PlayerChanged();
    }

    public static RewardData GetRewardData(int number) => number switch
    {
        0 => new RewardData { goodsType = EGoodsType.Diamond, goodsNum = 5 },
        1 => new RewardData { goodsType = EGoodsType.STA, goodsNum = 10 },
        2 => new RewardData { goodsType = EGoodsType.NumMoney, goodsNum = 500 },
        3 => new RewardData { goodsType = EGoodsType.NumMoney, goodsNum = 1000 },
        _ => new RewardData(),
    };

    private sealed class Badge
    {
        public bool on;
    }
}
