using System.Text.Json;

namespace Game.World;

/// <summary>
/// Builds the shop's world scene "Prefab/3D/3d" from the shop layout (content/Prefab/3D/ShopLayout.json,
/// written by the map generator from the same definition as the walk map and the facility table): the
/// grid with its floor and overlay tile maps, the shop camera, the bounds, the walls and storefront,
/// every facility object under `facility` (in layout order, the back-street gate second to last and the
/// shop sign last) with its parts and touch handler, every marker under `towards`, the pick-up parent,
/// the world canvas, and the bus with its three points.
/// </summary>
public static class WorldTemplate
{
    public const string LayoutPath = "Prefab/3D/ShopLayout";

    /// <summary>The layout, read once.</summary>
    public static ShopLayoutData Layout
    {
        get
        {
            var read = SessionScope.Current.Get<ReadLayout>();
            return read.layout ??= LoadLayout() ?? new ShopLayoutData();
        }
    }
    /// <summary>The layer of touchable world objects (in the main scene's tap mask).</summary>
    public const int FacilityLayer = 8;
    /// <summary>The camera's height above the floor.</summary>
    public const float CameraZ = 10f;
    /// <summary>World units per world-canvas unit.</summary>
    public const float CanvasScale = 0.01f;
    /// <summary>How far above the tip cabinet's feet the cash box display floats.</summary>
    public const float TipCabinetDisplayHeight = 2.6f;
    /// <summary>
    /// How far right of the tip cabinet's middle the cash box display floats: the display is wider than the
    /// cabinet, and centred on it, it covered the counter clerk beside it and his chatter bubble.
    /// </summary>
    public const float TipCabinetDisplayShift = 1.8f;

    /// <summary>Facility keys whose touch does something (the object's name, or its key when it differs).</summary>
    private static readonly Dictionary<string, string> TouchKeys = new(StringComparer.Ordinal)
    {
        ["xiaofeigui"] = "xiaofeigui", ["miaopu"] = "miaopu", ["tingchewei"] = "tingchewei", ["diaoxiang"] = "diaoxiang",
        ["daoChang"] = "daoChang", ["BackStreetGate"] = "Roadblock", ["zhangui"] = "PickGun",
    };

    /// <summary>Registers the world template (keeping one registered before).</summary>
    public static void Register()
    {
        Prefabs.RegisterOnce(WorldController.TemplatePath, Build);
        WorldEffectTemplates.Register();
    }

    /// <summary>The layout as the map generator wrote it, or null (with an error line) when it cannot be read.</summary>
    public static ShopLayoutData? LoadLayout()
    {
        var path = ContentPaths.FindFile(LayoutPath, ".json");
        if (path == null)
        {
            Debug.LogError("店铺布局不存在==》" + LayoutPath);
            return null;
        }
        try
        {
            return JsonUtility.FromJson<ShopLayoutData>(File.ReadAllText(path));
        }
        catch (JsonException e)
        {
            Debug.LogError("店铺布局读不出==》" + e.Message);
            return null;
        }
    }

