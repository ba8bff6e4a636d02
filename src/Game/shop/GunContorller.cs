namespace Game.Shop;

/// <summary>
/// The gun holder on a person: the gun it carries (the rich man's money gun) and the end of its
/// one-shot acts. <see cref="animationOver"/> is clear while an act plays; the act's action point
/// (<see cref="AnimationActionCall"/>, sent by the clip or by the act's own timing) runs the bound
/// handler once and sets it again.
/// </summary>
public class GunContorller : MonoBehaviour
{
    /// <summary>Seconds from the start of an act to its action point when the clip sends none.</summary>
    public const float ActionPointSeconds = 0.5f;

    /// <summary>No act is playing.</summary>
    public bool animationOver = true;
    /// <summary>The money gun shows.</summary>
    public bool hasMoneyGun;
    /// <summary>Shots of the money gun so far.</summary>
    public int moneyShots;

    private CallBack? actionCall;
    private Coroutine? actionTimer;

    /// <summary>Starts an act: clears <see cref="animationOver"/> and runs the handler at the action point.</summary>
    public void PlayAct(CallBack? onAction)
    {
        animationOver = false;
        actionCall = onAction;
        if (actionTimer != null) TimeManager.Instance.StopCoroutine(actionTimer);
        actionTimer = TimeManager.Instance.StartDelay(ActionPointSeconds, AnimationActionCall);
    }

    /// <summary>The act's action point: its handler runs once and the holder is free again.</summary>
    public void AnimationActionCall()
    {
        actionTimer = null;
        var call = actionCall;
        actionCall = null;
        animationOver = true;
        if (this != null && gameObject != null) call?.Invoke();
    }

    /// <summary>Forgets a pending act (the person left).</summary>
    public void CancelAct()
    {
        if (actionTimer != null) TimeManager.Instance.StopCoroutine(actionTimer);
        actionTimer = null;
        actionCall = null;
        animationOver = true;
    }

    public void CreatMoneyGun() => hasMoneyGun = true;

    public void ShootMoney() => moneyShots++;

    public void MoneyGunHide() => hasMoneyGun = false;

    protected override void OnDestroy() => CancelAct();
}
