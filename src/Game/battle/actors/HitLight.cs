namespace Game.Battle;

/// <summary>A flash or hit light of the shooting battle: shown in its NORMAL state, asleep again after <see cref="mDuration"/>.</summary>
public class HitLight : BaseBattleActor
{
    public const int INIT = 0;
    public const int NORMAL = 1;

    public float mDuration = 0.1f;

    public HitLight() => mOverStop = false;

    public override void initFunDic()
    {
        if (mUpdateFunDic != null) return;
        addState(NORMAL, null, () => { if (mTime >= mDuration) doSleep(); });
    }

    public override void init()
    {
        mState = INIT;
        base.init();
        gameObject.SetActive(true);
        changeState(NORMAL, false, true);
    }
}
