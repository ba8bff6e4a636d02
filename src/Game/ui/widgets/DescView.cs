using Engine.UI;

namespace Game.UI;

/// <summary>
/// One description row: an icon, a text and a jump button. The warning icon "img_jinggao" shows the
/// text underlined in blue, any other icon in plain dark grey.
/// </summary>
public class DescView : MonoBehaviour
{
    public const string WarningIcon = "img_jinggao";
    public static readonly Color WarningColor = new(0f, 0.5803922f, 1f, 1f);
    public static readonly Color PlainColor = new(0.1882353f, 0.1882353f, 0.1882353f, 1f);
    private const string UnderlineName = "Underline";

    public Image? img_Icon;
    public Text? txt_Desc;
    public Button? m_JumpBtn;

    /// <summary>Fills the row; the jump button loses its earlier action and, with a callback, runs it on every click.</summary>
    public void SetData(string iconName, string text, string atlas, Action? callback)
    {
        if (img_Icon != null) img_Icon.sprite = Assets.loadSprite(atlas, iconName);
        if (m_JumpBtn != null)
        {
            m_JumpBtn.onClick.RemoveAllListeners();
            if (callback != null) m_JumpBtn.onClick.AddListener(callback);
        }
        if (txt_Desc == null) return;
        var old = txt_Desc.transform.Find(UnderlineName);
        if (old != null) DestroyImmediate(old.gameObject);
        txt_Desc.text = text ?? "";
        var warning = iconName == WarningIcon;
        txt_Desc.color = warning ? WarningColor : PlainColor;
        if (!warning) return;
        var underline = txt_Desc.gameObject.GetComponent<UnderLineText>() ?? txt_Desc.gameObject.AddComponent<UnderLineText>();
        underline.autoLink = false;
        underline.CreateLink(txt_Desc, null);
    }
}
