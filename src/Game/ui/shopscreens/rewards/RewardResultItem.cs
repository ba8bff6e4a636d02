namespace Game.UI;

/// <summary>
/// A line of the hotel contest's prize list: a prize's icon and amount. Prize 2 is money, 3 reputation,
/// any other id the prop of that id.
/// </summary>
public class RewardResultItem : MonoBehaviour
{
    /// <summary>The list line's template.</summary>
    public const string TemplatePath = "Prefab/UI/HotelSelectionUI/RewardResultItem";

    private const int moneyPrize = 2;
    private const int reputationPrize = 3;

    public int PropId;
    public int Num;
    public Image? icon;
    public Text? NumTxT;

    protected override void Start()
    {
        var sprite = PropId switch
        {
            moneyPrize => Assets.loadSprite("mainUI", "money"),
            reputationPrize => Assets.loadSprite("mainUI", "prestige"),
            _ => PropIcon(PropId),
        };
        if (icon != null && sprite != null) icon.sprite = sprite;
        if (NumTxT != null) NumTxT.text = CommonFunction.num2string(Num);
    }

    private static Sprite? PropIcon(int id)
    {
        var path = ConfigManager.GetConfig<PropConfig>()?.GetInfoByID(id)?.IconPath;
        return string.IsNullOrEmpty(path) || path == "Null" ? null : Assets.loadSpriteAuto(path);
    }
}
