namespace Game.Core;

/// <summary>
/// A scene component the run keeps one of: it stores itself in the run's <see cref="SessionScope"/>
/// as it wakes and leaves it when it is destroyed. A subclass that overrides <see cref="Awake"/> or
/// <see cref="OnDestroy"/> calls the base first.
/// </summary>
public abstract class SessionComponent<T> : MonoBehaviour where T : SessionComponent<T>, new()
{
    /// <summary>When true, a second component waking keeps the first one in the session.</summary>
    protected virtual bool KeepsFirst => false;

    protected override void Awake()
    {
        var scope = SessionScope.Current;
        if (!KeepsFirst || scope.Find<T>() == null) scope.Set((T)this);
    }

    protected override void OnDestroy() => SessionScope.Current.Clear((T)this);

    /// <summary>The object named <paramref name="name"/>; made and kept across scene loads when there is none.</summary>
    public static GameObject KeptHolder(string name)
    {
        var holder = GameObject.Find(name);
        if (holder == null)
        {
            holder = new GameObject(name);
            DontDestroyOnLoad(holder);
        }
        return holder;
    }

    /// <summary>
    /// The run's component on the active object <paramref name="holderName"/>: the one the session keeps
    /// while its object is still that one, else found on (or added to) the object, made when missing.
    /// </summary>
    public static T OnHolder(string holderName)
    {
        var scope = SessionScope.Current;
        var kept = scope.Find<T>();
        if (kept != null && kept.gameObject.activeInHierarchy && kept.gameObject.name == holderName) return kept;
        return Store(scope, KeptHolder(holderName).GetOrAddComponent<T>());
    }

    /// <summary>
    /// The run's component: the one the session keeps until it is destroyed, else the one on the object
    /// <paramref name="holderName"/>, made (and kept across scene loads) when missing.
    /// </summary>
    public static T Kept(string holderName)
    {
        var scope = SessionScope.Current;
        var kept = scope.Find<T>();
        return kept != null ? kept : Store(scope, KeptHolder(holderName).GetOrAddComponent<T>());
    }

    private static T Store(SessionScope scope, T component)
    {
        scope.Set(component);
        return component;
    }
}
