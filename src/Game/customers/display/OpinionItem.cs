/*
 * Fills one opinion row in a single InitUI call, skipping whichever of its three widget references
 * is unset.
 */
using System.Globalization;

namespace Game.Customers;

/// <summary>One opinion row: the sentence, its good or bad mark and the customer's portrait.</summary>
public class OpinionItem : MonoBehaviour
{
    public Text? txtPingjia;
    public Image? imgPingjia;
    public Image? imgIcon;

    public void InitUI(string text, int kind, int customerId)
    {
        if (txtPingjia != null) txtPingjia.text = text;
        if (imgPingjia != null)
        {
            // Set on both paths, so a row filled again shows or hides its mark correctly: 0 hides
            // it, 2 shows manyi_2.
            imgPingjia.gameObject.SetActive(kind != 0);
            if (kind != 0) imgPingjia.sprite = Assets.loadSprite("CommonResource", "manyi_" + kind.ToString(CultureInfo.InvariantCulture));
        }
        if (imgIcon != null) imgIcon.sprite = Assets.loadSprite(Assets.rolesFolder, "xiaoxiang_" + customerId.ToString(CultureInfo.InvariantCulture));
    }
}
