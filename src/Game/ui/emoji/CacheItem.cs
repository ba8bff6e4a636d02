namespace EmojiText;

/// <summary>
/// A pooled element of an emoji text: its scene object and rectangle, whether a text uses it, and the
/// pool holder it is parked under while free ("EmojiTextPool/…", made when missing).
/// </summary>
public class CacheItem
{
    /// <summary>Where a parked element sits under its holder.</summary>
    public static readonly Vector3 ParkingPosition = Vector3.zero;

    /// <summary>The root of the pool holders.</summary>
    public const string PoolRootName = "EmojiTextPool";

    private Transform? m_PoolTransform;

    public bool inUse;
    public GameObject gameObject = null!;
    public RectTransform rectTransform = null!;

    /// <summary>Whether the element's object still exists.</summary>
    public bool Exists => gameObject != null;

    /// <summary>The holder free elements of this kind park under, found (or made) on first need.</summary>
    public Transform poolTransform
    {
        get
        {
            if (m_PoolTransform == null) m_PoolTransform = FindHolder(GetPoolPath());
            return m_PoolTransform;
        }
    }

    /// <summary>Takes a freshly made object as this element and places it under the text.</summary>
    public virtual void Init(GameObject go, Transform parent)
    {
        gameObject = go;
        rectTransform = (RectTransform)go.transform;
        InitFromPool(parent);
    }

    /// <summary>Places the element under a text: scale 1, no turn, pivot and anchors at the bottom-left corner.</summary>
    public virtual void InitFromPool(Transform parent)
    {
        rectTransform.SetParent(parent, false);
        rectTransform.localScale = Vector3.one;
        rectTransform.localEulerAngles = Vector3.zero;
        rectTransform.pivot = Vector2.zero;
        rectTransform.anchorMin = Vector2.zero;
        rectTransform.anchorMax = Vector2.zero;
    }

    /// <summary>Showing makes the object active; hiding parks it under its holder.</summary>
    public virtual void SetActive(bool active)
    {
        if (active)
        {
            gameObject.SetActive(true);
            return;
        }
        rectTransform.SetParent(poolTransform, false);
        rectTransform.localPosition = ParkingPosition;
    }

    /// <summary>The holder's path below the pool root; empty for the root itself.</summary>
    public virtual string GetPoolPath() => "";

    private static Transform FindHolder(string path)
    {
        var root = GameObject.FindIncludingInactive(PoolRootName);
        if (root == null || root.transform.parent != null)
        {
            root = new GameObject(PoolRootName);
            EngineObject.DontDestroyOnLoad(root);
        }
        if (string.IsNullOrEmpty(path)) return root.transform;
        var name = path.StartsWith(PoolRootName + "/", StringComparison.Ordinal) ? path[(PoolRootName.Length + 1)..] : path;
        var holder = root.transform.Find(name);
        if (holder != null) return holder;
        var go = new GameObject(name);
        go.transform.SetParent(root.transform, false);
        return go.transform;
    }
}
