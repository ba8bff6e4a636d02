namespace Game.World;

/// <summary>
/// The component of the shop scene: the grid and tile maps, the shop camera, the facility objects and
/// markers by name, the background pictures, the scene buttons, the world pick-ups and rubbish, the
/// customer bus and the gun-stand repair icons. The map manager makes it from the template
/// "Prefab/3D/3d"; everything else reaches it as <see cref="MapManager.worldController"/> or
/// <see cref="instance"/>.
/// </summary>
public partial class WorldController : MonoBehaviour
{
    /// <summary>The world template's path.</summary>
    public const string TemplatePath = "Prefab/3D/3d";

    /// <summary>Pick-up group names.</summary>
    public const string GoldGroup = "Gold";
    public const string ReputationGroup = "Reputation";
    public const string FeverGroup = "FeverItem";
    public const string RubbishGroup = "Rubbish";
    public const string NumGroup = "num";
    public const string GunBehaviorGroup = "gunBehavior";

    public static WorldController? instance;

    static WorldController()
    {
        EngineHost.ResetHooks += () => instance = null;
    }

    // ---- set on the scene object ----

    /// <summary>Where cell (0, 0, 0) starts in world space: a cell's centre is origin + (x + 0.5, y + 0.5, z).</summary>
    public Vector3 gridOrigin;

    public Engine.UI.Canvas? mainCanvas;
    public Engine.UI.GraphicRaycaster? raycaster;
    /// <summary>The parent of world pick-ups and rubbish.</summary>
    public Transform? effect;
    /// <summary>The world canvas that parents floating numbers, bars and icons.</summary>
    public Transform? canvas;
    /// <summary>The parent of the facility objects.</summary>
    public Transform? facility;
    /// <summary>The parent of the direction and area markers.</summary>
    public Transform? towards;
    /// <summary>Where people are put.</summary>
    public Transform? roles;
    /// <summary>Pan dead zone in screen pixels.</summary>
    public float offset;

    // ---- given values ----

    /// <summary>Half side, in cells, of the block a collection sweeps.</summary>
    public int ereaNum = 5;
    /// <summary>Camera x the bus scene returns to.</summary>
    public float m_CameraReX = -8.41f;
    /// <summary>Orthographic size zooms return to.</summary>
    public float m_CameraInitSize = 12;
    /// <summary>Camera y zooms return to.</summary>
    public float m_CameraInitY = 0.18f;
    public bool isMainScene = true;
    public bool IsPan = true;
    public bool isCarLeave = true;
    public bool isCanCamAnim = true;
    /// <summary>Failed coin drops tolerated before the paying customer complains.</summary>
    public int goldCount = 2;

    /// <summary>Facility objects by facility key (their object names).</summary>
    public Dictionary<string, GameObject> facilityDic = new(StringComparer.Ordinal);
    /// <summary>Marker objects under <see cref="towards"/> by name.</summary>
    public Dictionary<string, GameObject> towardsDic = new(StringComparer.Ordinal);
    /// <summary>Pick-up group name to its live objects, in the order they joined.</summary>
    public Dictionary<string, List<GameObject>> effectDic = new(StringComparer.Ordinal);
    /// <summary>Objects made by <see cref="CreatItem"/>.</summary>
    public List<GameObject> itemList = new();

    // ---- further state ----

    /// <summary>The camera's target x.</summary>
    public float v_X;
    public float minX;
    public float maxX;
    public Transform? leftBound;
    public Transform? rightBound;
    public bool isInited;
    /// <summary>Failed coin drops since the last complaint.</summary>
    public int goldFullCount;
    /// <summary>The item template of <see cref="CreatItem"/>.</summary>
    public GameObject? item;

    // ---- grid ----

    /// <summary>The cell that holds a world position (z rounded, carried).</summary>
    public Vector3Int WorldToCell(Vector3 position)
    {
        var p = position - gridOrigin;
        return new Vector3Int(Mathf.FloorToInt(p.x), Mathf.FloorToInt(p.y), Mathf.RoundToInt(p.z));
    }

    /// <summary>The world position of a cell's centre (its z kept).</summary>
    public Vector3 CellToWorld(Vector3Int cell) => gridOrigin + new Vector3(cell.x + 0.5f, cell.y + 0.5f, cell.z);

    // ---- pick-up groups ----

    /// <summary>Appends an object to a pick-up group, making the group when it is missing.</summary>
    public void AddEffectDic(string name, GameObject go)
    {
        if (!effectDic.TryGetValue(name, out var list))
        {
            list = new List<GameObject>();
            effectDic[name] = list;
        }
        list.Add(go);
    }

    /// <summary>Takes an object out of its pick-up group and returns it to the pool.</summary>
    public void RemoveEffectDic(string name, GameObject go)
    {
        if (!effectDic.TryGetValue(name, out var list))
        {
            Debug.LogError("3d特效组不存在！==>" + name);
            return;
        }
        list.Remove(go);
        PoolManager.Instance.Release(go);
    }

    /// <summary>The live objects of a group, or null when the group was never made.</summary>
    public List<GameObject>? GetEffects(string name) => effectDic.TryGetValue(name, out var list) ? list : null;

    /// <summary>How many live objects a group holds (0 for a missing group).</summary>
    public int GetEffectNum(string name) => effectDic.TryGetValue(name, out var list) ? list.Count : 0;

    /// <summary>Makes an item at a cell under this component.</summary>
    public void CreatItem(Vector3Int cell)
    {
        if (item == null) return;
        var go = PoolManager.Instance.Get(item, CellToWorld(cell), Vector3.zero, transform);
        itemList.Add(go);
    }

    /// <summary>Destroys every object made by <see cref="CreatItem"/> (the list itself stays).</summary>
    public void Des()
    {
        foreach (var go in itemList)
            if (go != null) Destroy(go);
    }

    protected override void Awake() => instance = this;
}
