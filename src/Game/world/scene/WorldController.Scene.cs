using System.Globalization;

namespace Game.World;

// The world controller's life: what it sets up when the scene is made and on its first frame, the
// per-frame touch work (collections at the touched cell, the drag pan, the wheel zoom), the
// backgrounds and skins, the light, the scene switches and the scene buttons with their badges.
public partial class WorldController
{
    /// <summary>x of the right bound once the back street is open.</summary>
    public const float BackStreetRightX = 29.5f;
    public const string TapSelectorName = "Tap To Select(3D)";
    public const string BackGroundFolder = "Textures/BackGround/";

    /// <summary>The skin effect shown under <see cref="skinEffect"/>, or null for the default skin.</summary>
    public GameObject? skinsEffect;

    private UIManager? viewManager;
    private Vector3 pressPosition;

    protected override void Awake()
    {
        base.Awake();
        var floor = m_Grid != null ? m_Grid.transform.Find(WorldTemplate.FloorMapName)?.GetComponent<Tilemap>() : null;
        if (floor != null && floor.GetUsedTilesCount() == 0) WorldTemplate.PaintFloor(floor, WorldTemplate.Layout);
        leftBound = transform.Find("left");
        rightBound = transform.Find("right");
        OpenGarden();
        m_PickGunHintBtn?.onClick.AddListener(PickGunHint);
        ListenForNewGuns();
        m_UnderGroundBtn?.onClick.AddListener(OpenUnderGround);
        m_FpsGameBtn?.onClick.AddListener(OpenWarZone);
        ListenForWarZones();
        m_CharmShopBtn?.onClick.AddListener(() => OwnFramework.UI.UIManager.Instance.GetController<Game.Minigames.BlindBoxController>()?.OpenWindow());
        Speed = 0.6f;
        if (facility != null)
        {
            foreach (var child in facility.GetChildren())
            {
                child.gameObject.SetActive(child.name is "tingchewei" or "diaoxiang");
                facilityDic[child.name] = child.gameObject;
            }
            var n = facility.childCount;
            if (n >= 2) facility.GetChild(n - 2).gameObject.SetActive(!Player.Instance.HasOpenGarden);
            if (n >= 1) facility.GetChild(n - 1).gameObject.SetActive(true);
        }
        if (towards != null)
            foreach (var child in towards.GetChildren())
            {
                child.gameObject.SetActive(false);
                towardsDic[child.name] = child.gameObject;
            }
        if (BusBody is { } bus && busStart != null) bus.position = busStart.position;
        var adaptation = m_Camera != null ? m_Camera.GetComponent<CameraAdaptation>() : null;
        if (adaptation != null) adaptation.callBack = Init;
        gameInfoConfig = ConfigManager.GetConfig<GameInfoConfig>();
        GardenBtn();
        SetDCRedPoint();
        SetCityRedPoint();
        Global.Inst?.GameEvent.AddEvent(EGameEvent.DCRedPoint.ToString(), _ => SetDCRedPoint());
    }

    protected override void Start()
    {
        var selector = GameObject.Find(TapSelectorName)?.GetComponent<TouchSelector>();
        if (selector != null) selector.camera = m_Camera;
        // The camera adaptation of a phone calls the start of the camera when it has fitted the screen;
        // on the desktop the screen is known from the first frame on.
        Init();
        viewManager = UIManager.Instance;
        UpdateBgSprite(Player.Instance.shopLevel, false);
        if (toCityOnClick != null && toCityOnClick.transform.childCount > 0)
            toCityOnClick.transform.GetChild(0).gameObject.SetActive(Player.Instance.storeLv > 19);
        LongTimeNoOperation.Instance?.OpenCheck();
        ShowBtn(Player.Instance.guideFinish);
        RefreshWarZoneButton();
        RefreshPickGunHint();
    }

    protected override void Update()
    {
        var wheel = Input.mouseScrollDelta;
        if (wheel != 0 && IsMainSceneShown && !IsPointerOverUI(Input.mousePosition)) WheelZoom(wheel);
        if (!Input.GetMouseButton(0) && !Input.GetMouseButtonUp(0)) return;
        var pressed = Input.GetMouseButtonDown(0);
        if (pressed)
        {
            pressPosition = Input.mousePosition;
            var watcher = LongTimeNoOperation.Instance;
            if (watcher != null && !watcher.isChecking) watcher.OpenCheck();
        }
        if (!IsMainSceneShown) return;
        var overUI = IsPointerOverUI(Input.mousePosition);
        if (pressed && !overUI)
        {
            var cell = TouchCell(Input.mousePosition);
            TapMark(cell);
            ItemRelease(GoldGroup, cell);
            ItemRelease(ReputationGroup, cell);
            ItemRelease(FeverGroup, cell);
            RubbishRelease(cell, false);
        }
        if (IsPan && !overUI && !pressed && !Input.GetMouseButtonUp(0))
        {
            var p = Input.mousePosition;
            if (MathF.Abs(p.x) > offset || MathF.Abs(p.y) > offset) Drog();
        }
    }

