/*
 * Turns one wish row into a slot's picture and amount, and keeps the row because kuangRun reads it
 * back from the slot to decide what a spin pays. WishController.InitBaseUI calls Show for each
 * slot when the screen opens.
 */
using System.Globalization;

namespace Game.Progression;

/// <summary>One slot of the wish wheel: its row, icon and amount.</summary>
public class WishItem : MonoBehaviour
{
    public Image? Icon;
    public Text? numTxT;
    public WishData? wishdata;
    public CustomerData? customer;

    public void Show(WishData? row, WishUIView view)
    {
        // Stored before the null check, so a slot without a row holds null and a spin landing
        // there pays nothing.
        wishdata = row;
        if (row == null) return;
        var model = OwnFramework.UI.UIManager.Instance.GetController<WishController>()?.model;
        if (row.typeID is not (EReward.金币 or EReward.声望值))
        {
            // For this kind the value is a customer id, not an amount, hence the fixed "x1" below.
            customer = ConfigManager.GetConfig<CustomerConfig>()?.GetInfoByID(row.value);
            if (model != null) model.prizeCustomer = customer;
            var portrait = Assets.loadSprite("Roles", "xiaoxiang_" + (customer?.model3D ?? 0).ToString(CultureInfo.InvariantCulture)) ?? Assets.loadSprite("Roles", "xiaoxiang_0");
            if (view.role_icon != null) view.role_icon.sprite = portrait;
            if (Icon != null) Icon.sprite = portrait;
            if (numTxT != null) numTxT.text = "x1";
            return;
        }
        if (Icon != null) Icon.sprite = Assets.loadSprite("mainUI", row.typeID == EReward.声望值 ? "chart13" : "chart3");
        if (numTxT != null) numTxT.text = string.Format(CultureInfo.InvariantCulture, "x{0}", row.value);
    }
}
