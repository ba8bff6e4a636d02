namespace Game.Progression;

/// <summary>One prize of a pass level: its frame, icon, amount and the marks of its state.</summary>
public class PassPrizeItem : MonoBehaviour
{
    public CommonPrizes? prize;
    public Button? getBtn;
    public Button? lockBtn;
    public EPassType passType;
    public Image? goodsBg;
    public Image? prizeIcon;
    public Text? prizeNum;
    public Text? prizeName;
    public GameObject? FullyLock;
    public GameObject? receivedEffect;
    public GameObject? finishIcon;

    /// <summary>Kinds whose tag is an id, not an amount: no amount is shown.</summary>
    public static bool TagIsId(EGoodsType type) => type is EGoodsType.Submissve or EGoodsType.Customer or EGoodsType.GunPaper or EGoodsType.Clerk;

    public void Init(CommonPrizes? data, ECommonState state, EPassType track)
    {
        prize = data;
        passType = track;
        if (data != null)
        {
            if (goodsBg != null) goodsBg.sprite = Assets.loadSprite("OtherCommonUI", "goodsBg" + data.quality.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (prizeIcon != null) prizeIcon.sprite = CommonFunction.GetGoodsSprite((int)data.type, data.tag);
            if (prizeName != null) prizeName.text = CommonFunction.GetGoodsName((int)data.type, data.tag) ?? "";
            if (prizeNum != null) prizeNum.text = TagIsId(data.type) ? "" : MoneyUnit.MoneyToStr(data.tag);
        }
        if (lockBtn != null) lockBtn.gameObject.SetActive(false);
        ChangeState(state);
    }

    public void ChangeState(ECommonState state)
    {
        FullyLock?.SetActive(state == ECommonState.FullyLocked);
        receivedEffect?.SetActive(state == ECommonState.Usable);
        finishIcon?.SetActive(state == ECommonState.Used);
        if (getBtn != null) getBtn.interactable = state == ECommonState.Usable;
    }

    /// <summary>The prize's tip record (what the grant credits and the rewards tip shows).</summary>
    public STipReward GetSTipReward() =>
        prize == null ? new STipReward() : DataManager.Instance.SetReward(prize.type, new[] { prize.tag });
}
