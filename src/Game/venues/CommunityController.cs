namespace Game.Venues;

/// <summary>
/// The community: the city's map of six building plots, the walkers' points, its own camera and its
/// streets (the walkers' walk area). It is one object of the shop world, switched on while the
/// player is in the city.
/// </summary>
public class CommunityController : LiveComponent
{
    /// <summary>The community's scene template.</summary>
    public const string TemplatePath = "Prefab/3D/Community";
    /// <summary>The layer of the plots: one the touch selection picks outside the shop world.</summary>
    public const int PlotLayer = 10;
    /// <summary>Where the community lies in the world, far from the shop.</summary>
    public static readonly Vector3 WorldOrigin = new(300, 0, 0);

    /// <summary>The six building kinds, in plot order.</summary>
    public static readonly ECity[] Buildings =
        { ECity.qiangdian, ECity.kafeidian, ECity.jiudian, ECity.youleshi, ECity.yiyuan, ECity.shangdian };

    /// <summary>Head labels of the building kinds (sprites of the "HeadLabel" folder).</summary>
    private static readonly Dictionary<ECity, string> HeadLabels = new()
    {
        [ECity.qiangdian] = "Shoot", [ECity.kafeidian] = "yingliao", [ECity.jiudian] = "Sleep",
        [ECity.youleshi] = "yuletai", [ECity.yiyuan] = "Medical", [ECity.shangdian] = "Shopping",
    };

    public Camera? m_Camera;
    public Canvas? canvas;
    /// <summary>Shown only in the preview.</summary>
    public GameObject? m_Mask;
    public Transform? tra_Place;
    public Transform? tra_Point;
    public Transform? tra_RandomPoint;
    /// <summary>The streets the walkers keep to.</summary>
    public NavMeshSurface? walkArea;
    public readonly Dictionary<string, Transform> pointDic = new();
    public readonly Dictionary<string, GameObject> placeDic = new();
    public readonly List<Transform> m_RandomPointList = new();
    public float abs_MaxX = 2.5f;
    public float abs_MaxY = 3f;
    public float dragFactor = 0.5f;
    public float cameraX;
    public float cameraY;
    public CityBuildConfig? cityBuildConfig;

    /// <summary>Head-label sprites by kind, filled on first use (one cache per run).</summary>
    private Dictionary<ECity, Sprite> citySpriteDic => SessionScope.Current.Get<HeadLabelCache>().sprites;

    private sealed class HeadLabelCache
    {
        public readonly Dictionary<ECity, Sprite> sprites = new();
    }

    protected override void Awake()
    {
        base.Awake();
        cityBuildConfig = CityBuildCtrl.Table;
        Collect();
    }

    protected override void Start()
    {
        base.Start();
        CityBuildModel.instance.LoadData();
    }

    /// <summary>Fills the place, point and spare-point lists from their parents' children.</summary>
    public void Collect()
    {
        if (tra_Place != null)
            foreach (Transform child in tra_Place) placeDic[child.name] = child.gameObject;
        if (tra_Point != null)
            foreach (Transform child in tra_Point) pointDic[child.name] = child;
        m_RandomPointList.Clear();
        if (tra_RandomPoint != null)
            foreach (Transform child in tra_RandomPoint) m_RandomPointList.Add(child);
    }

    /// <summary>The walking target of a place, or null.</summary>
    public Transform? Point(ECity place) => pointDic.TryGetValue(place.ToString(), out var t) && t != null ? t : null;

    public GameObject? Place(ECity place) => placeDic.TryGetValue(place.ToString(), out var go) && go != null ? go : null;

    /// <summary>Entering the city: the preview mask, the touch selector's camera, the community on, the street lighting.</summary>
    public void SetCamera(bool preview)
    {
        if (m_Mask != null) m_Mask.SetActive(preview);
        var selector = GameObject.Find(WorldController.TapSelectorName)?.GetComponent<TouchSelector>();
        if (selector != null) selector.camera = m_Camera;
        gameObject.SetActive(true);
        WorldController.instance?.UpdateLightState("shequ");
        var heads = Global.Inst != null ? Global.Inst.mBattleUIRoot : null;
        if (heads != null && heads.childCount > 0) heads.GetChild(0).gameObject.SetActive(true);
    }

    /// <summary>Sets a plot's picture: stage 0 is the empty plot.</summary>
    public void ChangeImage(string name, int stage)
    {
        if (!placeDic.TryGetValue(name, out var place) || place == null)
        {
            Debug.LogError("社区没有此建筑" + name);
            return;
        }
        var sprite = MapManager.SiteSprite(name + "_lv" + stage.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (sprite == null)
        {
            Debug.LogError("加载社区图片失败" + name);
            return;
        }
        var renderer = place.GetComponentInChildren<SpriteRenderer>(true);
        if (renderer != null) renderer.sprite = sprite;
    }

    /// <summary>The level-up effect over a plot, showing the plot's building.</summary>
    public void LvUpEffect(string name)
    {
        if (!placeDic.TryGetValue(name, out var place) || place == null) return;
        var template = Resources.Load<GameObject>(MapManager.LvUpEffectPath);
        if (template == null) return;
        var effect = Instantiate(template, place.transform);
        effect.transform.localEulerAngles = Vector3.zero;
        var sprite = place.GetComponentInChildren<SpriteRenderer>(true)?.sprite;
        effect.GetComponent<FacilityLvUpController>()?.SetSprite(sprite, true);
    }

    /// <summary>The head-label sprite of a building kind, or null for another place.</summary>
    public Sprite? LoadHeadSprite(ECity kind)
    {
        if (citySpriteDic.TryGetValue(kind, out var held)) return held;
        if (!HeadLabels.TryGetValue(kind, out var name)) return null;
        var sprite = Assets.loadSprite("Atlas/HeadLabel@" + name);
        if (sprite == null) return null;
        citySpriteDic[kind] = sprite;
        return sprite;
    }

    /// <summary>Eases the camera by a drag, kept within the map's bounds.</summary>
    public void MoveCamera(float dx, float dy)
    {
        if (m_Camera == null) return;
        cameraX = Math.Clamp(cameraX - dragFactor * dx, -abs_MaxX, abs_MaxX);
        cameraY = Math.Clamp(cameraY - dragFactor * dy, -abs_MaxY, abs_MaxY);
        var t = m_Camera.transform;
        t.DOLocalMove(new Vector3(cameraX, cameraY, t.localPosition.z), 0.5f);
    }
}
