/*
 * Fills the opinion screen each time it opens: OnOpen builds the rows from the
 * CustomerSatisfacModel lists, then sets the income text and mood bars from OphelimityController.
 * Nothing here subscribes to changes, so an opinion added later needs another InitOpinionList call
 * to show. Closing clears the copied lists but leaves the row objects, which the next
 * InitOpinionList destroys first.
 */
using System.Globalization;
using OwnFramework.UI;

namespace Game.Customers;

/// <summary>The opinion screen: the latest opinions, newest first, and the share of the price the mood pays.</summary>
public class CustomerSatisfacView : BaseUIView
{
    public Transform? content;
    public Button? btnClose;
    public Text? txtShouyi;
    public Image? imgHappy;
    public Image? imgAngry;
    public Button? btnCalm;

    /// <summary>
    /// Copies, because the rows need reversed lists while the model must stay oldest first: it
    /// drops its oldest entry at index 0.
    /// </summary>
    private readonly List<string> m_Texts = new();
    private readonly List<int> m_Kinds = new();
    private readonly List<int> m_Icons = new();
    private int m_Ophelimity;

    protected override void OnBind()
    {
        btnClose.ClosesWithBack(Close);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        InitOpinionList();
        InitShouyi();
    }

    public override void OnClose(object? userData)
    {
        base.OnClose(userData);
        m_Texts.Clear();
        m_Kinds.Clear();
        m_Icons.Clear();
    }

    /// <summary>
    /// The rows, newest first: simplified Chinese shows the table's sentences, every other language
    /// (traditional Chinese too) the localized ones.
    /// </summary>
    public void InitOpinionList()
    {
        // Cleared before the checks, so a missing model leaves an empty list instead of old rows.
        ClearContent();
        var model = ScreenLookup.Model<CustomerSatisfacModel>();
        if (model == null || content == null) return;
        m_Texts.Clear();
        if (Localization.language == "Ch-zh") m_Texts.AddRange(model.opinionTexts);
        else foreach (var key in model.opinionKeys) m_Texts.Add(Localization.Get(key));
        m_Kinds.Clear();
        m_Kinds.AddRange(model.opinionKinds);
        m_Icons.Clear();
        m_Icons.AddRange(model.opinionIcons);
        // All three are reversed alike, so one index still means one opinion.
        m_Texts.Reverse();
        m_Kinds.Reverse();
        m_Icons.Reverse();
        var template = Resources.Load<GameObject>(CustomerSatisfacViewTemplate.ItemPath);
        if (template == null) return;
        for (var i = 0; i < m_Texts.Count; i++)
        {
            var row = Instantiate(template, content);
            row.GetComponent<OpinionItem>()?.InitUI(m_Texts[i], i < m_Kinds.Count ? m_Kinds[i] : 0, i < m_Icons.Count ? m_Icons[i] : 0);
        }
    }

    /// <summary>What the mood pays: 70 % when angry, 100 % normal, 120 % happy; the two bars split at the value.</summary>
    public void InitShouyi()
    {
        m_Ophelimity = Screens.GetController<OphelimityController>()?.Ophelimity ?? OphelimityController.StartOphelimity;
        // The lower bound belongs to the higher step: 79 pays 70, 80 and 119 pay 100, 120 pays
        // 120.
        var share = m_Ophelimity < 80 ? 70 : m_Ophelimity < 120 ? 100 : 120;
        if (txtShouyi != null) txtShouyi.text = Localization.Format("Text_shiqiangshouyi", share);
        // Moods 50 to 150 map to 0 to 1: a mood of 80 fills 0.3 happy and 0.7 angry.
        var happy = (m_Ophelimity - 50) / 100f;
        if (imgHappy != null) imgHappy.fillAmount = happy;
        if (imgAngry != null) imgAngry.fillAmount = 1 - happy;
    }

    public void ClearContent()
    {
        if (content == null) return;
        // The children are copied to a list first, so destroying them cannot disturb the walk.
        foreach (var child in content.GetChildren().ToList()) Destroy(child.gameObject);
    }

    private static OwnFramework.UI.UIManager Screens => OwnFramework.UI.UIManager.Instance;
}
