using OwnFramework.UI;

namespace Game.Shop;

/// <summary>
/// The goods showcase of a slot-machine prize: a title over a big picture of the goods, or over a turning
/// model on its stage. Closing it destroys the stage; a prize list that starts with collection boxes then
/// goes on to the common rewards tip (which only shows it, the spin having drawn and paid the shards, and
/// runs the callback), any other list runs the callback at once.
/// </summary>
public class ShowGoodsWidget : BaseUIWidget
{
    public const string AssetName = "ShowGoodsWidget";

    /// <summary>Where the showcase's big pictures are.</summary>
    public const string PicturesFolder = "Textures/BigTextures/";

    /// <summary>The stage a model turns on.</summary>
    public const string StagePath = "Prefab/ShowGoodsUI/ShowGoods";

    public Button? m_CloseBtn;
    public Image? m_Icon;
    public Text? m_NameText;
    /// <summary>Where the model stage shows.</summary>
    public RectTransform? m_RTImage;
    public GameObject? m_BG;

    /// <summary>The stage made for a model, or nothing.</summary>
    public GameObject? stage;
    public List<STipReward> rewards = new();
    public CallBack? callBack;

    public override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_CloseBtn?.onClick.AddListener(Close);
    }

    /// <summary>
    /// Shows the prizes' showcase: with <paramref name="showIcon"/> the picture of <paramref name="assetName"/>,
    /// else that asset as a model turning on a new stage.
    /// </summary>
    public void Init(List<STipReward> list, string title, string assetName, bool showIcon, CallBack? callBack)
    {
        rewards = list ?? new List<STipReward>();
        this.callBack = callBack;
        m_Icon?.gameObject.SetActive(showIcon);
        m_BG?.SetActive(showIcon);
        m_RTImage?.gameObject.SetActive(!showIcon);
        if (m_NameText != null) m_NameText.text = title ?? "";
        DestroyStage();
        if (showIcon)
        {
            if (m_Icon != null) m_Icon.sprite = Assets.loadSprite(PicturesFolder + assetName);
            return;
        }
        stage = Assets.loadPrefab(StagePath, m_RTImage);
        stage?.GetComponent<ShowGoods>()?.SetTemplate(assetName);
    }

    public override void OnClose(object? userData)
    {
        base.OnClose(userData);
        DestroyStage();
        var list = rewards;
        var then = callBack;
        rewards = new List<STipReward>();
        callBack = null;
        if (list.Count > 0 && list[0].goodsType == EGoodsType.BookGoodBox)
        {
            Game.UI.UIManager.Instance.ShowShopRewardsTips(list.ToArray(), 0, then, null, 0, null);
            return;
        }
        then?.Invoke();
    }

    private void DestroyStage()
    {
        if (stage != null) Destroy(stage);
        stage = null;
    }
}