    /// <summary>A ring on the floor where the player touched.</summary>
    private void TapMark(Vector3Int cell)
    {
        var mark = GameSession.Current.Effects.GetEffect(WorldEffectTemplates.TapMark, effect);
        if (mark != null) mark.transform.position = CellToWorld(cell) + new Vector3(0, -0.5f, 0);
    }

    /// <summary>Whether the shop is the scene in view (the other scenes are shown on top of it).</summary>
    private bool IsMainSceneShown => (viewManager ?? UIManager.Instance).GetCurrentScene() == EScene.Main;

    /// <summary>The floor cell under a screen position.</summary>
    public Vector3Int TouchCell(Vector3 screen)
    {
        if (m_Camera == null) return Vector3Int.zero;
        var world = m_Camera.ScreenToWorldPoint(new Vector3(screen.x, screen.y, m_Camera.transform.position.z));
        world.z = 0;
        return WorldToCell(world);
    }

    // ---- backgrounds, skins and light ----

    /// <summary>The storefront of a shop level, unless a skin is worn; with the effect flag the upgrade effect plays too.</summary>
    public void UpdateBgSprite(int level, bool playEffect)
    {
        var skin = MapManager.Instance.MapData?.curSkin ?? ESkin.Default;
        if (skin == ESkin.Default) UpdateBgSpeite("level" + (level + 1).ToString(CultureInfo.InvariantCulture));
        if (playEffect) PlayHanaEffect(true);
    }

    /// <summary>The wall pictures of a level ("level" + n) or a skin.</summary>
    public void UpdateBgSpeite(string suffix)
    {
        SetBackground(spriteRenderer1, "zhengtu_01_" + suffix);
        SetBackground(spriteRenderer2, "zhengtu_02_" + suffix);
        SetBackground(spriteRenderer4, suffix.Contains("level", StringComparison.Ordinal) ? "zhengtu_01_level" : "zhengtu_01_" + suffix + "_Repair");
        SetBackground(spriteRenderer3, "zhengtu_01_" + suffix + "_Corner");
    }

    private static void SetBackground(SpriteRenderer? renderer, string name)
    {
        if (renderer == null) return;
        var sprite = Assets.loadSprite(BackGroundFolder + name);
        if (sprite != null && !sprite.IsPlaceholder) renderer.sprite = sprite;
    }

    /// <summary>Shows (or hides) the storefront upgrade effect, and the opposite two seconds later.</summary>
    public void PlayHanaEffect(bool isUp)
    {
        if (upStorefront == null) return;
        upStorefront.SetActive(isUp);
        GameSession.Current.Time.StartDelay(2f, () =>
        {
            if (upStorefront != null) upStorefront.SetActive(!isUp);
        });
    }

    /// <summary>The scene effect of a skin ("Prefab/3D/Skins/" + its name); none for the default.</summary>
    public void SkinEffect(ESkin skin)
    {
        if (skinEffect != null)
            foreach (var child in skinEffect.GetChildren().ToList()) Destroy(child.gameObject);
        skinsEffect = null;
        if (skin == ESkin.Default || skinEffect == null) return;
        var template = Resources.Load<GameObject>("Prefab/3D/Skins/" + skin);
        if (template != null) skinsEffect = Instantiate(template, skinEffect);
    }

    public void UpdateLightState(string? key)
    {
        if (DirectionalLight == null) return;
        var reference = key switch { "war" => light_war, "qiangdian" => lightDir_qiangdian, "shequ" => light_shequ, _ => null };
        DirectionalLight.localEulerAngles = reference != null ? reference.localEulerAngles : Vector3.zero;
    }

    // ---- scene switching ----

    public void Set3DCamera(bool show)
    {
        if (m_Camera != null) m_Camera.gameObject.SetActive(show);
    }

    /// <summary>Shows the shop (true) or leaves it for another scene shown on top (false).</summary>
    public void UpdateCamera(bool isMain)
    {
        Set3DCamera(isMain);
        if (isMain)
        {
            var selector = GameObject.Find(TapSelectorName)?.GetComponent<TouchSelector>();
            if (selector != null) selector.camera = m_Camera;
        }
        UpdateLightState("qiangdian");
        UIManager.Instance.ChangeCurrentScene(isMain ? EScene.Main : EScene.OtherSence);
        MapManager.Instance.ChangeScene(isMain ? EScene.Main : EScene.OtherSence);
    }

    // ---- scene buttons ----

    public void ShowBtn(bool show)
    {
        SetShown(toCityOnClick, show);
        SetShown(toCityBtn, show);
        SetShown(todaochangOnClick, show);
        SetShown(toDaochangBtn, show);
        var garden = !Player.Instance.HasOpenGarden;
        SetShown(toGardenBtn, garden);
        SetShown(toGardenOnClick, garden);
    }

