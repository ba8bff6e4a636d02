namespace Game.Services;

/// <summary>A shown prize cell: the icon and background of its goods kind, the amount, and the "taken" mark.</summary>
public class ADVGiveBackPrize : MonoBehaviour
{
    public const string TemplatePath = "Prefab/UI/ADVGiveBackUI/Prize";
    public const string IconAtlas = "mainUI";
    public const string BackgroundAtlas = "OtherCommonUI";

    public Image? bg;
    public Image? icon;
    public Text? num;
    /// <summary>The "taken" mark.</summary>
    public GameObject? received;
    public bool isReceived;

    /// <summary>Fills the cell; kinds without a look of their own keep the template's icon and background.</summary>
    public void Init(AdvPrize prize, bool isReceived)
    {
        var look = LookOf(prize.prizeType);
        if (look != null)
        {
            var (atlas, sprite, background) = look.Value;
            if (icon != null) icon.sprite = Assets.loadSprite(atlas, sprite);
            if (bg != null) bg.sprite = Assets.loadSprite(BackgroundAtlas, background);
        }
        if (icon != null) icon.enabled = icon.sprite != null;
        if (num != null) num.text = CommonFunction.num2string(prize.num);
        if (received != null) received.SetActive(isReceived);
    }

    /// <summary>The icon (atlas and sprite) and the background of a goods kind, or null for the kinds that keep the template's.</summary>
    public static (string atlas, string sprite, string background)? LookOf(EGoodsType kind) => kind switch
    {
        EGoodsType.NumMoney => (IconAtlas, "chart3", "goodsBg1"),
        EGoodsType.Reputation => (IconAtlas, "chart13", "goodsBg2"),
        EGoodsType.Goldbar => (IconAtlas, "Gold", "goodsBg2"),
        EGoodsType.Tobacco => (IconAtlas, "Cannabis", "goodsBg2"),
        EGoodsType.Diamond => ("ShopPayUI", "diamond_3", "goodsBg2"),
        _ => null,
    };
}
