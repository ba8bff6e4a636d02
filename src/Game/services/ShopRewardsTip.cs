using OwnFramework.UI;

namespace Game.Services;

/// <summary>
/// The common rewards tip: one item per prize with its icon, name and amount, an optional title, and a
/// close button. With the grant flag set, closing credits every entry (its icons flying from its item);
/// then the end callback runs. Closing twice grants once.
/// </summary>
public class ShopRewardsTip : BaseUIWidget
{
    public const string AssetName = "ShopRewardsTip";

    public Text? m_TitleText;
    public RectTransform? m_Content;
    public GameObject? m_ItemTemplate;
    public Button? m_CloseBtn;

    private readonly List<(STipReward reward, Transform item)> items = new();
    private bool grant;
    private CallBack? endCallBack;

    public IReadOnlyList<STipReward> Rewards => items.Select(i => i.reward).ToList();

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_CloseBtn?.onClick.AddListener(Close);
    }

    /// <summary>Shows the prizes; <paramref name="flag"/> 1 grants them when the tip closes.</summary>
    public void ShowTip(STipReward[] rewards, int flag, string? title, bool isMain, CallBack? callBack, Vector3? position = null)
    {
        grant = flag == 1;
        endCallBack = callBack;
        if (m_TitleText != null)
        {
            var loc = m_TitleText.GetComponent<LocalizationText>();
            if (!string.IsNullOrEmpty(title))
            {
                if (loc != null) loc.enabled = false;
                m_TitleText.text = title!;
            }
            else if (loc != null)
            {
                loc.enabled = true;
            }
        }
        foreach (var (_, item) in items) if (item) Destroy(item.gameObject);
        items.Clear();
        if (m_Content == null || m_ItemTemplate == null) return;
        foreach (var reward in rewards ?? Array.Empty<STipReward>())
        {
            if (reward.IsEmpty) continue;
            var go = Instantiate(m_ItemTemplate, m_Content);
            go.SetActive(true);
            var icon = go.transform.Find("Icon")?.GetComponent<Image>();
            if (icon != null && reward.icon != null) icon.sprite = reward.icon;
            var name = go.transform.Find("Name")?.GetComponent<Text>();
            if (name != null) name.text = reward.name ?? "";
            var amount = go.transform.Find("Num")?.GetComponent<Text>();
            if (amount != null) amount.text = reward.goodsType == EGoodsType.GunPaper ? "x1" : "x" + CommonFunction.num2string(reward.amount);
            items.Add((reward, go.transform));
        }
    }

    public override void Close()
    {
        if (grant)
        {
            grant = false;
            foreach (var (reward, item) in items)
                DataManager.Instance.AddGoods(reward.goodsType, reward.amount, item ? item.position : null, 5, true);
            GameManager.Instance?.SaveAllData();
        }
        base.Close();
        var callBack = endCallBack;
        endCallBack = null;
        callBack?.Invoke();
    }
}
