/*
 * Fills one condition row: FillDetail shows one of three marks by detail type, then writes the
 * text. A text holding an icon tag is cut in two by SplitAtIcon and its tail goes to a child
 * label, while a plain text stays whole on the main label. The child labels are reached by index,
 * so FillDetail depends on the order in which CustomerUITemplate.BuildDetailItem creates them.
 */
using System.Text.RegularExpressions;

namespace Game.Customers;

/// <summary>One condition line of a customer's detail panel: its mark and its text, red while the customer is locked.</summary>
public class CustomerDetailItem : MonoBehaviour
{
    private static readonly Regex IconTag = new("<t=(.+?)>", RegexOptions.Singleline);
    public static readonly Color LockedInk = new(0.86f, 0.2f, 0.2f, 1f);
    public static readonly Color UnlockedInk = new(0.15f, 0.12f, 0.1f, 1f);

    public Image? iconLock, iconCross, iconHeart;
    public Text? infodDesc;
    public bool isEnable;

    public void FillDetail(DetailType type, string text, bool unlocked)
    {
        if (infodDesc == null) return;
        // The marks all go off first, so a row filled a second time shows just the mark of its new
        // type.
        iconLock?.gameObject.SetActive(false);
        iconCross?.gameObject.SetActive(false);
        iconHeart?.gameObject.SetActive(false);
        switch (type)
        {
            case DetailType.Unlock:
                infodDesc.color = unlocked ? UnlockedInk : LockedInk;
                if (iconLock != null)
                {
                    iconLock.sprite = Assets.loadSprite("CommonResource", unlocked ? "img_unlock" : "img_suo")
                        ?? Game.UI.ScreenArt.AtlasSprite(CustomerUITemplate.Atlas, unlocked ? "Cust_Unlock" : "Cust_Lock");
                    iconLock.gameObject.SetActive(true);
                }
                break;
            case DetailType.Trigger:
                iconHeart?.gameObject.SetActive(true);
                break;
            default:
                iconCross?.gameObject.SetActive(true);
                break;
        }
        var (first, second) = SplitAtIcon(text);
        var t = infodDesc.transform;
        if (second != null)
        {
            infodDesc.text = first;
            if (t.childCount > 1 && t.GetChild(1).GetComponent<Text>() is { } more) more.text = "\n" + second;
            for (var i = 0; i < 2 && i < t.childCount; i++) t.GetChild(i).gameObject.SetActive(true);
            return;
        }
        // A row filled before may still show the labels of a split text, so they are hidden here.
        for (var i = 0; i < 2 && i < t.childCount; i++) t.GetChild(i).gameObject.SetActive(false);
        infodDesc.text = text;
    }

    /// <summary>A text with an inline icon tag splits at its first tag into two parts; without one the second part is null.</summary>
    public static (string first, string? second) SplitAtIcon(string text)
    {
        if (string.IsNullOrEmpty(text) || !IconTag.IsMatch(text)) return (text ?? "", null);
        // Replacing just the first tag with a comma gives Split its cutting point: a tag between
        // "Reach " and "level 5" makes "Reach ,level 5", which yields those two parts.
        var parts = IconTag.Replace(text, ",", 1).Split(',');
        return (parts[0], parts.Length > 1 ? parts[1] : "");
    }
}
