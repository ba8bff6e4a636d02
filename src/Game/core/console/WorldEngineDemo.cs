/*
 * Builds a test scene from generated pictures, needing no art assets. Toggle looks for the root
 * object by name and either destroys it or calls Build. Build hangs the camera, floor, cabinets
 * and figures under that root, so destroying it takes them along. Block paints the sprites,
 * Picture places them and Label adds text over one figure.
 */
namespace Game.Core;

/// <summary>
/// A small world built in code for looking at the world drawing (developer console "world"): a
/// checkered floor tile map, cabinets and walking figures sorted by depth, a world-space label over
/// one figure and debug lines around the floor, seen by a camera below the screens.
/// </summary>
public static class WorldEngineDemo
{
    /// <summary>
    /// Toggle recognises a running demo by this name alone, so Build must give it to the root.
    /// </summary>
    public const string RootName = "WorldEngineDemo";

    /// <summary>Builds the demo, or removes it when it is already there.</summary>
    public static void Toggle()
    {
        var old = GameObject.Find(RootName);
        if (old != null)
        {
            EngineObject.Destroy(old);
            return;
        }
        Build();
    }

    public static GameObject Build()
    {
        var root = new GameObject(RootName);
        var camGo = new GameObject("Camera");
        camGo.transform.SetParent(root.transform, false);
        camGo.transform.position = new Vector3(0, 0, 10);
        var cam = camGo.AddComponent<Camera>();
        // Cameras with a lower depth draw first, so those at 0 or above draw over this one.
        cam.depth = -1;
        cam.backgroundColor = new Color(0.18f, 0.16f, 0.2f);
        // 12 is half of the floor's 24 rows.
        camGo.AddComponent<UI.CameraAdaptation>().initOrthoSize = 12;

        var grid = new GameObject("Grid");
        grid.transform.SetParent(root.transform, false);
        // Shifts the 14 by 24 one-unit cells to be centred on the origin: x from -7 to 7, y from
        // -12 to 12. The debug lines below use the same corners.
        grid.AddComponent<Grid>().transform.position = new Vector3(-7, -12, 0);
        var floor = new GameObject("Floor");
        floor.transform.SetParent(grid.transform, false);
        var map = floor.AddComponent<Tilemap>();
        floor.AddComponent<TilemapRenderer>();
        var light = new Tile { sprite = Block("floorLight", 64, 64, new Color(0.86f, 0.78f, 0.64f), 0.5f, 0.5f) };
        var dark = new Tile { sprite = Block("floorDark", 64, 64, new Color(0.78f, 0.69f, 0.55f), 0.5f, 0.5f) };
        // Neighbours always differ in the parity of x + y: cell (0,0) is light, (1,0) and (0,1)
        // are dark, (1,1) is light.
        for (var y = 0; y < 24; y++)
            for (var x = 0; x < 14; x++)
                map.SetTile(new Vector3Int(x, y, 0), (x + y) % 2 == 0 ? light : dark);

        // The pivot at the bottom centre makes a picture's position the point where it stands on
        // the floor.
        var cabinet = Block("cabinet", 128, 150, new Color(0.45f, 0.3f, 0.2f), 0.5f, 0f);
        foreach (var (x, y) in new[] { (-4f, 4f), (3f, 4f), (-1f, -2f), (4f, -6f) })
            Picture(root, "cabinet", cabinet, new Vector3(x, y, 0));

        var colours = new[] { new Color(0.85f, 0.3f, 0.3f), new Color(0.3f, 0.55f, 0.9f), new Color(0.35f, 0.75f, 0.4f), new Color(0.9f, 0.75f, 0.25f) };
        // Repeats the cabinet spots used above; move both together, or the figures no longer stand
        // around their cabinets. It needs an entry for each colour, as the loop indexes both
        // arrays.
        var cabinets = new[] { new Vector3(-4f, 4f, 0), new Vector3(3f, 4f, 0), new Vector3(-1f, -2f, 0), new Vector3(4f, -6f, 0) };
        for (var i = 0; i < colours.Length; i++)
        {
            // One figure stands just behind each cabinet (partly hidden by it), one just in front of it.
            var sprite = Block("person" + i, 56, 100, colours[i], 0.5f, 0f);
            Picture(root, "behind" + i, sprite, cabinets[i] + new Vector3(-1.1f, 0.6f, 0));
            var front = Picture(root, "front" + i, sprite, cabinets[i] + new Vector3(0.6f, -0.6f, 0));
            if (i == 0) Label(root, front.transform, cam);
        }
        var walker = Picture(root, "walker", Block("walker", 56, 100, new Color(0.7f, 0.4f, 0.85f), 0.5f, 0f), new Vector3(-6f, 4.3f, 0));
        // Covers 12 units in 6 seconds at an even pace, then turns back, without end. Its y of 4.3
        // lies between the upper cabinets at 4 and the figures behind them at 4.6, so it passes
        // between the two.
        walker.transform.DOMoveX(6f, 6f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.Linear);

        var corners = new[] { new Vector3(-7, -12, 0), new Vector3(7, -12, 0), new Vector3(7, 12, 0), new Vector3(-7, 12, 0) };
        // The remainder closes the outline: the last line runs from corner 3 back to corner 0.
        // Each is drawn once and lasts 3600 seconds.
        for (var i = 0; i < 4; i++) Debug.DrawLine(corners[i], corners[(i + 1) % 4], Color.green, 3600f);
        return root;
    }

