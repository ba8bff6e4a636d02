/*
 * Assembles the run's 3D world in code: Register hands Prefabs one builder per path, and BuildRun
 * joins the road, the runner, the camera and the canvas under one root. BuildRun loads the enemy,
 * obstacle, explosion and head-icon templates by path, so those must be registered before it runs.
 * Racers and obstacles keep their collider on a root with a gameplay layer, while their sprites
 * hang on children that Picture moves to DrawLayer, the one layer the run's camera renders.
 * Positions are in the run's local space, where positive z is ahead of the runner.
 */
using static Game.Core.SceneKit;

namespace Game.Minigames;

/// <summary>
/// The parkour run's templates: the run "Prefab/3D/Parkour3D" (three 100-unit road segments with lane
/// marks, street lamps and buildings, the runner with its limit marks, ring and spawn marks, the camera
/// with the painted road and sky, the head-icon canvas and the parents of enemies and obstacles), the
/// chasing motorcycle and car, the obstacles, the explosion and the head icon "effect/enemy".
/// The run's object is mirrored along z (scale z −1), so its own forward runs away from the camera, which
/// looks down the world's −z.
/// </summary>
public static partial class ParkourTemplates
{
    /// <summary>The drawing layer of the run's pictures; only the run's camera draws it.</summary>
    public const int DrawLayer = 25;
    public const string WorldAtlas = "ParkourWorld";
    public const string RoadAtlas = "ParkourRoad";
    public const string Folder = "Prefab/3D/Parkour/";
    public const string HeadIconPath = "effect/enemy";
    public const string BoomPath = Folder + "Boom";

    /// <summary>
    /// CameraBack is negative because local forward is positive z: the camera stands 9 units behind
    /// the point where the runner starts.
    /// </summary>
    public const float CameraHeight = 2.3f, CameraBack = -9f, CameraFov = 50f;
    /// <summary>How far in front of the camera the painted road and sky hang.</summary>
    public const float PaintingDistance = 150f;
    /// <summary>The painting's pixels per unit and height in pixels, as the sprite generator draws it.</summary>
    public const float PaintingPpu = 10f, PaintingPixels = 960f;
    /// <summary>
    /// The lamp step of 12.5 and the house step of 20 both divide this length, so the rows run on
    /// evenly over a seam: the last left house is at 86, the next segment's first at 106. The count
    /// of five houses is fixed, so a new length needs a new count.
    /// </summary>
    public const float SegmentLength = 100f;
    /// <summary>
    /// Lane centres, 1.2 apart. BuildRoad holds the dash rows as literals at the midpoints, such as
    /// (-1.8 + -0.6) / 2 = -1.2, so moving a lane means moving those too.
    /// </summary>
    public static readonly float[] Lanes = { -1.8f, -0.6f, 0.6f, 1.8f };

    /// <summary>The subordinates whose models ride the motorcycles.</summary>
    public static readonly int[] RiderIds = { 1, 2, 3, 4, 5, 10, 11, 12 };

    public static void Register()
    {
        // The run's path stands for the whole set: once it is registered, a further call does
        // nothing.
        if (Prefabs.IsRegistered(ParkourManager.TemplatePath)) return;
        // Gives DrawLayer the name the animator code uses, so a lookup by that name finds the
        // layer the camera draws.
        LayerMask.SetLayerName(DrawLayer, Battle.AnimatorCtr.EffectLayer);
        Prefabs.Register(ParkourManager.TemplatePath, BuildRun);
        Prefabs.Register(Folder + "Motorcycle", () => BuildEnemy("Motorcycle", EEnemyType.Motorcycle));
        Prefabs.Register(Folder + "Car", () => BuildEnemy("Car", EEnemyType.Car));
        // Each pass has its own name and size, so every stored lambda builds its own obstacle.
        foreach (var (name, _, size, _) in Obstacles) Prefabs.Register(Folder + name, () => BuildObstacle(name, size));
        Prefabs.Register(BoomPath, BuildBoom);
        Prefabs.Register(HeadIconPath, BuildHeadIcon);
        RegisterScreens();
    }

    public static Sprite? World(string name) => ScreenArt.AtlasSprite(WorldAtlas, name);

