namespace Game.Core;

/// <summary>
/// The component on effect templates: removes the effect <see cref="des_Time"/> seconds (game time)
/// after each time it is switched on, destroying it or handing it back to the pools, and reports the
/// end to the hooks callers set. The removal waits on the timer service, so an effect switched off in
/// the meantime is still removed on time. The end hooks run once per removal: a destroyed effect
/// whose removal already ran them does not run them again.
/// </summary>
public class EffectController : MonoBehaviour
{
    /// <summary>Seconds after which the effect removes itself; 0 or less: never.</summary>
    public float des_Time;
    public EeffectDesType eeffectDesType = EeffectDesType.des;
    /// <summary>The effect belongs under the shop world's effect root.</summary>
    public bool iSWorld;

    [NotCloned] public CallBack? endCall;
    [NotCloned] public CallBack<GameObject>? endCallObj;
    [NotCloned] public CallBack? EnableCall;

    /// <summary>Whether a removal is waiting.</summary>
    public bool RemovalPending => removalPending;

    [NotCloned] private bool removalPending;
    /// <summary>Numbers the removals started; a waiting removal whose number is no longer current was cancelled.</summary>
    [NotCloned] private int removalNumber;

    /// <summary>The removal's callback, made once: each wait carries its effect and removal number.</summary>
    private static readonly Action<(EffectController effect, int number)> s_removeDue = static due =>
    {
        if (due.effect.removalPending && due.effect.removalNumber == due.number) due.effect.Des();
    };

    /// <summary>Set once the end hooks ran for the current showing; cleared when the effect is switched on again.</summary>
    private bool endReported;

    protected override void OnEnable()
    {
        endReported = false;
        if (des_Time > 0 && !removalPending)
        {
            removalPending = true;
            GameSession.Current.Time.Delay(des_Time, s_removeDue, (this, ++removalNumber));
        }
        EnableCall?.Invoke();
    }

    /// <summary>Removes the effect now (destroyed or pooled) and reports its end.</summary>
    public void Des()
    {
        var go = gameObject;
        if (go)
        {
            removalPending = false;
            if (eeffectDesType == EeffectDesType.pool) PoolManager.Instance.Release(go);
            else Destroy(go);
        }
        ReportEnd(go);
    }

    /// <summary>Cancels the waiting removal, keeping the effect alive.</summary>
    public void StopCoroutine()
    {
        if (!removalPending) return;
        removalPending = false;
        removalNumber++;
    }

    /// <summary>Puts a world effect under the shop world's effect root, keeping its world placement.</summary>
    public void To3DEffectRoot()
    {
        if (!iSWorld) return;
        var root = MapManager.Instance.worldController?.effect;
        if (root != null) transform.SetParent(root, true);
    }

    protected override void OnDestroy()
    {
        StopCoroutine();
        ReportEnd(gameObject);
    }

    private void ReportEnd(GameObject go)
    {
        if (endReported) return;
        endReported = true;
        endCall?.Invoke();
        endCallObj?.Invoke(go);
    }
}