    private static GameObject Picture(GameObject root, string name, Sprite sprite, Vector3 at)
    {
        var go = new GameObject(name);
        go.transform.SetParent(root.transform, false);
        // Set after parenting, so the spot given is a world position.
        go.transform.position = at;
        go.AddComponent<SpriteRenderer>().sprite = sprite;
        return go;
    }

    /// <summary>A world-space label that rides above a figure.</summary>
    private static void Label(GameObject root, Transform over, Camera cam)
    {
        var go = new GameObject("label", typeof(RectTransform), typeof(Canvas));
        go.transform.SetParent(over, false);
        var canvas = go.GetComponent<Canvas>()!;
        canvas.renderMode = RenderMode.WorldSpace;
        canvas.worldCamera = cam;
        var rt = canvas.rectTransform;
        rt.sizeDelta = new Vector2(200, 60);
        // Shrinks the 200 by 60 canvas to 2 by 0.6 world units. Centred at 1.9, its lower edge is
        // at 1.6, just above a figure 100 / 64 = 1.56 units tall.
        rt.localScale = new Vector3(0.01f, 0.01f, 1);
        rt.localPosition = new Vector3(0, 1.9f, 0);
        var text = new GameObject("text", typeof(RectTransform), typeof(Text));
        text.transform.SetParent(go.transform, false);
        var trt = (RectTransform)text.transform;
        trt.sizeDelta = new Vector2(200, 60);
        var t = text.GetComponent<Text>()!;
        t.text = "+100";
        t.fontSize = 48;
        t.alignment = TextAnchor.MiddleCenter;
        t.color = new Color(1f, 0.9f, 0.3f);
    }

    /// <summary>A rounded block with a light top-left edge and a dark bottom edge, 64 pixels per world unit.</summary>
    private static Sprite Block(string name, int w, int h, Color colour, float pivotX, float pivotY)
    {
        var px = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var c = colour;
                // Row 0 is the top. The light edge is tested first, so it wins where it meets the
                // dark one, at the top right and bottom left.
                if (y < 4 || x < 3) c = Color.Lerp(c, Color.white, 0.35f);
                else if (y >= h - 5 || x >= w - 3) c = Color.Lerp(c, Color.black, 0.3f);
                var corner = (x < 3 || x >= w - 3) && (y < 3 || y >= h - 3);
                var i = (y * w + x) * 4;
                var a = corner ? 0 : 255;
                // Four bytes per pixel, red, green, blue, alpha. Multiplying by the alpha makes
                // the cut 3 by 3 corners all zero; elsewhere it scales 0..1 to 0..255, dropping
                // fractions: 0.5 becomes 127.
                px[i] = (byte)(c.r * a); px[i + 1] = (byte)(c.g * a); px[i + 2] = (byte)(c.b * a); px[i + 3] = (byte)a;
            }
        var tex = new Texture2D(w, h) { name = name, Pixels = px };
        // At 64 pixels per unit a 64 by 64 tile fills one cell, and the 128 by 150 cabinet is 2
        // units wide and about 2.3 high.
        return new Sprite(tex, new Rect(0, 0, w, h), new Vector2(pivotX, pivotY), default, 64f) { name = name };
    }
}
