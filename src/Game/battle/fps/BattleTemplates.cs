/*
 * Builds the shooting battle's objects in code and hands their builders to Prefabs under the
 * battle prefab folder. Register is the entry point: it names the battle layer, then pairs each
 * template name with a builder that returns a finished GameObject tree. BuildBattle assembles the
 * scene through the street, group, spawn point and helicopter helpers, wiring the managers to each
 * other as it goes. The gunman and rider builders turn the clip tables into animator controllers
 * through one shared helper. Scene objects must end up on BattleLayer, or the battle camera will
 * not draw them; the crack is a UI image and is left off that layer.
 */
using static Game.Core.SceneKit;

namespace Game.Battle;

/// <summary>
/// The shooting battle's templates: the battle scene "Prefab/Battle/BattleMgr" (a street with cover, the
/// enemy groups and their spawn points, the motorbike lane, the cars, the helicopter, the player and the
/// battle camera), the gunmen and the rider, the flashes, hit lights, bullets and cracks, and the screens.
/// Distances are world units: the camera looks down −z from z 52; the player stands at z 44.5.
/// </summary>
public static partial class BattleTemplates
{
    /// <summary>The object layer of the battle scene; only the battle camera draws it.</summary>
    public const int BattleLayer = 26;
    public const string WorldAtlas = "FpsWorld";
    public const string StreetAtlas = "FpsStreet";
    /// <summary>
    /// A look letter is appended to this, so look B reads the sheet "Atlas/FpsGunmanB". A new entry
    /// in GunmanLooks therefore needs a sheet of the matching name.
    /// </summary>
    public const string GunmanSheetPrefix = "Atlas/FpsGunman";
    public const string RiderSheet = "Atlas/FpsRider";
    public const string BikeSheet = "Atlas/FpsBike";

    /// <summary>
    /// The height is reused by BuildStreet to centre the backdrop at eye level. The player stands
    /// 7.5 units in front of the camera (52 − 44.5), and larger z means nearer to the camera
    /// throughout.
    /// </summary>
    public static readonly Vector3 CameraAt = new(0, 1.6f, 52);
    public static readonly Vector3 PlayerAt = new(0.25f, -0.9f, 44.5f);

    /// <summary>The looks of the gunmen (their templates are "EnemyGunman" + look).</summary>
    public static readonly string[] GunmanLooks = { "A", "B", "C" };

    public static void Register()
    {
        // The battle scene is the first template registered below, so finding it stands for the
        // whole set and makes repeated calls harmless no-ops.
        if (Prefabs.IsRegistered(MyTools.battlePrefabFolder + BattleMgr.TemplateName)) return;
        LayerMask.SetLayerName(BattleLayer, "FpsBattle");
        Prefabs.Register(MyTools.battlePrefabFolder + BattleMgr.TemplateName, BuildBattle);
        // Each pass of foreach has its own look variable, so each lambda keeps its own letter even
        // if it runs long after the loop has ended.
        foreach (var look in GunmanLooks) Prefabs.Register(MyTools.battlePrefabFolder + "EnemyGunman" + look, () => BuildGunman(look));
        Prefabs.Register(MyTools.battlePrefabFolder + "MotoEnemy", BuildRider);
        Prefabs.Register(MyTools.battlePrefabFolder + "FireLight", () => Light("FireLight", "Fps_Flash", 0.08f, 1f));
        Prefabs.Register(MyTools.battlePrefabFolder + BattleInput.HitLightName, () => Light(BattleInput.HitLightName, "Fps_Spark", 0.16f, 1f));
        Prefabs.Register(MyTools.battlePrefabFolder + BattleInput.HitLightEmptyName, () => Light(BattleInput.HitLightEmptyName, "Fps_Dust", 0.22f, 1f));
        Prefabs.Register(MyTools.battlePrefabFolder + "EnemyBullet", () => Bullet("EnemyBullet", "Fps_TracerRed", -1));
        Prefabs.Register(MyTools.battlePrefabFolder + "PlayerBullet", () => Bullet("PlayerBullet", "Fps_Tracer", 0.08f));
        Prefabs.Register(MyTools.battlePrefabFolder + "BrokenScreen", BuildCrack);
        RegisterScreens();
    }

    /// <summary>
    /// The result may be null, and the builders assign it to their renderers without checking.
    /// </summary>
    public static Sprite? World(string name) => ScreenArt.AtlasSprite(WorldAtlas, name);

