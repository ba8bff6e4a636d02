namespace Game.Battle;

/// <summary>
/// The player's side of the shooting battle: HP and the revolver. A tap may fire when a bullet is left,
/// no reload runs and the shot interval is over; the last bullet starts a reload that refills the
/// cylinder bullet by bullet while its icon turns. Hits shake the camera and flash the red cover; at 0 HP
/// the player is down and the battle is lost after the dying time.
/// </summary>
public class PlayerMgr : BaseBattleActor
{
    public const int FIRST_WAIT = 0;
    public const int NORMAL = 1;
    public const int DAMAGE = 2;
    public const int DYING = 3;

    /// <summary>What <see cref="canAttack"/> answers.</summary>
    public static class PLAYER_CAN_ATTACK
    {
        public const int DEAD = -100;
        public const int NOT_ENOUGH_BULLET = 0;
        public const int ON_LOADING_BULLET = 1;
        public const int FIRE_CD = 2;
        public const int CAN_ATTACK = 100;
    }

    public string mOnLoadingBulletSign = "OnLoadingBullet";
    public string mLoadBulletSign = "LoadBullet";
    public float mMinDisBulletSec = 0.15f;
    public float mLoadBulletTime = 2f;
    public int mHPMax = 5;
    public int mCurHP;
    public int mMaxBulletNum = 6;
    public int mBulletNum;
    public float mDamageFlashTime = 0.45f;
    public float mDyingSec = 1.5f;
    public string mBulletPrefabName = "PlayerBullet";
    public CameraObj? mCameraObj;
    public float mFireDisTime = -1;
    public float mLoadingTime = -1;
    public int mStartLoadBulletNum;
    public float mChargerStartAngle;
    public float mChargerTime = -1;

    private static BattleView? View => BattleView.instance;

    public override void initFunDic()
    {
        if (mUpdateFunDic != null) return;
        addState(NORMAL, () => View?.mRedCover?.SetActive(false), () => { });
        addState(DAMAGE, startHurt, coverRedUpdate);
        addState(DYING, startHurt, updateDYING);
    }

    private void startHurt()
    {
        mCameraObj?.ChangeState(CameraObj.SHAKE);
        setCoverRed(true);
    }

    public override void init()
    {
        base.init();
        if (mCameraObj == null && BattleMgr.Ins?.mCamera is { } cam) mCameraObj = cam.GetComponent<CameraObj>();
        mCurHP = mHPMax;
        if (BattleMgr.Ins?.mGameData is { } level) mCurHP = Math.Max(1, mHPMax + level.selfHP);
        mBulletNum = mMaxBulletNum;
        mChargerTime = -1;
        mLoadingTime = -1;
        mChargerStartAngle = 0;
        refreshBlood();
        refreshBullet(true);
        setChargerAngle(0);
        changeState(FIRST_WAIT, false, true);
    }

    public bool isAlive => mState != DYING;

    public bool canFire() => MyTools.floatEquals(mFireDisTime, -1);

    /// <summary>Whether no reload counts down (or it started this very frame): the reload tips show only then.</summary>
    public bool IsNotHaveBullet => mLoadingTime <= 0;

    public int canAttack()
    {
        if (!isAlive) return PLAYER_CAN_ATTACK.DEAD;
        if (mLoadingTime >= 0) return PLAYER_CAN_ATTACK.ON_LOADING_BULLET;
        if (mBulletNum <= 0) return PLAYER_CAN_ATTACK.NOT_ENOUGH_BULLET;
        if (canFire()) return PLAYER_CAN_ATTACK.CAN_ATTACK;
        return PLAYER_CAN_ATTACK.FIRE_CD;
    }

    /// <summary>Spends a bullet (the last one starts the reload); false with an empty cylinder.</summary>
    public bool decBullet()
    {
        if (mBulletNum <= 0) return false;
        refreshCharger();
        if (mBulletNum >= 2) mBulletNum--;
        else
        {
            mBulletNum = 0;
            loadBullet();
        }
        refreshBullet(true);
        return true;
    }

    /// <summary>Starts a reload (a second press during one only replays its animation).</summary>
    public void loadBullet()
    {
        if (mBulletNum >= mMaxBulletNum) return;
        View?.ReLoadAnim(mLoadBulletTime);
        if (mLoadingTime >= 0) return;
        mLoadingTime = 0;
        mChargerTime = 0;
        mStartLoadBulletNum = mBulletNum;
        refreshCharger();
        AudioBridge.PlayClip(EScene.OtherSence, EAudioClipName.Eff_LoadBullet);
    }

    /// <summary>An enemy's hit: 1 when it took the last HP, else 0.</summary>
    public int doDamage(int attack)
    {
        if (BattleMgr.Ins is not { mDebug: true }) mCurHP -= attack;
        if (mCurHP > 0)
        {
            refreshBlood();
            changeState(DAMAGE, false, true);
            return 0;
        }
        mCurHP = 0;
        refreshBlood();
        if (View is { } view && !view.isDeath)
        {
            view.isDeath = true;
            AudioBridge.PlayClip(EScene.OtherSence, EAudioClipName.Eff_Death);
        }
        return 1;
    }

