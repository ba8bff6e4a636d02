using System.Text;
using System.Text.RegularExpressions;
using Engine.Rendering;

namespace EmojiText;

/// <summary>
/// A text that carries inline elements written as tags ("&lt;t=" fields "&gt;", see <see cref="TagData"/>):
/// pictures, faces, small buttons and clickable coloured links. Setting <see cref="text"/> turns each tag
/// into markup of the text itself (an empty box of the element's size, or a colour run for a link); when
/// the text has been laid out, elements are placed over those boxes, one click area per line of a link.
/// Elements are pooled across every emoji text, faces per face id, and park under "EmojiTextPool" while
/// free. A link opens in the browser when it is an http or https address; any other link is reported
/// once. Text that reaches the component other than through <see cref="text"/> is shown as it stands.
/// </summary>
public class EmojiText : Text
{
    /// <summary>Element sizes as multiples of the font size.</summary>
    public const float IconScale = 1.5f;
    public const float EmojiScale = 1.5f;
    public const float ButtonScale = 2f;

    private static readonly Regex _regex = new("<t=(.+?)>", RegexOptions.Singleline);

    // Free elements shared by every emoji text of the run; faces by face id.
    private static Pools RunPools => SessionScope.Current.Get<Pools>();
    private static List<CacheImage>? s_ImageFree { get => RunPools.images; set => RunPools.images = value; }
    private static List<CacheButton>? s_ButtonFree { get => RunPools.buttons; set => RunPools.buttons = value; }
    private static List<CacheDummyImage>? s_DummyFree { get => RunPools.dummies; set => RunPools.dummies = value; }
    private static Dictionary<int, List<CacheEmoji>> s_EmojiFree => RunPools.emojis;
    private static HashSet<string> s_LinksReported => RunPools.linksReported;
    private static HashSet<string> s_TemplatesReported => RunPools.templatesReported;

    static EmojiText()
    {
        EmojiPrefabs.Register();
    }

    // The text as last set and the font size then (-1 until set); copies keep them and parse again on waking.
    private string? m_RawText;
    private int m_FontSize = -1;

    [NotCloned] private bool m_NeedsLayout;
    [NotCloned] private Dictionary<int, TagData>? m_TagMap;
    [NotCloned] private (float w, float h, TextAnchor align, HorizontalWrapMode wrap, VerticalWrapMode vwrap, float spacing, bool fit, bool rich, ITextMeasurer? m) m_LayoutKey;
    [NotCloned] private List<CacheImage>? m_ImagesInUse;
    [NotCloned] private List<CacheButton>? m_ButtonsInUse;
    [NotCloned] private List<CacheDummyImage>? m_DummiesInUse;
    [NotCloned] private List<CacheEmoji>? m_EmojisInUse;

    /// <summary>The tags of the text as last set, by the index of their markup in the shown text, in text order.</summary>
    public IReadOnlyDictionary<int, TagData> tags => TagMap;

    /// <summary>The text as last set, tags included (empty before it was set).</summary>
    public string rawText => m_RawText ?? "";

    /// <summary>The shown text is the set text with its tags turned into markup.</summary>
    public override string text
    {
        get => base.text;
        set
        {
            m_RawText = value ?? "";
            m_FontSize = fontSize;
            m_NeedsLayout = true;
            base.text = Parse(m_RawText);
        }
    }

    private Dictionary<int, TagData> TagMap => m_TagMap ??= new Dictionary<int, TagData>();
    internal List<CacheImage> ImagesInUse => m_ImagesInUse ??= ListPool<CacheImage>.Get();
    internal List<CacheButton> ButtonsInUse => m_ButtonsInUse ??= ListPool<CacheButton>.Get();
    internal List<CacheDummyImage> DummiesInUse => m_DummiesInUse ??= ListPool<CacheDummyImage>.Get();
    internal List<CacheEmoji> EmojisInUse => m_EmojisInUse ??= ListPool<CacheEmoji>.Get();
    internal static List<CacheImage>? ImageFree => s_ImageFree;
    internal static List<CacheButton>? ButtonFree => s_ButtonFree;
    internal static List<CacheDummyImage>? DummyFree => s_DummyFree;
    internal static IReadOnlyDictionary<int, List<CacheEmoji>> EmojiFree => s_EmojiFree;

