using System.Globalization;

namespace Game.Progression;

/// <summary>One prize of a dojo task's description: its icon, its amount (shown from 2 up) and its name.</summary>
public class TaskPrize : MonoBehaviour
{
    public Image? prizeIcon;
    public Text? prizeNum;
    public Text? prizeName;

    public void setIcon(Sprite? sprite)
    {
        if (prizeIcon != null) prizeIcon.sprite = sprite;
    }

    public void setName(string name)
    {
        if (prizeName != null) prizeName.text = name;
    }

    public void setNum(int n)
    {
        if (prizeNum != null) prizeNum.text = n > 1 ? n.ToString(CultureInfo.InvariantCulture) : "";
    }
}