    /// <summary>The player's shot: a bullet from just in front of the player to the hit point.</summary>
    public BulletE? createFireLight(Vector3 point)
    {
        var go = MyTools.LoadBattlePrefab(mBulletPrefabName, BattleMgr.Ins?.mLightLayer);
        var bullet = go != null ? go.GetComponent<BulletE>() : null;
        if (bullet == null) return null;
        var p = transform.position;
        go!.transform.position = new Vector3(p.x, p.y, p.z - 2);
        bullet.setTarPos(point);
        bullet.init();
        return bullet;
    }

    public override void logic(float dt)
    {
        chargerRotate(dt);
        loadBulletLogic(dt);
        fireDisTimeLogic(dt);
    }

    public void fireDisTimeLogic(float dt)
    {
        if (mFireDisTime < 0) return;
        mFireDisTime += dt;
        if (mFireDisTime >= mMinDisBulletSec) mFireDisTime = -1;
    }

    public void loadBulletLogic(float dt)
    {
        if (mLoadingTime < 0) return;
        mLoadingTime += dt;
        var toLoad = mMaxBulletNum - mStartLoadBulletNum;
        var loaded = toLoad > 0 ? (int)(mLoadingTime / (mLoadBulletTime / toLoad)) : 0;
        var icons = View?.mBulletList;
        if (icons != null)
            for (var i = mStartLoadBulletNum; i < mStartLoadBulletNum + Math.Min(loaded, toLoad); i++)
            {
                if (i >= icons.Count)
                {
                    Debug.LogError("loadBulletLogic 数组越界! mStartLoadBulletNum:" + mStartLoadBulletNum + " i:" + i + " listLen:" + icons.Count
                        + " loadNum:" + toLoad + " openNum:" + loaded);
                    break;
                }
                icons[i].SetActive(true);
            }
        if (mLoadingTime < mLoadBulletTime) return;
        mLoadingTime = -1;
        mBulletNum = mMaxBulletNum;
        refreshBullet(false);
    }

    /// <summary>The angle of the cylinder icon for a bullet count.</summary>
    public int angleOf(int count) => mMaxBulletNum <= 0 ? 0 : (mMaxBulletNum - count) * 360 / mMaxBulletNum;

    public void refreshCharger()
    {
        var stood = mChargerTime < 0;
        mChargerTime = 0;
        mChargerStartAngle = stood ? angleOf(mBulletNum) : mChargerAngle;
    }

    public void chargerRotate(float dt)
    {
        if (mChargerTime < 0) return;
        var target = (float)angleOf(mLoadingTime >= 0 ? mMaxBulletNum : mBulletNum);
        mChargerTime += dt;
        if (MyTools.floatEquals(target, mChargerStartAngle)) target -= 360;
        float angle;
        if (mChargerTime < mLoadBulletTime) angle = mChargerStartAngle + mChargerTime * (target - mChargerStartAngle) / mLoadBulletTime;
        else
        {
            mChargerTime = -1;
            angle = target < 1 ? target + 360 : target;
        }
        setChargerAngle(angle);
    }

    /// <summary>The cylinder icon's angle about the view axis.</summary>
    private float mChargerAngle;

    private void setChargerAngle(float angle)
    {
        mChargerAngle = angle;
        if (View?.mCharger is { } charger)
        {
            var e = charger.localEulerAngles;
            charger.localEulerAngles = new Vector3(e.x, e.y, angle);
        }
    }

    /// <summary>The cylinder icon's angle about the view axis now.</summary>
    public float ChargerAngle => mChargerAngle;

    /// <summary>Shows the bullets left; with the flag set the shot interval starts.</summary>
    public void refreshBullet(bool startInterval)
    {
        if (View?.mBulletList is { } icons)
            for (var i = 0; i < icons.Count; i++) icons[i].SetActive(i < mBulletNum);
        if (startInterval) mFireDisTime = 0;
    }

    public void refreshBlood()
    {
        var view = View;
        if (view == null) return;
        if (view.txtBlood != null) view.txtBlood.text = mCurHP + "/" + view.mBloodList.Count;
        for (var i = 0; i < view.mBloodList.Count; i++) view.mBloodList[i].SetActive(i < mCurHP);
    }

    /// <summary>The red flash of a hit: shown, hidden after a third, shown after two thirds; a hit's flash ends with NORMAL.</summary>
    public void coverRedUpdate()
    {
        var step = mDamageFlashTime / 3;
        if (crossed(step)) setCoverRed(false);
        else if (crossed(2 * step)) setCoverRed(true);
        if (mState == DAMAGE && mTime >= mDamageFlashTime) changeState(NORMAL, false, true);
    }

    public void setCoverRed(bool on) => View?.mRedCover?.SetActive(on);

    private void updateDYING()
    {
        coverRedUpdate();
        if (mTime >= mDyingSec) BattleMgr.Ins?.changeState(BattleMgr.STATE.LOSE);
    }
}
