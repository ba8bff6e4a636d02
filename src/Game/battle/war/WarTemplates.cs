/*
 * Builds the war's objects in code and registers their builders under the paths they are loaded
 * by. Register is the way in and must run before any of those paths is loaded. BuildWarMgr makes
 * the scene and links its parts to AppMgr and Director, Fighter makes all six fighter templates
 * from shared values plus a tuning step, and BuildWarView makes the screen and fills the fields of
 * WarView. The camera matrix, the ground pictures and OnCanvas share ViewTilt, so they must follow
 * one geometry; drawing orders are likewise shared numbers, compared across the builders.
 */
using System.Globalization;
using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;
using static Game.Core.SceneKit;

namespace Game.Battle;

/// <summary>
/// The war's templates: the war scene "Prefab/Battle/War/WarMgr" (runner, director, camera, containers,
/// the street and the cage), the six fighter templates, the dizzy stars, hit lights and muzzle flash, the
/// weapons in hand, and the war screen "WarView". The field is the ground plane (x across, z away from the
/// camera); the war camera looks down on it at <see cref="ViewTilt"/> degrees.
/// </summary>
public static class WarTemplates
{
    /// <summary>
    /// Each number is also a bit in the war camera's culling mask, so the three must differ and
    /// stay within 0 to 31.
    /// </summary>
    public const int PlayerLayerNumber = 20;
    public const int EnemyLayerNumber = 21;
    public const int SceneLayerNumber = 22;
    public const string SceneLayer = "WarScene";
    public const string ScreenPath = "Prefab/UI/War/WarView";
    public const string Folder = BaseActorMgr.WarPrefabFolder;
    public const string HitLight = "WarHitLight";
    public const string HeavyHitLight = "WarHitLightHeavy";
    public const string MuzzleFlash = "MuzzleFlash";
    public const string StickModel = Folder + "WeaponStick";
    public const string BladeModel = Folder + "WeaponBlade";

    /// <summary>The camera's look down on the field, in degrees below the horizon.</summary>
    public const float ViewTilt = 50.5f;
    /// <summary>Half the height the war camera shows, in view units.</summary>
    public const float ViewHalfHeight = 9f;
    /// <summary>The camera's rest place under its parent (the middle of the field, x −4).</summary>
    public static readonly Vector3 CameraRest = new(0.03f, 171.9f, -137.78f);
    /// <summary>
    /// The field is laid out around x -4: the cage's side walls at -8.2 and 0.2 stand 4.2 to either
    /// side of it.
    /// </summary>
    public static readonly Vector3 CameraParentAt = new(-4, 0, 0);
    public const float MarkCanvasScale = 0.035f;

    /// <summary>
    /// The index times 45 is the turn in degrees: 0 is up (away from the camera), 2 is right at 90,
    /// 4 is down at 180. FaceAndSort depends on this order.
    /// </summary>
    private static readonly string[] Facings = { "up", "rightUp", "right", "rightDown", "down", "leftDown", "left", "leftUp" };