    /// <summary>The obstacles: template name, weight, collider size, and whether it drives.</summary>
    public static readonly (string name, int weight, Vector3 size, bool drives)[] Obstacles =
    {
        ("Barrier", 3, new Vector3(1.0f, 0.9f, 0.6f), false),
        ("Cones", 3, new Vector3(0.9f, 0.6f, 0.6f), false),
        ("Barrels", 2, new Vector3(0.9f, 0.8f, 0.8f), false),
        ("Van", 3, new Vector3(1.0f, 1.2f, 2.4f), true),
    };

    // ---- the run ----

    private static GameObject BuildRun()
    {
        var root = new GameObject("Parkour3D");
        // Local z becomes world -z: with the run at the origin, a mark at local 28 lies at world
        // -28.
        root.transform.localScale = new Vector3(1, 1, -1);
        var mgr = root.AddComponent<ParkourManager>();
        mgr.TotalTime = 60;
        mgr.EnemyTime = new[] { 2.5f, 4.5f };
        mgr.existEnemy = 3;
        mgr.ObstacleTime2 = new[] { 1.6f, 3.2f };
        mgr.existObstacle = 3;
        mgr.hitTime = 2;
        mgr.hitSpeed = 2;
        mgr.InitialSpeed = 10;
        mgr.AddSpeed = 6;
        mgr.EndDistance = 430;
        mgr.randomFront = 4;
        mgr.forceCar = 400;
        mgr.forceMotorcycle = 300;
        // A copy, so changes to the run's list do not reach the shared array.
        mgr.roleIds = RiderIds.ToList();
        mgr.EnemyCreatWeights = new List<CreatWeights>
        {
            new() { creatObj = Resources.Load<GameObject>(Folder + "Motorcycle"), weights = 6 },
            new() { creatObj = Resources.Load<GameObject>(Folder + "Car"), weights = 4 },
        };
        // Weights are relative, not percentages: the four rows add up to 11. Speed is 1 for the
        // Van, the one row that drives, and 0 for the rest.
        mgr.ObstacleCreatWeights = Obstacles
            .Select(o => new CreatWeights { creatObj = Resources.Load<GameObject>(Folder + o.name), weights = o.weight, Speed = o.drives ? 1 : 0 })
            .ToList();
        mgr.boom = Resources.Load<GameObject>(BoomPath);
        mgr.headIcon = Resources.Load<GameObject>(HeadIconPath);

        BuildRoad(root.transform);
        // Built before the spawn marks, which are its children and so keep their distance from it
        // as it moves: 28 ahead and 4.5 behind.
        var player = BuildPlayer(root.transform);
        mgr.tranBornForward = Node(player, "BornForward", new Vector3(0, 0, 28));
        mgr.tranBornRear = Node(player, "BornRear", new Vector3(0, 0, -4.5f));
        mgr.EnemyParent = Node(root.transform, "EnemyParent", Vector3.zero);
        mgr.ObstacleParent = Node(root.transform, "ObstacleParent", Vector3.zero);

        var camGo = Node(root.transform, "Camera", new Vector3(0, CameraHeight, CameraBack));
        var camera = camGo.gameObject.AddComponent<Camera>();
        camera.orthographic = false;
        camera.fieldOfView = CameraFov;
        camera.nearClipPlane = 0.3f;
        camera.farClipPlane = 400;
        // A mask with the single bit 25 set: a sprite left on another layer is not drawn by this
        // camera.
        camera.cullingMask = 1 << DrawLayer;
        camera.depth = 20;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = new Color(0.12f, 0.1f, 0.2f, 1f);
        mgr.m_Camera = camera;
        var painting = Node(camGo, "Painting", new Vector3(0, 0, PaintingDistance));
        // The order of -100, not the distance, keeps the painting at the back, so houses farther
        // off than 150 units still draw over it.
        Picture(painting, ScreenArt.AtlasSprite(RoadAtlas, "Pk_Road"), -100);
        // The painting fills the view at its distance exactly, so its road meets the lane marks.
        var fill = 2 * PaintingDistance * MathF.Tan(CameraFov / 2 * MathF.PI / 180) / (PaintingPixels / PaintingPpu);
        // The view is 2 × 150 × tan 25° ≈ 139.9 units high at that distance and the painting 960 /
        // 10 = 96, so the scale is about 1.457. Height alone is fitted; the width takes the same
        // factor to avoid distortion.
        painting.localScale = new Vector3(fill, fill, 1);

        var canvasGo = new GameObject("HeadCanvas");
        // Passing false keeps the local transform; keeping the world one would give the canvas a
        // scale that undoes the root's mirroring.
        canvasGo.transform.SetParent(root.transform, false);
        var canvas = canvasGo.AddComponent<Canvas>();
        canvas.sortingOrder = 1;
        canvasGo.AddComponent<CanvasScaler>().referenceResolution = new Vector2(1080, 1920);
        mgr.m_Canvas = canvasGo.transform;
        return root;
    }