    // ---- the battle scene ----

    private static GameObject BuildBattle()
    {
        var root = new GameObject(BattleMgr.TemplateName);
        var mgr = root.AddComponent<BattleMgr>();
        mgr.mFirstWaitSec = 3;
        mgr.mStartSceneSec = 0.6f;
        mgr.mWinOrLoseSec = 2.2f;
        mgr.mTimeScale = 1;
        mgr.mDebug = LaunchOptions.Current.Debug;

        var camGo = Node(root.transform, "Camera", CameraAt);
        var camera = camGo.gameObject.AddComponent<Camera>();
        camera.orthographic = false;
        camera.fieldOfView = 34;
        camera.nearClipPlane = 0.3f;
        camera.farClipPlane = 200;
        // A mask with the single bit 26 set, so objects on other layers stay out of this camera's
        // picture. Anything spawned into the battle has to carry BattleLayer itself, which is why
        // the gunman, rider, light and bullet builders set it too.
        camera.cullingMask = 1 << BattleLayer;
        camera.depth = 20;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = new Color(0.1f, 0.09f, 0.14f, 1f);
        camGo.gameObject.AddComponent<CameraObj>().mMaxAmplitude = 0.12f;
        mgr.mCamera = camera;
        var input = root.AddComponent<BattleInput>();
        // Input and manager share one camera, so screen points are read through the same view that
        // is drawn.
        input.mCamera = camera;

        BuildStreet(root.transform);

        var playerGo = Node(root.transform, "Player", PlayerAt);
        var player = playerGo.gameObject.AddComponent<PlayerMgr>();
        player.mHPMax = 6;
        player.mMaxBulletNum = 6;
        player.mLoadBulletTime = 2f;
        player.mMinDisBulletSec = 0.15f;
        player.mDamageFlashTime = 0.45f;
        player.mDyingSec = 1.5f;
        mgr.mPlayerMgr = player;

        mgr.mLightLayer = Node(root.transform, "LightLayer", Vector3.zero);

        var enemyGo = Node(root.transform, "EnemyMgr", Vector3.zero);
        var enemies = enemyGo.gameObject.AddComponent<EnemyMgr>();
        enemies.mStartCreateEnemySec = 1f;
        enemies.mGravity = 9.8f;
        mgr.mEnemyMgr = enemies;
        // Groups become children of this node in the order they are built, matching the numbers 0
        // to 5 in the comments below. Inserting or moving one shifts the child index of those
        // after it. This node and its parents sit at zero, so marker positions read directly as
        // street coordinates.
        var born = Node(enemyGo, "EnemyBorn", Vector3.zero);
        enemies.mEnemyBorn = born;

        // 0: the left side: a turn-out point behind the wall and a stand-attack point behind the barrels.
        var left = Group<EnemyGroup>(born, "GroupLeft");
        // The wall's collider spans x −4.1 to −1.6 at z 22. Standing at x −3.0, z 21.4 puts the
        // gunman just behind it, and the attack marker at x −0.9 is clear of its right edge.
        Point(left, "L0", new(-4.4f, 0, 15), stand: new(-3.0f, 0, 21.4f), attack: new(-0.9f, 0, 21.4f));
        // The barrels are 1.15 high and a gunman's collider is 1.8, so one standing 0.6 behind
        // them still shows above the top and can be hit there.
        Point(left, "L1", new(-7f, 0, 32.4f), stand: new(-2.9f, 0, 32.4f), standAttack: new(-2.5f, 0, 32.4f));
        // 1: the right side: a stand-attack point behind the car and a gunman running into the open.
        var right = Group<EnemyGroup>(born, "GroupRight");
        Point(right, "R0", new(7f, 0, 26.4f), stand: new(2.3f, 0, 26.4f), standAttack: new(2.8f, 0, 26.4f));
        Point(right, "R1", new(7f, 0, 19f), stand: new(1.6f, 0, 19f));
        // 2: down the street: one running up the road, one firing from where he stands.
        var middle = Group<EnemyGroup>(born, "GroupMiddle");
        Point(middle, "M0", new(0.4f, 0, 6f), stand: new(0.6f, 0, 23.5f));
        // With no optional positions given, this point gets only its BornPos marker.
        Point(middle, "M1", new(-1.2f, 0, 13f));
        // 3: the riders crossing from either side.
        var motor = Group<EnemyGroup>(born, "Motor");
        // The two riders start at opposite sides, x −9 and 9, and their lanes lie 1.4 apart in z,
        // so their paths do not run through each other.
        Point(motor, "P0", new(-9f, 0, 30.2f), stand: new(-2.6f, 0, 30.2f));
        Point(motor, "P1", new(9f, 0, 28.8f), stand: new(2.6f, 0, 28.8f));
        // 4: the van: two gunmen get out behind it once it has stopped.
        var cars = Group<CarGroup>(born, "CarGroup");
        // The van's collider spans x −1.05 to 2.25 at z 17. Both gunmen are born behind it with
        // the stand marker on the same spot, and attack from x −1.55 and 2.8, just outside its
        // left and right edges.
        Point(cars, "C0", new(-0.5f, 0, 16.4f), stand: new(-0.5f, 0, 16.4f), standAttack: new(-1.55f, 0, 16.4f));
        Point(cars, "C1", new(1.4f, 0, 16.4f), stand: new(1.4f, 0, 16.4f), standAttack: new(2.8f, 0, 16.4f));
        // 5: the helicopter.
        mgr.mPlane = BuildPlane(born);

        var carAnimGo = Node(root.transform, "CarAnim", Vector3.zero);
        carAnimGo.gameObject.AddComponent<CarAnim>();
        Prop(carAnimGo, "Van", "Fps_Van", new(0.6f, 0, 17f), new Vector2(3.3f, 1.55f));
        // The van starts switched off, so the enemy manager is given the object itself rather than
        // having to search for an inactive one.
        enemies.mCarAnim = carAnimGo.gameObject;
        carAnimGo.gameObject.SetActive(false);

        // Runs last because it can only reach nodes already attached; anything added to the tree
        // after this point would miss the layer.
        BaseTools.setLayerLoop(root, BattleLayer);
        return root;
    }