    /// <summary>The scene tree.</summary>
    public static GameObject Build()
    {
        var layout = Layout;
        var root = new GameObject("3d");
        root.SetActive(false);
        var world = root.AddComponent<WorldController>();
        // The scene transitions (to the city, the dojo and back) live with the scene's own touch handler.
        world.facilityClickController = root.AddComponent<FacilityClickController>();
        world.offset = 2f;

        var grid = Child(root.transform, "Grid", layout.grid.origin.V);
        world.m_Grid = grid.gameObject.AddComponent<Grid>();
        // The floor draws on the back layer, so flat furniture (the carpet) lies on it, under everything upright.
        Map(grid, FloorMapName, "Background", 0);
        world.facilityTilemap = Map(grid, "facilityTilemap", "Floor", 1);
        world.pathTilemap = Map(grid, "pathTilemap", "Floor", 2);
        world.pointTilemap = Map(grid, "pointTilemap", "Floor", 3);

        var cameraGo = Child(root.transform, "Camera3D", new Vector3(WorldController.StartX, layout.camera.initY, CameraZ));
        var camera = cameraGo.gameObject.AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = layout.camera.orthographicSize > 0 ? layout.camera.orthographicSize : 12;
        camera.backgroundColor = new Color(0.11f, 0.12f, 0.18f, 1f);
        camera.depth = -1;
        cameraGo.gameObject.AddComponent<CameraAdaptation>().initOrthoSize = camera.orthographicSize;
        world.m_Camera = camera;
        world.m_CameraInitSize = camera.orthographicSize;
        world.m_CameraInitY = layout.camera.initY;

        Child(root.transform, "left", layout.left.V);
        Child(root.transform, "right", layout.right.V);
        if (layout.areas.Count > 0)
        {
            world.drawnBottom = layout.grid.origin.V.y + layout.areas.Min(a => a.y0);
            world.drawnTop = layout.grid.origin.V.y + layout.areas.Max(a => a.y1) + 1;
        }
        BuildWalls(root.transform, world, layout);

        world.facility = Child(root.transform, "facility", Vector3.zero);
        foreach (var f in layout.facility) BuildFacility(world.facility, f, layout);
        world.towards = Child(root.transform, "towards", Vector3.zero);
        foreach (var m in layout.towards) BuildMarker(world.towards, m);

        world.effect = Child(root.transform, "effect", Vector3.zero);
        world.roles = Child(root.transform, "roles", Vector3.zero);
        world.skinEffect = Child(root.transform, "skinEffect", Vector3.zero);
        Game.Battle.SkinsTemplate.Attach(world.skinEffect, world.facility);
        world.DirectionalLight = Child(root.transform, "Directional Light", Vector3.zero);
        world.lightDir_qiangdian = Child(root.transform, "lightDir_qiangdian", Vector3.zero);
        world.light_war = Child(root.transform, "light_war", Vector3.zero);
        world.light_shequ = Child(root.transform, "light_shequ", Vector3.zero);
        BuildCanvas(root.transform, world, camera, layout);
        BuildBus(root.transform, world, layout);
        WorldController.BuildCityDoor(root.transform, world);
        // The dojo's building stands in the back street, which opens later: its art is read when first drawn.
        using (Texture2D.ReadWhenDrawn()) world.changController = Game.Venues.DaoChangTemplate.Build(root.transform);

        // The stands' guns are shown on the showcase: the gun desk belongs to it and is shown and hidden with it.
        var showcaseObject = world.facility.Find("zhangui");
        world.m_GunTableTf = showcaseObject;
        var gunDesk = Child(showcaseObject != null ? showcaseObject : root.transform, "GunDesk", Vector3.zero);
        world.m_GunDesk = gunDesk;
        if (layout.facility.FirstOrDefault(f => f.name == "zhangui") is { } showcase)
            for (var i = 0; i < 6; i++)
            {
                var slot = Child(gunDesk, "slot" + (i + 1), showcase.position.V + new Vector3(0, 0.5f + i * 0.5f, 0));
                var r = slot.gameObject.AddComponent<SpriteRenderer>();
                r.sortingOrder = 5;
                slot.gameObject.SetActive(false);
            }
        var underground = Child(root.transform, "UnderGround", new Vector3(0, -8, 0));
        world.roleParent = Child(underground, "roleParent", Vector3.zero);
        var backRoom = Child(underground, "UnderManCamera", new Vector3(0, 1.05f, 10));
        world.underManCamera = FigureCamera.AddTo(backRoom.gameObject, WorldController.UnderManLayer);
        underground.gameObject.SetActive(false);
        root.SetActive(true);
        return root;
    }

    // ---- floor and walls ----

    /// <summary>The floor's tile map (under the grid).</summary>
    public const string FloorMapName = "Background";