    /// <summary>
    /// The shown text of a raw text: each tag replaced by its markup, the tags kept by where their markup
    /// starts. A text without tags comes back as it is.
    /// </summary>
    public string Parse(string raw)
    {
        TagMap.Clear();
        var matches = _regex.Matches(raw ?? "");
        if (matches.Count == 0) return raw ?? "";
        var sb = new StringBuilder(raw!.Length + matches.Count * 16);
        var last = 0;
        var plain = 0;
        foreach (Match m in matches)
        {
            var between = raw.Substring(last, m.Index - last);
            sb.Append(between);
            plain += Visible(between);
            var tag = new TagData(m.Groups[1].Value, fontSize);
            tag.SetStartIndex(sb.Length);
            tag.plainIndex = plain;
            tag.plainLength = Visible(tag.placeHolder);
            plain += tag.plainLength;
            TagMap[tag.startIndex] = tag;
            sb.Append(tag.placeHolder);
            last = m.Index + m.Length;
        }
        sb.Append(raw, last, raw.Length - last);
        return sb.ToString();
    }

    protected override void Awake()
    {
        base.Awake();
        // A copy of a text set in its template: its tags are read again, so the copy gets its own elements.
        if (m_RawText != null) text = m_RawText;
    }

    protected override void Update()
    {
        if (m_FontSize >= 0 && fontSize != m_FontSize)
        {
            text = m_RawText ?? "";
            return;
        }
        var r = rectTransform.rect;
        var key = (r.width, r.height, alignment, horizontalOverflow, verticalOverflow, lineSpacing, resizeTextForBestFit, supportRichText, (ITextMeasurer?)TextMetrics.Measurer);
        if (!m_NeedsLayout && key.Equals(m_LayoutKey)) return;
        m_NeedsLayout = false;
        m_LayoutKey = key;
        LayOutTags();
        CreateTag();
    }

    protected override void OnDestroy()
    {
        // The elements in use are children of this text and go with it; the lists go back to their pool.
        if (m_ImagesInUse != null) ListPool<CacheImage>.Release(m_ImagesInUse);
        if (m_ButtonsInUse != null) ListPool<CacheButton>.Release(m_ButtonsInUse);
        if (m_DummiesInUse != null) ListPool<CacheDummyImage>.Release(m_DummiesInUse);
        if (m_EmojisInUse != null) ListPool<CacheEmoji>.Release(m_EmojisInUse);
        m_ImagesInUse = null;
        m_ButtonsInUse = null;
        m_DummiesInUse = null;
        m_EmojisInUse = null;
        base.OnDestroy();
    }

    /// <summary>
    /// Finds where each tag landed in the current layout: the bottom-left corner of an element's box, and
    /// the box of each line a link covers, both from the text's bottom-left corner. A tag the layout does
    /// not show (cut off) is not valid and gets no element.
    /// </summary>
    internal void LayOutTags()
    {
        var r = rectTransform.rect;
        foreach (var tag in TagMap.Values)
        {
            tag.SetValid(false);
            if (tag.UseQuad())
            {
                if (!TryGetCharacterRect(tag.plainIndex, out var box)) continue;
                tag.SetValid(true);
                tag.SetStartPosition(box.xMin - r.xMin, box.yMin - r.yMin, 0);
            }
            else if (tag.type == TagType.hyperlink)
            {
                tag.ClearBound();
                var open = false;
                var line = default(Rect);
                var lastBottom = 0f;
                for (var i = tag.plainIndex; i < tag.plainIndex + tag.plainLength; i++)
                {
                    // Characters that take no room (dropped at a wrap, cut off) don't count.
                    if (!TryGetCharacterRect(i, out var box) || box.width <= 0) continue;
                    tag.SetValid(true);
                    if (!open)
                    {
                        line = box;
                        open = true;
                    }
                    else if (box.center.y < lastBottom)
                    {
                        tag.AddBound(Bound(line, r));
                        line = box;
                    }
                    else line = Union(line, box);
                    lastBottom = box.yMin;
                }
                if (open) tag.AddBound(Bound(line, r));
            }
        }
    }

