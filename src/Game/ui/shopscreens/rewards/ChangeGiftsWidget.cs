using System.Globalization;
using Game.Customers;
using Game.Progression;
using Game.Services;

namespace Game.UI;

/// <summary>
/// The gift panel of a customer's detail: the favour gifts the player holds, one slot per gift (slot i
/// is gift 100 + i), and the customer's impression bar. Confirming spends one of the chosen gift,
/// raises the impression by the gift's whole value up to the customer's full impression, saves, and
/// checks what a higher impression brings: the customer's dialogue and its reservation offer.
/// </summary>
public class ChangeGiftsWidget : MonoBehaviour
{
    public const int FirstGiftId = 100;
    public const string NoCustomerDataLog = "没有顾客数据";

    /// <summary>What a confirmation did.</summary>
    public enum GiftResult { NoSelection, NoCustomerData, ImpressionFull, NotEnoughGift, Given }

    public CustomerDetail? customerDetail;
    public Transform? reTraGiftParent;
    public int currentSelect = -1;
    public GameObject? likeArea;
    public SliderSelf? like;
    public Text? txtLike;
    public Image? heart;
    public Button? btnAffirmbtnAffirm, btnClose;

    private readonly HashSet<Transform> boundSlots = new();

    /// <summary>The impression the last gift added.</summary>
    public int LastGain { get; private set; }

    protected override void Awake()
    {
        btnAffirmbtnAffirm?.onClick.AddListener(OnAffirmGifts);
        btnClose?.onClick.AddListener(Close);
    }

    private CustomerData? Row => customerDetail?.innerData;

    public void Show(CustomerDetail detail)
    {
        gameObject.SetActive(true);
        customerDetail = detail;
        currentSelect = -1;
        SetGifts();
        SetLike();
    }

    /// <summary>The fourth slot, which the tutorial points at.</summary>
    public Transform? GetGift() => reTraGiftParent != null && reTraGiftParent.childCount > 3 ? reTraGiftParent.GetChild(3) : null;

