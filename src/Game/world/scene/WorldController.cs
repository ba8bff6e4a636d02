namespace Game.World;

/// <summary>
/// The component of the shop scene: the grid and tile maps, the shop camera, the facility objects and
/// markers by name, the background pictures, the scene buttons, the world pick-ups and rubbish, the
/// customer bus and the gun-stand repair icons. The map manager makes it from the template
/// "Prefab/3D/3d"; everything else reaches it as <see cref="MapManager.worldController"/> or
/// <see cref="instance"/>.
/// </summary>
public partial class WorldController : SessionComponent<WorldController>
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

    public static WorldController? instance => SessionScope.Current.Find<WorldController>();

    // ---- set on the scene object ----

    /// <summary>The shop's grid: every cell conversion goes through it.</summary>
    public Grid? m_Grid;
    /// <summary>Furniture footprints, walk paths and points.</summary>
    public Tilemap? facilityTilemap;
    public Tilemap? pathTilemap;
    public Tilemap? pointTilemap;
    /// <summary>The shop camera (orthographic, panned along x).</summary>
    public Camera? m_Camera;
    public Camera? m_CityCamera;
    /// <summary>The dojo scene shown over the shop.</summary>
    public DaoChangController? changController;
    public Engine.UI.Canvas? mainCanvas;
    public Engine.UI.GraphicRaycaster? raycaster;
    /// <summary>Where people are put.</summary>
    public Transform? roles;
    public GameObject? m_Boli;
    /// <summary>The parent of world pick-ups and rubbish.</summary>
    public Transform? effect;
    /// <summary>The world canvas that parents floating numbers, bars and icons.</summary>
    public Transform? canvas;
    /// <summary>The parent of the facility objects.</summary>
    public Transform? facility;
    /// <summary>The parent of the direction and area markers.</summary>
    public Transform? towards;
    public Transform? DirectionalLight;
    public Transform? lightDir_qiangdian;
    public Transform? light_war;
    public Transform? light_shequ;
    /// <summary>Background pictures: the front wall, the back wall, the corner and the repair overlay.</summary>
    public SpriteRenderer? spriteRenderer1;
    public SpriteRenderer? spriteRenderer2;
    public SpriteRenderer? spriteRenderer3;
    public SpriteRenderer? spriteRenderer4;
    /// <summary>The storefront upgrade effect.</summary>
    public GameObject? upStorefront;
    public Button? toCityBtn;
    public Button? toDaochangBtn;
    public Button? toGardenBtn;
    public GameObject? toCityOnClick;
    public GameObject? todaochangOnClick;
    public GameObject? toGardenOnClick;
    public Button? fleetBtn;
    public Button? statueBtn;
    public Button? nurseryBtn;
    public GameObject? fleetOnClick;
    public GameObject? statueOnClick;
    public GameObject? nurseryOnClick;
    public Button? m_PickGunHintBtn;
    public Button? m_FpsGameBtn;
    public Button? m_CharmShopBtn;
    public Button? m_UnderGroundBtn;
    /// <summary>The gun table (a guide target).</summary>
    public Transform? m_GunTableTf;
    public GameObject? m_Bus;
    public Transform? busStart;
    public Transform? busStop;
    public Transform? busLeave;
    public Transform? m_BusCameraFollowTf;
    /// <summary>The bus body; the bus moves by moving its parent.</summary>
    public Animator? busAnim;
    /// <summary>Holder of the storefront skin effect.</summary>
    public Transform? skinEffect;
    /// <summary>The underground merchant's stand and the gun display slots.</summary>
    public Transform? roleParent;
    /// <summary>The camera that films the underground trader into his screen's picture; it draws only <see cref="UnderManLayer"/>.</summary>
    public Camera? underManCamera;
    /// <summary>The object layer of the underground trader's figure.</summary>
    public const int UnderManLayer = 22;
    public Transform? m_GunDesk;
    public FacilityClickController? facilityClickController;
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
    /// <summary>Bullet-hole effects of the fixed targets by key.</summary>
    public Dictionary<int, GameObject> dankongCtrlEffects = new();
    /// <summary>Pick-up group name to its live objects, in the order they joined.</summary>
    public Dictionary<string, List<GameObject>> effectDic = new(StringComparer.Ordinal);
    /// <summary>Objects made by <see cref="CreatItem"/>.</summary>
    public List<GameObject> itemList = new();
    /// <summary>The repair icon of each broken shooting stand.</summary>
    public Dictionary<Efacility, FixIconController> fixIconDic = new();

    // ---- further state ----

    /// <summary>The camera's target x.</summary>
    public float v_X;
    public float minX;
    public float maxX;
    public Transform? leftBound;
    public Transform? rightBound;
    /// <summary>The lowest and the highest world y drawn (the road's lower edge, the back wall's top); equal when unknown.</summary>
    public float drawnBottom, drawnTop;
    public bool isInited;
    /// <summary>Customers still to leave the bus.</summary>
    public int m_CustomerNum;
    /// <summary>Failed coin drops since the last complaint.</summary>
    public int goldFullCount;
    /// <summary>The item template of <see cref="CreatItem"/>.</summary>
    public GameObject? item;

    // ---- grid ----

    /// <summary>The cell that holds a world position (z rounded, carried).</summary>
    public Vector3Int WorldToCell(Vector3 position)
    {
        if (m_Grid != null) return m_Grid.WorldToCell(position);
        return new Vector3Int(Mathf.FloorToInt(position.x), Mathf.FloorToInt(position.y), Mathf.RoundToInt(position.z));
    }

    /// <summary>The world position of a cell's centre (its z kept).</summary>
    public Vector3 CellToWorld(Vector3Int cell) =>
        m_Grid != null ? m_Grid.CellToWorld(cell) : new Vector3(cell.x + 0.5f, cell.y + 0.5f, cell.z);

    // ---- tile maps ----

    /// <summary>The footprint tile at a cell as a plain tile, or null.</summary>
    public Tile? GetTile(Vector3Int cell) => facilityTilemap?.GetTile<Tile>(cell);

    /// <summary>The same as <see cref="GetTile"/>: null when the tile there is not a plain tile.</summary>
    public Tile? GetTileMap(Vector3Int cell) => facilityTilemap?.GetTile(cell) as Tile;

    public void SetTileMap(Vector3Int cell, TileBase? tile) => facilityTilemap?.SetTile(cell, tile);

    public void SetTileMap(Vector3Int cell, Tile? tile) => facilityTilemap?.SetTile(cell, tile);

    /// <summary>Writes the walk-path overlay.</summary>
    public void SetPathTilemap(Vector3Int cell, TileBase? tile) => pathTilemap?.SetTile(cell, tile);

    /// <summary>Writes the point overlay.</summary>
    public void SetPointTilemap(Vector3Int cell, TileBase? tile) => pointTilemap?.SetTile(cell, tile);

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

    /// <summary>Releases a head bubble of a person back to its group (a gun bubble first forgets its click).</summary>
    public void BehaviorRelease(string name, GameObject go)
    {
        if (name == GunBehaviorGroup) go.SendMessage("ResetClick");
        RemoveEffectDic(name, go);
    }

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
}