    public static void Register()
    {
        // The scene's path stands for the whole set, so calling this before each war registers
        // things once.
        if (Prefabs.IsRegistered(AppMgr.TemplatePath)) return;
        // Fighters turn layer names into numbers when their state machine is made, and masks are
        // looked up by name, so the names must exist before any template is built.
        LayerMask.SetLayerName(PlayerLayerNumber, BaseBattleActors.PlayerLayer);
        LayerMask.SetLayerName(EnemyLayerNumber, BaseBattleActors.EnemyLayer);
        LayerMask.SetLayerName(SceneLayerNumber, SceneLayer);
        Prefabs.Register(AppMgr.TemplatePath, BuildWarMgr);
        Prefabs.Register(Folder + Director.SCENE_STREET, BuildStreet);
        Prefabs.Register(Folder + Director.SCENE_CAGE, BuildCage);
        // Gives six paths, from PlayerHand to EnemyGun. The loop variable is new on each pass, so
        // every stored builder keeps its own side.
        foreach (var side in new[] { "Player", "Enemy" })
        {
            // Both names are the same, so whichever one startATTACK_01 draws, the attack looks
            // alike.
            Prefabs.Register(Folder + side + "Hand", () => Fighter<WarEnemy01>(side + "Hand", side, f => f.mAttackAnim = new[] { "Attack01", "Attack01" }));
            // Uses WarEnemy02, whose swing strikes with a box in front of the fighter instead of
            // hitting the target directly.
            Prefabs.Register(Folder + side + "Stick", () => Fighter<WarEnemy02>(side + "Stick", side, f =>
            {
                f.mAttackAnim = new[] { "Attack02", "Attack01" };
                // Overrides the 0.15 that Fighter sets for all templates.
                f.mHitFlyRate = 0.25f;
            }));
            Prefabs.Register(Folder + side + "Gun", () => Fighter<WarEnemyShortGun>(side + "Gun", side, f =>
            {
                // Used when the weapon's data brings no attack animations;
                // WarEnemyShortGun.AttackAnims prefers the weapon's.
                f.mAttackAnim = new[] { "AttShortGun" };
                // Stays below the search radius of 8, so a gun fighter notices a foe before it can
                // shoot it.
                f.mAttackRadius = 4.5f;
                f.mSearchEnemyRadius = 8f;
                f.mMaxRunSpeed = 2.6f;
                f.mGunLight = MuzzleFlash;
            }));
        }
        Prefabs.Register(ActorMgr.DizzyPath, BuildDizzy);
        Prefabs.Register(Folder + HitLight, () => Light(HitLight, WorldSprite("Fps_Spark"), 0.12f, 0.9f));
        Prefabs.Register(Folder + HeavyHitLight, () => Light(HeavyHitLight, WorldSprite("Fps_Spark"), 0.2f, 1.5f));
        Prefabs.Register(Folder + MuzzleFlash, () => Light(MuzzleFlash, WorldSprite("Fps_Flash"), 0.08f, 0.6f));
        Prefabs.Register(StickModel, () => HandHeld("WeaponStick", "War_Stick"));
        Prefabs.Register(BladeModel, () => HandHeld("WeaponBlade", "War_Blade"));
        Prefabs.Register(ScreenPath, BuildWarView);
    }

    public static Sprite? WarSprite(string name) => ScreenArt.AtlasSprite("WarWorld", name);
    private static Sprite? WorldSprite(string name) => ScreenArt.AtlasSprite("FpsWorld", name);

    /// <summary>Registers a character model of the people's looks ("Model/Role/Npc/" + name).</summary>
    public static void EnsureModel(string path)
    {
        // Accepts a full path or a bare name: with the folder in front, "7" is what remains, and a
        // bare "7" is kept as it is.
        var name = path.StartsWith(ActorMgr.ModelFolder, StringComparison.Ordinal) ? path[ActorMgr.ModelFolder.Length..] : path;
        // When the wanted look cannot be ensured, look "1" is ensured in its place.
        if (!Game.Customers.RoleTemplates.EnsureModel(name)) Game.Customers.RoleTemplates.EnsureModel("1");
    }