    /// <summary>The back street's build spots: shown for the buildings not bought yet once the back street is open.</summary>
    public void GardenBtn()
    {
        var open = Player.Instance.HasOpenGarden;
        var owned = MapManager.Instance.MapData?.FurnitureIdList;
        bool Lacks(int id) => owned == null || !owned.Contains(id);
        SetShown(fleetOnClick, open && Lacks(131));
        SetShown(fleetBtn, open && Lacks(131));
        SetShown(statueOnClick, open && Lacks(126));
        SetShown(statueBtn, open && Lacks(126));
        SetShown(nurseryOnClick, open && Lacks(136));
        SetShown(nurseryBtn, open && Lacks(136));
    }

    /// <summary>With the back street open, the right bound moves to it and the closed entry goes.</summary>
    public void OpenGarden()
    {
        ShowBackStreet(Player.Instance.HasOpenGarden);
        if (!Player.Instance.HasOpenGarden) return;
        if (rightBound != null)
        {
            var p = rightBound.position;
            rightBound.position = new Vector3(BackStreetRightX, p.y, p.z);
        }
        if (facility != null && facility.childCount >= 2) facility.GetChild(facility.childCount - 2).gameObject.SetActive(false);
        LeftAndRight();
    }

    /// <summary>The widget that points at a garden building and what it needs.</summary>
    public const string BuildWidget = "BuildWidget";

    /// <summary>Points at a garden building: its card shows what the building needs.</summary>
    public void GardenInvoke(EGardenBuildType type) =>
        OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(BuildWidget, new object[] { type });

    public void OnClickCityBtn()
    {
        if (Player.Instance.isFristFPS) GardenInvoke(EGardenBuildType.City);
        else facilityClickController?.ToCity(false);
    }

    public void OnClickDaoChangBtn() => GardenInvoke(EGardenBuildType.DaoChang);

    /// <summary>The underground market's sign: the trader and his shop.</summary>
    public void OpenUnderGround() => OwnFramework.UI.UIManager.Instance.GetController<Game.Shop.UnderBusinessmanCtrl>()?.Open();

    /// <summary>Opens the gun picking for the stands (the pick-gun screen comes with the goods feature).</summary>
    /// <summary>Opens the gun showcases.</summary>
    public void PickGunHint() => OwnFramework.UI.UIManager.Instance.GetController<Game.Shop.PickGunUIController>()?.Open();

    private static void SetShown(Component? c, bool show)
    {
        if (c != null) c.gameObject.SetActive(show);
    }

    private static void SetShown(GameObject? go, bool show)
    {
        if (go != null) go.SetActive(show);
    }

    // ---- helpers for pick-ups and marks ----

    /// <summary>Shows a sprite of an atlas on a world object's renderer.</summary>
    public static void SetPickUpSprite(GameObject go, string atlas, string name)
    {
        if (go.GetComponentInChildren<SpriteRenderer>(true) == null) return;
        var path = PickUpSpritePath(atlas, name);
        var world = MapManager.Instance.worldController;
        SetPickUpSprite(go, world != null ? world.PickUpSprite(path) : Assets.loadSprite(path));
    }

    /// <summary>The floor items' pictures by path, loaded at the first item of each: rubbish is left all day.</summary>
    private readonly Dictionary<string, Sprite?> pickUpSprites = new(StringComparer.Ordinal);

    internal Sprite? PickUpSprite(string path)
    {
        if (!pickUpSprites.TryGetValue(path, out var sprite) || sprite == null)
            pickUpSprites[path] = sprite = Assets.loadSprite(path);
        return sprite;
    }

    /// <summary>The asset path of a pick-up's picture, made once per picture (pick-ups are dressed again and again).</summary>
    internal static string PickUpSpritePath(string atlas, string name) =>
        s_pickUpSpritePaths.TryGetValue((atlas, name), out var path)
            ? path
            : s_pickUpSpritePaths.GetOrAdd((atlas, name), static key => "Atlas/" + key.atlas + "@" + key.name);

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<(string atlas, string name), string> s_pickUpSpritePaths = new();

    /// <summary>Shows a loaded sprite on a world object's renderer; nothing changes without one.</summary>
    private static void SetPickUpSprite(GameObject go, Sprite? sprite)
    {
        var renderer = go.GetComponentInChildren<SpriteRenderer>(true);
        if (renderer != null && sprite != null) renderer.sprite = sprite;
    }

    /// <summary>Puts a world-canvas object at a world position (local z 0).</summary>
    private static void PlaceOnCanvas(GameObject go, Vector3 position)
    {
        go.transform.position = position;
        var local = go.transform.localPosition;
        go.transform.localPosition = new Vector3(local.x, local.y, 0);
    }
}