    /// <summary>
    /// Lays the floor, walls and street tiles of the layout on the floor map. Tiles live with the
    /// scene's map, not with the template, so the world controller lays them when the scene is made.
    /// </summary>
    public static void PaintFloor(Tilemap floor, ShopLayoutData layout)
    {
        var tiles = new Dictionary<string, Tile>(StringComparer.Ordinal);
        Tile T(string name)
        {
            if (!tiles.TryGetValue(name, out var tile))
            {
                tile = ScriptableObject.CreateInstance<Tile>();
                tile.sprite = Assets.loadSprite("Atlas/WorldTiles@" + name);
                tiles[name] = tile;
            }
            return tile;
        }
        void Paint(string area, Func<int, int, string> tile)
        {
            var a = layout.areas.FirstOrDefault(r => r.name == area);
            if (a == null) return;
            for (var x = a.x0; x <= a.x1; x++)
                for (var y = a.y0; y <= a.y1; y++)
                    floor.SetTile(new Vector3Int(x, y, 0), T(tile(x, y)));
        }
        Paint("Road", (x, y) => y == 1 && x % 3 == 0 ? "floor_road_line" : "floor_road");
        Paint("Sidewalk", (_, _) => "floor_sidewalk");
        Paint("ShopFloor", (x, y) => (x + y) % 2 == 0 ? "floor_shop_0" : "floor_shop_1");
        Paint("ShootingLanes", (_, _) => "floor_lane");
        Paint("BackStreet", (_, _) => "floor_back");
        Paint("LeftWall", (_, _) => "wall_top");
        Paint("DividerWall", (_, _) => "wall_top");
        Paint("BackWall", (_, _) => "wall_back");
        var door = layout.door;
        floor.SetTile(new Vector3Int(door.x, door.y - 1, 0), T("floor_sidewalk"));
    }

    private static void BuildWalls(Transform root, WorldController world, ShopLayoutData layout)
    {
        var origin = layout.grid.origin.V;
        Area? A(string name) => layout.areas.FirstOrDefault(a => a.name == name);
        var shop = A("ShopFloor");
        var back = A("BackWall");
        var left = A("LeftWall");
        var divider = A("DividerWall");
        if (shop == null || back == null || left == null || divider == null) return;
        // The front wall along the street, from the left wall to the right end of the floor, the door gap two cells in.
        world.spriteRenderer1 = Picture(root, "FrontWall", origin + new Vector3(left.x0, shop.y0, 0), 10);
        world.spriteRenderer2 = Picture(root, "BackWall", origin + new Vector3(back.x0, back.y0, 0), 0);
        world.spriteRenderer3 = Picture(root, "LeftWall", origin + new Vector3(left.x0, left.y0, 0), 0);
        world.spriteRenderer4 = Picture(root, "DividerWall", origin + new Vector3(divider.x0, divider.y0, 0), 0);
        var up = Child(root, "upStorefront", StorefrontGlowAt);
        var glow = up.gameObject.AddComponent<SpriteRenderer>();
        glow.sprite = Assets.loadSprite("Atlas/CommonResource@img_lvup");
        // It stands behind the shop's front row but is drawn with the front wall, over what stands there.
        glow.sortingAnchor = world.spriteRenderer1.transform;
        glow.sortingOrder = 20;
        up.localScale = new Vector3(2, 2, 1);
        up.gameObject.SetActive(false);
        world.upStorefront = up.gameObject;
    }

    /// <summary>
    /// Where the storefront's upgrade glow shows: over the market's and the blind box's signs on the front wall,
    /// clear of their faces and captions, in the shop's first view.
    /// </summary>
    public static readonly Vector3 StorefrontGlowAt = new(0.5f, -4.3f, 0);

    private static SpriteRenderer Picture(Transform parent, string name, Vector3 position, int order)
    {
        var t = Child(parent, name, position);
        var r = t.gameObject.AddComponent<SpriteRenderer>();
        r.sortingOrder = order;
        return r;
    }

    // ---- facilities and markers ----

    /// <summary>How far a counter clerk stands inside the edge of the counter's footprint he stands at.</summary>
    public const float ClerkInset = 0.05f;

