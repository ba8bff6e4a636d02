/*
 * Shows the hotel contest and turns its button presses into steps of the contest. InitUI picks the
 * page from state kept outside the window: the player's IsRank means the count-down runs, the
 * model's resultPending means a result waits, and neither means sign-up. EnterFunc starts the
 * count-down, whose ticks come back through the model into InitUI. Its end leads to InitRankUI,
 * SkipFunc then pays the result and shows the podium, and RestarFunc hands over the prizes and
 * returns to sign-up. Because the state lives in the player, the model and stored preferences, the
 * window can be closed and opened again during the wait.
 */
using System.Globalization;
using Game.Tutorial;
using Game.UI;

namespace Game.Venues;

/// <summary>
/// The hotel contest's window: the sign-up page, the waiting page with the intervals left, the result
/// page with the rank and the scores, and the podium page with the prizes that Restart collects.
/// </summary>
public class HotelSelectionView : BaseView
{
    public const string FirstContestEvent = "Event_FirstHotelSelection";
    public const string CelebrationEffect = "Prefab/Effect/quanpingcaidai/quanpinglihua";
    public const string IdleBackground = "Textures/BigTextures/HotelSelection_bg1";
    public const string ResultBackground = "Textures/BigTextures/HotelSelection_bg2";

    public static HotelSelectionView? Instance => SessionScope.Current.Find<HotelSelectionView>();

    public Button? closeBtn, enterBtn, SkipBtn, RestarBtn, clearCdBtn;
    public GameObject? EnterNode, CDNode, RankNode, RewardNode;
    public Transform? RewardItemNode, RolesNode, EffectNode;
    /// <summary>
    /// The index is the place: 0 gold, 1 silver, 2 bronze. InitRewardUI looks up a role's node here
    /// by the role's num.
    /// </summary>
    public List<Transform> rolesModesNodes = new();
    public Image? championIma, TrophyIma, RankTrophy;
    public Text? detailTxT, CurretRankTxT, BeforRankTxT, CurretScoreTxT, BeforScoreTxT, CurretLvTxT, HotelSelectionIntervalTxT, HotelTipsTxT;
    /// <summary>
    /// The confetti on show. It is cloned when a rank with a trophy is shown and none exists yet,
    /// and destroyed by RestarFunc.
    /// </summary>
    public GameObject? effectObj;

    [NotCloned] private bool m_Shown;
    /// <summary>
    /// Keeps the very delegates that were registered, because OnDestroy needs the same instances to
    /// remove them again.
    /// </summary>
    [NotCloned] private List<(string name, GameEventHandler handler)>? m_Guide;
    [NotCloned] private Action? m_Rewrite;

    private static Player OwnPlayer => Player.Instance;
    private static HotelSelectionModel? Model => HotelSelectionModel.instance;
    private static GameParamConfig? Params => ConfigManager.GetConfig<GameParamConfig>();

    protected override void Awake()
    {
        base.Awake();
        closeBtn?.onClick.AddListener(ColseFunc);
        enterBtn?.onClick.AddListener(EnterFunc);
        SkipBtn?.onClick.AddListener(SkipFunc);
        RestarBtn?.onClick.AddListener(RestarFunc);
        clearCdBtn?.onClick.AddListener(ClearCdFunc);
        ShowInterval();
        LanguageRewrite.Follow(gameObject, m_Rewrite ??= WriteTexts);
        // The guide's hooks are set up just while the player's nonMandatorys list lacks the hotel
        // guide's id.
        if (!OwnPlayer.nonMandatorys.Contains(MainUI.GuideIdHotel))
        {
            GuideTarget(EGuideEvent.ClickSignUp, enterBtn, EnterFunc);
            GuideTarget(EGuideEvent.ClickCloseInfluence, closeBtn, ColseFunc);
        }
    }

    /// <summary>
    /// Points the guide's step at the button and also runs the button's action when the guide sends
    /// the event of that name. The action can therefore run without a real press, so EnterFunc
    /// checks the contest's state itself.
    /// </summary>
    private void GuideTarget(EGuideEvent guideEvent, Button? target, Action press)
    {
        if (target != null) GuideModel.Instance.ResetTf(guideEvent, target.transform);
        GameEventHandler handler = _ => press();
        (m_Guide ??= new()).Add((guideEvent.ToString(), handler));
        Global.Inst?.GameEvent.AddEvent(guideEvent.ToString(), handler);
    }

    protected override void Start()
    {
        if (m_Shown) return;
        m_Shown = true;
        InitUI();
        clearCdBtn?.gameObject.SetActive(Global.Inst != null && Global.Inst.isTestMode);
    }

