using System.Globalization;

namespace Game.Customers;

/// <summary>A row of the gun check's behaviour list: the text and the mark of its kind.</summary>
public class BehaviorDataItem : MonoBehaviour
{
    public Text? txtDes;
    public Image? image;

    public void InitItem(string text, EBehavior kind)
    {
        if (txtDes != null) txtDes.text = text;
        if (image != null) image.sprite = Assets.loadSprite("WorkUI", "checkGun_" + ((int)kind).ToString(CultureInfo.InvariantCulture));
    }
}