    /// <summary>The picture faces where the fighter is turned, and nearer fighters (lower z) are drawn over farther ones.</summary>
    public static void FaceAndSort(BattleActor fighter)
    {
        var role = fighter.mRole;
        if (role == null) return;
        // The remainder keeps its sign in C#, so 360 is added and the remainder taken again: -90
        // becomes 270, which is "left".
        var y = ((fighter.transform.eulerAngles.y % 360) + 360) % 360;
        // Rounds to the nearest eighth of a turn. At 350 degrees, 350 / 45 rounds to 8, and the
        // remainder brings it back to 0, "up"; without it the index would run past the table.
        var facing = Facings[(int)MathF.Round(y / 45f) % 8];
        var animator = role.GetComponent<Animator>();
        if (animator != null) animator.facing = facing;
        // One step for each hundredth of a unit: z 2.5 gives -250 and z -1 gives 100, so the
        // nearer fighter is drawn later.
        var order = -(int)MathF.Round(fighter.transform.position.z * 100);
        // The body takes the order itself and what hangs on it, such as a weapon, one more, so it
        // shows over the body.
        foreach (var r in role.GetComponentsInChildren<SpriteRenderer>(true))
            r.sortingOrder = ReferenceEquals(r.gameObject, role) ? order : order + 1;
        // One below the body, so the fighter stands on its ring.
        if (fighter is WarEnemy01 { mCircle: { } circle } && circle.GetComponent<SpriteRenderer>() is { } ring) ring.sortingOrder = order - 1;
    }

    /// <summary>
    /// The point of the flat effect canvas that shows where a field point does: the war camera sees the
    /// field's depth up the screen, so the depth folds into the height.
    /// </summary>
    public static Vector3 OnCanvas(Vector3 world) => new(world.x, world.y + world.z * MathF.Tan(ViewTilt * Mathf.Deg2Rad), 0);

    /// <summary>The projection of the war camera: x across the screen, the ground's depth and the height up it, seen from above.</summary>
    public static Matrix4x4 ViewProjection(float aspect)
    {
        var tilt = ViewTilt * Mathf.Deg2Rad;
        var m = Matrix4x4.identity;
        // The width follows the window: with an aspect of 0.5 the camera shows 9 × 0.5 = 4.5 units
        // to each side, while the height shown stays the same.
        m.m00 = 1f / (ViewHalfHeight * aspect);
        // A unit of height moves a point up by cos 50.5° / 9, about 0.071, and a unit of depth by
        // sin 50.5° / 9, about 0.086. Their ratio is the tangent that OnCanvas and GroundSprite
        // use, so changing the tilt in one place alone would pull them apart.
        m.m11 = MathF.Cos(tilt) / ViewHalfHeight;
        m.m12 = MathF.Sin(tilt) / ViewHalfHeight;
        // The small factor keeps distant things inside the clip range: the camera rests about 138
        // back along z, which comes to 0.138 in size.
        m.m22 = -0.001f;
        // With the last row left as in the identity, w stays 1 and nothing shrinks with distance.
        m.m33 = 1;
        return m;
    }

    // ---- the war scene ----

