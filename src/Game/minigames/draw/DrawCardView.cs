using System.Collections;
using System.Globalization;
using OwnFramework.UI;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Minigames;

/// <summary>
/// The card draw's screen: the prices and pity counts, the free draw after an ad, the box that opens,
/// the cards revealed one by one with their model, and the lay-out of the whole draw.
/// </summary>
public class DrawCardView : BaseUIView
{
    /// <summary>The live one of this class, or nothing; kept by the screen manager.</summary>
    public static DrawCardView? Instance => ScreenLookup.Live<DrawCardView>();

    public const int GoldBarsPerCard = 2;
    /// <summary>The slot a one-card draw is laid out in.</summary>
    public const int OneCardSlot = 3;
    /// <summary>The tutorial's free card.</summary>
    public const int GuideCard = 543;
    /// <summary>How long the box's opening animation plays.</summary>
    public const float BoxSeconds = 1f;

    public Text? mTicketText, mMinSSRText, mMinSRText, mOneText, mTenText;
    public Button? mDrawOneBtn, mDrawTenBtn, mFreeBtn, mNomalBtn, mTipsOKBtn, addTicketBtn, subBtn, closeBtn, backBtn, mNextBtn;
    public Image? freeIcon;
    public GameObject? mFreeDrawTipsUI, mFreeOneRed, mOneRed, mTenRed, mTipsUI, mShowCradDesUI, mCardDes, eff_SSRCard, mShowCradUI;
    public RectTransform? mTop, mBottom;
    public Transform? sgc, cardPoints, mDebrisTf, mClerkTf, stageRoot;
    public DrawCardItem? mCardItem;
    public OneCardItems? oneCardItems;
    public GameObject? mCard;

    public int drawTimes;
    public int revealIndex;
    public GameObject? roleStage;
    public DrawCardRole? mCardRole;

    private Tween? topTween, bottomTween;
    private readonly List<GameObject> cardPool = new();
    [NotCloned] private (string name, GameEventHandler tap)[] m_GuideTaps = Array.Empty<(string, GameEventHandler)>();

    private DrawCardModel? Model => (controller as DrawCardCtrl)?.model;
    private static Player OwnPlayer => Player.Instance;

    protected override void OnBind()
    {
        mDrawOneBtn?.onClick.AddListener(() => DrawBtn(1, OwnPlayer.isFreeDraw, false, -1));
        mDrawTenBtn?.onClick.AddListener(() => DrawBtn(10, false, false, -1));
        mNomalBtn?.onClick.AddListener(() => DrawBtn(1, false, false, -1));
        mFreeBtn?.onClick.AddListener(FreeDrawBtn);
        mTipsOKBtn?.onClick.AddListener(LackTicket);
        addTicketBtn?.onClick.AddListener(OpenShopPay);
        subBtn?.onClick.AddListener(OpenRoster);
        closeBtn.ClosesWithBack(Close);
        backBtn?.onClick.AddListener(ShowCardUIClose);
        mNextBtn?.onClick.AddListener(ShowCardDes);
        // The card guide points at the free draw, the drawn card, the way back and the close button, and taps them.
        var guide = Game.Tutorial.GuideModel.Instance;
        if (mDrawOneBtn != null) guide.ResetTf(nameof(Game.Tutorial.EGuideEvent.ClickFreeDaily), mDrawOneBtn.transform);
        if (oneCardItems != null && oneCardItems.transform.childCount > 2) guide.ResetTf(nameof(Game.Tutorial.EGuideEvent.ClickScreen), oneCardItems.transform.GetChild(2));
        if (backBtn != null) guide.ResetTf(nameof(Game.Tutorial.EGuideEvent.ClickBackBtn), backBtn.transform);
        if (closeBtn != null) guide.ResetTf(nameof(Game.Tutorial.EGuideEvent.ClickCardClose), closeBtn.transform);
        m_GuideTaps = new (string, GameEventHandler)[]
        {
            (nameof(Game.Tutorial.EGuideEvent.ClickFreeDaily), WhenShown(() => DrawBtn(1, OwnPlayer.isFreeDraw, true, GuideCard))),
            (nameof(Game.Tutorial.EGuideEvent.ClickScreen), WhenShown(ShowCardDes)),
            (nameof(Game.Tutorial.EGuideEvent.ClickBackBtn), WhenShown(ShowCardUIClose)),
            (nameof(Game.Tutorial.EGuideEvent.ClickCardClose), WhenShown(Close)),
        };
        foreach (var (name, tap) in m_GuideTaps) Global.Inst?.GameEvent.AddEvent(name, tap);
    }

