/*
 * Builds the toy's field and its popup in code and registers a builder for each under its path.
 * BounceToyController loads the field by StagePath and moves the copy to StageAt, while the popup
 * only shows what the field's camera films. BuildStage makes the parts under one root and fills in
 * the BounceToyStage fields as it goes, since the stage's own loop works through them. Positions
 * count from the field's middle: side walls at ±HalfWidth, a top wall at HalfHeight and no floor,
 * so a ball can fall out.
 */
using K = OwnFramework.UI.UITemplateKit;
using A = Game.UI.AroundKit;

namespace Game.Minigames;

/// <summary>
/// The bounce toy: its scene (side and top walls, eight by six bricks on a tile grid, the paddle, the
/// ball and the camera that films it, all on their own layer far below the shop) and its screen, which
/// shows the camera's picture.
/// </summary>
public static class BounceToyTemplates
{
    public const string StagePath = "Prefab/MiniGame/BounceToy";
    public const string ViewPath = "Prefab/UI/BounceToyView/BounceToyView";
    /// <summary>The layer only the toy's camera draws.</summary>
    public const int StageLayer = 30;
    /// <summary>Where the toy's field lies, far from the shop and its other scenes.</summary>
    public static readonly Vector3 StageAt = new(0, -300, 0);
    public const int Columns = 8;
    public const int Rows = 6;
    public static readonly Vector2 BrickSize = new(1f, 0.5f);
    public const float HalfWidth = 4f;
    public const float HalfHeight = 6f;

    public static void Register()
    {
        Prefabs.Register(StagePath, BuildStage);
        Prefabs.Register(ViewPath, BuildView);
    }

    private static Sprite? Art(string name) => Assets.loadSprite("Atlas/MiniGameUI@" + name);

    /// <summary>
    /// Makes a child on the toy's layer, placed relative to its parent. A null sprite leaves out
    /// the renderer and a null scale keeps the default. The layer matters: the camera's mask takes
    /// in StageLayer alone, so a part on another layer would not be filmed.
    /// </summary>
    private static GameObject Part(Transform parent, string name, Vector3 local, string? sprite, Vector3? scale = null)
    {
        var go = new GameObject(name) { layer = StageLayer };
        go.transform.SetParent(parent, false);
        go.transform.localPosition = local;
        if (scale is { } s) go.transform.localScale = s;
        if (sprite != null) go.AddComponent<SpriteRenderer>().sprite = Art(sprite);
        return go;
    }