    private static GameObject BuildWarMgr()
    {
        var root = new GameObject("WarMgr");
        var config = root.AddComponent<AppConfig>();
        config.Debug = false;
        config.mGameConfig.mSearchSelfCollideLayerNameList = new List<string> { BaseBattleActors.PlayerLayer, BaseBattleActors.EnemyLayer };
        var app = root.AddComponent<AppMgr>();
        var path = root.AddComponent<PathFindMgr>();

        var camParent = Node(root.transform, "CameraParent", CameraParentAt);
        var camGo = Node(camParent, "WarCamera", CameraRest);
        var camera = camGo.gameObject.AddComponent<Camera>();
        camera.orthographic = true;
        // Whatever is on another layer is not drawn by this camera, so builders and fighters put
        // their objects on one of these three.
        camera.cullingMask = (1 << PlayerLayerNumber) | (1 << EnemyLayerNumber) | (1 << SceneLayerNumber);
        camera.depth = 20;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = new Color(0.12f, 0.11f, 0.15f, 1f);
        // Sits on the camera's own object because it gets the Camera from there; it sets
        // ViewProjection again whenever the window's shape changes.
        camera.gameObject.AddComponent<WarProjection>();
        var warCamera = camGo.gameObject.AddComponent<WarCamera>();
        warCamera.mStartPos = CameraRest;
        // The limits below enclose the rest place (x 0.03, y 171.9), so moving CameraRest means
        // checking them too.
        warCamera.MIN_X = -3.5f;
        warCamera.MAX_X = 3.5f;
        warCamera.MIN_Y = 150;
        warCamera.MAX_Y = 200;
        // The glide slows from the flick's speed to nothing in a little under a second.
        warCamera.mMoveCurve = new AnimationCurve(new Keyframe(0, 1, 0, -2), new Keyframe(0.8f, 0, 0, 0));
        app.mWarCamera = warCamera;

        var dirGo = Node(root.transform, "Director", Vector3.zero);
        var director = dirGo.gameObject.AddComponent<Director>();
        director.mMinMapSec = 12;
        director.mMaxMapSec = 20;
        director.mFirstWaitSec = 3;
        director.mMinHPRate = 0.05f;
        director.mWinSec = 2.5f;
        // The length of the dying state, read by WarEnemy01 when its states are made and again
        // before each battle; -1 is also its value without a director.
        director.mDeadSec = -1;
        director.mStrongBodySec = 0.6f;
        director.mBossScale = 1.3f;
        director.mPlayerBrotherRoleName = "10";
        // Without this link WarCtrl.PrepareDirector returns null and no war starts.
        app.mDirector = director;

        var actors = Node(root.transform, "Actors", Vector3.zero);
        director.mActorCountainer = actors.gameObject;
        path.mActorContainer = actors;
        // The gun fighter hangs its muzzle flashes here.
        director.mLightCountainer = Node(root.transform, "Lights", Vector3.zero).gameObject;
        director.mSceneParent = Node(root.transform, "Scene", Vector3.zero);
        var cage = Node(root.transform, "CageWall", Vector3.zero);
        // Order 5 puts the side walls over fighters farther back: one at z 1 has order -100 and
        // passes behind them.
        foreach (var x in new[] { -8.2f, 0.2f })
            GroundSprite(cage, "Wall", WarSprite("War_CageSide"), new Vector3(x, 0, 7), new Vector2(0.9f, 7), 5);
        // Above the floor at -30000 but below the audience at -19000 and the fighters.
        GroundSprite(cage, "Back", WarSprite("War_CageBack"), new Vector3(-4, 0, 11.8f), new Vector2(9.5f, 2.2f), -20000);
        // The walls belong to the war scene, not to the cage template, so they start hidden and
        // the director holds them for when they are needed.
        cage.gameObject.SetActive(false);
        director.mCageWallParent = cage.gameObject;

        var canvasGo = Node(root.transform, "EffectCanvas", Vector3.zero);
        // Marks are screen-sized pictures: a tenth of this scale, grown to 0.4, stands about a unit over a head.
        canvasGo.localScale = Vector3.one * MarkCanvasScale;
        var canvas = canvasGo.gameObject.AddComponent<Canvas>();
        // The canvas stays at the origin, unrotated, so the points from OnCanvas, with z 0, lie in
        // its plane.
        canvas.renderMode = RenderMode.WorldSpace;
        canvas.worldCamera = camera;
        app.effectCanvas = canvasGo;
        app.mRecycle = Node(root.transform, "Recycle", Vector3.zero);
        // Things put under an inactive parent are neither drawn nor updated.
        app.mRecycle.gameObject.SetActive(false);
        // Comes after all children are made, because it reaches just those that exist by now;
        // things added later need a layer of their own.
        BaseTools.setLayerLoop(root, SceneLayerNumber);
        return root;
    }

