using OwnFramework.UI;

namespace Game.Staff;

/// <summary>The subordinate roster: the owned subordinates first, then the ones still to recruit, in two grids of one scroll.</summary>
public class ThugUIView : BaseUIView
{
    public const string ItemPath = "Prefab/UI/ThugUIView/ThugItem";
    /// <summary>Entries per row of each grid.</summary>
    public const int Columns = 4;
    public static readonly Vector2 CellSize = new(210, 290);
    public const float Gap = 14, HeaderHeight = 80;

    /// <summary>The live one of this class, or nothing; kept by the screen manager or the run's session.</summary>
    public static ThugUIView? Instance => ScreenLookup.View<ThugUIView>();

    public Button? m_CloseBtn;
    public RectTransform? m_GetContentTfm;
    public RectTransform? m_NoGetContentTfm;
    public GameObject? m_GetImg;
    public GameObject? m_GetList;
    public Text? m_NoGetTxt;
    /// <summary>The bar over the subordinates still to recruit, with <see cref="m_NoGetTxt"/> on it.</summary>
    public RectTransform? m_NoGetHeader;
    /// <summary>The scroll's content that holds both grids.</summary>
    public RectTransform? m_Content;
    [NotCloned] public CustomerSaver? customerSaver;

    /// <summary>Opens the card draws, where subordinates are recruited.</summary>
    public Button? m_DrawBtn;

    protected override void OnBind()
    {
        m_CloseBtn.ClosesWithBack(Close);
        m_DrawBtn?.onClick.AddListener(() => OwnFramework.UI.UIManager.Instance.GetController<Game.Minigames.DrawCardCtrl>()?.OpenWindow(false, overPopUp: true));
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        customerSaver = MapManager.Instance.rolesController.customerSaver;
        var preview = userData is CardDetailData d && d.isPreview;
        InitItem(preview);
        if (ScreenLookup.Model<ThugModel>() is { } roster) roster.isPreview = preview;
    }

    public override void OnClose(object? userData)
    {
        m_GetImg?.SetActive(true);
        m_GetList?.SetActive(true);
        base.OnClose(userData);
    }

    /// <summary>The entries of both lists, owned in saved order, then the rest in table order.</summary>
    public IEnumerable<ThugItem> Items(bool owned)
    {
        var parent = owned ? m_GetContentTfm : m_NoGetContentTfm;
        if (parent == null) yield break;
        foreach (Transform child in parent)
            if (child.GetComponent<ThugItem>() is { } item && !item.IsDestroyedOrPending) yield return item;
    }

    public void InitItem(bool preview)
    {
        ClearList();
        var saver = customerSaver ?? MapManager.Instance.rolesController.customerSaver;
        var table = ConfigManager.GetConfig<SubmissiveConfig>();
        if (table == null) return;
        foreach (var saved in saver.submissSaveDatas.ToList())
        {
            var row = saved != null ? table.GetInfoByID(saved.id) : null;
            if (row == null) continue;
            Create(m_GetContentTfm, row, true, false, saved!);
        }
        foreach (var row in saver.GetNoHaveSubmissive())
            Create(m_NoGetContentTfm, row, false, preview, new SubmissSaveData());
        SetContenSize();
    }

    private void Create(RectTransform? parent, SubmissiveData row, bool owned, bool draw, SubmissSaveData saved)
    {
        if (parent == null) return;
        var item = ThugArt.NewCard<ThugItem>(ItemPath, parent);
        item.subData = row;
        item.isHave = owned;
        item.isDraw = draw;
        item.saveData = saved;
        item.customerSaver = customerSaver;
        item.SetItem();
    }

    public void ClearList() => ThugArt.ClearCards(m_GetContentTfm, m_NoGetContentTfm);

    /// <summary>Lays the two grids out one under the other and sizes the scroll's content to them.</summary>
    public void SetContenSize() =>
        ThugArt.LayOwnedAndOthers(m_Content, m_GetImg?.transform as RectTransform, m_GetContentTfm,
            m_NoGetHeader, m_NoGetContentTfm, Columns, CellSize);

    /// <summary>
    /// The roster as the card draw shows it: the owned list and its bar put away, the bar over the others
    /// reading <paramref name="caption"/> (its shadow too) at the top of the scroll.
    /// </summary>
    public void ShowOnlyNotOwned(string caption)
    {
        m_GetImg?.SetActive(false);
        m_GetList?.SetActive(false);
        if (m_NoGetHeader != null)
            foreach (var label in m_NoGetHeader.GetComponentsInChildren<Text>(true)) label.text = caption;
        SetContenSize();
    }

    /// <summary>Kept for callers that refresh the roster after a change elsewhere; the roster rebuilds itself on open.</summary>
    public void RefreshItemUI() { }
}
