using OwnFramework.UI;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Minigames;

/// <summary>The blind-box screen: the exchange of charm for a box, and the panel that sells charm for money or tobacco.</summary>
public class BlindBoxView : BaseUIView
{
    /// <summary>The exchange needs this much charm and costs <see cref="BoxPrice"/>.</summary>
    public const int NeedCharm = 1000, BoxPrice = 100;
    /// <summary>Money or tobacco per purchase of <see cref="CharmPerPurchase"/> charm.</summary>
    public const double CharmPrice = 1_000_000;
    public const int CharmPerPurchase = 100;

    public Button? btnClose, btnDuihuan, btnGetCharm, btnCloseEx, btnMoney, btnYancao;
    public GameObject? exchangeGo;
    public Transform? charmTf;
    public Text? charmText;

    protected override void OnBind()
    {
        btnClose.ClosesWithBack(Close);
        btnDuihuan?.onClick.AddListener(Duihuan);
        btnGetCharm?.onClick.AddListener(() => exchangeGo?.SetActive(true));
        btnCloseEx?.onClick.AddListener(() => exchangeGo?.SetActive(false));
        btnMoney?.onClick.AddListener(UseMoney);
        btnYancao?.onClick.AddListener(UseYancao);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        exchangeGo?.SetActive(userData is true);
        ShowCharm();
        GoodsEvents.Current.TotalChanged += OnTotal;
    }

    public override void OnClose(object? userData)
    {
        GoodsEvents.Current.TotalChanged -= OnTotal;
        base.OnClose(userData);
    }

    private void OnTotal(EGoodsType kind, double total)
    {
        if (kind == EGoodsType.Charm) ShowCharm();
    }

    private void ShowCharm()
    {
        if (charmText != null) charmText.text = CommonFunction.num2string(Player.Instance.charmNum);
    }

    /// <summary>The prize records a drawn row gives: shards and gold bars only.</summary>
    public static STipReward[] RewardsOf(BoxReward? row) =>
        row != null && row.boxRewardName is EGoodsType.SSRDebris or EGoodsType.SRDebris or EGoodsType.Goldbar
            ? new[] { DataManager.Instance.SetReward(row.boxRewardName, new[] { row.num }) }
            : Array.Empty<STipReward>();

    /// <summary>Opens a box: a balance of 1000 charm is needed, 100 are spent, and the prize is credited when its tip closes.</summary>
    public void Duihuan()
    {
        if (Player.Instance.charmNum < NeedCharm)
        {
            Tip("Text_NoCharm");
            UIManager.Instance.OpenUIFormWidgetToW("GetCharmWidget", this);
            return;
        }
        DataManager.Instance.AddGoods(EGoodsType.Charm, -BoxPrice);
        var rewards = RewardsOf(BlindBoxController.OpenBox());
        Game.UI.UIManager.Instance.ShowShopRewardsTips(rewards, 1, null, null, 0, null);
    }

    public void UseMoney() => BuyCharm(EGoodsType.NumMoney, Player.Instance.totalMoney, "Text_jinbibuzu");

    public void UseYancao() => BuyCharm(EGoodsType.Tobacco, Player.Instance.TotalCannabiisNum, "Text_yancaobuzu");

    /// <summary>Pays the charm price in <paramref name="currency"/> for a handful of charm, or says (by <paramref name="shortKey"/>) that there is not enough.</summary>
    private void BuyCharm(EGoodsType currency, double owned, string shortKey)
    {
        if (owned < CharmPrice)
        {
            Tip(shortKey);
            return;
        }
        var data = DataManager.Instance;
        data.AddGoods(currency, -CharmPrice);
        data.AddGoods(EGoodsType.Charm, CharmPerPurchase, charmTf?.position);
    }

    private static void Tip(string key) => Game.UI.UIManager.Instance.ShowTips(Localization.Get(key), key);
}