    /// <summary>A picture lying on the ground: its height on screen is its depth on the field.</summary>
    private static SpriteRenderer GroundSprite(Transform parent, string name, Sprite? sprite, Vector3 at, Vector2 size, int order)
    {
        var t = Node(parent, name, at);
        var sr = t.gameObject.AddComponent<SpriteRenderer>();
        sr.sprite = sprite;
        sr.sortingOrder = order;
        // Without a picture, or with one of no width, the node keeps its scale, which avoids a
        // division by zero.
        if (sprite != null && sprite.rect.width > 0)
        {
            var ppu = sprite.pixelsPerUnit > 0 ? sprite.pixelsPerUnit : 100;
            var tilt = ViewTilt * Mathf.Deg2Rad;
            // An upright picture is shortened by the cosine of the tilt and ground depth by its
            // sine, so the height is stretched by the tangent, about 1.213. A depth of 7 gives a
            // picture 8.49 high, and both cover about 5.4 view units on screen.
            t.localScale = new Vector3(size.x / (sprite.rect.width / ppu), size.y / (sprite.rect.height / ppu) * MathF.Tan(tilt), 1);
        }
        return sr;
    }

    private static GameObject BuildStreet()
    {
        var root = new GameObject(Director.SCENE_STREET);
        // Fighter orders are z times -100, so -30000 keeps the ground beneath them up to z 300.
        GroundSprite(root.transform, "Ground", WarSprite("War_Street"), new Vector3(-4, 0, -14), new Vector2(16, 40), -30000);
        BaseTools.setLayerLoop(root, SceneLayerNumber);
        return root;
    }

    private static GameObject BuildCage()
    {
        var root = new GameObject(Director.SCENE_CAGE);
        GroundSprite(root.transform, "Floor", WarSprite("War_Cage"), new Vector3(-4, 0, -2), new Vector2(16, 20), -30000);
        // Takes the name from the director's constant, so the two stay the same if it is renamed.
        var audience = Node(root.transform, Director.AudienceNode, Vector3.zero);
        for (var i = 0; i < 7; i++)
        {
            // Seven places 1.8 apart, from x -9.5 to 1.3, behind the back wall's z of 11.8.
            var fan = Node(audience, "Fan" + i, new Vector3(-9.5f + i * 1.8f, 0, 13.5f));
            var sr = fan.gameObject.AddComponent<SpriteRenderer>();
            // One step in front of the back wall's -20000, still behind the fighters.
            sr.sortingOrder = -19000;
            fan.localScale = new Vector3(1.1f, 1.6f, 1);
            var animator = fan.gameObject.AddComponent<Animator>();
            // Looks 1 to 7, one for each fan.
            var sheet = Game.Customers.NpcView.ModelFolder + (1 + i).ToString(CultureInfo.InvariantCulture);
            animator.spriteSheet = sheet;
            animator.runtimeAnimatorController = Audience();
            animator.facing = "down";
        }
        BaseTools.setLayerLoop(root, SceneLayerNumber);
        return root;
    }

    /// <summary>The audience's three cheers, danced from the people's looks.</summary>
    private static RuntimeAnimatorController Audience()
    {
        var c = ScriptableObject.CreateInstance<RuntimeAnimatorController>();
        var layer = new AnimatorControllerLayer { defaultState = Director.AudienceCheers[0] };
        // One speed for each cheer: this array must be at least as long as AudienceCheers, or the
        // loop runs past its end.
        var fps = new[] { 5f, 6f, 7f };
        for (var i = 0; i < Director.AudienceCheers.Length; i++)
        {
            var name = Director.AudienceCheers[i];
            // The cheers share the same four dance frames and differ in speed: at 5 frames a
            // second a round takes 0.8 s, at 7 about 0.57 s.
            c.clips.Add(new AnimationClip { name = name, sprite = "dance", frames = 4, fps = fps[i], loop = true });
            // State and clip carry the same name, the one link between them made here.
            layer.states.Add(new AnimatorState { name = name });
        }
        c.layers.Add(layer);
        return c;
    }

    // ---- fighters ----

