using System.Collections;
using System.Globalization;
using Game.Staff;
using OwnFramework.UI;

namespace Game.Battle;

/// <summary>
/// The war screen over a running war: the two HP bars, the count-down, a kill banner for each side
/// announcing every fallen fighter, the win or lose sign and, with the developer switch, a quit button.
/// Handed the result, it pays what the war earned and closes the war.
/// </summary>
public class WarView : BaseUIView
{
    public const string DigitAtlas = "OtherCommonUI";
    public const string RolesAtlas = "Roles";
    public const string PortraitPrefix = "xiaoxiang_";
    public const string BannerState = "EnemyDie";
    public const string IdleState = "Idle";
    public const string WarFinishEvent = "ClickWarFinish";
    public const float ResultDelaySec = 1.2f;
    public const float FinishEventDelaySec = 0.5f;
    public const float BannerFlySec = 0.3f;
    public const float BannerWaitSec = 0.3f;
    public const int GodfatherID = 5;
    public const string GodfatherNameKey = "Text_GodFatherName";

    /// <summary>The open war screen, or nothing.</summary>
    public static WarView? instance => ScreenLookup.OpenView<WarView>();

    public Button? mQuitBtn;
    public RectTransform? mWinSign, mLoseSign;
    public Transform? mEnemyDieTf, mPlayerDieTf, mPlayerTf, mEnemyTf;
    public bool mIsPlayerFinsish = true, mIsEnemyFinsish = true;
    public Animator? mEnemyAnim, mPlayerAnim;
    public List<int> playerList = new(), enemyList = new();
    public GameObject? mCountDownTxt;
    public GameObject? fightEffect;
    public SliderSelf? mPlayerHP, mEnemyHP;
    [NotCloned] public EWarType warType;
    [NotCloned] public Coroutine? playerKillRoutine, enemyKillRoutine;
    [NotCloned] public Tween? playerKillTween, enemyKillTween;
    [NotCloned] private bool resultShown;

    /// <summary>The image that shows the count-down digit: the first child of the count-down's first child.</summary>
    public Image? CountDownImage => CountDownDigit.Of(mCountDownTxt);

    protected override void Awake()
    {
        base.Awake();
        if (mEnemyAnim == null) mEnemyAnim = transform.Find("EnemyDie")?.GetComponent<Animator>();
        if (mPlayerAnim == null) mPlayerAnim = transform.Find("PlayerDie")?.GetComponent<Animator>();
        mQuitBtn?.onClick.AddListener(LeftGame);
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (userData is EWarType type) warType = type;
        mQuitBtn?.gameObject.SetActive(Global.Inst != null && Global.Inst.isTestMode && LaunchOptions.Current.Debug);
        mIsPlayerFinsish = mIsEnemyFinsish = true;
        resultShown = false;
        var audio = GameSession.Current.Audio;
        audio?.StopAllBGM();
        audio?.PlayBGM(AudioBridge.GetLoadPath(EAudioClipName.BGM_battle));
        mWinSign?.gameObject.SetActive(false);
        mLoseSign?.gameObject.SetActive(false);
        if (mPlayerHP != null) mPlayerHP.value = 1;
        if (mEnemyHP != null) mEnemyHP.value = 1;
        if (mPlayerAnim != null && mPlayerTf != null) mPlayerAnim.transform.localPosition = mPlayerTf.localPosition;
        if (mEnemyAnim != null && mEnemyTf != null) mEnemyAnim.transform.localPosition = mEnemyTf.localPosition;
        if (CountDownImage is { } digit) digit.overrideSprite = null;
        mCountDownTxt?.SetActive(true);
    }

    /// <summary>The quit button of the test mode: the war ends as a loss.</summary>
    public void LeftGame() => OutResult(false);