    private static void BuildFacility(Transform parent, FacilityLayout f, ShopLayoutData layout)
    {
        var go = Child(parent, f.name, f.position.V).gameObject;
        go.layer = FacilityLayer;
        var width = f.area.x1 - f.area.x0 + 1;
        var depth = f.area.y1 - f.area.y0 + 1;
        var stand = f.name.StartsWith("shejitai", StringComparison.Ordinal);
        var partsOwnPictures = f.children.Count > 0;
        SpriteRenderer? own = null;
        if (!partsOwnPictures)
        {
            own = go.AddComponent<SpriteRenderer>();
            own.sprite = MapManager.SiteSprite(DefaultSprite(f));
            if (f.flat) own.sortingLayerName = "Floor";
            if (f.flat) own.sortingOrder = 5;
        }
        // Child 0 holds the level-up and decoration effects, over the object's top.
        // Parts come first where the map addresses them by index (targets, parking places, beds).
        foreach (var c in f.children)
        {
            var part = Child(go.transform, c.name, c.position.V);
            part.gameObject.layer = FacilityLayer;
            var r = part.gameObject.AddComponent<SpriteRenderer>();
            r.sprite = MapManager.SiteSprite(PartSprite(f, c));
            // Parking places and targets show as they are bought.
            if (f.name is "tingchewei" or "gudingba") part.gameObject.SetActive(false);
        }
        Child(go.transform, "point", f.position.V + new Vector3(0, depth * 0.5f + 0.8f, 0));
        // The counter clerk stands at the back of the counter, just inside it, so the counter hides his legs and
        // he shows from the chest up; the wine rack is taller than a person and stands against the wall over the
        // air conditioner, so the waiter stands beside it on the shop side.
        if (f.name is "guitai" or "jiujia")
            for (var i = 1; i <= 5; i++)
                Child(go.transform, "clerk" + i, f.position.V + (f.name == "guitai" ? new Vector3(0, depth - ClerkInset, 0) : new Vector3(-width, ClerkInset, 0)));
        if (stand) Child(go.transform, "bad", f.position.V + new Vector3(0, depth + 1.2f, 0));

        var collider = go.AddComponent<BoxCollider2D>();
        collider.size = new Vector2(width, depth + 1f);
        collider.offset = new Vector2(0, (depth + 1f) / 2f);
        var click = go.AddComponent<FacilityClickController>();
        click.m_name = TouchKeys.TryGetValue(f.name, out var key) ? key : "";
    }

    /// <summary>What a facility shows before anything is bought: an empty stand place, or its first level.</summary>
    private static string DefaultSprite(FacilityLayout f) => f.name switch
    {
        _ when f.name.StartsWith("shejitai", StringComparison.Ordinal) => "shejitai_empty",
        "yidongba2" => "yidongba_71",
        "xiaofeigui" or "BackStreetGate" or "ShopSign" or "daoChang" or "menmian" => f.name,
        _ => f.name + "_" + f.kind,
    };

    private static string PartSprite(FacilityLayout f, ChildLayout c) => f.name switch
    {
        "gudingba" => "gudingba_46",
        "tingchewei" => "tingchewei_" + (131 + f.children.IndexOf(c)) + "_off",
        "miaopu" => f.children.IndexOf(c) < 3 ? "miaopu_136_L" : "miaopu_136_R",
        _ => f.name + "_" + f.kind,
    };

    private static void BuildMarker(Transform parent, MarkerLayout m)
    {
        var t = Child(parent, m.name, m.position.V);
        var point = t.gameObject.AddComponent<FurniturePointController>();
        point.dirType = Enum.TryParse<EDirType>(m.dirType, out var dir) ? dir : EDirType.none;
        if (m.name.StartsWith("Rubbish", StringComparison.Ordinal)) t.gameObject.AddComponent<RubbishPointController>().row = m.rubbishRow;
    }

    // ---- the world canvas and the bus ----

