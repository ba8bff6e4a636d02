namespace Engine;

/// <summary>A node of the scene: a name, a tag, a layer, an active flag, a transform and components.</summary>
public sealed class GameObject : EngineObject
{
    internal List<Component> Components = new();
    private bool _activeSelf = true;

    public GameObject() : this("New Game Object") { }

    public GameObject(string name) : this(name, true) { }

    public GameObject(string name, params Type[] components) : this(name, true)
    {
        foreach (var t in components) AddComponent(t);
    }

    internal GameObject(string name, bool addToScene, bool isTemplate = false)
    {
        this.name = name;
        IsTemplate = isTemplate || Prefabs.BuildingTemplate;
        transform = new Transform();
        transform.Attach(this);
        Components.Add(transform);
        if (addToScene && !IsTemplate) SceneRuntime.AddRoot(this);
        if (IsTemplate && !isTemplate) Prefabs.NoteCreated(this);
    }

    private bool _isTemplate;

    /// <summary>Template objects (loaded prefabs) are never awake and never in the scene.</summary>
    internal bool IsTemplate
    {
        get => _isTemplate;
        set
        {
            _isTemplate = value;
            NoteHierarchyChanged();
        }
    }
    internal bool KeepAcrossLoads { get; set; }

    private Transform _transform = null!;

    public Transform transform
    {
        get => _transform;
        internal set
        {
            _transform = value;
            NoteHierarchyChanged();
        }
    }
    public GameObject gameObject => this;
    public string tag { get; set; } = "Untagged";
    private int _layer;

    /// <summary>The object's layer, 0 to 31 (see <see cref="LayerMask"/>); other numbers are refused.</summary>
    public int layer
    {
        get => _layer;
        set
        {
            if (value is < 0 or >= 32)
            {
                Debug.LogError($"A game object's layer must be 0 to 31, not {value} ({name})");
                return;
            }
            _layer = value;
        }
    }
    public bool activeSelf => _activeSelf;

    /// <summary>Active itself and every parent active.</summary>
    public bool activeInHierarchy => !IsDestroyed && ChainActive();

    /// <summary>
    /// Counts changes that can turn an object's <see cref="activeInHierarchy"/> (an active flag, a
    /// parent, a template mark, a transform handed over): each object keeps its last answer with the
    /// count it was worked out at, and asks its parents again only when the count has moved on.
    /// </summary>
    private static long s_hierarchyStamp;

    /// <summary>
    /// The last answer of <see cref="ChainActive"/> (lowest bit) and, above it, one more than the stamp it
    /// holds for (0: not worked out yet); read and written whole.
    /// </summary>
    [NotCloned] private long _chainActive;

    internal static void NoteHierarchyChanged() => s_hierarchyStamp++;

    /// <summary>This object and every parent active and none of them a template (destruction left aside).</summary>
    private bool ChainActive()
    {
        var stamp = s_hierarchyStamp;
        var kept = _chainActive;
        if (kept >> 1 == stamp + 1) return (kept & 1) != 0;
        var parent = _transform.parent;
        var active = _activeSelf && !_isTemplate && (parent == null || parent.gameObject.ChainActive());
        _chainActive = ((stamp + 1) << 1) | (active ? 1L : 0L);
        return active;
    }

    public bool CompareTag(string t) => tag == t;

