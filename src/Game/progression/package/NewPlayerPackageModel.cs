namespace Game.Progression;

/// <summary>The new-player package's followers, one per reward day.</summary>
public class NewPlayerPackageModel : OwnFramework.UI.BaseUIModel
{
    public const int day1SubmissiveId = 522;
    public const int day2SubmissiveId = 516;
    public const int day3SubmissiveId = 541;

    /// <summary>Seconds the offer stays open from its first showing.</summary>
    public const int OfferSeconds = 86400;

    /// <summary>The goods of a reward day (1 to 3); nothing for any other day.</summary>
    public static (EGoodsType kind, int amount)[] DayGoods(int day) => day switch
    {
        1 => new[] { (EGoodsType.NumMoney, 300000), (EGoodsType.Diamond, 300), (EGoodsType.STA, 50) },
        2 => new[] { (EGoodsType.Diamond, 350), (EGoodsType.Goldbar, 20) },
        3 => new[] { (EGoodsType.Diamond, 400), (EGoodsType.Goldbar, 30) },
        _ => Array.Empty<(EGoodsType, int)>(),
    };

    /// <summary>The follower card of a reward day, or 0.</summary>
    public static int DayFollower(int day) => day switch { 1 => day1SubmissiveId, 2 => day2SubmissiveId, 3 => day3SubmissiveId, _ => 0 };
}