    private static void BuildCanvas(Transform root, WorldController world, Camera camera, ShopLayoutData layout)
    {
        var go = new GameObject("canvas", typeof(RectTransform));
        go.transform.SetParent(root, false);
        var cabinet = layout.facility.FirstOrDefault(f => f.name == WorldController.TipCabinetName);
        // The cash box display sits at canvas (-320, 300): the canvas is placed so that lands over the tip cabinet, clear of the counter clerk.
        var over = cabinet != null ? cabinet.position.V + new Vector3(TipCabinetDisplayShift, TipCabinetDisplayHeight, 0) : Vector3.zero;
        go.transform.position = over - new Vector3(-320, 300, 0) * CanvasScale;
        go.transform.localScale = new Vector3(CanvasScale, CanvasScale, 1);
        var canvas = go.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.WorldSpace;
        canvas.worldCamera = camera;
        world.canvas = go.transform;
        world.mainCanvas = canvas;
        world.raycaster = go.AddComponent<GraphicRaycaster>();
        go.AddComponent<Game.Customers.BubbleSpacing>();
        BuildUnderGroundButton(go.transform, world);
        BuildWarZoneButton(go.transform, world);
        BuildPickGunHint(go.transform, world, layout);
        Game.Venues.BackStreetTemplate.Build(go.transform, world);
        Game.Venues.StatueWorldMarks.Build(go.transform, CanvasScale);
    }

    /// <summary>
    /// Where the underground market's sign hangs: on the shop's front wall over the street, in the shop's first view.
    /// The back wall lies under the main screen's top row and its task strip, so a sign there could not be seen;
    /// here the sign is clear of the street buttons below it and of the side buttons at the right.
    /// </summary>
    public static readonly Vector3 UnderGroundButtonAt = new(-1.1f, -5.72f, 0);

    /// <summary>Where the blind-box sign hangs: on the front wall right of the underground market's, left of the side buttons.</summary>
    public static readonly Vector3 CharmShopButtonAt = new(1.6f, -5.72f, 0);

    /// <summary>The underground market's and the blind box's signs on the shop's front wall.</summary>
    private static void BuildUnderGroundButton(Transform canvas, WorldController world)
    {
        world.m_UnderGroundBtn = SignButton(canvas, "m_UnderGroundBtn", UnderGroundButtonAt, "Main_Face_Purple", "Icon_Shop", "Text_SourceUnderShop", 330);
        world.m_CharmShopBtn = SignButton(canvas, "m_CharmShopBtn", CharmShopButtonAt, "Main_Face_Red", "Charm_1", "Text_BlindBoxSign", 180);
    }

    /// <summary>Where the war zones' sign stands: on the street in front of the door, in the first view of the shop.</summary>
    public static readonly Vector3 WarZoneButtonAt = new(0f, -7.8f, 0);

    /// <summary>The war zones' sign: a round button with a caption under it, shown once the gang has come.</summary>
    private static void BuildWarZoneButton(Transform canvas, WorldController world) =>
        world.m_FpsGameBtn = SignButton(canvas, "m_FpsGameBtn", WarZoneButtonAt, "Main_Face_Red", "Icon_Rank", "Text_WarZoneTitle", 350);

    /// <summary>
    /// How far up from the gun showcase's foot the new-gun sign hangs: over the middle of the showcase, where no
    /// customer stands (they crowd at its side and would hide the sign and take its taps).
    /// </summary>
    public static readonly Vector3 PickGunHintShift = new(0f, 2.6f, 0);

    /// <summary>
    /// The new-gun sign beside the gun showcase: it asks the player to put a gun just got on show and opens the
    /// showcases. It stands in a holder of its own, which the world shows while the hint is pending.
    /// </summary>
    private static void BuildPickGunHint(Transform canvas, WorldController world, ShopLayoutData layout)
    {
        var showcase = layout.facility.FirstOrDefault(f => f.name == "zhangui");
        if (showcase == null) return;
        var holder = OwnFramework.UI.UITemplateKit.Stretch(OwnFramework.UI.UITemplateKit.Node("PickGunHint", canvas));
        world.m_PickGunHintBtn = SignButton(holder, "m_PickGunHintBtn", showcase.position.V + PickGunHintShift, "Main_Face_Red", "GunIcon", "Text_PickGunHint", 220);
        holder.gameObject.SetActive(false);
    }