    public void Close()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        gameObject.SetActive(false);
    }

    /// <summary>Fills every slot with its gift, the player's stock and the impression it gives.</summary>
    public void SetGifts()
    {
        if (reTraGiftParent == null) return;
        var table = ConfigManager.GetConfig<FavorDegreeConfig>();
        for (var i = 0; i < reTraGiftParent.childCount; i++)
        {
            var slot = reTraGiftParent.GetChild(i);
            var giftId = FirstGiftId + i;
            var row = table?.GetInfoByID(giftId);
            if (row != null)
            {
                if (slot.Find("bg/img")?.GetComponent<Image>() is { } img) img.sprite = Assets.loadSpriteAuto(row.IconPath);
                if (slot.Find("bg/txtName")?.GetComponent<Text>() is { } name) name.text = Localization.Get(row.Name, LanguageConfigData.FavorDegree + row.ID);
                if (slot.Find("bg/txtAddValue")?.GetComponent<Text>() is { } add)
                    add.text = Localization.Get("Text_" + "GoodSense") + " + " + CommonFunction.FormatText("{0}", row.Param);
            }
            if (slot.Find("bg/txtNum")?.GetComponent<Text>() is { } num)
                num.text = "X" + (Player.Instance.GetFavorDegreeData(giftId)?.num ?? 0).ToString(CultureInfo.InvariantCulture);
            slot.Find("frame")?.gameObject.SetActive(false);
            if (boundSlots.Add(slot) && slot.GetComponent<Button>() is { } button)
                button.onClick.AddListener(() => Select(giftId));
        }
    }

    /// <summary>Chooses a gift: only its slot shows the frame.</summary>
    public void Select(int giftId)
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        currentSelect = giftId;
        ShowFrame();
    }

    private void ShowFrame()
    {
        if (reTraGiftParent == null) return;
        for (var i = 0; i < reTraGiftParent.childCount; i++)
            reTraGiftParent.GetChild(i).Find("frame")?.gameObject.SetActive(FirstGiftId + i == currentSelect);
    }

    /// <summary>The impression bar; special customers have none.</summary>
    public void SetLike()
    {
        var row = Row;
        if (row == null) return;
        if (row.attribute == Game.Customers.Attribute.Special)
        {
            likeArea?.SetActive(false);
            return;
        }
        likeArea?.SetActive(true);
        var saved = MapManager.Instance.rolesController.customerSaver.GetUnlockedCustomer(row.id);
        var p = saved != null ? CustomerUIModel.GetLikePercent(row.id) : 0f;
        if (like != null)
        {
            like.maxValue = row.likeAbility;
            like.value = saved?.curLikeAbility ?? 0;
        }
        if (txtLike != null) txtLike.text = CustomerDetail.LikeText(saved?.curLikeAbility, row.likeAbility, p);
        if (heart != null) heart.fillAmount = p;
    }

    public void OnAffirmGifts()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        var row = Row;
        if (row == null) return;
        var result = GiveGift(row, currentSelect);
        var tip = result switch
        {
            GiftResult.NoSelection => Localization.Get("Text_ChooseGift"),
            GiftResult.ImpressionFull => Localization.Get("Text_ImpressionFull"),
            GiftResult.NotEnoughGift => Localization.Get("Text_NotEnoughGift"),
            GiftResult.Given => Localization.Format("Text_GainImpression", LastGain),
            _ => null,
        };
        if (tip != null) Game.UI.UIManager.Instance?.ShowTips(tip);
        if (result != GiftResult.Given) return;
        customerDetail?.SetLikeAbility();
        customerDetail?.SetGiftAndHire();
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_OnePop);
        CustomerUI.Instance?.UpdateCustomer(row.id);
        SetGifts();
        ShowFrame();
        SetLike();
        var gift = ConfigManager.GetConfig<FavorDegreeConfig>()?.GetInfoByID(currentSelect);
        UmManager.Instance.Event("Event_Top10GiftTargetCustomer", new Dictionary<string, string> { ["Gift"] = gift?.Name ?? "" });
    }

    /// <summary>
    /// Gives one gift to a customer: refused without a choice, without the customer's saved state (the
    /// record is left alone), at full impression or without the gift; otherwise spends it, adds its whole
    /// value (capped at full impression, which lights the customer badge), saves and runs the checks.
    /// </summary>
    public GiftResult GiveGift(CustomerData row, int giftId)
    {
        LastGain = 0;
        if (giftId < 0) return GiftResult.NoSelection;
        var roles = MapManager.Instance.rolesController;
        var saved = roles.customerSaver.GetUnlockedCustomer(row.id);
        if (saved == null)
        {
            Debug.LogError(NoCustomerDataLog + "==>" + row.id);
            return GiftResult.NoCustomerData;
        }
        if (saved.curLikeAbility >= row.likeAbility) return GiftResult.ImpressionFull;
        var player = Player.Instance;
        if ((player.GetFavorDegreeData(giftId)?.num ?? 0) <= 0) return GiftResult.NotEnoughGift;
        var gift = ConfigManager.GetConfig<FavorDegreeConfig>()?.GetInfoByID(giftId);
        UmManager.Instance.Event("Event_TotalGiftGiving");
        player.SetFavorDegreeDatas(giftId, -1);
        var gain = (int)MathF.Truncate(gift?.Param ?? 0f);
        saved.curLikeAbility += gain;
        UmManager.Instance.Event("Event_SendGift", new Dictionary<string, string> { ["SendGift"] = gift?.Name ?? "" });
        if (saved.curLikeAbility >= row.likeAbility)
        {
            saved.curLikeAbility = row.likeAbility;
            GameManager.Instance?.rps?.SetInvoke(ERedPoint.Customer, 1);
        }
        LastGain = gain;
        roles.SaveCustomerData();
        CheckLikeAbility(row);
        GameManager.Instance?.SaveAllData();
        return GiftResult.Given;
    }

    /// <summary>Above an impression of 5 the customer's dialogue comes up once; at its trigger share its reservation is offered once.</summary>
    public static void CheckLikeAbility(CustomerData row)
    {
        var roles = MapManager.Instance.rolesController;
        var saver = roles.customerSaver;
        var saved = saver.GetUnlockedCustomer(row.id);
        if (saved == null)
        {
            Debug.LogError(NoCustomerDataLog);
            return;
        }
        saver.QueueCharacterDialogue(row.id, ConfigManager.GetConfig<CharacterDialogueConfig>());
        // A gift brings the reservation without news: the player is at the customer's detail already.
        NpcController.OfferReservation(row, saved, false);
        roles.SaveCustomerData();
    }
}
