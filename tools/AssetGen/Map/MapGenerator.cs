/*
 * Turns the layout held in code into the JSON files the game reads. WriteAll first runs Check over
 * the whole layout, then hands one body method per file to Write, which owns the JSON writer and
 * the file. The bodies share the small helpers at the end for cells, areas and world vectors.
 * Cells are written as grid indices, while positions are moved by the grid's origin into world
 * units.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace AssetGen.Map;

/// <summary>
/// Writes the shop layout's three files from <see cref="ShopLayout"/>:
/// Config/Map/MapTileConfig.json (the walk cells in slot order and one footprint per facility),
/// Config/Map/FacilityDataConfig.json (standing cells and people limits) and
/// Prefab/3D/ShopLayout.json (world positions of the grid, bounds, bus points, facility objects and markers).
/// </summary>
public static class MapGenerator
{
    public const string MapTilePath = "Config/Map/MapTileConfig.json";
    public const string FacilityPath = "Config/Map/FacilityDataConfig.json";
    public const string LayoutPath = "Prefab/3D/ShopLayout.json";

    private static readonly JsonWriterOptions s_options = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>
    /// Takes the content folder and returns the number of files written, which the command line
    /// prints; keep the number in step with the calls to Write.
    /// </summary>
    public static int WriteAll(string content)
    {
        // Checking comes before the first write, so a refused layout leaves the existing files
        // untouched.
        Check();
        Write(content, MapTilePath, MapTiles);
        Write(content, FacilityPath, FacilityTable);
        Write(content, LayoutPath, Layout);
        return 3;
    }

    /// <summary>Refuses a layout whose markers are off the walk map or inside a footprint, or whose footprints leave the grid.</summary>
    private static void Check()
    {
        // The walk cells still include those under furniture, so the footprints are gathered
        // separately in taken.
        var walk = ShopLayout.WalkCells().ToHashSet();
        var names = new HashSet<string>();
        var taken = new HashSet<Cell>();
        foreach (var f in ShopLayout.Facilities())
        {
            if (!names.Add(f.name)) throw new InvalidOperationException($"two facility objects named {f.name}");
            // x1 and y1 are inclusive, hence >=: in a grid 45 wide, column 44 is the last one
            // allowed.
            if (f.area.x0 < 0 || f.area.y0 < 0 || f.area.x1 >= ShopLayout.Width || f.area.y1 >= ShopLayout.Height)
                throw new InvalidOperationException($"{f.name} lies outside the grid");
            // The same condition decides which footprints MapTiles writes. The carpet has none, so
            // its own marker at (28, 7) may stand within its area.
            if (f.hasFootprint && f.kind > 0) taken.UnionWith(f.area.Cells());
        }
        // Names need to be unique only within their own list: a facility and its marker are both
        // called guitai.
        names.Clear();
        foreach (var m in ShopLayout.Markers())
        {
            if (!names.Add(m.name)) throw new InvalidOperationException($"two markers named {m.name}");
            var c = new Cell(m.x, m.y);
            if (!walk.Contains(c)) throw new InvalidOperationException($"marker {m.name} {c} is not walkable");
            if (taken.Contains(c)) throw new InvalidOperationException($"marker {m.name} {c} lies under furniture");
        }
    }

    private static void Write(string content, string path, Action<Utf8JsonWriter> body)
    {
        var file = Path.Combine(content, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var stream = new MemoryStream();
        // The inner using disposes the writer, which flushes it, before the newline is added. The
        // file is written only once the body has finished, so an exception in the body cannot
        // leave half a file.
        using (var w = new Utf8JsonWriter(stream, s_options)) body(w);
        stream.WriteByte((byte)'\n');
        File.WriteAllBytes(file, stream.ToArray());
    }

    private static void MapTiles(Utf8JsonWriter w)
    {
        w.WriteStartObject();
        w.WriteStartArray("mapTileList");
        foreach (var f in ShopLayout.Facilities())
        {
            // Scenery has kind 0 and is skipped. yidongba2 shares kind 71 with yidongba but has no
            // footprint, so id 71 is written once.
            if (f.kind <= 0 || !f.hasFootprint) continue;
            w.WriteStartObject();
            w.WriteNumber("id", f.kind);
            w.WriteString("name", f.name);
            w.WriteStartArray("vector3Ints");
            foreach (var c in f.area.Cells()) CellValue(w, c);
            w.WriteEndArray();
            w.WriteBoolean("isExist", f.isExist);
            w.WriteEndObject();
        }
        w.WriteEndArray();
        w.WriteStartArray("V3intByETileWalkList");
        // The floor's 30 × 12 cells less the 20 × 3 shooting lanes make 300 entries, with the door
        // first. The order matters, as a cell's place in the list is its slot.
        foreach (var c in ShopLayout.WalkCells()) CellValue(w, c);
        w.WriteEndArray();
        w.WriteStartArray("CommunityTiles");
        w.WriteEndArray();
        w.WritePropertyName("find");
        CellValue(w, ShopLayout.Door);
        w.WriteEndObject();
    }

    private static void FacilityTable(Utf8JsonWriter w)
    {
        w.WriteStartObject();
        w.WriteStartArray("facilityDatas");
        // Markers of one kind become one entry, in order of first appearance: the eight zhangui
        // markers give kind 36 with eight cells. Markers without a kind appear only in the scene
        // layout.
        foreach (var group in ShopLayout.Markers().Where(m => m.kind > 0).GroupBy(m => m.kind))
        {
            w.WriteStartObject();
            w.WriteNumber("efacility", group.Key);
            w.WriteStartArray("v3IntList");
            foreach (var m in group) CellValue(w, new Cell(m.x, m.y));
            w.WriteEndArray();
            // The limit is read from the group's first marker, so markers of one kind must carry
            // the same number.
            w.WriteNumber("peopleNum", group.First().people);
            w.WriteEndObject();
        }
        w.WriteEndArray();
        w.WriteStartArray("functionalNpcDatas");
        w.WriteEndArray();
        w.WriteEndObject();
    }

    private static void Layout(Utf8JsonWriter w)
    {
        w.WriteStartObject();
        w.WriteStartObject("grid");
        w.WritePropertyName("origin");
        Vector(w, ShopLayout.OriginX, ShopLayout.OriginY, 0);
        w.WritePropertyName("cellSize");
        Vector(w, 1, 1, 1);
        w.WriteNumber("width", ShopLayout.Width);
        w.WriteNumber("height", ShopLayout.Height);
        w.WriteEndObject();

        w.WriteStartObject("camera");
        w.WriteNumber("orthographicSize", 12);
        w.WriteNumber("initY", ShopLayout.BoundY);
        w.WriteEndObject();

        w.WriteStartArray("areas");
        foreach (var (name, area) in new[]
        {
            ("ShopFloor", ShopLayout.ShopFloor), ("BackStreet", ShopLayout.BackStreet), ("Road", ShopLayout.Road),
            ("Sidewalk", ShopLayout.Sidewalk), ("BackWall", ShopLayout.BackWall), ("LeftWall", ShopLayout.LeftWall),
            ("DividerWall", ShopLayout.DividerWall), ("ShootingLanes", ShopLayout.ShootingLanes),
        })
        {
            w.WriteStartObject();
            w.WriteString("name", name);
            AreaFields(w, area);
            w.WriteEndObject();
        }
        w.WriteEndArray();
        w.WritePropertyName("door");
        CellValue(w, ShopLayout.Door);

        w.WritePropertyName("left");
        Vector(w, ShopLayout.LeftBoundX, ShopLayout.BoundY, 0);
        w.WritePropertyName("right");
        Vector(w, ShopLayout.RightBoundX, ShopLayout.BoundY, 0);
        w.WritePropertyName("rightWithBackStreet");
        // The grid's right edge is at -16 + 45 = 29; this bound lies half a cell beyond it.
        Vector(w, 29.5, ShopLayout.BoundY, 0);

        w.WriteStartObject("bus");
        w.WritePropertyName("busStart");
        Vector(w, ShopLayout.BusStartX, ShopLayout.BusY, 0);
        w.WritePropertyName("busStop");
        Vector(w, ShopLayout.BusStopX, ShopLayout.BusY, 0);
        w.WritePropertyName("busLeave");
        Vector(w, ShopLayout.BusLeaveX, ShopLayout.BusY, 0);
        w.WritePropertyName("cameraFollowOffset");
        Vector(w, 0, 1.5, 0);
        w.WriteEndObject();

        w.WriteStartArray("facility");
        foreach (var f in ShopLayout.Facilities())
        {
            w.WriteStartObject();
            w.WriteString("name", f.name);
            w.WriteNumber("kind", f.kind);
            w.WritePropertyName("position");
            // The position is the middle of the front edge. The + 1 counts the inclusive last
            // column and 2.0 keeps the half: guitai on columns 7–9 gives -16 + 17 / 2.0 = -7.5,
            // and row 7 gives y -3.
            Vector(w, ShopLayout.OriginX + (f.area.x0 + f.area.x1 + 1) / 2.0, ShopLayout.OriginY + f.area.y0, 0);
            w.WriteStartObject("area");
            AreaFields(w, f.area);
            w.WriteEndObject();
            w.WriteStartArray("footprint");
            // The array itself is written even when empty, so each facility has the same fields.
            if (f.hasFootprint && f.kind > 0)
                foreach (var c in f.area.Cells()) CellValue(w, c);
            w.WriteEndArray();
            w.WriteBoolean("isExist", f.isExist);
            w.WriteBoolean("flat", f.flat);
            w.WriteStartArray("children");
            foreach (var child in f.children)
            {
                w.WriteStartObject();
                w.WriteString("name", child.name);
                w.WritePropertyName("position");
                // A child is centred over its own width: place1 at column 36, two cells wide,
                // stands at x -16 + 36 + 1 = 21.
                Vector(w, ShopLayout.OriginX + child.x + child.width / 2.0, ShopLayout.OriginY + child.y, 0);
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteEndObject();
        }
        w.WriteEndArray();

        w.WriteStartArray("towards");
        foreach (var m in ShopLayout.Markers())
        {
            w.WriteStartObject();
            w.WriteString("name", m.name);
            w.WritePropertyName("position");
            // A marker sits at the centre of its cell, unlike a facility on its front edge:
            // guitai's cell (8, 6) becomes (-7.5, -3.5).
            Vector(w, ShopLayout.OriginX + m.x + 0.5, ShopLayout.OriginY + m.y + 0.5, 0);
            w.WritePropertyName("cell");
            CellValue(w, new Cell(m.x, m.y));
            w.WriteString("dirType", m.dirType);
            w.WriteNumber("rubbishRow", m.rubbishRow);
            w.WriteEndObject();
        }
        w.WriteEndArray();
        w.WriteEndObject();
    }

    /// <summary>
    /// Both corners are inclusive, so a reader gets the width as x1 - x0 + 1.
    /// </summary>
    private static void AreaFields(Utf8JsonWriter w, Area a)
    {
        w.WriteNumber("x0", a.x0);
        w.WriteNumber("y0", a.y0);
        w.WriteNumber("x1", a.x1);
        w.WriteNumber("y1", a.y1);
    }

    private static void CellValue(Utf8JsonWriter w, Cell c)
    {
        w.WriteStartObject();
        w.WriteNumber("x", c.x);
        w.WriteNumber("y", c.y);
        w.WriteNumber("z", 0);
        w.WriteEndObject();
    }

    /// <summary>
    /// Rounding to three places hides the noise of floats widened to double: 0.18f would otherwise
    /// be written as about 0.180000007.
    /// </summary>
    private static void Vector(Utf8JsonWriter w, double x, double y, double z)
    {
        w.WriteStartObject();
        w.WriteNumber("x", Math.Round(x, 3));
        w.WriteNumber("y", Math.Round(y, 3));
        w.WriteNumber("z", Math.Round(z, 3));
        w.WriteEndObject();
    }
}