    /// <summary>A sign of the shop world: a round face with an icon and a localized caption on a pill under it.</summary>
    internal static Button SignButton(Transform canvas, string name, Vector3 at, string faceSprite, string iconSprite, string captionKey, float captionWidth)
    {
        var local = (at - canvas.position) / CanvasScale;
        var rt = OwnFramework.UI.UITemplateKit.Place(OwnFramework.UI.UITemplateKit.Node(name, canvas), new Vector2(0.5f, 0.5f), new Vector2(120, 120), new Vector2(local.x, local.y));
        var face = rt.gameObject.AddComponent<Image>();
        face.sprite = Assets.loadSprite("Atlas/mainUI@" + faceSprite);
        face.preserveAspect = true;
        var icon = OwnFramework.UI.UITemplateKit.Stretch(OwnFramework.UI.UITemplateKit.Node("Icon", rt), 26, 30, 26, 22).gameObject.AddComponent<Image>();
        icon.sprite = Assets.loadSprite("Atlas/mainUI@" + iconSprite);
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        var pill = OwnFramework.UI.UITemplateKit.Place(OwnFramework.UI.UITemplateKit.Node("Caption", rt), new Vector2(0.5f, 0f), new Vector2(captionWidth, 44), new Vector2(0, -30));
        var pillImage = pill.gameObject.AddComponent<Image>();
        pillImage.sprite = Assets.loadSprite("Atlas/mainUI@Main_Pill");
        pillImage.type = Image.Type.Sliced;
        pillImage.raycastTarget = false;
        var caption = OwnFramework.UI.UITemplateKit.Label(OwnFramework.UI.UITemplateKit.Stretch(OwnFramework.UI.UITemplateKit.Node("Text", pill), 8, 1, 8, 1), "", 26, new Color(1f, 0.98f, 0.93f, 1f));
        caption.horizontalOverflow = HorizontalWrapMode.Overflow;
        caption.resizeTextForBestFit = true;
        caption.resizeTextMinSize = 16;
        caption.resizeTextMaxSize = 26;
        caption.gameObject.AddComponent<Game.UI.LocalizationText>().KeyString = captionKey;
        var button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        return button;
    }

    private static void BuildBus(Transform root, WorldController world, ShopLayoutData layout)
    {
        var b = layout.bus;
        world.busStart = Child(root, "busStart", b.busStart.V);
        world.busStop = Child(root, "busStop", b.busStop.V);
        world.busLeave = Child(root, "busLeave", b.busLeave.V);
        var bus = Child(root, "Bus", b.busStart.V);
        // The body sits on the bus and the camera's follow point above it: the whole rig moves with the bus.
        var body = Child(bus, "busBody", bus.position);
        body.gameObject.AddComponent<SpriteRenderer>().sprite = MapManager.SiteSprite("bus");
        world.busAnim = body.gameObject.AddComponent<Animator>();
        world.m_BusCameraFollowTf = Child(body, "follow", body.position + b.cameraFollowOffset.V);
        world.m_Bus = bus.gameObject;
        bus.gameObject.SetActive(false);
    }

    // ---- helpers ----

    private static Tilemap Map(Transform grid, string name, string layer, int order)
    {
        var t = Child(grid, name, grid.position);
        var map = t.gameObject.AddComponent<Tilemap>();
        var r = t.gameObject.AddComponent<TilemapRenderer>();
        r.sortingLayerName = layer;
        r.sortingOrder = order;
        return map;
    }

    private static Transform Child(Transform parent, string name, Vector3 position)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.position = position;
        return go.transform;
    }

    /// <summary>The layout as this run's content gave it.</summary>
    private sealed class ReadLayout
    {
        public ShopLayoutData? layout;
    }
}