    private static void BuildStreet(Transform root)
    {
        var street = Node(root, "Street", Vector3.zero);
        // The backdrop's collider catches shots that miss everything else. It is 52 units from the
        // camera, where a 34 degree view is about 31.8 units high, so a 60 by 80 box fills the
        // view up to a width of roughly 1.88 times its height. The name comes from BattleInput's
        // constant, so both sides stay in step.
        var back = Node(street, BattleInput.BackgroundName, new Vector3(0, CameraAt.y, 0));
        back.gameObject.AddComponent<SpriteRenderer>().sprite = ScreenArt.AtlasSprite(StreetAtlas, "Fps_Street");
        var box = back.gameObject.AddComponent<BoxCollider>();
        box.size = new Vector3(60, 80, 0.2f);
        Prop(street, "Wall", "Fps_Wall", new(-2.85f, 0, 22f), new Vector2(2.5f, 2.55f));
        Prop(street, "Car", "Fps_Car", new(2.7f, 0, 27f), new Vector2(3.7f, 1.3f));
        Prop(street, "Barrels", "Fps_Barrels", new(-2.8f, 0, 33f), new Vector2(1.5f, 1.15f));
        Prop(street, "Crates", "Fps_Crates", new(2.6f, 0, 35.5f), new Vector2(1.4f, 1.25f));
        Prop(street, "Hydrant", "Fps_Hydrant", new(-1.9f, 0, 38.5f), new Vector2(0.45f, 0.7f));
    }

    /// <summary>
    /// Builds the helicopter as two siblings: an empty seat point holding the markers, and the
    /// moving model that carries the real seat position. The seat must be created first to stay
    /// child 0.
    /// </summary>
    private static Plane BuildPlane(Transform born)
    {
        var go = Node(born, "Plane", Vector3.zero);
        var plane = go.gameObject.AddComponent<Plane>();
        plane.mStartPos = new Vector3(1.6f, 5.6f, 24f);
        plane.mStartTurnSec = 1.4f;
        plane.mTurnSpendSec = 0.8f;
        // Child 0: the seat's spawn point (a helicopter gunman).
        var seatMarker = Node(go, "Seat", Vector3.zero);
        Node(seatMarker, "BornPos", Vector3.zero);
        Node(seatMarker, "AttackOnPlane", Vector3.zero);
        var model = Node(go, "HeliModel", Vector3.zero);
        var sr = model.gameObject.AddComponent<SpriteRenderer>();
        sr.sprite = World("Fps_Heli");
        var flight = model.gameObject.AddComponent<PlaneFlight>();
        // The flight lasts as long as the wait before the turn plus the turn itself, 1.4 + 0.8 =
        // 2.2 seconds. Deriving it keeps the two components in step when either time changes.
        flight.mFlightSec = plane.mStartTurnSec + plane.mTurnSpendSec;
        plane.mAnimModel = model.gameObject;
        // Parented to the model rather than to the outer node, so the seat travels with the
        // helicopter as it moves.
        plane.mEnemyBorn = Node(model, "SeatPoint", new Vector3(-0.35f, -0.95f, 0.3f));
        // Model and outer node are both switched off, so the helicopter appears only once both
        // have been activated.
        model.gameObject.SetActive(false);
        go.gameObject.SetActive(false);
        return plane;
    }