    public static GameObject BuildStage()
    {
        var root = new GameObject("BounceToy") { layer = StageLayer };
        // Kept inactive until the last part is wired, because Ball.Start reads tilemapGameObject
        // and launches at once; it must not run on a half-built field.
        root.SetActive(false);
        var stage = root.AddComponent<BounceToyStage>();
        var bouncy = new PhysicsMaterial2D(1f, 0f);

        // The walls are half a unit thick; the wall sprite is half a unit square, stretched to length.
        foreach (var (name, at, size) in new[]
        {
            ("LeftWall", new Vector3(-HalfWidth - 0.25f, 0, 0), new Vector2(0.5f, 2 * HalfHeight + 1)),
            ("RightWall", new Vector3(HalfWidth + 0.25f, 0, 0), new Vector2(0.5f, 2 * HalfHeight + 1)),
            ("TopWall", new Vector3(0, HalfHeight + 0.25f, 0), new Vector2(2 * HalfWidth + 1, 0.5f)),
        })
        {
            var wall = Part(root.transform, name, at, "Bounce_Wall", new Vector3(size.x / 0.5f, size.y / 0.5f, 1));
            // The collider's size is taken before scaling. A side wall is 2 × 6 + 1 = 13 long, so
            // its y scale is 26, and 26 × 0.5 gives 13 again; the full length here would be
            // stretched a second time.
            wall.AddComponent<BoxCollider2D>().size = new Vector2(0.5f, 0.5f);
            wall.GetComponent<BoxCollider2D>()!.sharedMaterial = bouncy;
        }

        // The grid's corner sits on the left wall's inner face. Eight bricks of width 1 fill the 8
        // units between the walls, and six rows of 0.5 reach from y = 2 to 5, one unit short of
        // the top wall.
        var gridGo = Part(root.transform, "Grid", new Vector3(-HalfWidth, 2f, 0), null);
        var grid = gridGo.AddComponent<Grid>();
        grid.cellSize = new Vector3(BrickSize.x, BrickSize.y, 1);
        var bricksGo = Part(gridGo.transform, "Bricks", Vector3.zero, null);
        var bricks = bricksGo.AddComponent<Tilemap>();
        bricksGo.AddComponent<TilemapRenderer>();
        bricksGo.AddComponent<TilemapCollider2D>().sharedMaterial = bouncy;
        var tiles = new Tile[4];
        for (var i = 0; i < tiles.Length; i++)
        {
            tiles[i] = ScriptableObject.CreateInstance<Tile>();
            tiles[i].sprite = Art("Bounce_Brick" + i);
        }
        // Integer division spreads four tile kinds over six rows, counted from the top: y = 5
        // gives 0 × 4 / 6 = 0, and the rows downward get 0, 0, 1, 2, 2, 3.
        for (var y = 0; y < Rows; y++)
            for (var x = 0; x < Columns; x++)
                stage.layout.Add((new Vector3Int(x, y, 0), tiles[(Rows - 1 - y) * tiles.Length / Rows]));
        // Set before LayBricks, which returns without laying anything while this is null. The
        // stage lays the same layout list again once the wall is cleared.
        stage.bricks = bricks;
        stage.LayBricks();

        var paddleGo = Part(root.transform, "Paddle", new Vector3(0, -HalfHeight + 1, 0), "Bounce_Paddle");
        paddleGo.AddComponent<BoxCollider2D>().size = new Vector2(2f, 0.3f);
        var paddleBody = paddleGo.AddComponent<Rigidbody2D>();
        // Kinematic, so the ball's hits do not push the paddle; it moves by the velocity Brick
        // sets each frame.
        paddleBody.bodyType = RigidbodyType2D.Kinematic;
        paddleBody.sharedMaterial = bouncy;
        var paddle = paddleGo.AddComponent<Brick>();
        paddle.moveSpeed = 8f;
        stage.paddle = paddle;
        // The paddle is 2 wide, so a middle held within 4 − 1 = 3 lets its edge just touch a side
        // wall.
        stage.paddleReach = HalfWidth - 1f;

        var ballGo = Part(root.transform, "Ball", new Vector3(0, -1f, 0), "Bounce_Ball");
        ballGo.AddComponent<CircleCollider2D>().radius = 0.25f;
        var ballBody = ballGo.AddComponent<Rigidbody2D>();
        ballBody.gravityScale = 0;
        ballBody.sharedMaterial = bouncy;
        var ball = ballGo.AddComponent<Ball>();
        // With these values Ball.Launch gives (4r, −6): r = 0.5 sends the ball off at (2, −6).
        ball.initialVelocity = new Vector2(4, 6);
        ball.tilemapGameObject = bricksGo;
        stage.ball = ball;
        // This is −7, below the paddle at −5 and the side walls' lower ends at −6.5.
        stage.lostBelow = -HalfHeight - 1;

        var cameraGo = Part(root.transform, "BounceCamera", new Vector3(0, 0, 10), null);
        var camera = cameraGo.AddComponent<Camera>();
        camera.orthographic = true;
        // Half the visible height is 6.75, which takes in the top wall's outer face at 6.5. A ball
        // of radius 0.25 has just left the picture when its middle reaches −7, where it counts as
        // lost.
        camera.orthographicSize = HalfHeight + 0.75f;
        camera.cullingMask = 1 << StageLayer;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = new Color(0.08f, 0.09f, 0.14f, 1f);
        camera.depth = -40;
        stage.stageCamera = camera;
        root.SetActive(true);
        return root;
    }

    public static GameObject BuildView()
    {
        var (root, view, panel, close) = A.Popup<BounceToyView>("BounceToyView", new Vector2(960, 1640), "Text_BounceToyTitle");
        view.closeBtn = close;
        var frame = K.Place(K.Node("Stage", panel), A.Top, new Vector2(860, 1290), new Vector2(0, -110));
        ScreenArt.Panel(frame, "Com_Panel_S", false);
        var image = K.Stretch(K.Node("stageImage", frame), 10, 10, 10, 10).gameObject.AddComponent<RawImage>();
        image.raycastTarget = false;
        view.stageImage = image;
        var hint = K.Place(K.Node("Hint", panel), A.Bottom, new Vector2(860, 90), new Vector2(0, 60));
        var label = ScreenArt.Caption(hint, "Text_BounceToyHint", 36, ScreenArt.Ink);
        label.horizontalOverflow = HorizontalWrapMode.Wrap;
        ScreenArt.ShrinkToFit(hint, 22, oneLine: false);
        return root.gameObject;
    }
}
