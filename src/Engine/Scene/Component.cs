/*
 * Ties a component to its game object and forwards name, tag, transform and component lookups to
 * that object. GameObject calls Attach just after constructing a component; until then gameObject,
 * and whatever goes through it, throws, so a component's constructor can't use them.
 */
namespace Engine;

/// <summary>A part of a game object.</summary>
public abstract class Component : EngineObject
{
    /// <summary>
    /// A ShallowCopy carries the original's reference here until Attach replaces it.
    /// </summary>
    private GameObject? _gameObject;

    /// <summary>What the UI walk takes this component for, worked out from its type on the first walk (0 until then).</summary>
    internal byte UIWalkRole;

    internal void Attach(GameObject go) => _gameObject = go;

    public GameObject gameObject => _gameObject ?? throw new InvalidOperationException("component has no object");
    public Transform transform => gameObject.transform;
    /// <summary>
    /// Setting this renames the game object, so its other components show the new name too.
    /// </summary>
    public override string name { get => gameObject.name; set => gameObject.name = value; }
    public string tag { get => gameObject.tag; set => gameObject.tag = value; }
    public bool CompareTag(string t) => gameObject.tag == t;

    /// <summary>
    /// The lookup covers the whole object, so it can return this very component.
    /// </summary>
    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public Component? GetComponent(Type type) => gameObject.GetComponent(type);
    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class => gameObject.GetComponentsInChildren(includeInactive, results);
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();
    public bool TryGetComponent<T>(out T? component) where T : class => gameObject.TryGetComponent(out component);
}
