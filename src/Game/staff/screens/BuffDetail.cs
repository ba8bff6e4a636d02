using System.Globalization;
using Game.Customers;

namespace Game.Staff;

/// <summary>A card of the bonus details: a clerk on stage and its own share of the bonus.</summary>
public class BuffDetail : MonoBehaviour
{
    public Image? imgIcon, imgBg;
    public Text? txtName, txtPer;

    /// <summary>Fills the card for a clerk.</summary>
    public void Init(int id)
    {
        var row = ConfigManager.GetConfig<CustomerConfig>()?.GetInfoByID(id);
        if (txtName != null) txtName.text = ClerkItem.ClerkName(id);
        if (imgIcon != null) imgIcon.overrideSprite = ClerkItem.Portrait(id);
        if (txtPer != null) txtPer.text = ShopClerkUIController.Clerks?.GetClerkDescribe(id, 3, 0, false) ?? "";
        if (imgBg != null && row != null)
            imgBg.sprite = Game.UI.UIManager.Instance.LoadAtlasSprite("WarUI", "img_texing" + row.quality.ToString(CultureInfo.InvariantCulture));
    }
}
