using System.Globalization;

namespace Game.Battle;

/// <summary>
/// The shooting battle: it sets the player's and the enemy side up, counts down 3-2-1, lets them fight,
/// shows the win or lose sign and ends the battle. The one battle manager object is kept and reused by
/// the next battle.
/// </summary>
public class BattleMgr : PausingBehaviour
{
    public enum STATE
    {
        INIT = 0,
        ENTER = 1,
        FREE = 2,
        FIGHT = 3,
        WIN = 4,
        LOSE = 5,
    }

    /// <summary>The template of the battle manager object.</summary>
    public const string TemplateName = "BattleMgr";
    public const string CountDownAtlas = "OtherCommonUI";
    /// <summary>The tutorial's shooting-battle guide: once it has started, battles use the normal battle row.</summary>
    public const int PlayFpsGuideId = 2600;

    /// <summary>The battle manager of this run, or nothing before the first battle.</summary>
    public static BattleMgr? Ins => SessionScope.Current.Find<BattleMgr>();

    public float mTimeScale = 1;
    /// <summary>While set, enemy hits leave the player's HP as it is.</summary>
    public bool mDebug;
    public Camera? mCamera;
    public float mStartSceneSec = 0.5f;
    public float mFirstWaitSec = 3;
    public float mWinOrLoseSec = 2;
    public Transform? mLightLayer;
    public EnemyMgr? mEnemyMgr;
    public PlayerMgr? mPlayerMgr;
    public Plane? mPlane;
    public bool mIsFocusOn3DObj;
    public float mTime;
    public STATE mState = STATE.INIT;
    public int mMapID;
    public FPSGameData? mGameData;
    /// <summary>A random-rate setting that the shooting game's helpers read.</summary>
    public float mRandomRate;

    /// <summary>The game's time scale when the battle began, given back when it ends.</summary>
    private float savedTimeScale = 1;

    protected override void Awake()
    {
        base.Awake();
        var scope = SessionScope.Current;
        if (scope.Find<BattleMgr>() == null) scope.Set(this);
        if (mEnemyMgr == null) mEnemyMgr = transform.Find("EnemyMgr")?.GetComponent<EnemyMgr>();
    }

    protected override void OnDestroy()
    {
        if (SessionScope.Current.Find<BattleMgr>() == this) SessionScope.Current.Clear(this);
        base.OnDestroy();
    }

    public bool isFight => mState == STATE.FIGHT;
    public bool canSceneAttack => mState is STATE.ENTER or STATE.FREE or STATE.FIGHT;
    public bool canPlayerLoadBullet => canSceneAttack && mPlayerMgr != null && mPlayerMgr.isAlive;
    public bool IsOver => mState is STATE.WIN or STATE.LOSE;

    /// <summary>Starts a battle with a level (or none: the table's values only).</summary>
    public void init(FPSGameData? gameData)
    {
        MainUI.instance?.gameObject.SetActive(false);
        mGameData = gameData;
        Player.Instance.IsPassFps = false;
        mMapID = Player.Instance.nonMandatorys.Contains(PlayFpsGuideId) ? 1 : 0;
        savedTimeScale = Time.timeScale;
        mState = STATE.INIT;
        mIsFocusOn3DObj = false;
        mPlayerMgr?.init();
        mEnemyMgr?.init();
        if (mLightLayer != null)
            foreach (var child in mLightLayer.GetChildren().ToList()) child.SetParent(null, true);
        changeState(STATE.ENTER);
    }

    public void changeState(STATE state)
    {
        if (state == mState) return;
        mState = state;
        mTime = 0;
        var view = BattleView.instance;
        switch (state)
        {
            case STATE.ENTER:
                view?.mCountDownTxt?.SetActive(false);
                break;
            case STATE.FREE:
                view?.mCountDownTxt?.SetActive(true);
                refreshCountDownTicket();
                break;
            case STATE.FIGHT:
                mPlayerMgr?.changeState(PlayerMgr.FIRST_WAIT, true, true);
                mEnemyMgr?.changeState(EnemyMgr.FREE, true, true);
                break;
            case STATE.WIN:
                Player.Instance.IsPassFps = true;
                view?.goTipAddBullet?.SetActive(false);
                view?.mWinSign?.SetActive(true);
                AudioBridge.PlayClip(EScene.OtherSence, EAudioClipName.Eff_Win);
                break;
            case STATE.LOSE:
                Player.Instance.IsPassFps = false;
                view?.goTipAddBullet?.SetActive(false);
                view?.mLoseSign?.SetActive(true);
                AudioBridge.PlayClip(EScene.OtherSence, EAudioClipName.Eff_Fail);
                break;
        }
    }

    public override void OnUpdate()
    {
        if (!MyTools.floatEquals(mTimeScale, 1) && !MyTools.floatEquals(mTimeScale, Time.timeScale)) Time.timeScale = mTimeScale;
        mTime += Time.deltaTime;
        switch (mState)
        {
            case STATE.ENTER:
                if (mTime >= mStartSceneSec) changeState(STATE.FREE);
                break;
            case STATE.FREE:
                refreshCountDownTicket();
                if (mTime >= mFirstWaitSec)
                {
                    BattleView.instance?.mCountDownTxt?.SetActive(false);
                    changeState(STATE.FIGHT);
                }
                break;
            case STATE.WIN:
                if (mTime >= mWinOrLoseSec) EndBattle(true);
                break;
            case STATE.LOSE:
                if (mTime >= mWinOrLoseSec) EndBattle(false);
                break;
        }
    }

    /// <summary>The end of a won or lost battle: the scene is cleared, the screen closes, a win is announced.</summary>
    private void EndBattle(bool won)
    {
        myDestroy();
        BattleView.instance?.Close();
        if (won) Global.Inst?.GameEvent.DispatchEvent(WinEvent);
    }

    public const string WinEvent = "FpsWin";
    public const string TargetTextEvent = "RefreshTargetText";

    /// <summary>Clears the enemies, hides the helicopter, and gives the game its time scale back.</summary>
    public void myDestroy()
    {
        mEnemyMgr?.myDestroy();
        if (mPlane != null)
        {
            mPlane.gameObject.SetActive(false);
            mPlane.mAnimModel?.SetActive(false);
        }
        // A battle run at its own speed leaves the shop at the speed it had.
        if (!MyTools.floatEquals(Time.timeScale, savedTimeScale)) Time.timeScale = savedTimeScale;
    }

    /// <summary>The count-down digit: the seconds left, rounded up; each new digit clicks once.</summary>
    public void refreshCountDownTicket()
    {
        var image = BattleView.instance?.CountDownImage;
        if (image == null) return;
        var n = (int)MathF.Ceiling(mFirstWaitSec - mTime);
        var sprite = Assets.loadSprite(CountDownAtlas, n.ToString(CultureInfo.InvariantCulture));
        if (sprite == null) return;
        if (image.sprite != null && image.sprite.name == sprite.name) return;
        AudioBridge.PlayClip(EScene.OtherSence, EAudioClipName.Btn_OpenUI);
        image.sprite = sprite;
    }
}