    /// <summary>A guide's tap acts on the draw only while it is on screen.</summary>
    private GameEventHandler WhenShown(Action act) => _ =>
    {
        if (gameObject.activeInHierarchy) act();
    };

    protected override void OnDestroy()
    {
        foreach (var (name, tap) in m_GuideTaps) Global.Inst?.GameEvent.RemoveEvent(name, tap);
        base.OnDestroy();
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        DataManager.Instance.FullScreenGameShown(this, true);
        Model?.InitCardsPool(false, -1);
        mShowCradDesUI?.SetActive(false);
        mShowCradUI?.SetActive(false);
        mFreeDrawTipsUI?.SetActive(false);
        mTipsUI?.SetActive(false);
        eff_SSRCard?.SetActive(false);
        revealIndex = 0;
        SetFreeDraw(OwnPlayer.isFreeDraw, userData is true);
        if (mTicketText != null) mTicketText.text = GetGoldBarNum().ToString(CultureInfo.InvariantCulture);
        RefreshText();
        RefreshColor();
        var notices = GoodsEvents.Current;
        notices.GoldBarsChanged += OnGoldBars;
        notices.FreeDrawReset += OnFreeDrawReset;
    }

    public override void OnClose(object? userData)
    {
        var notices = GoodsEvents.Current;
        notices.GoldBarsChanged -= OnGoldBars;
        notices.FreeDrawReset -= OnFreeDrawReset;
        StopAllCoroutines();
        ClearCard();
        if (roleStage != null) Destroy(roleStage);
        roleStage = null;
        mCardRole = null;
        DataManager.Instance.FullScreenGameShown(this, false);
        base.OnClose(userData);
    }

    private void OnGoldBars(int bars)
    {
        if (mTicketText != null) mTicketText.text = bars.ToString(CultureInfo.InvariantCulture);
        RefreshColor();
    }

    private void OnFreeDrawReset() => SetFreeDraw(true, false);

    public static int GetGoldBarNum() => OwnPlayer.GetFavorDegreeData(Player.GoldBarId)?.num ?? 0;

    // ---- drawing ----

    /// <summary>The one entry of every draw: the tutorial's card, the free prompt, or a paid draw of 2 gold bars a card.</summary>
    public void DrawBtn(int times, bool isFree, bool noCost, int cardId)
    {
        drawTimes = times;
        if (noCost)
        {
            CountPassStep();
            SpawnModel(times, cardId);
            return;
        }
        if (isFree)
        {
            UmManager.Instance.EventAdv("Event_FreeDrawCard", EAdvEvent.展示);
            if (mFreeDrawTipsUI != null)
            {
                mFreeDrawTipsUI.SetActive(true);
                mFreeDrawTipsUI.transform.localScale = Vector3.one * 0.6f;
                mFreeDrawTipsUI.transform.DOScale(1f, 0.2f);
            }
            mFreeOneRed?.SetActive(GetGoldBarNum() > 1);
            return;
        }
        var price = GoldBarsPerCard * times;
        if (GetGoldBarNum() < price)
        {
            Tip("Text_NoGoldBar");
            return;
        }
        OwnPlayer.isFreeDraw = false;
        SetFreeDraw(false, false);
        DataManager.Instance.AddGoods(EGoodsType.Goldbar, -price);
        CountPassStep();
        SpawnModel(times, cardId);
    }

    /// <summary>One step of season-pass progress for cards actually drawn.</summary>
    private static void CountPassStep() => Global.Inst?.GameEvent.DispatchEvent(EGameEvent.PassTask, EPassTaskType.DrawCard, 1);

    /// <summary>The free draw: after the ad pays out, one card and the free draw gone until midnight.</summary>
    public void FreeDrawBtn()
    {
        UmManager.Instance.EventAdv("Event_FreeDrawCard", EAdvEvent.点击);
        SDKManager.Instance?.ShowRewardAd("Free DrawCard", () =>
        {
            OwnPlayer.isFreeDraw = false;
            SetFreeDraw(false, false);
            OwnPlayer.GoldBarChange();
            DataManager.Instance.TimeFreeDrawCard();
            drawTimes = 1;
            CountPassStep();
            SpawnModel(1, -1);
            UmManager.Instance.EventAdv("Event_FreeDrawCard", EAdvEvent.成功);
        }, null, true, false);
    }