    private static void BuildRoad(Transform root)
    {
        var roadGo = Node(root, "Road", Vector3.zero);
        var road = roadGo.gameObject.AddComponent<RoadController>();
        road.roadXs = Lanes.ToArray();
        road.speed = 10;
        var segments = new Transform[3];
        for (var i = 0; i < segments.Length; i++)
        {
            // A segment's origin is its near edge, so the three start at 0, 100 and 200.
            var seg = Node(roadGo, "Road" + i, new Vector3(0, 0, i * SegmentLength));
            var ground = seg.gameObject.AddComponent<BoxCollider>();
            // Half a unit down with a thickness of 1 puts the top of the ground at y 0, where
            // racers and obstacles stand.
            ground.center = new Vector3(0, -0.5f, SegmentLength / 2);
            ground.size = new Vector3(14, 1, SegmentLength);
            // Lane marks between the lanes and along both edges.
            foreach (var x in new[] { -1.2f, 0f, 1.2f })
                for (var z = 2f; z < SegmentLength; z += 6f)
                    Picture(Node(seg, "Dash", new Vector3(x, 0, z)), World("Pk_Dash"), 0);
            // Eight passes, from 0 to 87.5. Left lamps stand at 3 to 90.5 and right ones at 9 to
            // 96.5, so the sides alternate.
            for (var z = 0f; z < SegmentLength; z += 12.5f)
            {
                Picture(Node(seg, "LampL", new Vector3(-3f, 0, z + 3)), World("Pk_Lamp"), 0);
                var lamp = Picture(Node(seg, "LampR", new Vector3(3f, 0, z + 9)), World("Pk_Lamp"), 0);
                lamp.flipX = true;
            }
            // Segment number and side shift the index, so segment 0 opens with HouseA left and
            // HouseB right, segment 1 with HouseB and HouseC.
            var looks = new[] { "Pk_HouseA", "Pk_HouseB", "Pk_HouseC" };
            for (var k = 0; k < 5; k++)
            {
                Picture(Node(seg, "HouseL", new Vector3(-5.6f, 0, k * 20 + 6)), World(looks[(k + i) % 3]), -1);
                Picture(Node(seg, "HouseR", new Vector3(5.6f, 0, k * 20 + 16)), World(looks[(k + i + 1) % 3]), -1);
            }
            segments[i] = seg;
        }
        road.roads = segments;
    }

    private static Transform BuildPlayer(Transform root)
    {
        var t = Node(root, "Player", Vector3.zero);
        var go = t.gameObject;
        go.layer = ParkourLayers.Runner;
        go.tag = "Player";
        var body = go.AddComponent<Rigidbody>();
        body.useGravity = false;
        // Physics can move the body along z only, so a hit cannot tip it or push it sideways. The
        // constraints bind the simulation, not code that sets the position directly.
        body.constraints = RigidbodyConstraints.FreezeAll & ~RigidbodyConstraints.FreezePositionZ;
        var box = go.AddComponent<BoxCollider>();
        box.center = new Vector3(0, 0.5f, 0);
        box.size = new Vector3(0.5f, 1f, 1.6f);
        var runner = go.AddComponent<PlayerContrellor>();
        // These same material objects go onto the ring and model renderers below, which ties the
        // runner's fields to what is drawn.
        runner.effectMat = new Material("ParkourRing") { name = "Ring" };
        runner.player = new Material("ParkourRunner") { name = "Runner" };

        var ring = Picture(Node(t, "Ring", new Vector3(0, 0, 0)), World("Pk_Ring"), 1);
        ring.material = runner.effectMat;
        var model = Node(t, "Model", Vector3.zero);
        var look = Picture(model, World("Pk_Runner"), 5);
        look.material = runner.player;
        model.gameObject.AddComponent<Battle.AnimatorCtr>();
        // Reaches 0.6 beyond the collider, whose half length is 0.8. The 1.4 is repeated for
        // traForward and traRear, which are separate nodes.
        Limits(t, 1.4f);
        runner.traForward = Node(t, "traForward", new Vector3(0, 0, 1.4f));
        runner.traRear = Node(t, "traRear", new Vector3(0, 0, -1.4f));
        return t;
    }

