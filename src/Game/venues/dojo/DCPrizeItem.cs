using System.Globalization;

namespace Game.Venues;

/// <summary>One prize of a dojo task's panel: icon, amount and name.</summary>
public class DCPrizeItem : MonoBehaviour
{
    public Image? icon;
    public Text? numText, nameText;

    public void Show(int number, Sprite? sprite, string name)
    {
        if (icon != null) icon.sprite = sprite;
        if (numText != null) numText.text = "x" + CommonFunction.num2string(number);
        if (nameText != null) nameText.text = name;
    }
}