    /// <summary>
    /// Returns the transform rather than the component, since the caller needs it only as the
    /// parent for its spawn points.
    /// </summary>
    private static Transform Group<T>(Transform born, string name) where T : EnemyGroup, new()
    {
        var t = Node(born, name, Vector3.zero);
        t.gameObject.AddComponent<T>();
        return t;
    }

    /// <summary>A spawn point with its markers.</summary>
    private static void Point(Transform group, string name, Vector3 bornAt, Vector3? stand = null, Vector3? attack = null, Vector3? standAttack = null)
    {
        // The point itself stays at zero and only its markers carry positions. Moving this node
        // would shift all its markers together.
        var p = Node(group, name, Vector3.zero);
        Node(p, "BornPos", bornAt);
        // An optional marker exists only when a position was passed, so a missing child means the
        // point has no such place. Code reading the markers must expect any of these three to be
        // absent.
        if (stand is { } s) Node(p, "StandPos", s);
        if (attack is { } a) Node(p, "AttackPos", a);
        if (standAttack is { } sa) Node(p, "StandAttack", sa);
    }

    /// <summary>A piece of cover: its picture (feet at its place) and a collider that stops shots.</summary>
    private static void Prop(Transform parent, string name, string sprite, Vector3 at, Vector2 size)
    {
        var t = Node(parent, name, at);
        t.gameObject.AddComponent<SpriteRenderer>().sprite = World(sprite);
        var box = t.gameObject.AddComponent<BoxCollider>();
        // Raising the box by half its height puts its bottom at the prop's feet: the wall, 2.55
        // high, gets its centre at 1.275 and reaches from 0 to 2.55. The size is given by hand and
        // does not follow the sprite, so a new picture may need new numbers.
        box.center = new Vector3(0, size.y / 2, 0);
        box.size = new Vector3(size.x, size.y, 0.4f);
    }

    // ---- the gunmen ----

    /// <summary>The clips of a gunman: clip, the pictures it shows, frames, frames per second, looping.</summary>
    public static readonly (string clip, string sprite, int frames, float fps, bool loop)[] GunmanClips =
    {
        ("Run_FPS", "run", 4, 8, true), ("StandUpWait_FPS", "aim", 2, 2, true), ("Attack_FPS", "shoot", 3, 6, false),
        ("AttackStand_FPS", "shoot", 3, 6, false), ("TurnAttack_FPS", "shoot", 3, 6, false), ("AttackOnPlane_FPS", "shoot", 3, 6, false),
        ("SquatDown_FPS", "squat", 1, 4, false), ("SquatDownWait_FPS", "squat", 1, 2, true), ("StandUp_FPS", "aim", 1, 2, false),
        ("TurnOutL_FPS", "run", 2, 6, false), ("TurnOutR_FPS", "run", 2, 6, false), ("TurnOutWait_FPS", "aim", 2, 2, true),
        ("TurnBackL_FPS", "run", 2, 6, false), ("TurnBackR_FPS", "run", 2, 6, false), ("TurnWaitL_FPS", "aim", 1, 2, true),
        ("TurnWaitR_FPS", "aim", 1, 2, true), ("DamageOnPlane_FPS", "hurt", 1, 3, false), ("Damage_FPS", "hurt", 1, 3, false),
        ("Dying_FPS", "dying", 3, 5, false),
    };

