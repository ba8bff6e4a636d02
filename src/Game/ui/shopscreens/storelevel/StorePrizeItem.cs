using System.Collections;
using System.Globalization;

namespace Game.UI;

/// <summary>
/// A clerk prize card of the store-level panel: the current card shows the latest clerk prize at or
/// below the store level, to claim here; the next card shows the next one to come.
/// </summary>
public class StorePrizeItem : MonoBehaviour
{
    public const string RolesAtlas = "Roles";
    public const float HandSeconds = 4f;

    public Text? m_TitleText;
    public Text? m_ClerkName;
    public Image? m_ClerkImg;
    /// <summary>The claim button (the current card only).</summary>
    public Button? m_GetBtn;
    /// <summary>The glow while the clerk can be claimed.</summary>
    public GameObject? m_LightGo;
    /// <summary>The cover once the clerk is owned; it lies over the claim button.</summary>
    public GameObject? m_MaskGo;
    /// <summary>The card body.</summary>
    public GameObject? m_ClerkItem;
    public GameObject? m_Hand;
    /// <summary>The card's clerk; 0 for none.</summary>
    public int clerkId;

    [NotCloned] private Coroutine? handRoutine;
    private bool m_Bound;

    public bool HandBlinking => handRoutine != null;

    protected override void OnEnable()
    {
        if (m_Bound || m_GetBtn == null) return;
        m_Bound = true;
        m_GetBtn.onClick.AddListener(GetClerk);
    }

    protected override void OnDisable() => StopHand();

    /// <summary>Fills the card from the clerk prizes of the level table.</summary>
    public void Init(bool current)
    {
        var rows = StoreLevelUI.PrizeRows();
        var level = Player.Instance.storeLv;
        var row = current ? rows.LastOrDefault(r => r.id <= level) : rows.FirstOrDefault(r => r.id > level);
        if (row == null)
        {
            clerkId = 0;
            if (m_TitleText != null) m_TitleText.text = Localization.Get("Text_Expect");
            if (m_ClerkItem != null) m_ClerkItem.SetActive(false);
            StopHand();
            return;
        }
        if (m_TitleText != null) m_TitleText.text = Localization.Format(current ? "Text_LvPrize" : "Text_lvReward", row.id);
        if (m_ClerkItem != null) m_ClerkItem.SetActive(true);
        clerkId = row.subID;
        if (current)
        {
            var owned = MapManager.Instance.rolesController.customerSaver.HasClerk(clerkId);
            if (m_MaskGo != null) m_MaskGo.SetActive(owned);
            if (m_LightGo != null) m_LightGo.SetActive(!owned);
            if (owned)
            {
                StopHand();
                if (m_Hand != null) m_Hand.SetActive(false);
            }
            else StartHand();
        }
        var clerk = ConfigManager.GetConfig<ClerkConfig>()?.GetInfoByID(clerkId);
        if (clerk == null) Debug.LogError(string.Format(CultureInfo.InvariantCulture, "没有id:{0} 的店员", clerkId));
        else
        {
            if (m_ClerkName != null) m_ClerkName.text = Localization.Get(clerk.name, "SubmissiveConfig_" + clerk.id.ToString(CultureInfo.InvariantCulture));
            if (m_ClerkImg != null) m_ClerkImg.sprite = Assets.loadSprite(RolesAtlas, "xiaoxiang_" + clerk.imgPath.ToString(CultureInfo.InvariantCulture));
        }
        // A card that never had a picture shows none rather than an empty frame.
        if (m_ClerkImg != null) m_ClerkImg.enabled = m_ClerkImg.sprite != null;
    }

    /// <summary>Claims the card's clerk and shows its card; the card then shows as claimed.</summary>
    public void GetClerk()
    {
        if (clerkId == 0) return;
        DataManager.SaveMilestone();
        GameSession.Current.RedPoints?.SetInvoke(ERedPoint.StoreLvPrize, 0);
        DataManager.Instance.AddGoods(EGoodsType.Clerk, clerkId, null, 0, true);
        MainUI.instance?.EnableEmployeeButton();
        Game.Minigames.ShowCardWidget.ShowClerk(clerkId);
        if (m_MaskGo != null) m_MaskGo.SetActive(true);
        if (m_LightGo != null) m_LightGo.SetActive(false);
        if (m_Hand != null) m_Hand.SetActive(false);
        StopHand();
    }

    private void StartHand()
    {
        StopHand();
        if (m_Hand == null || !gameObject.activeInHierarchy) return;
        handRoutine = StartCoroutine(HandBlink());
    }

    private void StopHand()
    {
        if (handRoutine == null) return;
        StopCoroutine(handRoutine);
        handRoutine = null;
    }

    /// <summary>The pointing hand: shown for four seconds, hidden for four, and so on.</summary>
    private IEnumerator HandBlink()
    {
        while (true)
        {
            m_Hand?.SetActive(true);
            yield return new WaitForSeconds(HandSeconds);
            m_Hand?.SetActive(false);
            yield return new WaitForSeconds(HandSeconds);
        }
    }
}