    /// <summary>The top-up: the missing gold bars paid in diamonds, 2 a bar, then the draw at once.</summary>
    public void LackTicket()
    {
        var missing = drawTimes * GoldBarsPerCard - GetGoldBarNum();
        if (OwnPlayer.diamondNum < 2 * missing)
        {
            Tip("Text_zuanshibuzu");
            return;
        }
        var data = DataManager.Instance;
        data.AddGoods(EGoodsType.Diamond, -2 * missing);
        data.AddGoods(EGoodsType.Goldbar, -GetGoldBarNum());
        CountPassStep();
        Model?.Draw(drawTimes, -1);
        mTipsUI?.SetActive(false);
    }

    /// <summary>The show: the cards are decided and granted, then the box opens.</summary>
    public void SpawnModel(int times, int cardId)
    {
        StartCoroutine(StartDrawCardAnim(times, cardId));
        if (roleStage == null && stageRoot != null)
        {
            var template = Prefabs.Load(DrawCardRole.TemplatePath);
            if (template != null)
            {
                roleStage = Instantiate(template, stageRoot);
                mCardRole = roleStage.GetComponent<DrawCardRole>();
            }
        }
        mFreeDrawTipsUI?.SetActive(false);
    }

    public IEnumerator StartDrawCardAnim(int times, int cardId)
    {
        drawTimes = times;
        Model?.Draw(times, cardId);
        if (mTop != null)
        {
            topTween?.Kill();
            topTween = mTop.DOAnchorPosY(mTop.anchoredPosition.y + mTop.rect.height, 0.5f).SetAutoKill(false);
        }
        if (mBottom != null)
        {
            bottomTween?.Kill();
            bottomTween = mBottom.DOAnchorPosY(mBottom.anchoredPosition.y - 1.5f * mBottom.rect.height, 0.5f).SetAutoKill(false);
        }
        yield return new WaitForSeconds(0.5f);
        PlaiAnimNoLoop("animation");
        yield return new WaitForSeconds(BoxSeconds);
        OpenBox();
    }

    /// <summary>The box's animation, once.</summary>
    public void PlaiAnimNoLoop(string name)
    {
        if (sgc == null) return;
        sgc.gameObject.SetActive(true);
        sgc.DOKill();
        sgc.localScale = Vector3.one;
        DOTween.Sequence().Append(sgc.DOScale(1.15f, BoxSeconds * 0.4f)).Append(sgc.DOScale(1f, BoxSeconds * 0.6f)).SetTarget(sgc);
    }

    public void OpenBox()
    {
        mCardDes?.SetActive(true);
        ShowCardDes();
    }

    /// <summary>The reveal panel pops up, its content hidden until the box opens.</summary>
    public void DrawCardBox()
    {
        if (mShowCradDesUI != null && !mShowCradDesUI.activeSelf)
        {
            mShowCradDesUI.SetActive(true);
            mShowCradDesUI.transform.localScale = Vector3.one * 1.2f;
            mShowCradDesUI.transform.DOScale(1f, 0.2f);
        }
        mCardDes?.SetActive(false);
    }

    /// <summary>Reveals the next card, or lays all out after the last one.</summary>
    public void ShowCardDes()
    {
        eff_SSRCard?.SetActive(false);
        var model = Model;
        if (model == null) return;
        if (revealIndex >= drawTimes || revealIndex >= model.drawnCards.Count)
        {
            revealIndex = 0;
            model.ShowAllCard(drawTimes);
            mShowCradDesUI?.SetActive(false);
            return;
        }
        if (mCardDes != null && mCardDes.transform.childCount > 1)
        {
            var content = mCardDes.transform.GetChild(1);
            if (!content.gameObject.activeSelf)
            {
                content.gameObject.SetActive(true);
                content.localScale = Vector3.one * 0.8f;
                content.DOScale(1f, 0.2f);
            }
        }
        var card = model.drawnCards[revealIndex];
        if (mCardItem != null) model.CradInit(mCardItem, revealIndex, true);
        oneCardItems?.Init(card, drawTimes);
        var delay = 0f;
        if (card.submissiveData?.quality == 4)
        {
            eff_SSRCard?.SetActive(true);
            if (mNextBtn != null) mNextBtn.interactable = false;
            delay = 0.5f;
        }
        if (card.submissiveData != null) mCardRole?.SpawnRole(card.submissiveData, delay);
        revealIndex++;
    }

    /// <summary>Leaving the lay-out: the cards fly away and the box closes.</summary>
    public void ShowCardUIClose()
    {
        var model = Model;
        if (model == null || model.cardItems.Count == 0)
        {
            UIClose();
            return;
        }
        model.FlyCard();
    }