    private static Rect Union(Rect a, Rect b)
    {
        float x0 = MathF.Min(a.xMin, b.xMin), y0 = MathF.Min(a.yMin, b.yMin);
        return new Rect(x0, y0, MathF.Max(a.xMax, b.xMax) - x0, MathF.Max(a.yMax, b.yMax) - y0);
    }

    private static Vector4 Bound(Rect line, Rect r) => new(line.xMin - r.xMin, line.yMin - r.yMin, line.xMax - r.xMin, line.yMax - r.yMin);

    /// <summary>
    /// Gives back every element this text used and places one over each tag the layout shows: pictures,
    /// faces, buttons and the click areas of links; free elements then park under their holders.
    /// </summary>
    public void CreateTag()
    {
        s_ImageFree = PushListToPool(s_ImageFree, ImagesInUse);
        s_ButtonFree = PushListToPool(s_ButtonFree, ButtonsInUse);
        s_DummyFree = PushListToPool(s_DummyFree, DummiesInUse);
        PushEmojiToPool();

        foreach (var tag in TagMap.Values)
        {
            if (!tag.valid) continue;
            switch (tag.type)
            {
                case TagType.icon:
                {
                    var item = GetFromPool(s_ImageFree, tag);
                    if (item == null) break;
                    ImagesInUse.Add(item);
                    if (item.image != null) item.image.sprite = Assets.loadSprite(tag.icon.x, tag.icon.y);
                    Place(item, tag.width, tag.height, tag.startPosition.x, tag.startPosition.y);
                    break;
                }
                case TagType.emoji:
                {
                    s_EmojiFree.TryGetValue(tag.id, out var faces);
                    var item = GetFromPool(faces, tag);
                    if (item == null) break;
                    item.id = tag.id;
                    EmojisInUse.Add(item);
                    Place(item, tag.width, tag.height, tag.startPosition.x, tag.startPosition.y);
                    break;
                }
                case TagType.button:
                {
                    var item = GetFromPool(s_ButtonFree, tag);
                    if (item == null) break;
                    ButtonsInUse.Add(item);
                    var id = tag.id;
                    if (item.button != null)
                    {
                        item.button.onClick.RemoveAllListeners();
                        item.button.onClick.AddListener(() => OnButtonClick(id));
                    }
                    if (item.image != null) item.image.sprite = Resources.Load<Sprite>(tag.GetIconPath());
                    Place(item, tag.width, tag.height, tag.startPosition.x, tag.startPosition.y);
                    break;
                }
                case TagType.hyperlink:
                {
                    var link = tag.linkText;
                    foreach (var b in tag.boundList)
                    {
                        var item = GetFromPool(s_DummyFree, tag);
                        if (item == null) break;
                        DummiesInUse.Add(item);
                        if (item.button != null)
                        {
                            item.button.onClick.RemoveAllListeners();
                            item.button.onClick.AddListener(() => OnHyperlinkClick(link));
                        }
                        Place(item, b.z - b.x, b.w - b.y, b.x, b.y);
                    }
                    break;
                }
            }
        }

        HideUnuse(s_ImageFree);
        HideUnuse(s_ButtonFree);
        HideUnuse(s_DummyFree);
        HideUnuseEmoji();
    }

