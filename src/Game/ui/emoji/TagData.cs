using System.Globalization;

namespace EmojiText;

/// <summary>
/// One tag of an emoji text ("&lt;t=" fields "&gt;", the fields split at ","; the first is the kind):
/// 1 icon (atlas, sprite), 2 face (id), 3 button (id), 4 link (text, colour as hex digits). It gives the
/// markup that stands for it in the shown text, its size, and, after a layout, where it landed. A tag
/// whose kind is not one of the four stays in the text as it was written and makes no element.
/// </summary>
public class TagData
{
    public const string IconPrefabPath = "Emoji/Prefab/Image";
    public const string FacePrefabPathFormat = "Emoji/Face/Face_{0}";
    public const string ButtonPrefabPath = "Emoji/Prefab/Button";
    public const string LinkPrefabPath = "Emoji/Prefab/DummyImage";
    public const string ButtonIconPathFormat = "Emoji/Button/{0}";
    public const string CurrencyIconPathFormat = "Emoji/Currency/{0}";

    private const string quadFormat = "<quad Size={0} Width={1}>";
    private const string buttonQuadFormat = "<quad Size={0}, Width={1}>";
    private const string linkFormat = "<color=#{1}>{0}</color>";

    private List<Vector4>? m_Bounds;

    /// <summary>Reads a tag's inner text (without "&lt;t=" and "&gt;") at a font size.</summary>
    public TagData(string content, int fontSize)
    {
        content ??= "";
        this.fontSize = fontSize;
        var fields = content.Split(',');
        var kind = int.TryParse(fields[0].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var k) ? k : 0;
        string Field(int i) => i < fields.Length ? fields[i].Trim() : "";
        int Number(int i) => int.TryParse(Field(i), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
        switch (kind)
        {
            case (int)TagType.icon:
                type = TagType.icon;
                icon = new SVector2(Field(1), Field(2));
                width = height = fontSize * EmojiText.IconScale;
                placeHolder = string.Format(CultureInfo.InvariantCulture, quadFormat, fontSize, EmojiText.IconScale);
                break;
            case (int)TagType.emoji:
                type = TagType.emoji;
                id = Number(1);
                width = height = fontSize * EmojiText.EmojiScale;
                placeHolder = string.Format(CultureInfo.InvariantCulture, quadFormat, fontSize, EmojiText.EmojiScale);
                break;
            case (int)TagType.button:
                type = TagType.button;
                id = Number(1);
                width = fontSize * EmojiText.ButtonScale;
                height = fontSize;
                placeHolder = string.Format(CultureInfo.InvariantCulture, buttonQuadFormat, fontSize, EmojiText.ButtonScale);
                break;
            case (int)TagType.hyperlink:
                type = TagType.hyperlink;
                // The link text is everything between the kind and the last field, the colour.
                var last = content.LastIndexOf(',');
                var first = content.IndexOf(',');
                linkText = fields.Length >= 3 ? content[(first + 1)..last] : Field(1);
                linkColor = fields.Length >= 3 ? content[(last + 1)..].Trim() : "";
                // Without a colour the link is plain text (an empty colour tag would show as written).
                placeHolder = linkColor.Length == 0 ? linkText : string.Format(CultureInfo.InvariantCulture, linkFormat, linkText, linkColor);
                break;
            default:
                placeHolder = "<t=" + content + ">";
                break;
        }
        placeHolderLength = placeHolder.Length;
    }

    /// <summary>The kind; 0 for a tag that is not understood.</summary>
    public TagType type { get; }
    /// <summary>The face or button number.</summary>
    public int id { get; }
    /// <summary>The atlas and sprite of an icon.</summary>
    public SVector2 icon { get; }
    /// <summary>The text and colour (hex digits) of a link.</summary>
    public string linkText { get; } = "";
    public string linkColor { get; } = "";
    /// <summary>The markup written into the shown text in place of the tag, and its length in UTF-16 units.</summary>
    public string placeHolder { get; }
    public int placeHolderLength { get; }
    /// <summary>The element's size.</summary>
    public float width { get; }
    public float height { get; }
    /// <summary>The text's font size when the tag was read.</summary>
    public int fontSize { get; }
    /// <summary>Where the element sits: its bottom-left corner in the text's local space, measured from the text's bottom-left corner.</summary>
    public Vector3 startPosition { get; private set; }
    /// <summary>Whether the last layout showed the tag.</summary>
    public bool valid { get; private set; }
    /// <summary>Index of the first character of <see cref="placeHolder"/> in the shown text.</summary>
    public int startIndex { get; private set; }
    /// <summary>Where the tag's characters start and how many there are in the text as it is shown (markup not counted).</summary>
    public int plainIndex { get; internal set; }
    public int plainLength { get; internal set; }

    /// <summary>The line boxes of a link (xMin, yMin, xMax, yMax from the text's bottom-left corner), one per line it covers.</summary>
    public List<Vector4> boundList => m_Bounds ??= new List<Vector4>();

    /// <summary>The template of the element's scene object.</summary>
    public string GetPrefabPath() => type switch
    {
        TagType.icon => IconPrefabPath,
        TagType.emoji => string.Format(CultureInfo.InvariantCulture, FacePrefabPathFormat, id),
        TagType.button => ButtonPrefabPath,
        TagType.hyperlink => LinkPrefabPath,
        _ => "",
    };

    /// <summary>The picture of a button ("Emoji/Button/" and the id) or of an icon by id; others report the kind and give "".</summary>
    public string GetIconPath()
    {
        switch (type)
        {
            case TagType.button: return string.Format(CultureInfo.InvariantCulture, ButtonIconPathFormat, id);
            case TagType.icon: return string.Format(CultureInfo.InvariantCulture, CurrencyIconPathFormat, id);
            default:
                Debug.LogError("找不到类型:" + type);
                return "";
        }
    }

    /// <summary>Whether the tag stands in the text as an empty box (every kind but the link; not a tag that was not understood).</summary>
    public bool UseQuad() => type is TagType.icon or TagType.emoji or TagType.button;

    /// <summary>
    /// Places the element at the bottom-left corner of its box, lowered by half of what it is taller than
    /// the text, and 2 more.
    /// </summary>
    public void SetStartPosition(float x, float y, float z) => startPosition = new Vector3(x, y - ((height - fontSize) * 0.5f + 2f), z);

    public void SetValid(bool value) => valid = value;
    public void SetStartIndex(int index) => startIndex = index;
    public int GetEndIndex() => startIndex + placeHolderLength;
    public void AddBound(Vector4 bound) => boundList.Add(bound);
    public void ClearBound() => m_Bounds?.Clear();
}
