using Engine.UI;

namespace Game.UI;

/// <summary>
/// Draws a line under (or through) a text by laying a copy of it, filled with underline characters,
/// over the text; optionally makes the text clickable.
/// </summary>
public class UnderLineText : MonoBehaviour
{
    public Text? linkText;
    public UnderLineType underLineType = UnderLineType.Bottom;
    public bool autoLink = true;
    private string m_UnderLineChar = "_";

    public string UnderLineChar => m_UnderLineChar;

    protected override void Awake() => m_UnderLineChar = underLineType == UnderLineType.Center ? "-" : "_";

    protected override void Start()
    {
        if (autoLink) CreateLink(linkText, null);
    }

    /// <summary>How many underline characters cover a text: the width ratio to the nearest whole number, halves to the even one.</summary>
    public static int UnderlineCount(float textWidth, float charWidth) =>
        charWidth <= 0 ? 0 : (int)Math.Round(textWidth / charWidth, MidpointRounding.ToEven);

    public void CreateLink(Text? text, Action? onClick)
    {
        if (text == null) return;
        var copy = Instantiate(text.gameObject, text.transform);
        copy.name = "Underline";
        var rt = (RectTransform)copy.transform;
        rt.localScale = Vector3.one;
        rt.anchorMin = Vector2.zero;
        rt.anchorMax = Vector2.one;
        rt.anchoredPosition = Vector2.zero;
        rt.sizeDelta = Vector2.zero;
        var line = copy.GetComponent<Text>()!;
        line.text = m_UnderLineChar;
        var n = UnderlineCount(text.preferredWidth, line.preferredWidth);
        if (n > 1) line.text = string.Concat(Enumerable.Repeat(m_UnderLineChar, n));
        if (onClick != null) text.gameObject.GetOrAddComponent<Button>().onClick.AddListener(onClick);
        var nested = copy.GetComponent<UnderLineText>();
        if (nested != null) nested.autoLink = false;
    }
}
