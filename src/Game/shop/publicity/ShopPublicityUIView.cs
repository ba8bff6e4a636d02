using System.Globalization;
using Game.Tutorial;
using OwnFramework.UI;

namespace Game.Shop;

/// <summary>
/// The publicity screen: the street in front of the shop (drawn by the street's camera into the road
/// image), the flyer stock and its countdown, the storefront button, the flyers-for-an-ad offer and
/// the members' free-ad window. A touch on the road goes into the street, where it reaches the guest
/// under it.
/// </summary>
public class ShopPublicityUIView : BaseUIView
{
    public const int PublicityGuide = 200;
    /// <summary>The key the flyer screen starts its guide with.</summary>
    public const int FlyerGuideKey = 46;
    public const int StorefrontGuide = 900;
    public const string AdPlacement = "Add Flyer";

    /// <summary>The live one of this class, or nothing; kept by the screen manager or the run's session.</summary>
    public static ShopPublicityUIView? Instance => ScreenLookup.View<ShopPublicityUIView>();

    public Button? btnAdAddPublicity;
    public Button? btnShopUpgrade;
    public Button? btnClose;
    public Button? btnwindowAdFreeClose;
    public Button? btnwindowAdFreeOk;
    public GameObject? windowAdFree;
    public Text? txtPublicityNum;
    public Text? txtRecoverTime;
    public Text? txtQuanCount;
    public Text? txtFlyerAd;
    public RectTransform? rectRoad;
    public RawImage? imgRoad;
    public GameObject? rectTraRecover;
    public GameObject? reTraFlyerAd;
    public GameObject? goWindowADAddFlyers;
    public GameObject? goRedShopUpgrade;

    [NotCloned] public ShopPublicityUIController? ctl;
    private Vector2 m_RoadSize;

    /// <summary>The controller, taken from the form's controller when first read.</summary>
    public ShopPublicityUIController? Ctl => ctl ??= controller as ShopPublicityUIController;

    private ShopPublicityUIModel? Model => Ctl?.model;

    protected override void OnBind()
    {
        btnClose?.onClick.AddListener(OnClose);
        btnAdAddPublicity?.onClick.AddListener(OnClickADFlyers);
        btnwindowAdFreeClose?.onClick.AddListener(() => windowAdFree?.SetActive(false));
        btnwindowAdFreeOk?.onClick.AddListener(btnwindowAdFreeOkFunc);
        btnShopUpgrade?.onClick.AddListener(() =>
        {
            AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
            OpenStorefront();
        });
        if (btnShopUpgrade != null) GuideModel.Instance.ResetTf("ClickUpDoor", btnShopUpgrade.transform);
        // The publicity guide closes the screen with its own close step.
        Global.Inst?.GameEvent?.AddEvent("ClickClosePropaganda", _ => { if (gameObject.activeInHierarchy) OnClose(); });
        if (m_RoadSize == Vector2.zero && rectRoad != null) m_RoadSize = rectRoad.sizeDelta;
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        ctl ??= controller as ShopPublicityUIController;
        var player = Player.Instance;
        if (!player.nonMandatorys.Contains(PublicityGuide) && btnClose != null)
            GuideModel.Instance.ResetTf("ClickClosePropaganda", btnClose.transform);
        // With the air conditioner in the shop the storefront guide starts here, and its button shows from then on.
        Global.Inst?.GameEvent?.DispatchEvent(EGameEvent.GuideUpDoor);
        btnShopUpgrade?.gameObject.SetActive(player.nonMandatorys.Contains(StorefrontGuide));
        windowAdFree?.SetActive(false);
        goWindowADAddFlyers?.SetActive(false);
        GameSession.Current.Audio?.PlayBGM(AudioBridge.GetLoadPath(player.isPlayfever ? EAudioClipName.BGM_jiasu : EAudioClipName.BGM_SpeedUp));
        if (LongTimeNoOperation.Instance is { } idle)
        {
            idle.guideType = EGuideType.Publicity;
            idle.OpenCheck();
        }
        UpdateUI(false);
        CreateSetRenderTexture();
        _ = Ctl?.ScrView3D;
        // The first visit to the street teaches handing out flyers.
        if (!player.nonMandatorys.Contains(PublicityGuide))
            Global.Inst?.GameEvent?.DispatchEvent(EGameEvent.GuideFlyer, FlyerGuideKey);
    }

    /// <summary>Shows the stock, and the countdown while the clock runs.</summary>
    public void Init()
    {
        var c = Ctl;
        if (c == null) return;
        if (GameSession.Current.Time == null || !GameSession.Current.Time.IsExistLoop(ETimeAction.ShopPublicityUIReoverTime))
        {
            UpdatePublicityNum();
            rectTraRecover?.SetActive(false);
        }
        else if (Player.Instance.LastFlyersRecoverLimitTime != 0)
            UpdateFlyerTime(c.model.FlyersCurrentTime, c.model.ReducedPeriod, c.model.FlyersCurrentNum);
        c.SetShopUpgradeRedHot();
    }