    /// <summary>
    /// Moves the behaviours of this object and its children to the end of the frame's order, as if the
    /// object were made now: an object kept switched off and shown again for something new runs after
    /// what is already there, where a new object would.
    /// </summary>
    public void RenewOrder() => SceneRuntime.RenewOrder(this);

    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        var wasActive = activeInHierarchy;
        _activeSelf = value;
        NoteHierarchyChanged();
        var nowActive = activeInHierarchy;
        if (wasActive != nowActive) SceneRuntime.OnHierarchyActiveChanged(this, nowActive);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type)) throw new ArgumentException($"{type.Name} is not a component");
        if (typeof(Transform).IsAssignableFrom(type))
            return type.IsInstanceOfType(transform) ? transform : ReplaceTransform(type);
        foreach (var required in RequireComponentAttribute.RequiredBy(type))
            if (GetComponent(required) == null) AddComponent(required);
        var c = (Component)Activator.CreateInstance(type)!;
        c.Attach(this);
        Components.Add(c);
        SceneRuntime.OnComponentAdded(c);
        return c;
    }

    /// <summary>Swaps the plain transform for a more specific kind (a rect transform), keeping the tree.</summary>
    private Transform ReplaceTransform(Type type)
    {
        var replacement = (Transform)Activator.CreateInstance(type)!;
        replacement.Attach(this);
        var old = transform;
        old.MoveTreeTo(replacement);
        Components[Components.IndexOf(old)] = replacement;
        transform = replacement;
        return replacement;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in Components)
            if (!c.IsDestroyed && c is T t) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in Components)
            if (!c.IsDestroyed && type.IsInstanceOfType(c)) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T? component) where T : class
    {
        component = GetComponent<T>();
        return component != null;
    }

    /// <summary>Returns the component, adding it when the object has none.</summary>
    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        AddComponentsTo(list);
        return list.ToArray();
    }

    /// <summary>Adds the live components of type <typeparamref name="T"/> to <paramref name="results"/>, making no garbage.</summary>
    private void AddComponentsTo<T>(List<T> results) where T : class
    {
        foreach (var c in Components)
            if (!c.IsDestroyed && c is T t) results.Add(t);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy && !IsTemplate) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in transform.Children)
        {
            if (!includeInactive && !child.gameObject.activeSelf) continue;
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(this, includeInactive, list);
        return list.ToArray();
    }

    /// <summary>
    /// Fills <paramref name="results"/> (cleared first) with the components of type <typeparamref name="T"/> on
    /// this object and under it, in the same order as the array form; a caller that keeps its list makes no garbage.
    /// </summary>
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        results.Clear();
        CollectInChildren(this, includeInactive, results);
    }

    private static void CollectInChildren<T>(GameObject go, bool includeInactive, List<T> list) where T : class
    {
        if (!includeInactive && !go.activeSelf) return;
        go.AddComponentsTo(list);
        foreach (var child in go.transform.Children) CollectInChildren(child.gameObject, includeInactive, list);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t != null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>
    /// Finds an active object by name, or by a path of names from a root ("MainView(Clone)/Top/GoldIcon").
    /// A path that begins with "/" must start at a root.
    /// </summary>
    public static GameObject? Find(string nameOrPath) => SceneRuntime.Find(nameOrPath, includeInactive: false);

    /// <summary>Like <see cref="Find"/>, but also finds inactive objects.</summary>
    public static GameObject? FindIncludingInactive(string nameOrPath) => SceneRuntime.Find(nameOrPath, includeInactive: true);

    public static GameObject? FindWithTag(string tag) => SceneRuntime.AllGameObjects(false).FirstOrDefault(g => g.tag == tag);
    public static GameObject? FindGameObjectWithTag(string tag) => FindWithTag(tag);
    public static GameObject[] FindGameObjectsWithTag(string tag) => SceneRuntime.AllGameObjects(false).Where(g => g.tag == tag).ToArray();

    /// <summary>
    /// Sends a message to every component of this object that has a method of that name (public or not)
    /// taking no argument or the one given.
    /// </summary>
    public void SendMessage(string methodName, object? arg = null)
    {
        foreach (var c in Components.ToArray())
        {
            if (c.IsDestroyed) continue;
            var m = FindReceiver(c.GetType(), methodName, arg);
            if (m == null) continue;
            m.Invoke(c, m.GetParameters().Length == 0 ? null : new[] { arg });
        }
    }

    private static System.Reflection.MethodInfo? FindReceiver(Type type, string methodName, object? arg)
    {
        System.Reflection.MethodInfo? noArg = null;
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
            foreach (var m in t.GetMethods(FieldFlags | System.Reflection.BindingFlags.DeclaredOnly))
            {
                if (m.Name != methodName || m.IsGenericMethodDefinition) continue;
                var ps = m.GetParameters();
                if (ps.Length == 1 && (arg == null ? !ps[0].ParameterType.IsValueType : ps[0].ParameterType.IsInstanceOfType(arg))) return m;
                if (ps.Length == 0) noArg ??= m;
            }
        return noArg;
    }
}
