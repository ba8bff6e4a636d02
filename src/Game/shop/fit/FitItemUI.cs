using System.Globalization;

namespace Game.Shop;

/// <summary>One furniture row of the fit-out list: the chain's title and a strip of its level icons.</summary>
public class FitItemUI : MonoBehaviour
{
    /// <summary>The strip's offset that brings later levels into view.</summary>
    public const float LaterLevelsOffset = -1000f;

    public Text? txt_Name;
    public RectTransform? content;
    public GameObject? item;
    public ScrollRect? scrollRect;
    public int initialId;
    public float iconWidth = 180;
    public float iconSpacing = 8;

    [NotCloned] private List<Icon>? m_Icons;
    /// <summary>The level icons made so far, in level order.</summary>
    public List<Icon> icons => m_Icons ??= new List<Icon>();

    /// <summary>Fills the row with its chain: title, strip position and one icon per level.</summary>
    public void Setdata(DecorationData first, ScrollRect? parent)
    {
        initialId = first.initialId;
        var table = ConfigManager.GetConfig<DecorationDataConfig>();
        if (txt_Name != null)
            txt_Name.text = Localization.Get(first.sort, "DecorationData_" + first.initialId.ToString(CultureInfo.InvariantCulture), 3);
        if (content != null)
        {
            var x = 0f;
            // A strip that scrolls starts at the later levels when those are the ones to buy.
            if (scrollRect != null && table != null && table.decorationsToInitialIdCanRedPointDic.TryGetValue(initialId, out var canBuy) && canBuy.Count > 0
                && canBuy[0].id - initialId > 2) x = LaterLevelsOffset;
            content.anchoredPosition = new Vector2(x, content.anchoredPosition.y);
        }
        foreach (var icon in icons) icon.gameObject.SetActive(false);
        if (table == null || !table.decorationsToInitialIdDic.TryGetValue(initialId, out var chain)) return;
        for (var i = 0; i < chain.Count; i++)
        {
            Icon icon;
            if (i < icons.Count) icon = icons[i];
            else
            {
                if (item == null || content == null) return;
                var go = Instantiate(item, content);
                go.transform.localScale = Vector3.one;
                icon = go.GetComponent<Icon>()!;
                icons.Add(icon);
            }
            icon.gameObject.SetActive(true);
            var rt = (RectTransform)icon.transform;
            rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0, 0.5f);
            rt.anchoredPosition = new Vector2(i * (iconWidth + iconSpacing), 0);
            icon.SetData(chain[i]);
        }
        if (content != null) content.sizeDelta = new Vector2(chain.Count * (iconWidth + iconSpacing), content.sizeDelta.y);
    }

    /// <summary>Gives every icon its record again, so states follow a purchase.</summary>
    public void ReData()
    {
        foreach (var icon in icons)
            if (icon.gameObject.activeSelf && icon.data != null) icon.SetData(icon.data);
    }
}
