using OwnFramework.UI;

namespace Game.Venues;

/// <summary>
/// The statue's screen: the four cards of the current level, the level's plate and prize text, the blank's
/// burst with its ad offer, the level-up effect and the wait panel. While a card turns, the level-up
/// shows, the ad offer is open or the wait runs, the other cards do not answer.
/// </summary>
public class StatueView : BaseUIView
{
    public const string AdPlacement = "Statue";

    public static StatueView? Instance => OwnFramework.UI.UIManager.Instance.GetController<StatueController>()?.View;

    /// <summary>The level held while the ad offer is open.</summary>
    public int statueNum;
    public List<StatueItem> items = new();
    public List<Sprite?> cardBG = new();
    public Animator? animator;
    public GameObject? SeeAgainADNode, BoomNode, FreeTimeNode, UpLvEffectNode;
    public Text? cdTxT, descTxT, LvDescTxT;
    public Image? LVima;
    public Button? CloseBtn, SeeAdBtn, NoSeeAdBtn, SkipUpEffectBtn;

    /// <summary>A card is turning or the level-up or ad offer is showing.</summary>
    public bool busy;

    private static Player OwnPlayer => Player.Instance;
    private static StatueModel? Model => StatueModel.instance;

    /// <summary>Whether a card's back answers a press now.</summary>
    public bool CardsAnswer => !busy && !OwnPlayer.IsStatueEnd;

    protected override void OnBind()
    {
        CloseBtn?.onClick.AddListener(() =>
        {
            Close();
            AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        });
        SeeAdBtn?.onClick.AddListener(SeeADFunc);
        NoSeeAdBtn?.onClick.AddListener(NoSeeADFunc);
        SkipUpEffectBtn?.onClick.AddListener(SkipUpEffectFunc);
        foreach (var item in items) item.Bind();
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        busy = false;
        ShowLevelText();
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        SeeAgainADNode?.SetActive(false);
        BoomNode?.SetActive(false);
        UpLvEffectNode?.SetActive(false);
        FreeTimeNode?.SetActive(false);
        descTxT?.gameObject.SetActive(true);
        Model?.EnsureDealt();
        InitAllItemsData();
        InitAllItemsUI();
        TurnAllBacks();
        ShowLevelPicture(OwnPlayer.statueNum);
    }

    private int Level => Math.Clamp(OwnPlayer.statueNum, 0, StatueModel.TopLevel);

    private void ShowLevelText()
    {
        if (LvDescTxT != null) LvDescTxT.text = string.Format("{0}:{1}", Localization.Get("Text_AwardLV"), OwnPlayer.statueNum + 1);
    }

    public void ShowLevelPicture(int level)
    {
        if (LVima != null && Assets.loadSprite("OtherCommonUI", "StatueLv" + level) is { } plate) LVima.sprite = plate;
    }

    /// <summary>The widgets take the cards of the current level.</summary>
    public void InitAllItemsData()
    {
        var cards = Model?.CardsOf(Level) ?? new List<ThreeInt>();
        for (var i = 0; i < items.Count; i++) items[i].data = i < cards.Count ? cards[i] : null;
    }

    public void InitAllItemsUI()
    {
        foreach (var item in items) item.InitUI();
    }

    /// <summary>Every card turns once with the back of the current level.</summary>
    private void TurnAllBacks()
    {
        var back = Level < cardBG.Count ? cardBG[Level] : null;
        foreach (var item in items)
        {
            if (back != null && item.flopBtn != null && item.flopBtn.image != null) item.flopBtn.image.sprite = back;
            if (item.gameObject.activeSelf) item.Turn(null);
        }
    }

    /// <summary>All card buttons answer again.</summary>
    public void SetAllItemTrue()
    {
        foreach (var item in items)
            if (item.flopBtn != null) item.flopBtn.interactable = true;
    }

    /// <summary>Every card shows its back again (the cards of the current level).</summary>
    public void SetAllItemFlopBtnTrue()
    {
        SetAllItemTrue();
        InitAllItemsData();
        InitAllItemsUI();
        TurnAllBacks();
    }

    // ---- after a turn ----

