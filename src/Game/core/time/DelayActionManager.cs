namespace Game.Core;

/// <summary>
/// Runs small deferred callbacks once per frame: after real seconds, after frames, on the next frame,
/// when a condition holds, and repeating ones at a real-time interval. Nothing here is saved.
/// </summary>
public class DelayActionManager : SessionComponent<DelayActionManager>
{
    /// <summary>The name of the holder made when none is given.</summary>
    public const string ObjectName = "DelayActionManager";

    /// <summary>One-shot actions in the order they were added.</summary>
    public List<DelayActionBase> delayActions = new(FullShopActions);

    /// <summary>Actions found dead during a pass.</summary>
    public List<DelayActionBase> deadActions = new(FullShopActions);

    /// <summary>Room for the one-shot actions a full shop runs at once (its pick-ups flying to their counters, mostly).</summary>
    public const int FullShopActions = 16;

    /// <summary>Repeating actions in the order they were added.</summary>
    public List<DelayActionBase> loopActions = new();


    protected override bool KeepsFirst => true;

    /// <summary>
    /// Makes the manager on <paramref name="holder"/> (a new object named "DelayActionManager" when none
    /// is given), unless one exists already; returns the manager.
    /// </summary>
    public static DelayActionManager CreateInstance(GameObject? holder = null)
    {
        var scope = SessionScope.Current;
        var kept = scope.Find<DelayActionManager>();
        if (kept != null) return kept;
        holder ??= new GameObject(ObjectName);
        var manager = holder.GetOrAddComponent<DelayActionManager>();
        scope.Set(manager);
        return manager;
    }

    protected override void Awake()
    {
        base.Awake();
        if (!ReferenceEquals(SessionScope.Current.Find<DelayActionManager>(), this)) Destroy(this);
    }


    /// <summary>Adds a one-shot action and calls its <see cref="DelayActionBase.Init"/>; null is ignored.</summary>
    public void AddDelayAction(DelayActionBase? action)
    {
        if (action == null) return;
        delayActions.Add(action);
        action.Init();
    }

    /// <summary>Adds a repeating action and calls its <see cref="DelayActionBase.Init"/>; null is ignored.</summary>
    public void AddLoopAction(DelayActionBase? action)
    {
        if (action == null) return;
        loopActions.Add(action);
        action.Init();
    }

    /// <summary>Removes the first one-shot action of that hash without calling it.</summary>
    public void RemoveDelayActionByHash(int hash) => RemoveFirst(delayActions, hash);

    /// <summary>Removes the first repeating action of that hash without calling it.</summary>
    public void RemoveLoopActionByHash(int hash) => RemoveFirst(loopActions, hash);

    private static void RemoveFirst(List<DelayActionBase> list, int hash)
    {
        for (var at = 0; at < list.Count; at++)
        {
            if (list[at].hash != hash) continue;
            var action = list[at];
            list.RemoveAt(at);
            action.Dropped();
            return;
        }
    }

    /// <summary>Calls back after <paramref name="seconds"/> of scaled game time; the routine may be stopped before it fires.</summary>
    public Coroutine StartDelay(float seconds, CallBack? callback) => StartCoroutine(TimeManager.DelaySeconds(seconds, callback));

    protected override void Update()
    {
        if (delayActions.Count > 0)
        {
            for (var i = 0; i < delayActions.Count; i++)
            {
                var action = delayActions[i];
                if (action.dead) deadActions.Add(action);
                else action.Update();
            }
        }
        if (deadActions.Count > 0)
        {
            foreach (var action in deadActions) delayActions.Remove(action);
            foreach (var action in deadActions) action.Dropped();
            deadActions.Clear();
        }
        for (var i = 0; i < loopActions.Count; i++) loopActions[i].Update();
    }
}
