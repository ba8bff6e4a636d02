using OwnFramework.UI;

namespace Game.Venues;

/// <summary>The hot spring's credit of the tobacco stock.</summary>
public class HotSpringModel : BaseUIModel
{
    public static HotSpringModel? Instance => ScreenLookup.Model<HotSpringModel>();

    private HotSpringController? Owner => controller as HotSpringController;

    /// <summary>The hot spring in the shop world was tapped: with tobacco waiting the window opens and shows it.</summary>
    public void onclickHotSpringBtn()
    {
        var owner = Owner;
        if (owner == null || owner.stock <= 0) return;
        owner.OpenWindow()?.ShowStock();
    }

    /// <summary>
    /// The tobacco of a credit: (g + 1) × (b × (trunc(stock) × m)) in single precision, where g is the
    /// clerks' tobacco bonus and b the running income boost.
    /// </summary>
    public static float Credit(double stock, int multiplier, float groupBonus, int incomeBoost) =>
        (groupBonus + 1f) * (incomeBoost * ((float)Math.Truncate(stock) * multiplier));

    /// <summary>Credits the stock, times <paramref name="multiplier"/>, and empties it.</summary>
    public void OnclickHotSpringSure(int multiplier)
    {
        var owner = Owner;
        if (owner == null) return;
        WorldTipMarks.Raise(Global.Inst?.GameEvent, HotSpringController.TobaccoHint, false);
        var g = Game.Staff.ShopClerkUIController.GetClerkAddGroupPowerEffect(Game.Staff.EClerkSouvenirsType.增加烟草收益);
        Debug.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "增加烟草收益{0}", g));
        var b = OwnFramework.UI.UIManager.Instance.GetController<DynamicADUIController>()?.GetBuffRewardByType(ESuspensionType.Income2) ?? 1;
        DataManager.Instance.AddGoods(EGoodsType.Tobacco, Credit(owner.stock, multiplier, g, b));
        owner.stock = 0;
        // The stock itself is not saved: the tobacco it paid must be on the disk before a kill could take it.
        DataManager.SaveMilestone();
    }
}
