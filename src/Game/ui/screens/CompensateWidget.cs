namespace Game.UI;

/// <summary>
/// The compensation notice for players whose old save was reset: a title, a text and the prizes of a
/// compensation row. Taking them grants every prize once and clears the compensation mark; closing
/// keeps it for later.
/// </summary>
public class CompensateWidget : OwnFramework.UI.BaseUIWidget
{
    public const string AssetName = "CompensateWidget";
    public const int FlyingIcons = 3;

    public Text? title;
    public Text? desText;
    public Button? closeBtn;
    public Button? getBtn;
    public Transform? prizeParent;

    private readonly List<ADVGiveBackPrize> m_PrizeViews = new();
    private List<AdvPrize> m_Prizes = new();

    /// <summary>The prize cells shown.</summary>
    public IReadOnlyList<ADVGiveBackPrize> PrizeViews => m_PrizeViews;

    protected override void OnBind()
    {
        closeBtn?.onClick.AddListener(Close);
        getBtn?.onClick.AddListener(GetPrizes);
    }

    /// <summary>
    /// Opens with the compensation row (or its id) as its data; without a row it shows nothing and
    /// grants nothing.
    /// </summary>
    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var row = userData as CompensationData
            ?? (userData is int id ? ConfigManager.GetConfig<CompensationConfig>()?.GetData(id) : null);
        if (row != null) InitDes(row);
        else Clear();
    }

    /// <summary>Shows the row's title, text and one cell per prize; each prize's icons will fly from its cell.</summary>
    public void InitDes(CompensationData row)
    {
        Clear();
        if (title != null) title.text = row.title;
        if (desText != null) desText.text = row.des;
        var template = Resources.Load<GameObject>(ADVGiveBackPrize.TemplatePath);
        foreach (var prize in row.prizes)
        {
            if (prize == null) continue;
            if (template == null || prizeParent == null) break;
            var go = Instantiate(template, prizeParent);
            var view = go.GetComponent<ADVGiveBackPrize>();
            if (view == null) continue;
            view.Init(prize, false);
            m_PrizeViews.Add(view);
            prize.point = view.transform;
        }
        m_Prizes = row.prizes;
    }

    /// <summary>Closes, grants every prize in order and clears the compensation.</summary>
    public void GetPrizes()
    {
        var prizes = m_Prizes;
        m_Prizes = new List<AdvPrize>();
        Close();
        if (prizes.Count == 0) return;
        foreach (var prize in prizes)
        {
            if (prize == null) continue;
            var from = prize.point != null ? prize.point.position : (Vector3?)null;
            DataManager.Instance.AddGoods(prize.prizeType, prize.num, from, FlyingIcons, true);
        }
        Player.Instance.isCompen = false;
        if (MainUI.instance != null && MainUI.instance.btnCompen != null) MainUI.instance.btnCompen.gameObject.SetActive(false);
        DataManager.SaveMilestone();
    }

    private void Clear()
    {
        foreach (var view in m_PrizeViews)
        {
            if (view == null) continue;
            view.gameObject.SetActive(false);
            Destroy(view.gameObject);
        }
        m_PrizeViews.Clear();
        m_Prizes = new List<AdvPrize>();
        if (title != null) title.text = "";
        if (desText != null) desText.text = "";
    }
}
