using Game.Minigames;
using Game.Services;
using Game.Staff;

namespace Game.Venues;

/// <summary>
/// The boxing hall laid over the dojo room: the player's currencies, the buttons to the leaderboard,
/// the collection, the subordinates, the card draw and the purchase screen, the clerks on the training
/// stations, and the dojo level-up panel. Closing it returns to the shop.
/// </summary>
public class BoxingView : OwnFramework.UI.BaseUIView, IGoodsCounters
{
    /// <summary>The hall while it exists (shown or put away).</summary>
    public static BoxingView? instance => OwnFramework.UI.ScreenLookup.View<BoxingView>();

    public Text? moneyText, popText, cannabisText, charmText, diamondText;
    public Button? moneyBtn, diamondBtn, cannabisBtn;
    public Button? rankingBtn, collectBtn, submissiveBtn, m_DrawcardBtn, closeBtn, nameOkBtn, nameCloseBtn;
    public InputField? inputFName;
    public GameObject? goInitRankName;
    public LvUpDaoChangView? daoChangLvUp;
    public GameObject? title;
    public string clerkController = "Dojo";
    [NotCloned] public DaoChangController? changController;
    [NotCloned] public Transform[] equipments = Array.Empty<Transform>();
    [NotCloned] public Animator? equipAnimator, clerkAnimator;
    [NotCloned] private GameEventHandler? m_OnGuideCard;
    private double m_Money = double.NaN, m_Pop = double.NaN, m_Tobacco = double.NaN, m_Charm = double.NaN, m_Diamond = double.NaN;

    private static OwnFramework.UI.UIManager Screens => OwnFramework.UI.UIManager.Instance;
    private BoxingModel? Model => (controller as BoxingCtrl)?.model ?? BoxingModel.instance;

    protected override void OnBind()
    {
        rankingBtn?.onClick.AddListener(OpenRanking);
        collectBtn?.onClick.AddListener(OpenCollect);
        submissiveBtn?.onClick.AddListener(OpenCustomers);
        m_DrawcardBtn?.onClick.AddListener(OpenDrawCard);
        moneyBtn?.onClick.AddListener(OpenShopPay);
        diamondBtn?.onClick.AddListener(OpenShopPay);
        cannabisBtn?.onClick.AddListener(OpenShopPay);
        closeBtn?.onClick.AddListener(Close);
        nameOkBtn?.onClick.AddListener(OnConfitName);
        nameCloseBtn?.onClick.AddListener(() => goInitRankName?.SetActive(false));
        if (m_DrawcardBtn != null) Game.Tutorial.GuideModel.Instance.ResetTf(nameof(Game.Tutorial.EGuideEvent.ClickCard), m_DrawcardBtn.transform);
        // The card guide's tap on the draw button opens the card draw, as the button does.
        m_OnGuideCard = _ => OpenDrawCard();
        Global.Inst?.GameEvent.AddEvent(nameof(Game.Tutorial.EGuideEvent.ClickCard), m_OnGuideCard);
        daoChangLvUp?.gameObject.SetActive(false);
        goInitRankName?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (m_OnGuideCard != null) Global.Inst?.GameEvent.RemoveEvent(nameof(Game.Tutorial.EGuideEvent.ClickCard), m_OnGuideCard);
        base.OnDestroy();
    }

    /// <summary>Opening: the shop's camera goes off, the buttons the shop has opened show, the hall's music plays, the stations and counters are filled.</summary>
    public void init()
    {
        var world = WorldController.instance;
        world?.Set3DCamera(false);
        Game.UI.MainUI.instance?.gameObject.SetActive(false);
        changController = world?.changController;
        equipments = changController != null ? changController.equipments : Array.Empty<Transform>();
        CommonFunction.Instance.MakeSafeAreaFitter(rectTransform);
        var game = GameManager.Instance;
        rankingBtn?.gameObject.SetActive(game != null && game.isGuitaiLv3);
        collectBtn?.gameObject.SetActive(game != null && game.isUnlockBig);
        var audio = GameSession.Current.Audio;
        audio?.StopAll();
        audio?.PlayBGM(AudioBridge.GetLoadPath(EAudioClipName.BGM_Jianshenfang));
        UpdateClerk();
        m_Money = m_Pop = m_Tobacco = m_Charm = m_Diamond = double.NaN;
        WriteCounters();
    }

    protected override void Update()
    {
        if (Available) WriteCounters();
    }

    /// <summary>Each counter is written when its total changed.</summary>
    private void WriteCounters()
    {
        var p = Player.Instance;
        if (p.totalMoney != m_Money) UpdateMoney(m_Money = p.totalMoney);
        if (p.PopularityNum != m_Pop) UpdatePoP(m_Pop = p.PopularityNum);
        if (p.TotalCannabiisNum != m_Tobacco) UpdateCannabis(m_Tobacco = p.TotalCannabiisNum);
        if (p.charmNum != m_Charm) UpdateCharm(m_Charm = p.charmNum);
        if (p.diamondNum != m_Diamond) UpdateDiamond(m_Diamond = p.diamondNum);
    }

    public void UpdateMoney(double value) => GoodsCounters.Write(moneyText, value);
    public void UpdatePoP(double value) => GoodsCounters.Write(popText, value);
    public void UpdateCannabis(double value) => GoodsCounters.Write(cannabisText, value);
    public void UpdateCharm(double value) => GoodsCounters.Write(charmText, value);
    public void UpdateDiamond(double value) => GoodsCounters.Write(diamondText, value);