    /// <summary>
    /// A free element for a tag: the last one of the free list not in use, taken out of the list and placed
    /// under this text; with none, a new one made from the tag's template (null when there is no template,
    /// reported once per template).
    /// </summary>
    public T? GetFromPool<T>(List<T>? freeList, TagData tag) where T : CacheItem, new()
    {
        if (freeList != null)
        {
            for (var i = freeList.Count - 1; i >= 0; i--)
            {
                var item = freeList[i];
                if (!item.Exists)
                {
                    freeList.RemoveAt(i);
                    continue;
                }
                if (item.inUse) continue;
                item.inUse = true;
                item.InitFromPool(transform);
                freeList.RemoveAt(i);
                return item;
            }
        }
        var path = tag.GetPrefabPath();
        var template = string.IsNullOrEmpty(path) ? null : Resources.Load<GameObject>(path);
        if (template == null)
        {
            if (s_TemplatesReported.Add(path)) Debug.LogError($"EmojiText: no template {path}");
            return null;
        }
        var made = new T();
        made.Init(Instantiate(template), transform);
        made.inUse = true;
        made.SetActive(true);
        return made;
    }

    /// <summary>Marks every element of the list in use free and moves it to the free list (made when there is none), which is returned.</summary>
    public List<T> PushListToPool<T>(List<T>? freeList, List<T> inUse) where T : CacheItem
    {
        freeList ??= ListPool<T>.Get();
        foreach (var item in inUse)
        {
            item.inUse = false;
            freeList.Add(item);
        }
        inUse.Clear();
        return freeList;
    }

    /// <summary>Parks every element of the list that is not in use.</summary>
    public void HideUnuse<T>(List<T>? list) where T : CacheItem
    {
        if (list == null) return;
        foreach (var item in list)
            if (!item.inUse && item.Exists) item.SetActive(false);
    }

    /// <summary>Marks this text's faces free and gives each to the free list of its face id.</summary>
    public void PushEmojiToPool()
    {
        foreach (var face in EmojisInUse)
        {
            face.inUse = false;
            if (!s_EmojiFree.TryGetValue(face.id, out var list)) s_EmojiFree[face.id] = list = ListPool<CacheEmoji>.Get();
            list.Add(face);
        }
        EmojisInUse.Clear();
    }

    /// <summary>Parks and hides every free face.</summary>
    public void HideUnuseEmoji()
    {
        foreach (var list in s_EmojiFree.Values) HideUnuse(list);
    }

    /// <summary>Whether a link is a web address that may open in the browser (http or https).</summary>
    public static bool IsWebAddress(string? link) =>
        Uri.TryCreate(link?.Trim(), UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>A button element was clicked.</summary>
    public void OnButtonClick(int id) => Debug.LogError("OnClick:" + id);

    /// <summary>
    /// A link was clicked: a web address opens in the browser; anything else opens nothing and is
    /// reported the first time it is clicked.
    /// </summary>
    public void OnHyperlinkClick(string link)
    {
        if (IsWebAddress(link))
        {
            Application.OpenURL(link.Trim());
            return;
        }
        if (s_LinksReported.Add(link ?? "")) Debug.LogError("OnHyperlinkClick:" + link);
    }

    private int Visible(string s) => supportRichText ? RichText.VisibleLength(s) : s.Length;

    private static void Place(CacheItem item, float width, float height, float x, float y)
    {
        item.rectTransform.sizeDelta = new Vector2(width, height);
        item.rectTransform.anchoredPosition = new Vector2(x, y);
    }

    private sealed class Pools
    {
        public List<CacheImage>? images;
        public List<CacheButton>? buttons;
        public List<CacheDummyImage>? dummies;
        public readonly Dictionary<int, List<CacheEmoji>> emojis = new();
        public readonly HashSet<string> linksReported = new(StringComparer.Ordinal);
        public readonly HashSet<string> templatesReported = new(StringComparer.Ordinal);
    }
}