    private static GameObject Fighter<T>(string name, string side, Action<T> tune) where T : WarEnemy01, new()
    {
        var go = new GameObject(name);
        var player = side == "Player";
        // The layer is the fighter's side: foes search by it and startDYING_01 reads from it whose
        // banner to show.
        go.layer = player ? PlayerLayerNumber : EnemyLayerNumber;
        var box = go.AddComponent<BoxCollider>();
        // Half the box's height of 1.6, so the box stands on the ground at y 0.
        box.center = new Vector3(0, 0.8f, 0);
        box.size = new Vector3(0.7f, 1.6f, 0.7f);
        var f = go.AddComponent<T>();
        // The fighter rests in its first state, with weapon and idle pose, until it is sent into
        // battle.
        f.mFirstState = WarEnemy01.NULL;
        f.mSearchLayerStrList = new List<string> { player ? BaseBattleActors.EnemyLayer : BaseBattleActors.PlayerLayer };
        // The plain light comes first and the heavy one second; the array goes to
        // addAttackLightEff together with the heavy flag.
        f.mAttackEff = new[] { HitLight, HeavyHitLight };
        f.mMinFriendDis = 0.8f;
        f.mHitFlyRate = 0.15f;
        f.mWaitSec = 0.2f;
        f.mMaxRunSpeed = 3.2f;
        f.mSearchEnemyRadius = 7f;
        f.mAttackRadius = 1.3f;
        f.mTurnToEnemyAngleSpeed = 540f;
        f.mAttackEndWaitMaxSec = 0.5f;
        f.mCollideBlockWaitSec = 1f;
        var ring = Node(go.transform, "Circle", new Vector3(0, 0, 0));
        var sr = ring.gameObject.AddComponent<SpriteRenderer>();
        sr.sprite = WarSprite(player ? "War_RingBlue" : "War_RingRed");
        ring.localScale = new Vector3(1.2f, 0.6f, 1);
        ring.gameObject.layer = go.layer;
        // Hidden until refreshWeapon, which shows it for a boss.
        ring.gameObject.SetActive(false);
        f.mCircle = ring.gameObject;
        // Runs last, so a template's own values win over the shared ones above.
        tune(f);
        return go;
    }

    private static GameObject BuildDizzy()
    {
        var go = new GameObject("Dizzy");
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = WarSprite("War_Dizzy");
        go.transform.localScale = new Vector3(0.6f, 0.6f, 1);
        return go;
    }

    private static GameObject Light(string name, Sprite? sprite, float duration, float scale)
    {
        var go = new GameObject(name);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = sprite;
        // Above any fighter farther back than z -50, so lights are not hidden by bodies.
        sr.sortingOrder = 5000;
        go.transform.localScale = new Vector3(scale, scale, 1);
        go.AddComponent<WarHitLight>().mDuration = duration;
        go.layer = SceneLayerNumber;
        return go;
    }

    private static GameObject HandHeld(string name, string sprite)
    {
        // No layer is set here; refreshWeapon gives the copy in hand its fighter's layer.
        var go = new GameObject(name);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = WarSprite(sprite);
        go.transform.localScale = new Vector3(0.7f, 0.7f, 1);
        return go;
    }

    // ---- the war screen ----

    private static Sprite? Ui(string name) => WarSprite(name);