    /// <summary>
    /// Plays each podium figure's own cheer again, since the animators' default state is gold's
    /// cheer. With no model there is nothing to replay, and destroyed animators are passed over.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var (animator, state) in Model?.cheerStates ?? new Dictionary<Animator, string>())
            if (animator != null) animator.Play(state);
    }

    /// <summary>
    /// Takes the guide's handlers off the event system, which would otherwise go on calling into a
    /// destroyed window. Global may already be gone at shutdown, hence the check.
    /// </summary>
    protected override void OnDestroy()
    {
        if (m_Guide != null && Global.Inst != null)
            foreach (var (name, handler) in m_Guide) Global.Inst.GameEvent.RemoveEvent(name, handler);
        m_Guide = null;
        base.OnDestroy();
    }

    private void ShowInterval()
    {
        if (HotelSelectionIntervalTxT != null)
            HotelSelectionIntervalTxT.text = Format(Localization.Get("Text_600s/M"), Params?.HotelSelectionInterval ?? 0);
    }

    /// <summary>
    /// A text whose placeholders do not fit its arguments is shown raw instead of breaking the
    /// window: "{0} left" with 5 gives "5 left", while "{1} left" with one argument comes back
    /// unchanged.
    /// </summary>
    private static string Format(string pattern, params object[] args)
    {
        try { return string.Format(CultureInfo.InvariantCulture, pattern, args); }
        catch (FormatException) { return pattern; }
    }

    // ---- filling ----

    /// <summary>The level shown, then the page the contest is at: waiting, the result, or the sign-up.</summary>
    public void InitUI()
    {
        var model = Model;
        if (model == null) return;
        SetLvUI();
        // Tested before resultPending, so a running count-down wins. The model calls InitUI on
        // each tick, which keeps the waiting text current.
        if (OwnPlayer.IsRank)
        {
            Show(CDNode, true);
            // The result page hides the close button, so the waiting page has to bring it back;
            // the player may leave during the wait.
            Show(closeBtn, true);
            Show(EnterNode, false);
            Show(RankNode, false);
            WriteWaitText(model);
        }
        else if (model.resultPending)
        {
            InitRankUI();
        }
        else
        {
            Show(EnterNode, true);
            Show(RankNode, false);
            Show(CDNode, false);
        }
    }

    /// <summary>The level's trophy and title, the background and the interval text.</summary>
    public void SetLvUI()
    {
        var model = Model;
        if (model == null) return;
        // Kept in the model because SaveHotelData later lights the medal of this level. It must be
        // set before the result is paid.
        model.currentLevel = HotelSelectionModel.LevelShown();
        var level = model.currentLevel;
        if (level != null && TrophyIma != null)
        {
            // Path holds atlas and sprite split by "/". With fewer than two parts, or no such
            // sprite, the trophy keeps its present picture.
            var parts = CommonFunction.AnalysisString('/', level.Path);
            if (parts.Count >= 2 && Assets.loadSprite(parts[0], parts[1]) is { } trophy) TrophyIma.sprite = trophy;
        }
        WriteLevelTitle(level);
        // Sets the idle background even when a result waits; InitUI calls InitRankUI after this,
        // which replaces it with the result's.
        SetBackground(IdleBackground);
        ShowInterval();
    }

    /// <summary>
    /// The table's name is not shown itself but mapped to a text key: "市级" gives "Text_CityClass",
    /// whose translation goes into the campaign line. A name without a key leaves the title as it
    /// is.
    /// </summary>
    private void WriteLevelTitle(HotelSelectionRandomData? level)
    {
        if (CurretLvTxT != null && level != null && HotelSelectionModel.ClassKey(level.Name) is { } key)
            CurretLvTxT.text = Format(Localization.Get("Text_Campaign"), Localization.Get(key));
    }

    /// <summary>
    /// The number counts whole intervals, rounded down by the model: with an interval of 600
    /// seconds, 1500 seconds left give 2, and 599 give 0.
    /// </summary>
    private void WriteWaitText(HotelSelectionModel model)
    {
        if (detailTxT != null) detailTxT.text = Localization.FormatCount("Text_DistanceTime", "Text_DistanceTimeOne", model.remainingIntervals);
    }

    /// <summary>The window's lines in the language on show: the level's title, the interval and the lines of the page shown.</summary>
    private void WriteTexts()
    {
        var model = Model;
        ShowInterval();
        if (model == null) return;
        WriteLevelTitle(model.currentLevel);
        // Rewrites just the texts of the page shown. Calling InitUI here instead would play the
        // cheering sound again on the result page.
        if (OwnPlayer.IsRank) WriteWaitText(model);
        else if (RankNode != null && RankNode.activeSelf) WriteRankTexts(model.GetHotelRank());
    }

    private void SetBackground(string path)
    {
        if (championIma != null && Assets.loadSpriteAuto(path) is { } sprite) championIma.sprite = sprite;
    }

    // ---- sign-up ----

    public void EnterFunc()
    {
        var model = Model;
        // Refuses a second sign-up during the count-down and while a result is still unpaid.
        if (model == null || OwnPlayer.IsRank || model.resultPending) return;
        // Comes first because it sets contestTime, which the next line hands to the main screen.
        model.CalTime();
        MainUI.instance?.ShowHotelCountdown(model.contestTime);
        // Saved at once, because the model's DataInit reads this flag at start-up to attach to the
        // running count-down again. InitUI below also needs it to choose the waiting page.
        OwnPlayer.IsRank = true;
        OwnPlayer.SavePlayerData();
        Global.Inst?.GameEvent.DispatchEvent(EGameEvent.HotelSelection);
        InitUI();
    }

    // ---- the result page ----

    /// <summary>The rank of this moment with its colour and trophy, and the scores now and last time.</summary>
    public void InitRankUI()
    {
        // With no close button, Skip is the way on from this page; RestarFunc shows the close
        // button again.
        Show(closeBtn, false);
        Show(CDNode, false);
        Show(EnterNode, false);
        Show(RankNode, true);
        Show(SkipBtn, true);
        InitCurretRank();
    }

    public void InitCurretRank()
    {
        var model = Model;
        if (model == null) return;
        var player = OwnPlayer;
        // The rank is worked out anew from the present influence, not stored when the count-down
        // ends, so it can differ each time this page is filled.
        var rank = model.GetHotelRank();
        var look = WriteRankTexts(rank);
        Show(RankTrophy, look.trophy != null);
        if (look.trophy is { } trophy)
        {
            if (RankTrophy != null && Assets.loadSprite(trophy.atlas, trophy.sprite) is { } sprite) RankTrophy.sprite = sprite;
            // Cloned once and then reused, since the result page may be filled several times
            // before the podium.
            if (effectObj == null && EffectNode != null) effectObj = Clone(CelebrationEffect, EffectNode);
            effectObj?.SetActive(true);
        }
        player.rankHisHigh = look.place;
        SetBackground(ResultBackground);
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_huanhu);
    }

    /// <summary>The result page's lines: the tip, the rank of this moment in its colour, the scores now and last time.</summary>
    private (string text, Color colour, (string atlas, string sprite)? trophy, int place) WriteRankTexts(int rank)
    {
        var player = OwnPlayer;
        var look = HotelSelectionModel.RankLook(rank);
        if (HotelTipsTxT != null) HotelTipsTxT.text = Localization.Get(rank == 5 ? "Text_CompetitionTopOne" : "Text_CompetitionFailTip");
        if (CurretRankTxT != null)
        {
            CurretRankTxT.text = Format(Localization.Get("Text_RankResult"), look.text);
            CurretRankTxT.color = look.colour;
        }
        // Any missing link on the way to the clerk list counts as no clerks.
        var clerks = MapManager.Instance.rolesController?.customerSaver?.listClerkData?.Count ?? 0;
        if (CurretScoreTxT != null) CurretScoreTxT.text = Format(Localization.Get("Text_Lnfluence / Follower"), CommonFunction.num2string(player.PopularityNum), clerks);
        if (BeforScoreTxT != null) BeforScoreTxT.text = Format(Localization.Get("Text_LastScore"), CommonFunction.num2string(player.DecorationScorePoP));
        // A last rank outside 1 to 5 leaves this line untouched. RankLook would otherwise treat
        // such a number as first place through its catch-all case.
        if (BeforRankTxT != null && player.HotelPopRank is >= 1 and <= 5)
            BeforRankTxT.text = Format(Localization.Get("Text_LastRanking"), HotelSelectionModel.RankLook(player.HotelPopRank).text);
        return look;
    }

    // ---- the podium ----

    public void SkipFunc()
    {
        var model = Model;
        // Stops a second payment: InitRewardUI clears resultPending once the result is paid, and
        // an open podium page blocks the call as well.
        if (model == null || !model.resultPending || RewardNode != null && RewardNode.activeSelf) return;
        var player = OwnPlayer;
        if (player.IsFirstRank)
        {
            UmManager.Instance.Event(FirstContestEvent);
            // Cleared before InitRewardUI, whose SaveHotelData saves the player, so the flag is
            // stored along with the result and the event is sent once.
            player.IsFirstRank = false;
        }
        InitRewardUI();
        Show(closeBtn, false);
        Show(CDNode, false);
        Show(RankNode, false);
        Show(SkipBtn, false);
        Show(TrophyIma, false);
        Show(RewardNode, true);
        Show(RestarBtn, true);
    }

    /// <summary>The podium figures, the prize list of the rank of this moment, the prop's tip, and the result kept.</summary>
    public void InitRewardUI()
    {
        var model = Model;
        if (model == null) return;
        Show(RolesNode, true);
        // The podium follows the rank of this moment, the one that is paid.
        model.RandomRoleID();
        // RandomRoleID may stop early with fewer than three roles; the places left over then stay
        // empty.
        foreach (var role in model.podiumRoles)
            if (role.num >= 0 && role.num < rolesModesNodes.Count) model.GetNpcModelById(rolesModesNodes[role.num], role.num, role.id);
        // Fills rewardIds and rewardNums, which the loop below and the prizesWaiting setter both
        // read.
        model.Reward();
        for (var i = 0; i < model.rewardIds.Length; i++)
        {
            var go = Clone(RewardResultItem.TemplatePath, RewardItemNode);
            var item = go != null ? go.GetComponent<RewardResultItem>() : null;
            if (item == null) continue;
            item.PropId = HotelSelectionModel.ParseInt(model.rewardIds[i]);
            // An id without a matching amount gets 0; when collected, a prop still counts as at
            // least 1.
            item.Num = i < model.rewardNums.Length ? HotelSelectionModel.ParseInt(model.rewardNums[i]) : 0;
            model.rewardItems.Add(item);
        }
        if (model.tipRewards.Count > 0) Game.UI.UIManager.Instance.ShowShopRewardsTips(model.tipRewards.ToArray(), 0, null, null, 0, null);
        model.tipRewards.Clear();
        // Must follow the podium and Reward: at rank 5 this raises PoPID and lights the medal,
        // after which rank and level would be read for the next level and pick the wrong prizes.
        model.SaveHotelData(model.GetHotelRank(), OwnPlayer.PopularityNum);
        // From here the result is paid and kept; only the prizes wait for Restart.
        model.resultPending = false;
        // The setter stores the current prize group as text, so ids 2 and 3 with amounts 500 and
        // 20 become "2|3;500|20". If the game ends before Restart, the model's DataInit pays them
        // from there.
        model.prizesWaiting = true;
    }

    /// <summary>Collects the podium's prizes and goes back to the sign-up page.</summary>
    public void RestarFunc()
    {
        var model = Model;
        if (model == null) return;
        // Drops the stored copy of the prizes, so the next start does not pay again what
        // CollectPrizes hands over below.
        model.prizesWaiting = false;
        model.resultPending = false;
        // Finds neither a count-down nor a waiting result and so turns to sign-up, with the next
        // level's title after a first place. It does not touch the podium page, its button or the
        // trophy, which are switched below.
        InitUI();
        Show(EnterNode, true);
        Show(CDNode, false);
        Show(RankNode, false);
        Show(RewardNode, false);
        Show(RestarBtn, false);
        Show(RolesNode, false);
        Show(TrophyIma, true);
        // The prizes are in: the window can be left again without a new sign-up.
        Show(closeBtn, true);
        // Cleared to null so that the next result with a trophy clones fresh confetti.
        if (effectObj != null)
        {
            effectObj.SetActive(false);
            Destroy(effectObj);
            effectObj = null;
        }
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_FlyGolds);
        // Has to run before ClearPodium, which destroys the prize lines and empties the list that
        // is paid from here.
        model.CollectPrizes(RestarBtn != null ? RestarBtn.transform.position : null);
        model.ClearPodium();
    }

    public void ColseFunc()
    {
        var model = Model;
        // The model holds these animators, so they are dropped here and a later OnEnable does not
        // try to replay figures of a closed window.
        model?.cheerStates.Clear();
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        Close();
    }

    /// <summary>
    /// Brings the timer's end 10000 seconds nearer; a shorter wait is then over.
    /// </summary>
    public void ClearCdFunc() => HotelSelectionModel.ClearWait();

    /// <summary>
    /// Switches the whole object that carries the component, so a button goes together with its
    /// picture and caption. A missing field is skipped.
    /// </summary>
    private static void Show(Component? c, bool shown)
    {
        if (c != null) c.gameObject.SetActive(shown);
    }

    private static void Show(GameObject? go, bool shown)
    {
        if (go != null) go.SetActive(shown);
    }
}
