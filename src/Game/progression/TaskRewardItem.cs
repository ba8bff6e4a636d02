namespace Game.Progression;

/// <summary>One reward of a daily-task cell: icon, amount, the member badge and the claimed mark.</summary>
public class TaskRewardItem : MonoBehaviour
{
    public GameObject? Getobj;
    public GameObject? vipobj;
    public Image? MaskBg;
    public Image? icon;
    public Text? num;
    public bool isVip;

    /// <summary>Shows a reward: a member cell with its badge on the purple tile, a normal one on the blue; not yet claimed.</summary>
    public void Init(bool vip, Sprite? sprite, string amount)
    {
        isVip = vip;
        if (sprite != null && icon != null) icon.sprite = sprite;
        if (num != null) num.text = amount;
        if (vipobj != null) vipobj.SetActive(vip);
        if (MaskBg != null) MaskBg.sprite = Assets.loadSprite("Atlas/OtherCommonUI@" + (vip ? "goodsBg2" : "goodsBg1"));
        if (Getobj != null) Getobj.SetActive(false);
    }

    /// <summary>Shows the claimed mark.</summary>
    public void Finish()
    {
        if (Getobj != null) Getobj.SetActive(true);
    }
}