    /// <summary>
    /// Same columns as GunmanClips. Left and right variants share their pictures and differ only in
    /// clip name. The play time follows from frames and rate: "rideshoot" lasts 3 / 8 = 0.375
    /// seconds.
    /// </summary>
    public static readonly (string clip, string sprite, int frames, float fps, bool loop)[] RiderClips =
    {
        ("MotorRun_FPS", "ride", 2, 8, true), ("MotorRunAfter_FPS", "ride", 2, 8, true),
        ("MotorAttackStartL_FPS", "ride", 2, 8, false), ("MotorAttackStartR_FPS", "ride", 2, 8, false),
        ("MotorAttackWaitL_FPS", "rideaim", 2, 8, true), ("MotorAttackWaitR_FPS", "rideaim", 2, 8, true),
        ("MotorAttackL_FPS", "rideshoot", 3, 8, false), ("MotorAttackR_FPS", "rideshoot", 3, 8, false),
        ("MotorDamage_FPS", "ridehurt", 1, 3, false), ("MotorDamageAfter_FPS", "ridehurt", 1, 3, false),
        ("MotorDying_FPS", "ridefall", 3, 5, false), ("MotorDyingAfter_FPS", "ridefall", 3, 5, false),
    };

    /// <summary>
    /// Only names are listed here; BuildRider derives pictures, frame count and speed from each
    /// name.
    /// </summary>
    public static readonly string[] BikeClips =
    {
        "MRun_FPS", "MRunAfter_FPS", "MAttackStart_FPS", "MAttackWait_FPS", "MAttack_FPS", "MDamage_FPS", "MDamageAfter", "MDying_FPS", "MDyingAfter_FPS",
    };

    /// <summary>
    /// Makes one clip and one state of the same name per table row, all in a single layer.
    /// </summary>
    private static RuntimeAnimatorController Controller(string sheet, IEnumerable<(string clip, string sprite, int frames, float fps, bool loop)> clips)
    {
        var c = ScriptableObject.CreateInstance<RuntimeAnimatorController>();
        c.sheet = sheet;
        var layer = new AnimatorControllerLayer();
        foreach (var (clip, sprite, frames, fps, loop) in clips)
        {
            c.clips.Add(new AnimationClip { name = clip, sprite = sprite, frames = frames, fps = fps, loop = loop });
            layer.states.Add(new AnimatorState { name = clip });
            // The default is still empty only on the first pass, so the first row becomes the
            // starting state: running for gunmen, riding for riders. Reordering a table changes
            // what a fresh enemy shows.
            if (layer.defaultState.Length == 0) layer.defaultState = clip;
        }
        c.layers.Add(layer);
        return c;
    }

    private static GameObject BuildGunman(string look)
    {
        var go = new GameObject("EnemyGunman" + look);
        var enemy = go.AddComponent<Enemy>();
        go.AddComponent<SpriteRenderer>();
        var animator = go.AddComponent<Animator>();
        var sheet = GunmanSheetPrefix + look;
        animator.spriteSheet = sheet;
        animator.runtimeAnimatorController = Controller(sheet, GunmanClips);
        // The collider sits on a child with the name BattleInput defines, while the picture and
        // animator are on the root. The box reaches from the feet to 1.8.
        var model = Node(go.transform, BattleInput.ModelName, Vector3.zero);
        var box = model.gameObject.AddComponent<BoxCollider>();
        box.center = new Vector3(0, 0.9f, 0);
        box.size = new Vector3(0.8f, 1.8f, 0.4f);
        Circle(go.transform, new Vector3(0, 1.05f, 0.06f));
        enemy.mGunNodeR = GunNode(go.transform, "GunR", new Vector3(0.42f, 1.22f, 0.03f));
        enemy.mTurnSec = 0.3f;
        enemy.mFireLightEffSec = 0.12f;
        BaseTools.setLayerLoop(go, BattleLayer);
        return go;
    }