    /// <summary>The cover closes and the lay-out hides.</summary>
    public void UIClose()
    {
        topTween?.PlayBackwards();
        bottomTween?.PlayBackwards();
        mShowCradUI?.SetActive(false);
    }

    // ---- card objects ----

    /// <summary>A card object from the pool, placed in a slot at scale 1.</summary>
    public DrawCardItem? SpawnCard(int slot)
    {
        var item = TakeCard(slot);
        if (item != null) item.transform.localScale = Vector3.one;
        return item;
    }

    /// <summary>A card object from the pool (made from the template when none waits), in the slot.</summary>
    public DrawCardItem? TakeCard(int slot)
    {
        if (cardPoints == null || slot < 0 || slot >= cardPoints.childCount || mCard == null) return null;
        GameObject go;
        if (cardPool.Count > 0)
        {
            go = cardPool[^1];
            cardPool.RemoveAt(cardPool.Count - 1);
        }
        else go = Instantiate(mCard);
        go.transform.SetParent(cardPoints.GetChild(slot), false);
        go.transform.localPosition = Vector3.zero;
        go.SetActive(true);
        return go.GetComponent<DrawCardItem>();
    }

    /// <summary>
    /// Where a lone card stands inside its slot: framed by the opened box behind the lay-out (else the
    /// lay-out's middle), not at the slot's place in the rows of ten.
    /// </summary>
    public Vector3 LoneCardSpot(Transform slot)
    {
        var middle = sgc != null ? sgc : cardPoints;
        return middle == null ? Vector3.zero : slot.InverseTransformPoint(middle.position);
    }

    /// <summary>Gives a card object back to the pool.</summary>
    public void ReturnCard(GameObject card)
    {
        card.transform.DOKill();
        card.SetActive(false);
        card.transform.SetParent(transform, false);
        if (!cardPool.Contains(card)) cardPool.Add(card);
    }

    /// <summary>Every card object found in the slots goes back to the pool.</summary>
    public void ClearCard()
    {
        if (cardPoints == null) return;
        foreach (var slot in cardPoints.GetChildren().ToList())
            foreach (var card in slot.GetComponentsInChildren<DrawCardItem>(true).ToList())
                ReturnCard(card.gameObject);
    }

    /// <summary>The card objects out of the pool: in the slots or flying.</summary>
    public int CardsOut => GetComponentsInChildren<DrawCardItem>(false).Count(c => c != mCardItem);

    // ---- texts and badges ----

    public void RefreshText()
    {
        var setting = GameSetting.Instance;
        if (mMinSSRText != null) mMinSSRText.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", OwnPlayer.mMinSSRNum, setting?.mMinSSR ?? 120);
        if (mMinSRText != null) mMinSRText.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", OwnPlayer.mMinSRNum, setting?.mMinSR ?? 25);
    }

    /// <summary>The prices keep their colour and show their dot while the gold bars pay for them; red otherwise.</summary>
    public void RefreshColor()
    {
        var bars = GetGoldBarNum();
        if (mOneText != null) CommonFunction.ChangeTextColor(mOneText, Color.red, bars > 1);
        if (mTenText != null) CommonFunction.ChangeTextColor(mTenText, Color.red, bars > 19);
        mOneRed?.SetActive(bars > 1);
        mTenRed?.SetActive(bars > 19);
    }

    public void SetFreeDraw(bool isFree, bool freeIconFlag)
    {
        if (mDrawOneBtn != null && mDrawOneBtn.transform.childCount > 1)
        {
            mDrawOneBtn.transform.GetChild(0).gameObject.SetActive(!isFree);
            mDrawOneBtn.transform.GetChild(1).gameObject.SetActive(isFree);
        }
        if (freeIcon != null) freeIcon.sprite = Assets.loadSprite("CommonResource", freeIconFlag ? "btn_watchAD2_free" : "btn_watchAD2");
    }

    public void OpenShopPay()
    {
        UIManager.Instance.GetController<ShopPayUIController>()?.ShowWindow((EPayType)2);
        Game.UI.UIManager.Instance.PushHideStack(gameObject);
    }

    private void OpenRoster()
    {
        var roster = UIManager.Instance.GetController<ThugController>();
        if (roster == null) return;
        roster.OpenWindow(new CardDetailData(0, true), overPopUp: true);
        (roster.UIView as ThugUIView)?.ShowOnlyNotOwned(Localization.Get("Text_AvailableSub"));
    }

    public void ViewOpen() { }

    private static void Tip(string key) => Game.UI.UIManager.Instance.ShowTips(Localization.Get(key), key);
}