    /// <summary>Shows the digit's sprite (with a click) when it changes; a number without a sprite changes nothing.</summary>
    public void refreshCountDownTicket(int n)
    {
        var image = CountDownImage;
        if (image == null) return;
        var sprite = Assets.loadSprite(DigitAtlas, n.ToString(CultureInfo.InvariantCulture));
        if (sprite == null) return;
        if (image.overrideSprite != null && image.overrideSprite.name == sprite.name) return;
        AudioBridge.PlayClip(EScene.OtherSence, EAudioClipName.Btn_OpenUI);
        image.overrideSprite = sprite;
    }

    // ---- kill banners ----

    public void KillAnim(int id, ClerkType side)
    {
        if (side == ClerkType.Enemy) enemyList.Add(id);
        else if (side == ClerkType.Player) playerList.Add(id);
        else Debug.LogError("---死亡角色类型错误---");
    }

    protected override void Update()
    {
        base.Update();
        // The count-down shows only before the fight.
        var director = AppMgr.Ins?.mDirector;
        mCountDownTxt?.SetActive(director != null && director.isState(Director.START));
        if (mIsPlayerFinsish && playerList.Count > 0)
        {
            mIsPlayerFinsish = false;
            playerKillRoutine = StartCoroutine(PlayAnim(playerList[0], ClerkType.Player));
        }
        if (mIsEnemyFinsish && enemyList.Count > 0)
        {
            mIsEnemyFinsish = false;
            enemyKillRoutine = StartCoroutine(PlayAnim(enemyList[0], ClerkType.Enemy));
        }
    }

    /// <summary>One banner: portrait and name of the fallen fighter, a slide to the fly-to point, then the kill animation.</summary>
    public IEnumerator PlayAnim(int id, ClerkType side)
    {
        var banner = side == ClerkType.Enemy ? mEnemyAnim : mPlayerAnim;
        var (portrait, name) = Describe(id, side);
        if (banner == null || name == null)
        {
            FinishBanner(side);
            yield break;
        }
        var clerk = banner.transform.Find("Clerk")?.GetComponent<Image>();
        if (clerk != null) clerk.sprite = portrait;
        var down = banner.transform.Find("imgDown");
        var text = down != null && down.childCount > 0 ? down.GetChild(0).GetComponent<Text>() : null;
        if (text != null) text.text = name;
        var to = side == ClerkType.Enemy ? mEnemyDieTf : mPlayerDieTf;
        if (to != null)
        {
            var tween = banner.transform.DOMove(to.position, BannerFlySec);
            if (side == ClerkType.Enemy) enemyKillTween = tween;
            else playerKillTween = tween;
        }
        yield return new WaitForSeconds(BannerWaitSec);
        banner.Play(BannerState, 0, 0);
    }

    /// <summary>The banner's end: it rests again, its lane's head is done and the lane is free.</summary>
    public void FinishBanner(ClerkType side)
    {
        var enemy = side == ClerkType.Enemy;
        var banner = enemy ? mEnemyAnim : mPlayerAnim;
        var rest = enemy ? mEnemyTf : mPlayerTf;
        if (banner != null)
        {
            banner.Play(IdleState, 0, 0);
            if (rest != null) banner.transform.localPosition = rest.localPosition;
        }
        var list = enemy ? enemyList : playerList;
        if (list.Count > 0) list.RemoveAt(0);
        if (enemy) mIsEnemyFinsish = true;
        else mIsPlayerFinsish = true;
    }