    /// <summary>
    /// Closing: back to the shop, its camera and music; the current scene is the main one again, and the
    /// scene-wide services hear it ("ToMain"): the shop's signs take taps again and the shop's own layers
    /// answer a tap, as on every other way back to the shop.
    /// </summary>
    public override void Close()
    {
        base.Close();
        var world = WorldController.instance;
        world?.UpdateChang(0);
        world?.Set3DCamera(true);
        world?.UpdateCamera(true);
        Game.UI.MainUI.instance?.gameObject.SetActive(true);
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        var audio = GameSession.Current.Audio;
        audio?.StopAll();
        audio?.PlayBGM(AudioBridge.GetLoadPath(Player.Instance.isPlayfever ? EAudioClipName.BGM_jiasu : EAudioClipName.BGM_Normal));
        DataManager.Instance.isFps = false;
        Game.UI.UIManager.Instance.ChangeCurrentScene(EScene.Main);
        Global.Inst?.GameEvent.DispatchEvent("ToMain");
    }

    /// <summary>The purchase screen opens (1) or closes (0): the currency bar makes room and charm gives way to diamonds.</summary>
    public void ResetUp(int mode)
    {
        if (mode != 0 && mode != 1) return;
        var bar = moneyText != null ? moneyText.transform.parent?.parent as RectTransform : null;
        var shift = mode == 1 ? -160f : 160f;
        if (bar != null)
        {
            bar.offsetMin += new Vector2(shift, 0);
            bar.offsetMax += new Vector2(shift, 0);
        }
        charmText?.transform.parent?.gameObject.SetActive(mode == 0);
        title?.SetActive(mode == 0);
        diamondText?.transform.parent?.gameObject.SetActive(mode == 1);
    }

    // ---- the level-up panel ----

    /// <summary>A locked station's hint: the level-up panel for its level.</summary>
    public void LvUpDaoChangOnClick(int level)
    {
        if (daoChangLvUp == null) return;
        daoChangLvUp.gameObject.SetActive(true);
        daoChangLvUp.transform.SetAsLastSibling();
        daoChangLvUp.transform.localScale = Vector3.one * 0.8f;
        daoChangLvUp.transform.DOScale(1f, 0.2f);
        daoChangLvUp.init(level);
    }

    public void LvUpClose() => GameSession.Current.Time.StartDelay(0.1f, LvUpDaoChangClose);

    public void LvUpDaoChangClose() => daoChangLvUp?.gameObject.SetActive(false);

    // ---- the stations ----

    /// <summary>Brings the clerk models of the stations in line with the training slots.</summary>
    public void UpdateClerk()
    {
        var model = Model;
        if (model == null) return;
        var slots = Player.Instance.arrClerkStudy;
        for (var i = 0; i < slots.Length && i < DCFitnessModel.slotNum; i++)
        {
            var level = DaoChangLevels.First + i;
            var v = slots[i];
            if (v < 1)
            {
                DeleteClerck(level);
                continue;
            }
            if (!model.clerkModelDic.TryGetValue(level, out var go) || go == null) CreateClerk(level, v);
            else if (go.name == v.ToString(System.Globalization.CultureInfo.InvariantCulture)) changController?.CreateHint(level, true, true, false);
            else
            {
                DeleteClerck(level);
                CreateClerk(level, v);
            }
        }
    }

    /// <summary>A clerk stands on a station as its model (clerk 1's model when its own is missing).</summary>
    public void CreateClerk(int level, int clerkId)
    {
        var model = Model;
        var scene = changController ?? WorldController.instance?.changController;
        if (model == null || scene == null) return;
        var go = scene.CreateClerkModel(level, clerkId);
        if (go == null) return;
        model.clerkModelDic[level] = go;
        scene.CreateHint(level, true, true, false);
    }

    /// <summary>The station's model goes and its hint reads free.</summary>
    public void DeleteClerck(int level)
    {
        var model = Model;
        if (model == null || !model.clerkModelDic.TryGetValue(level, out var go)) return;
        if (go != null) EngineObject.Destroy(go);
        model.clerkModelDic.Remove(level);
        var scene = changController ?? WorldController.instance?.changController;
        scene?.CreateHint(level, true, false, false);
    }

    // ---- the buttons ----

    public void OpenRanking()
    {
        AudioBridge.PlayClip(EScene.OtherSence, EAudioClipName.Btn_OpenUI);
        if (string.IsNullOrEmpty(Player.Instance.rankName))
        {
            goInitRankName?.SetActive(true);
            return;
        }
        Screens.GetController<RankUIController>()?.OpenWindow();
    }

    /// <summary>Confirms the leaderboard name: an empty one is refused with a tip.</summary>
    public void OnConfitName()
    {
        var name = inputFName != null ? inputFName.text.Trim() : "";
        if (name.Length == 0)
        {
            Game.UI.UIManager.Instance.ShowTips(Localization.Get("Text_NameIsNull"));
            return;
        }
        Player.Instance.rankName = name;
        Player.Instance.SavePlayerData();
        goInitRankName?.SetActive(false);
        Screens.GetController<RankUIController>()?.OpenWindow();
    }

    public void OpenCollect()
    {
        AudioBridge.PlayClip(EScene.OtherSence, EAudioClipName.Btn_OpenUI);
        Screens.GetController<MemorialController>()?.OpenWindow();
    }

    public void OpenCustomers() => Screens.GetController<ThugController>()?.OpenWindow(new CardDetailData(0, false));

    public void OpenDrawCard() => Screens.GetController<DrawCardCtrl>()?.OpenWindow(false);

    public void OpenShopPay() => Screens.GetController<ShopPayUIController>()?.OpenWindow();
}
