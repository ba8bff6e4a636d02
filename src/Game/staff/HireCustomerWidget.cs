using System.Globalization;
using Game.Battle;
using Game.Customers;
using Game.Services;

namespace Game.Staff;

/// <summary>
/// The hire panel of the customer detail: the person's portrait, name and clerk power with the two
/// prices. Hiring checks the roster cap, then the money, then the hemp, takes both, makes the customer a
/// clerk, stamps the card with the hire seal and posts the new fight total to its board.
/// </summary>
public class HireCustomerWidget : OwnFramework.UI.BaseUIWidget
{
    public const string AssetName = "HireCustomerWidget";
    /// <summary>Seconds the seal takes to land, and the pause before the panel closes.</summary>
    public const float SealSeconds = 1f, SealPause = 0.3f;

    public Text? txtCostHire, txtCostHire2, txtClerkPower, txtName, txtFight;
    public Image? imgIcon, imgHire;
    public Button? btnYes, btnNo;

    [NotCloned] public CustomerDetail? detail;
    public bool canClose = true;
    [NotCloned] public Sequence? hireSequence;
    private bool m_Bound;

    protected override void Awake()
    {
        base.Awake();
        Bind();
    }

    private void Bind()
    {
        if (m_Bound) return;
        m_Bound = true;
        btnYes?.onClick.AddListener(OnHire);
        btnNo?.onClick.AddListener(Close);
    }

    /// <summary>Whether the person works in the shop (or did and kept a clerk level).</summary>
    public static bool IsHired(ClerkControl clerks, int id) => clerks.IsHaveClerkCurrent(id) || clerks.GetClerkLevel(id) >= 1;

    /// <summary>Fills and shows the panel for the detail's customer.</summary>
    public void Show(CustomerDetail screen)
    {
        Bind();
        gameObject.SetActive(true);
        detail = screen;
        var row = screen.innerData;
        if (row == null) return;
        if (txtCostHire != null) txtCostHire.text = CommonFunction.num2string(row.hireCost);
        txtCostHire2?.transform.parent?.gameObject.SetActive(row.hireCost2 > 0);
        if (row.hireCost2 > 0 && txtCostHire2 != null) txtCostHire2.text = CommonFunction.num2string(row.hireCost2);
        if (txtClerkPower != null) txtClerkPower.text = ShopClerkUIController.Clerks?.GetClerkDescribe(row.id, 1, 0, false) ?? "";
        if (txtName != null) txtName.text = ClerkItem.ClerkName(row.id);
        if (imgIcon != null) imgIcon.overrideSprite = ClerkItem.Portrait(row.id);
        imgHire?.gameObject.SetActive(false);
        btnYes?.gameObject.SetActive(true);
        btnNo?.gameObject.SetActive(true);
    }

    /// <summary>
    /// The yes button. Refused, with one tip and nothing spent: a person already on the staff, a full
    /// staff, too little money (which also leads to the shop), too little hemp.
    /// </summary>
    public void OnHire()
    {
        AudioBridge.PlayClip(Game.UI.UIManager.Instance.GetCurrentScene(), EAudioClipName.Btn_OpenUI);
        var row = detail?.innerData;
        var clerks = ShopClerkUIController.Clerks;
        if (row == null || clerks == null || !canClose) return;
        var tips = Game.UI.UIManager.Instance;
        if (IsHired(clerks, row.id))
        {
            tips.ShowTips(Localization.Get("Text_AlreadyClerk"));
            return;
        }
        if (!clerks.IsClerkCanHire())
        {
            tips.ShowTips(Localization.Get("Text_AttendantFull"));
            return;
        }
        var player = Player.Instance;
        if (player.totalMoney < row.hireCost)
        {
            tips.ShowTips(Localization.Get("Text_NotEnoughEmploy"));
            detail?.Close();
            CustomerUI.Instance?.Close();
            OwnFramework.UI.UIManager.Instance.GetController<ShopPayUIController>()?.OpenWindow();
            return;
        }
        if (!DataManager.Instance.IsCanEnoughCannabis(row.hireCost2)) return;

        canClose = false;
        DataManager.Instance.AddGoods(EGoodsType.NumMoney, -row.hireCost);
        DataManager.Instance.AddGoods(EGoodsType.Tobacco, -row.hireCost2);
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Unlock);
        tips.ShowTips(ClerkItem.ClerkName(row.id) + Localization.Get("Text_chengweidianyuan", 0));
        clerks.ClerkUnlock(row.id, UnlockType.Guest);
        ServiceSave.Milestone();
        detail?.SetGiftAndHire();

        if (imgHire != null)
        {
            imgHire.transform.localScale = Vector3.one * 2f;
            imgHire.gameObject.SetActive(true);
        }
        btnYes?.gameObject.SetActive(false);
        btnNo?.gameObject.SetActive(false);
        hireSequence?.Kill();
        hireSequence = DOTween.Sequence();
        if (imgHire != null) hireSequence.Append(imgHire.transform.DOScale(Vector3.one, SealSeconds).SetEase(Ease.InExpo));
        hireSequence.AppendInterval(SealPause);
        hireSequence.AppendCallback(() =>
        {
            canClose = true;
            Close();
        });

        if (detail != null) CustomerUI.Instance?.UpdateOneLike(detail.curPos);
        SetHot();
        var fight = OwnFramework.UI.UIManager.Instance.GetController<WarClerkShowController>()?.GetCurrentAllClerkFightValue() ?? 0f;
        DataManager.Instance.SendRankData(RankType.战斗, fight);
    }

    /// <summary>The no button and the end of the seal: hides the panel, unless the seal is still landing.</summary>
    public override void Close()
    {
        if (!canClose) return;
        AudioBridge.PlayClip(Game.UI.UIManager.Instance.GetCurrentScene(), EAudioClipName.Btn_OpenUI);
        gameObject.SetActive(false);
    }

    /// <summary>The customer badge: on while some unlocked customer who is not a clerk has a full liking.</summary>
    public static void SetHot()
    {
        var saver = MapManager.Instance?.rolesController.customerSaver;
        var table = ConfigManager.GetConfig<CustomerConfig>();
        var on = false;
        if (saver != null && table != null)
            foreach (var c in saver.UnlockedCustomers)
            {
                if (c == null || c.IsClerk) continue;
                var row = table.GetInfoByID(c.id);
                if (row != null && c.curLikeAbility >= row.likeAbility)
                {
                    on = true;
                    break;
                }
            }
        GameSession.Current.RedPoints?.SetInvoke(Game.UI.ERedPoint.Customer, on ? 1 : 0);
    }

    protected override void OnDestroy()
    {
        hireSequence?.Kill();
        base.OnDestroy();
    }
}