    /// <summary>The portrait and name of a fallen fighter; no name when the id has no row.</summary>
    public (Sprite? portrait, string? name) Describe(int id, ClerkType side)
    {
        var war = ConfigManager.GetConfig<WarConfig>();
        if (side == ClerkType.Enemy && war?.getWarEnemyByID(id) is { } row)
            return (Portrait(row.mRole), Localization.Get(row.mEnemyName, LanguageConfigData.WarConfig + id.ToString(CultureInfo.InvariantCulture)));
        if (side == ClerkType.Player && id == Director.FollowerID)
        {
            var customer = ConfigManager.GetConfig<Game.Customers.CustomerConfig>()?.GetInfoByID(id);
            if (customer != null)
                return (Portrait(customer.model3D.ToString(CultureInfo.InvariantCulture)), Localization.Get(customer.name, "Customer_" + id.ToString(CultureInfo.InvariantCulture)));
        }
        // The godfather goes by his title, and a follower by the staff table's name, which every
        // follower has (not every follower is also a customer).
        if (side == ClerkType.Player && id == GodfatherID)
            return (Portrait(war?.getWarEnemyByID(GodfatherID)?.mRole ?? ""), Localization.Get("教父", GodfatherNameKey));
        var sub = ConfigManager.isExistConfig<SubmissiveConfig>() ? ConfigManager.GetConfig<SubmissiveConfig>()?.GetInfoByID(id) : null;
        if (sub != null)
            return (Portrait(sub.spritePath.ToString(CultureInfo.InvariantCulture)), Localization.Get(sub.name, "SubmissiveConfig_" + id.ToString(CultureInfo.InvariantCulture)));
        if (side == ClerkType.Player) Debug.Log("NULLData:" + id.ToString(CultureInfo.InvariantCulture));
        return (null, null);
    }

    private static Sprite? Portrait(string key) => Assets.loadSprite(RolesAtlas, PortraitPrefix + key);

    // ---- the result ----

    /// <summary>The sign and its sound, then 1.2 s later the result routine (once per war).</summary>
    public void OutResult(bool win)
    {
        if (resultShown) return;
        resultShown = true;
        mWinSign?.gameObject.SetActive(win);
        mLoseSign?.gameObject.SetActive(!win);
        AudioBridge.PlayClip(EScene.OtherSence, win ? EAudioClipName.Eff_Win : EAudioClipName.Eff_Fail);
        var type = warType;
        GameSession.Current.Time.StartDelay(ResultDelaySec, () => ResultRoutine(win, type));
    }

    private void ResultRoutine(bool win, EWarType type)
    {
        var exits = Exits;
        exits.ShowDojoMap();
        if (type == EWarType.JJC)
        {
            if (win)
            {
                exits.PostArenaTeam();
                var player = Player.Instance;
                player.JJCBattleWin++;
                exits.OpenArena(1);
                Global.Inst?.GameEvent.DispatchEvent(EGameEvent.PassTask, EPassTaskType.JJC, 1);
                var prize = DataManager.Instance.SetReward(EGoodsType.SSRDebris, new[] { player.JJCBattleWin });
                Game.UI.UIManager.Instance.ShowShopRewardsTips(new[] { prize }, 1, null, null, 0, null);
            }
            else exits.OpenArena(-1);
        }
        else if (win)
        {
            exits.ShowStreetPrizes();
            exits.FinishDojoTask();
        }
        // Won or lost, the war is over: whatever waits for its end (the war guide) hears it.
        if (type != EWarType.JJC) GameSession.Current.Time.StartDelay(FinishEventDelaySec, () => Global.Inst?.GameEvent.DispatchEvent(WarFinishEvent));
        exits.BackToDojo();
        Close();
    }

    private static WarExits Exits => GameSession.Current.Get<WarExits>(() => new WarExits());

    /// <summary>Closes the screen and tears the war down; the war scene is kept, switched off, for the next war.</summary>
    public override void Close()
    {
        base.Close();
        playerList.Clear();
        enemyList.Clear();
        if (playerKillRoutine != null) StopCoroutine(playerKillRoutine);
        if (enemyKillRoutine != null) StopCoroutine(enemyKillRoutine);
        playerKillRoutine = enemyKillRoutine = null;
        playerKillTween?.Kill();
        enemyKillTween?.Kill();
        MapManager.Instance?.worldController?.Set3DCamera(true);
        var app = AppMgr.Ins;
        if (app != null)
        {
            app.gameObject.SetActive(false);
            app.myDestroy();
        }
        AudioBridge.PlayClip(EScene.OtherSence, EAudioClipName.Btn_Backwards);
        var audio = GameSession.Current.Audio;
        audio?.StopAllBGM();
        audio?.PlayBGM(AudioBridge.GetLoadPath(EAudioClipName.BGM_SpeedUp));
        DataManager.Instance.isFps = false;
    }
}