    /// <summary>What a turned card leads to: the blank's offer, the next level, or the run's pay-out.</summary>
    public void OnCardTurned(ThreeInt card)
    {
        var player = OwnPlayer;
        if (card.Id == StatueModel.BlankId)
        {
            AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_sishen);
            statueNum = player.statueNum;
            player.statueNum = 0;
            BoomNode?.SetActive(true);
            GameSession.Current.Time.StartDelay(2f, () =>
            {
                if (this == null) return;
                AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
                SeeAgainADNode?.SetActive(true);
            });
            DataManager.SaveMilestone();
            return;
        }
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_fanpai);
        if (player.statueNum < StatueModel.TopLevel)
        {
            UpLvEffectNode?.SetActive(true);
            var scaled = ScaledPart();
            // The plate that grows is the one of the level the prize reaches.
            if (scaled?.Find("Plate")?.GetComponent<Image>() is { } plate
                && Assets.loadSprite("OtherCommonUI", "StatueLv" + (player.statueNum + 1)) is { } reached) plate.sprite = reached;
            if (scaled != null)
            {
                scaled.localScale = Vector3.one;
                scaled.DOScale(1.5f, 0.5f).OnComplete(() =>
                {
                    player.statueNum += 1;
                    InitAllItemsData();
                    DataManager.SaveMilestone();
                });
            }
            else
            {
                player.statueNum += 1;
                InitAllItemsData();
            }
            return;
        }
        UmManager.Instance.Event("Event_PlayStatue");
        player.statuDatas.Clear();
        Model?.FinishRun();
        GameSession.Current.Time.StartDelay(0.5f, () =>
        {
            if (this == null) return;
            SetAllItemFlopBtnTrue();
            busy = false;
        });
    }

    private Transform? ScaledPart() => UpLvEffectNode != null && UpLvEffectNode.transform.childCount > 1 ? UpLvEffectNode.transform.GetChild(1) : null;

    // ---- the level-up ----

    /// <summary>The player goes on to the next level: the cards show their new backs and the level-up plays.</summary>
    public void SkipUpEffectFunc()
    {
        SetAllItemTrue();
        InitAllItemsData();
        InitAllItemsUI();
        TurnAllBacks();
        if (SkipUpEffectBtn != null) SkipUpEffectBtn.interactable = false;
        if (animator != null) animator.Play("LvUp");
        else
        {
            LevelUpMiddle();
            LevelUpEnd();
        }
    }

    public void LevelUpMiddle()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_PoolUp);
        ShowLevelPicture(OwnPlayer.statueNum);
        var scaled = ScaledPart();
        if (scaled != null) scaled.localScale = Vector3.one;
        ShowLevelText();
    }

    public void LevelUpEnd()
    {
        UpLvEffectNode?.SetActive(false);
        if (SkipUpEffectBtn != null) SkipUpEffectBtn.interactable = true;
        if (animator != null) animator.Play("Idle");
        busy = false;
    }

    // ---- the ad offer after a blank ----

    public void SeeADFunc()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        UmManager.Instance.Event("Event_PlayStatueSeeAd");
        var sdk = SDKManager.Instance;
        if (sdk == null)
        {
            Decline();
            return;
        }
        sdk.UmEventName = "Event_PlayStatueSeeAd";
        sdk.ShowRewardAd(AdPlacement, () =>
        {
            OwnPlayer.statueNum = statueNum;
            UmManager.Instance.Event("Event_PlayStatueSeeAdSuccess");
            SetAllItemTrue();
            SeeAgainADNode?.SetActive(false);
            BoomNode?.SetActive(false);
            busy = false;
            DataManager.SaveMilestone();
        }, Decline, true);
    }

    public void NoSeeADFunc()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        Decline();
    }

    /// <summary>The run ends on the blank: the levels passed are paid and the wait begins.</summary>
    private void Decline()
    {
        if (this == null) return;
        OwnPlayer.statueNum = 0;
        Model?.FinishRun();
        SeeAgainADNode?.SetActive(false);
        BoomNode?.SetActive(false);
        SetAllItemFlopBtnTrue();
        busy = false;
    }

    // ---- the wait ----

    public void ShowWait(string time)
    {
        if (this == null || !gameObject.activeInHierarchy) return;
        FreeTimeNode?.SetActive(true);
        if (cdTxT != null) cdTxT.text = time;
        descTxT?.gameObject.SetActive(false);
        LvDescTxT?.gameObject.SetActive(false);
    }

    /// <summary>The wait is over: the cards of the current level answer again.</summary>
    public void ResetDataFunc()
    {
        if (this == null) return;
        SetAllItemTrue();
        InitAllItemsData();
        InitAllItemsUI();
        FreeTimeNode?.SetActive(false);
        descTxT?.gameObject.SetActive(true);
        LvDescTxT?.gameObject.SetActive(true);
        ShowLevelText();
    }
}
