using OwnFramework.UI;

namespace Game.Venues;

/// <summary>The collection book: one plate per prop of the prop table, built again at every opening.</summary>
public class MemorialView : BaseUIView
{
    public RectTransform? m_Content;
    public GameObject? m_ItemTemplate;
    public Button? m_CloseBtn;

    private readonly List<GameObject> items = new();

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_CloseBtn?.onClick.AddListener(Close);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        Build();
    }

    /// <summary>The plates of every prop, in table order.</summary>
    public IReadOnlyList<GameObject> Items => items;

    private void Build()
    {
        foreach (var item in items) if (item) Destroy(item);
        items.Clear();
        var table = MemorialModel.Instance.propConfig;
        if (table == null || m_Content == null || m_ItemTemplate == null) return;
        foreach (var row in table.infos)
        {
            if (row == null) continue;
            var go = Instantiate(m_ItemTemplate, m_Content);
            go.name = "PropItem" + row.PropID;
            go.GetComponent<PropItem>()!.PropID = row.PropID;
            go.SetActive(true);
            items.Add(go);
        }
    }
}