    /// <summary>The limit marks of a racer: front and rear along its length.</summary>
    private static void Limits(Transform parent, float half)
    {
        var limit = Node(parent, "Limit", Vector3.zero);
        Node(limit, "front", new Vector3(0, 0, half));
        Node(limit, "Rear", new Vector3(0, 0, -half));
        limit.gameObject.AddComponent<ShowLimitCtr>();
    }

    // ---- enemies and obstacles ----

    private static GameObject BuildEnemy(string name, EEnemyType kind)
    {
        var go = new GameObject(name) { layer = ParkourLayers.Enemy };
        go.AddComponent<EnemyTypeCtr>().enemyType = kind;
        var body = go.AddComponent<Rigidbody>();
        body.useGravity = false;
        var car = kind == EEnemyType.Car;
        var box = go.AddComponent<BoxCollider>();
        box.center = new Vector3(0, 0.5f, 0);
        // Two cars in neighbouring lanes keep a gap of 0.2, as lanes are 1.2 apart and a car is
        // 1.0 wide.
        box.size = car ? new Vector3(1.0f, 1f, 2.6f) : new Vector3(0.5f, 1f, 1.6f);
        // Half the collider's length in both cases, 2.6 / 2 and 1.6 / 2, so the two lines have to
        // change together.
        Limits(go.transform, car ? 1.3f : 0.8f);
        Picture(Node(go.transform, "Mark", Vector3.zero), World("Pk_Ring"), 1).gameObject.AddComponent<EnemyMark>();
        var vehicle = Node(go.transform, "Vehicle", Vector3.zero);
        Picture(vehicle, World(car ? "Pk_EnemyCar" : "Pk_Bike"), 4);
        vehicle.gameObject.AddComponent<Battle.AnimatorCtr>();
        // A car gets no "Role" child, so code that looks for the rider must allow for its absence.
        if (!car)
        {
            var rider = Node(go.transform, "Role", new Vector3(0, 0.32f, 0));
            var riderBox = rider.gameObject.AddComponent<BoxCollider>();
            riderBox.size = new Vector3(0.4f, 0.8f, 0.4f);
            riderBox.center = new Vector3(0, 0.4f, 0);
            // Off at the start, so the vehicle's own box alone collides until the rider's is
            // enabled.
            riderBox.enabled = false;
            rider.gameObject.AddComponent<ParkourEnemyRoleCtr>();
        }
        return go;
    }

    private static GameObject BuildObstacle(string name, Vector3 size)
    {
        var go = new GameObject(name) { layer = ParkourLayers.Obstacle, tag = ObstacleController.ObstacleTag };
        var body = go.AddComponent<Rigidbody>();
        body.useGravity = false;
        var box = go.AddComponent<BoxCollider>();
        // Half the height lifts the box so that its bottom rests at y 0; the Van, 1.2 high, has
        // its centre at 0.6.
        box.center = new Vector3(0, size.y / 2, 0);
        box.size = size;
        // The table's name serves as template path, object name and sprite name, so a new row also
        // needs a "Pk_" sprite in the world atlas.
        Picture(Node(go.transform, "Look", Vector3.zero), World("Pk_" + name), 3);
        return go;
    }

    private static GameObject BuildBoom()
    {
        // Sets the drawing layer itself because the sprite sits on the root and does not go
        // through Picture.
        var go = new GameObject("Boom") { layer = DrawLayer };
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = World("Pk_Boom");
        sr.sortingOrder = 20;
        go.AddComponent<ParkourBoom>();
        return go;
    }

    // ---- helpers ----

    private static SpriteRenderer Picture(Transform t, Sprite? sprite, int order)
    {
        // Changes the layer of the object it is given, so pass a child and not the root that
        // carries a collision layer.
        t.gameObject.layer = DrawLayer;
        var sr = t.gameObject.AddComponent<SpriteRenderer>();
        sr.sprite = sprite;
        // Higher orders draw on top: painting -100, houses -1, dashes and lamps 0, rings 1,
        // obstacles 3, vehicles 4, runner 5.
        sr.sortingOrder = order;
        return sr;
    }
}
