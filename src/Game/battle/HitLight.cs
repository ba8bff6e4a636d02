namespace Game.Battle;

/// <summary>A battle hit flash: shown, then put to sleep after its duration.</summary>
public class HitLight : BaseBattleActor
{
    public float mDuration = 0.1f;
    private bool funsAdded;

    public override void init()
    {
        changeState(0);
        base.init();
        gameObject.SetActive(true);
        initFunDic();
        changeState(1);
    }

    private void initFunDic()
    {
        if (funsAdded) return;
        funsAdded = true;
        updateFunDic[1] = _ => { if (stateTime >= mDuration) sleep(); };
    }
}
