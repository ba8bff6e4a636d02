/*
 * Holds the shop layout as plain nested objects with no logic beyond one vector conversion.
 * ShopLayoutData is the root, and the other classes are reached through its fields. Objects and
 * lists start non-null, so a fresh layout can be walked without null checks, and its defaults
 * stand until overwritten.
 */
namespace Game.World;

/// <summary>The shop layout as the map generator writes it (content/Prefab/3D/ShopLayout.json): world positions in units, cells in grid cells.</summary>
public sealed class ShopLayoutData
{
    public GridLayout grid = new();
    public CameraLayout camera = new();
    public List<Area> areas = new();
    public CellLayout door = new();
    public PointLayout left = new() { x = -15.16f, y = 0.18f };
    public PointLayout right = new() { x = 19f, y = 0.18f };
    /// <summary>
    /// Lies 10.5 units further right than the plain right point (29.5 against 19), at the same
    /// height.
    /// </summary>
    public PointLayout rightWithBackStreet = new() { x = 29.5f, y = 0.18f };
    public BusLayout bus = new();
    public List<FacilityLayout> facility = new();
    public List<MarkerLayout> towards = new();
}

public sealed class PointLayout
{
    public float x;
    public float y;
    public float z;
    /// <summary>
    /// Built anew from x, y and z at each read, so changing the returned vector leaves the layout
    /// untouched.
    /// </summary>
    public Vector3 V => new(x, y, z);
}

public sealed class CellLayout
{
    public int x;
    public int y;
    public int z;
}

public sealed class GridLayout
{
    public PointLayout origin = new();
    public int width;
    public int height;
}

public sealed class CameraLayout
{
    public float orthographicSize = 12;
    public float initY = 0.18f;
}

/// <summary>An inclusive rectangle of cells with a name.</summary>
public sealed class Area
{
    public string name = "";
    /// <summary>
    /// Both corners count: x0 = 2 and x1 = 4 cover three columns, and all zeros still cover one
    /// cell.
    /// </summary>
    public int x0;
    public int y0;
    public int x1;
    public int y1;
}

public sealed class BusLayout
{
    public PointLayout busStart = new() { x = -26, y = -8 };
    public PointLayout busStop = new() { x = -9, y = -8 };
    public PointLayout busLeave = new() { x = 36, y = -8 };
    public PointLayout cameraFollowOffset = new() { y = 1.5f };
}

public sealed class FacilityLayout
{
    public string name = "";
    public int kind;
    /// <summary>The front edge's centre of the cells it stands on.</summary>
    public PointLayout position = new();
    public Area area = new();
    public List<CellLayout> footprint = new();
    public bool isExist;
    public bool flat;
    public List<ChildLayout> children = new();
}

public sealed class ChildLayout
{
    public string name = "";
    public PointLayout position = new();
}

public sealed class MarkerLayout
{
    public string name = "";
    public PointLayout position = new();
    /// <summary>
    /// Stored separately from position, so moving a marker means changing both.
    /// </summary>
    public CellLayout cell = new();
    public string dirType = "none";
    public int rubbishRow;
}