    private static GameObject BuildWarView()
    {
        var root = K.Stretch(K.Node(WarCtrl.ViewName, null));
        var view = root.gameObject.AddComponent<WarView>();

        // The touch surface that pans the war camera, under everything else.
        var touch = K.Stretch(K.Node("Touch", root));
        // Fully transparent but still a raycast target, so it takes touches without being seen.
        var surface = K.Panel(touch, new Color(0, 0, 0, 0), true);
        surface.raycastTarget = true;
        touch.gameObject.AddComponent<WarCamDrag>();

        // The top: the two sides' bars, the player's on the left, the enemy's on the right.
        var top = K.Place(K.Node("Top", root), new Vector2(0.5f, 1f), new Vector2(1080, 260), Vector2.zero);
        ScreenArt.Picture(K.Stretch(K.Node("Shade", top)), ScreenArt.AtlasSprite("FpsBattleUI", "Fps_TopShade"));
        view.mPlayerHP = SideBar(top, "mPlayerHP", new Vector2(0f, 0.5f), new Vector2(40, -20), "Com_BarFill", "Text_WarOurSide");
        view.mEnemyHP = SideBar(top, "mEnemyHP", new Vector2(1f, 0.5f), new Vector2(-40, -20), "War_BarRed", "Text_WarEnemySide");
        ScreenArt.Picture(K.Place(K.Node("VS", top), new Vector2(0.5f, 0.5f), new Vector2(150, 150), new Vector2(0, -20)), Ui("War_VS"), false, true);

        var quit = K.Place(K.Node("mQuitBtn", root), new Vector2(0f, 1f), new Vector2(110, 110), new Vector2(24, -270));
        view.mQuitBtn = K.ButtonOn(ScreenArt.Picture(quit, ScreenArt.AtlasSprite("FpsBattleUI", "Fps_Quit"), true));

        // The count-down: its first child's first child shows the digit.
        var count = K.Place(K.Node("mCountDownTxt", root), new Vector2(0.5f, 0.5f), new Vector2(360, 360), new Vector2(0, 160));
        var holder = K.Stretch(K.Node("Holder", count));
        // Starts without a picture; the digit is put in while the count-down runs.
        ScreenArt.Picture(K.Stretch(K.Node("Digit", holder), 60, 60, 60, 60), null, false, true);
        view.mCountDownTxt = count.gameObject;

        var effect = K.Place(K.Node("fightEffect", root), new Vector2(0.5f, 0.5f), new Vector2(900, 140), new Vector2(0, -60));
        ScreenArt.Caption(effect, "Text_WarReady", 84, ScreenArt.Gold, TextAnchor.MiddleCenter, true);
        view.fightEffect = effect.gameObject;
        effect.gameObject.SetActive(false);

        // The kill banners: each rests beside its side's edge and flies in when someone falls.
        view.mPlayerTf = K.Place(K.Node("mPlayerTf", root), new Vector2(0f, 1f), new Vector2(10, 10), new Vector2(-480, -420));
        // From the left edge, -480 lies outside the screen and 250 inside it; the enemy's pair
        // mirrors this from the right edge.
        view.mPlayerDieTf = K.Place(K.Node("mPlayerDieTf", root), new Vector2(0f, 1f), new Vector2(10, 10), new Vector2(250, -420));
        view.mEnemyTf = K.Place(K.Node("mEnemyTf", root), new Vector2(1f, 1f), new Vector2(10, 10), new Vector2(480, -560));
        view.mEnemyDieTf = K.Place(K.Node("mEnemyDieTf", root), new Vector2(1f, 1f), new Vector2(10, 10), new Vector2(-250, -560));
        // Reads the local position of the marker placed above, so the markers must be made first.
        // Both hang on the same root, which lets one's local position serve for the other.
        view.mPlayerAnim = Banner(root, "PlayerDie", ClerkType.Player, new Vector2(0f, 1f), view.mPlayerTf.localPosition);
        view.mEnemyAnim = Banner(root, "EnemyDie", ClerkType.Enemy, new Vector2(1f, 1f), view.mEnemyTf.localPosition);

        view.mWinSign = Sign(root, "mWinSign", "Fps_Win", "Text_WarWin", ScreenArt.Gold);
        view.mLoseSign = Sign(root, "mLoseSign", "Fps_Lose", "Text_WarLose", new Color(0.95f, 0.9f, 0.9f, 1f));
        return root.gameObject;
    }

