using System.Reflection;

namespace Engine;

/// <summary>
/// Base of everything that lives in the scene: game objects and their components. A destroyed
/// object compares equal to null, so "is it gone?" reads as <c>x == null</c>.
/// </summary>
public abstract class EngineObject
{
    private static int s_nextId;
    private int _instanceId = Interlocked.Increment(ref s_nextId);
    private string _name = "";

    /// <summary>True once the object has been destroyed (at the end of the frame it was marked in).</summary>
    internal bool IsDestroyed { get; set; }
    /// <summary>True from the call to Destroy until the end of the frame.</summary>
    internal bool IsMarkedForDestroy { get; set; }
    /// <summary>True while the object hears its own destruction (it is still alive then).</summary>
    internal bool IsBeingDestroyed { get; set; }

    public virtual string name { get => _name; set => _name = value ?? ""; }

    /// <summary>A number unique to this object for the whole run.</summary>
    public int GetInstanceID() => _instanceId;

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        var aNull = a is null || a.IsDestroyed;
        var bNull = b is null || b.IsDestroyed;
        if (aNull || bNull) return aNull && bNull;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);
    public static implicit operator bool(EngineObject? o) => o is not null && !o.IsDestroyed;
    public override bool Equals(object? obj) => obj is EngineObject o ? this == o : obj is null && IsDestroyed;
    public override int GetHashCode() => _instanceId;
    public override string ToString() => $"{name} ({GetType().Name})";

    /// <summary>
    /// Marks a game object (with its children) or a component for destruction at the end of the frame.
    /// Templates are refused: copies are made from them.
    /// </summary>
    public static void Destroy(EngineObject? obj) => SceneRuntime.MarkForDestroy(obj, 0f);

    /// <summary>Destroys after <paramref name="t"/> seconds of game time.</summary>
    public static void Destroy(EngineObject? obj, float t) => SceneRuntime.MarkForDestroy(obj, t);

    /// <summary>Destroys at once, in the middle of the frame (templates included).</summary>
    public static void DestroyImmediate(EngineObject? obj) => SceneRuntime.DestroyNow(obj);

    /// <summary>Keeps a root game object (or a component's object) across scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject? obj)
    {
        var go = obj as GameObject ?? (obj as Component)?.gameObject;
        if (go == null) return;
        go.transform.root.gameObject.KeepAcrossLoads = true;
    }

    /// <summary>
    /// Copies a game object's tree (or the tree of a component's object, returning the copy's component)
    /// or a data asset. A tree copied with no parent keeps the original's world placement.
    /// </summary>
    public static T Instantiate<T>(T original) where T : EngineObject => Instantiate(original, null, false);

    public static T Instantiate<T>(T original, Transform? parent) where T : EngineObject => Instantiate(original, parent, false);

    public static T Instantiate<T>(T original, Transform? parent, bool worldPositionStays) where T : EngineObject
    {
        ArgumentNullException.ThrowIfNull(original);
        return (T)(object)ObjectCloner.Clone(original, parent, worldPositionStays);
    }

    /// <summary>A copy of a game object's tree to be made over several calls and placed at the end (see <see cref="StepwiseCopy"/>).</summary>
    public static StepwiseCopy InstantiateInSteps(GameObject original)
    {
        ArgumentNullException.ThrowIfNull(original);
        return new StepwiseCopy(original);
    }

    public static T Instantiate<T>(T original, Vector3 position, Transform? parent = null) where T : EngineObject
    {
        var copy = Instantiate(original, parent, false);
        var go = copy as GameObject ?? (copy as Component)!.gameObject;
        go.transform.position = position;
        return copy;
    }

    /// <summary>The first live, active component of type T in the scene.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : Component =>
        SceneRuntime.AllGameObjects(includeInactive).Select(g => g.GetComponent<T>()).FirstOrDefault(c => c != null);

    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : Component =>
        SceneRuntime.AllGameObjects(includeInactive).SelectMany(g => g.GetComponents<T>()).ToArray();

    /// <summary>A shallow field copy with its own identity, for the cloner.</summary>
    internal EngineObject ShallowCopy()
    {
        var copy = (EngineObject)MemberwiseClone();
        copy._instanceId = Interlocked.Increment(ref s_nextId);
        copy.IsDestroyed = false;
        copy.IsMarkedForDestroy = false;
        copy.IsBeingDestroyed = false;
        return copy;
    }

    internal static readonly BindingFlags FieldFlags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
}