    private static GameObject BuildRider()
    {
        var go = new GameObject("MotoEnemy");
        var rider = go.AddComponent<MotoEnemy>();
        // The rider is lifted 0.32 onto the bike and set 0.02 nearer to the camera, so he is drawn
        // in front of it. Rider and bike have separate animators and sheets, and so need their
        // clips started separately.
        var model = Node(go.transform, "Rider", new Vector3(0, 0.32f, 0.02f));
        model.gameObject.AddComponent<SpriteRenderer>();
        var animator = model.gameObject.AddComponent<Animator>();
        animator.spriteSheet = RiderSheet;
        animator.runtimeAnimatorController = Controller(RiderSheet, RiderClips);
        // Hung on the rider rather than the root, so its height above the ground is 0.32 + 1.0 =
        // 1.32.
        Circle(model, new Vector3(0, 1.0f, 0.06f));
        var bike = Node(go.transform, "Motor", Vector3.zero);
        bike.gameObject.AddComponent<SpriteRenderer>();
        var bikeAnimator = bike.gameObject.AddComponent<Animator>();
        bikeAnimator.spriteSheet = BikeSheet;
        // The two names starting with "MDying" get one frame of "bikefall"; the others get two
        // frames of "bike", which at 10 frames per second repeat every 0.2 seconds. All of them
        // loop.
        bikeAnimator.runtimeAnimatorController = Controller(BikeSheet, BikeClips.Select(c => (c, c.StartsWith("MDying", StringComparison.Ordinal) ? "bikefall" : "bike", c.StartsWith("MDying", StringComparison.Ordinal) ? 1 : 2, 10f, true)));
        var hit = Node(go.transform, BattleInput.ModelName, Vector3.zero);
        var box = hit.gameObject.AddComponent<BoxCollider>();
        box.center = new Vector3(0, 0.9f, 0);
        // Twice as wide as a gunman's box, so a single collider covers both rider and bike.
        box.size = new Vector3(1.6f, 1.8f, 0.5f);
        rider.mGunNodeR = GunNode(go.transform, "GunR", new Vector3(0.3f, 1.45f, 0.04f));
        rider.mGunNodeL = GunNode(go.transform, "GunL", new Vector3(-0.3f, 1.45f, 0.04f));
        BaseTools.setLayerLoop(go, BattleLayer);
        return go;
    }

    /// <summary>
    /// Adds the focus mark, hidden until something activates it. Its sorting order of 5 puts it
    /// over the enemy pictures but under bullets (7) and lights (8).
    /// </summary>
    private static void Circle(Transform parent, Vector3 at)
    {
        var t = Node(parent, "FocusCircle", at);
        var sr = t.gameObject.AddComponent<SpriteRenderer>();
        sr.sprite = World("Fps_Focus");
        sr.sortingOrder = 5;
        t.gameObject.SetActive(false);
    }

    private static Transform GunNode(Transform parent, string name, Vector3 at)
    {
        var t = Node(parent, name, at);
        // The effect node sits exactly on the gun position, so a flash can be parented there;
        // callers receive the gun node, not this child.
        Node(t, "EffectNode", Vector3.zero);
        return t;
    }

    // ---- effects ----

    private static GameObject Light(string name, string sprite, float duration, float scale)
    {
        var go = new GameObject(name);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = World(sprite);
        sr.sortingOrder = 8;
        go.transform.localScale = new Vector3(scale, scale, 1);
        go.AddComponent<HitLight>().mDuration = duration;
        // A single object without children, so setting its own layer is enough and no walk through
        // the tree is needed.
        go.layer = BattleLayer;
        return go;
    }

    private static GameObject Bullet(string name, string sprite, float leaveTime)
    {
        var go = new GameObject(name);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = World(sprite);
        sr.sortingOrder = 7;
        var b = go.AddComponent<BulletE>();
        // The caller's value is passed on unchanged: −1 for enemy bullets and 0.08 for the
        // player's. Speed and duration are common to both.
        b.mLeaveTime = leaveTime;
        b.mSpeed = 42f;
        b.mDuration = 1.2f;
        go.layer = BattleLayer;
        return go;
    }

    private static GameObject BuildCrack()
    {
        var rt = OwnFramework.UI.UITemplateKit.Node("BrokenScreen", null);
        // With both anchors on the parent's centre, sizeDelta is the actual size, so the crack
        // stays 420 by 420 whatever the size of its parent.
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(420, 420);
        var image = rt.gameObject.AddComponent<Image>();
        image.sprite = ScreenArt.AtlasSprite(ScreenAtlas, "Fps_Crack");
        // Lets touches pass through the crack to whatever lies beneath, so it cannot block play
        // while it is shown.
        image.raycastTarget = false;
        var crack = rt.gameObject.AddComponent<BrokenObj>();
        crack.img = image;
        crack.mFreeSec = 0.9f;
        crack.mDisappearSec = 0.6f;
        return rt.gameObject;
    }
}
