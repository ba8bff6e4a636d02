using Game.Shop;
using Game.Staff;
using Game.World;
using OwnFramework.UI;

namespace Game.UI;

/// <summary>The controller of the income report: the bonus rates and the forecast of one window's money.</summary>
public class GraphUIController : BaseUIController<GraphUIModel>
{
    public const float FeverTimeBonus = 0.5f;

    public GraphUIController() : base("GraphUI") { }

    public GraphUI? view;

    /// <summary>Opens the income report screen through the screen manager.</summary>
    public void OpenWindow()
    {
        OwnFramework.UI.UIManager.Instance.OpenUIForm<GraphUIController>();
        view = UIView as GraphUI;
    }

    /// <summary>A bonus rate as a fraction (0.5 is +50%), summed from the clerks' group powers.</summary>
    public float getDate(EGain gain)
    {
        static float P(EClerkSouvenirsType k) => ShopClerkUIController.GetClerkAddGroupPowerEffect(k);
        var fever = Player.Instance.isPlayfever ? FeverTimeBonus : 0f;
        return gain switch
        {
            EGain.selectGunPrice => P(EClerkSouvenirsType.射击价格),
            EGain.customerRate => P(EClerkSouvenirsType.缩短进店时间),
            EGain.playGunTime => P(EClerkSouvenirsType.射击时间缩短) + fever,
            EGain.facilitiesIncome => P(EClerkSouvenirsType.甜点烤炉收益),
            EGain.reward => P(EClerkSouvenirsType.获得额外金钱打赏),
            _ => P(EClerkSouvenirsType.射击价格) + P(EClerkSouvenirsType.缩短进店时间) + P(EClerkSouvenirsType.射击时间缩短)
                + P(EClerkSouvenirsType.甜点烤炉收益) + P(EClerkSouvenirsType.获得额外金钱打赏) + fever,
        };
    }

    /// <summary>The forecast money of one window; 0 without stands, guns or an average shooting time.</summary>
    public long GetForecastGain() =>
        Forecast(MapManager.Instance.MapData?.shootingStandList?.Count ?? 0, DataManager.Instance.tools.Count,
            PickGunUIController.ForeCastEarnings(), PickGunUIController.GunAverageTime(), getDate(EGain.all));

    /// <summary>(180 / t) × (bonus + 1) × (p × n), in single precision, cut toward zero.</summary>
    public static long Forecast(int stands, int tools, int price, float averageTime, float bonus)
    {
        if (stands < 1 || tools == 0) return 0;
        if (averageTime <= 0f) return 0;
        var f = (180f / averageTime) * ((bonus + 1f) * (price * stands));
        return (long)f;
    }
}