    private static SliderSelf SideBar(RectTransform top, string name, Vector2 anchor, Vector2 at, string fill, string key)
    {
        var bar = K.Place(K.Node(name, top), anchor, new Vector2(400, 56), at);
        var slider = ScreenArt.Bar(bar, "Com_BarFill", 6);
        // The bar is made with the common fill, so just the enemy's red one has to be swapped, and
        // it comes from the war's own atlas.
        if (fill != "Com_BarFill" && slider.image is { } image) image.sprite = WarSprite(fill);
        ScreenArt.Caption(K.Place(K.Node("Side", bar), new Vector2(0.5f, 1f), new Vector2(400, 56), new Vector2(0, 40)), key, 38, ScreenArt.Ink, TextAnchor.MiddleCenter, true);
        return slider;
    }

    private static Animator Banner(RectTransform root, string name, ClerkType side, Vector2 anchor, Vector3 rest)
    {
        var banner = K.Place(K.Node(name, root), anchor, new Vector2(440, 150), Vector2.zero);
        // Replaces the zero offset given above, so the banner starts at its side's marker.
        banner.localPosition = rest;
        ScreenArt.Panel(banner, "Com_Panel_S", false);
        var clerk = K.Place(K.Node("Clerk", banner), A.Left, new Vector2(120, 120), new Vector2(14, 0));
        ScreenArt.Picture(clerk, Assets.loadSprite(WarView.RolesAtlas, WarView.PortraitPrefix + "0"), false, true);
        var down = K.Place(K.Node("imgDown", banner), A.Left, new Vector2(290, 120), new Vector2(144, 0));
        var name1 = A.Text(down, "Name", A.Top, new Vector2(290, 64), Vector2.zero, 40, ScreenArt.Ink, TextAnchor.MiddleLeft);
        // Long names shrink to fit the 290 wide box.
        name1.resizeTextForBestFit = true;
        ScreenArt.Caption(K.Place(K.Node("Down", down), A.Bottom, new Vector2(290, 56), Vector2.zero), "Text_WarKnockedOut", 34,
            side == ClerkType.Player ? new Color(0.6f, 0.8f, 1f, 1f) : new Color(1f, 0.55f, 0.5f, 1f), TextAnchor.MiddleLeft);
        // Must sit on the same object as the Animator, because animation events call their methods
        // by name on that object.
        banner.gameObject.AddComponent<DieAnim>().type = side;
        var animator = banner.gameObject.AddComponent<Animator>();
        var c = ScriptableObject.CreateInstance<RuntimeAnimatorController>();
        // Idle is the default, so neither banner event fires until the banner state is played.
        var layer = new AnimatorControllerLayer { defaultState = WarView.IdleState };
        c.clips.Add(new AnimationClip { name = WarView.IdleState, duration = 1, loop = true });
        // The sound event fires at the start and the closing event at 1.1, the clip's full length;
        // change the duration and the second time together.
        c.clips.Add(new AnimationClip
        {
            name = WarView.BannerState, duration = 1.1f,
            events = { new AnimationEvent { time = 0, functionName = nameof(DieAnim.AudioEvent) }, new AnimationEvent { time = 1.1f, functionName = nameof(DieAnim.AnimEvent) } },
        });
        layer.states.Add(new AnimatorState { name = WarView.IdleState });
        layer.states.Add(new AnimatorState { name = WarView.BannerState });
        c.layers.Add(layer);
        animator.runtimeAnimatorController = c;
        return animator;
    }

    private static RectTransform Sign(RectTransform root, string name, string sprite, string key, Color ink)
    {
        var sign = K.Place(K.Node(name, root), new Vector2(0.5f, 0.5f), new Vector2(900, 420), new Vector2(0, 160));
        ScreenArt.Picture(sign, ScreenArt.AtlasSprite("FpsBattleUI", sprite));
        ScreenArt.Caption(K.Stretch(K.Node("Text", sign), 120, 120, 120, 140), key, 96, ink, TextAnchor.MiddleCenter, true);
        // Both signs start hidden, so the view shows the one that fits the result.
        sign.gameObject.SetActive(false);
        return sign;
    }
}