    /// <summary>The close button: music back, the street closed (its flyer-takers go in), the screen closed.</summary>
    public void OnClose()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        GameSession.Current.Audio?.PlayBGM(AudioBridge.GetLoadPath(Player.Instance.isPlayfever ? EAudioClipName.BGM_jiasu : EAudioClipName.BGM_Normal));
        if (Ctl?.Street is { } street)
        {
            street.OnClose();
            Ctl.ForgetStreet();
        }
        if (LongTimeNoOperation.Instance is { } idle) idle.guideType = EGuideType.None;
        Close();
    }

    /// <summary>
    /// The storefront screen in place of this one: a pop-up opened over another pop-up would wait hidden
    /// until that one closed, so the street closes first.
    /// </summary>
    public void OpenStorefront()
    {
        if (gameObject.activeInHierarchy) OnClose();
        OwnFramework.UI.UIManager.Instance.GetController<DisseminateUIController>()?.OpenWindow();
    }

    public override void OnClose(object? userData)
    {
        base.OnClose(userData);
        if (Ctl?.Street is { } street)
        {
            street.OnClose();
            Ctl.ForgetStreet();
        }
        Global.Inst?.GameEvent?.DispatchEvent(EGameEvent.GuideSelection);
    }

    public void OnCloseWindow()
    {
        goWindowADAddFlyers?.SetActive(false);
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
    }

    public void OnPointerClick() { }

    /// <summary>A touch that starts on the road goes into the street (not while the storefront screen is over it).</summary>
    protected override void Update()
    {
        // The next touch after the idle hint takes the pointing hands away.
        if (Input.GetMouseButtonDown(0) && Model is { showHandHint: true } hinted)
        {
            hinted.showHandHint = false;
            HandID(false);
        }
        if (!Input.GetMouseButtonDown(0) || imgRoad == null || DisseminateUIView.Instance is { } store && store.gameObject.activeInHierarchy) return;
        var street = Ctl?.Street;
        if (street == null) return;
        var rt = (RectTransform)imgRoad.transform;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(rt, Input.mousePosition, null, out var local)) return;
        var r = rt.rect;
        var x = (local.x - r.x) / r.width;
        var y = (local.y - r.y) / r.height;
        if (x < 0 || x > 1 || y < 0 || y > 1) return;
        street.CheckClick(x, y, 0);
    }

    // ---- flyers ----

    /// <summary>Spends a flyer for a guest; with none left, the tip (or the members' free-ad window). Answers whether one was spent.</summary>
    public bool OnClickFlyers()
    {
        var m = Model;
        if (m == null) return false;
        if (m.FlyersCurrentNum < 1)
        {
            var month = OwnFramework.UI.UIManager.Instance.GetController<ShopMonthUIController>()?.model;
            if (month == null || month.FlyersFreeAdCount < 1)
                Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_NOFlyer"), "Text_NOFlyer");
            else windowAdFree?.SetActive(true);
            return false;
        }
        m.FlyersCurrentNum = m.FlyersCurrentNum - 1;
        Global.Inst?.GameEvent?.DispatchEvent(EGameEvent.OnClickFlyer);
        GuideView.CountGuideFlyer();
        UpdatePublicityNum();
        if (m.FlyersCurrentNum < m.flyerCap) Ctl?.AddFlyerRecoverTimer2();
        return true;
    }

    /// <summary>The ad button: a member's free ad, or a rewarded ad; either adds twice the cap.</summary>
    public void OnClickADFlyers()
    {
        var sdk = SDKManager.Instance;
        if (sdk != null) sdk.UmEventName = "Event_FlyerSeeAd";
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        UmManager.Instance.Event("Event_FlyerSeeAd");
        var month = OwnFramework.UI.UIManager.Instance.GetController<ShopMonthUIController>()?.model;
        if (month != null && month.FlyersFreeAdCount > 0)
        {
            btnwindowAdFreeOkFunc();
            return;
        }
        UmManager.Instance.EventAdv("Event_FlyerSee", EAdvEvent.点击);
        sdk?.ShowRewardAd(AdPlacement, () =>
        {
            rectTraRecover?.SetActive(false);
            if (Ctl != null)
            {
                Ctl.AddCurrentLimitMaxCountFlyers();
                Ctl.SetRedBridge();
                UpdatePublicityNum();
            }
            goWindowADAddFlyers?.SetActive(false);
            UmManager.Instance.EventAdv("Event_FlyerSee", EAdvEvent.成功);
            UmManager.Instance.Event("Event_FlyerSeeAdSuccess");
        }, null, true);
    }

    /// <summary>The members' free ad: one fewer left, twice the cap added.</summary>
    public void btnwindowAdFreeOkFunc()
    {
        var month = OwnFramework.UI.UIManager.Instance.GetController<ShopMonthUIController>()?.model;
        if (month == null || month.FlyersFreeAdCount <= 0) return;
        month.FlyersFreeAdCount -= 1;
        rectTraRecover?.SetActive(false);
        windowAdFree?.SetActive(false);
        if (Ctl == null) return;
        Ctl.AddCurrentLimitMaxCountFlyers();
        Ctl.SetRedBridge();
        UpdatePublicityNum();
        ShowReTraFlyerAd();
    }

    // ---- texts ----

    /// <summary>Stock and cap (after a shop upgrade with what the storefront adds); the ad offer; the badge.</summary>
    public void UpdateUI(bool afterUpgrade)
    {
        var c = Ctl;
        if (c == null) return;
        var added = afterUpgrade ? OwnFramework.UI.UIManager.Instance.GetController<DisseminateUIController>()?.GetAddFlyersNum() ?? 0 : 0;
        if (txtPublicityNum != null) txtPublicityNum.text = Num(c.model.FlyersCurrentNum + added) + "/" + Num(c.model.flyerCap);
        ShowReTraFlyerAd();
        c.SetRedBridge();
        c.SetShopUpgradeRedHot();
    }

    public void UpdatePublicityNum()
    {
        var m = Model;
        if (m != null && txtPublicityNum != null) txtPublicityNum.text = Num(m.FlyersCurrentNum) + "/" + Num(m.flyerCap);
    }

    /// <summary>Shows the countdown "00:ss" of the seconds left within the period, and the stock.</summary>
    public void UpdateFlyerTime(int left, int period, int stock)
    {
        rectTraRecover?.SetActive(true);
        var s = period == 0 ? left : left % period;
        string text;
        if (left == period) text = "00:" + (left < 10 ? "0" : "") + Num(period);
        else text = s < 10 ? "00:0" + Num(s) : "00:" + Num(s);
        if (txtRecoverTime != null) txtRecoverTime.text = text;
        if (txtPublicityNum != null && Model != null) txtPublicityNum.text = Num(stock) + "/" + Num(Model.flyerCap);
    }

    public void FinishFlyerTime()
    {
        if (txtRecoverTime != null) txtRecoverTime.text = "00:00";
        UpdatePublicityNum();
        rectTraRecover?.SetActive(false);
    }

    /// <summary>The ad offer: twice the cap for an ad, or for a member's free ad with the free ads left of the day's.</summary>
    public void ShowReTraFlyerAd()
    {
        var m = Model;
        if (m == null) return;
        var format = Localization.Get("Text_AddLeaflet");
        var free = OwnFramework.UI.UIManager.Instance.GetController<ShopMonthUIController>()?.model.FlyersFreeAdCount ?? 0;
        if (free < 1)
        {
            reTraFlyerAd?.SetActive(true);
            txtQuanCount?.gameObject.SetActive(false);
            if (txtFlyerAd != null) txtFlyerAd.text = Fill(format, Num(2 * m.flyerCap));
        }
        else
        {
            reTraFlyerAd?.SetActive(false);
            if (txtQuanCount == null) return;
            txtQuanCount.gameObject.SetActive(true);
            txtQuanCount.text = Fill(format, string.Format(CultureInfo.InvariantCulture, "{0} {1}/{2}", 2 * m.flyerCap, free, ShopMonthUIModel.monthFreeFlyerAds));
        }
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static string Fill(string format, string value)
    {
        try { return string.Format(CultureInfo.InvariantCulture, format, value); }
        catch (FormatException) { return format + " " + value; }
    }

    /// <summary>The pointing hand on every street guest.</summary>
    public void HandID(bool show)
    {
        var street = Ctl?.Street;
        if (street == null)
        {
            Debug.Log("RemoveShowNewID 326");
            return;
        }
        street.HandID(show);
    }

    /// <summary>Prepares the road image: the street camera's picture, made once, sized to the road.</summary>
    public void CreateSetRenderTexture()
    {
        var c = Ctl;
        if (c == null || rectRoad == null) return;
        if (c.roadTexture == null)
        {
            var self = (RectTransform)transform;
            var size = self.rect.size;
            c.viewSize = size.x > 0 && size.y > 0 ? size : c.referenceSize;
            c.roadScale = c.viewSize.x / ShopPublicityUIController.ReferenceWidth;
            var height = (int)MathF.Max(1, m_RoadSize.y > 0 ? m_RoadSize.y : rectRoad.rect.height);
            c.roadTexture = new RenderTexture((int)ShopPublicityUIController.ReferenceWidth, height);
        }
        if (imgRoad != null) imgRoad.renderTexture = c.roadTexture;
        if (m_RoadSize != Vector2.zero) rectRoad.sizeDelta = m_RoadSize * c.roadScale;
    }
}
