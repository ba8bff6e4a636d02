namespace AssetGen.Map;

/// <summary>
/// The one definition of the shop's layout, in grid cells: the walkable floor, every facility's
/// footprint and object, every marker people walk to, the camera bounds and the bus points. The map
/// generator writes the walk map and footprints, the facility standing cells and the scene layout
/// from it, so the three files agree by construction.
///
/// The grid's origin is at world (-16, -10); a cell is 1×1 and its centre is origin + (x + 0.5, y + 0.5).
/// The street runs along the front (rows 0–3), the shop floor is columns 4–33 × rows 4–15 with the
/// door in the front wall, seven columns from the left wall: the front row between them is kept clear
/// for the line of customers waiting at the door, which stands every second cell to its left, the shooting range along the back of the middle and right,
/// and the back street (the garden) lies behind the right-hand wall, columns 35–44.
/// </summary>
public static class ShopLayout
{
    public const int OriginX = -16;
    public const int OriginY = -10;
    public const int Width = 45;
    public const int Height = 20;

    /// <summary>
    /// Rectangles of cells, inclusive, that the art paints. The street and the back street run one column
    /// past the grid: with the back street open the camera's right bound (29.5) shows half of that column.
    /// </summary>
    public static readonly Area ShopFloor = new(4, 4, 33, 15);
    public static readonly Area BackStreet = new(35, 4, Width, 15);
    public static readonly Area Road = new(0, 0, Width, 2);
    public static readonly Area Sidewalk = new(0, 3, Width, 3);
    public static readonly Area BackWall = new(3, 16, 34, 17);
    public static readonly Area LeftWall = new(3, 4, 3, 15);
    public static readonly Area DividerWall = new(34, 4, 34, 15);
    /// <summary>The shooting lanes behind the stands: part of the floor, never walkable.</summary>
    public static readonly Area ShootingLanes = new(14, 13, 33, 15);
    /// <summary>The door: the gap in the front wall, and the cell inside it where people appear.</summary>
    public static readonly Cell Door = new(11, 4);
    /// <summary>Where leaving customers walk out, just right of the door (clear of the door line).</summary>
    public static readonly Cell Leave = new(12, 4);

    /// <summary>
    /// World x of the camera's bound objects, the visible ends of the world: on the left the outer face of the
    /// left wall (nothing is drawn beyond it above the street); the back street moves "right" to 29.5 when it opens.
    /// </summary>
    public const float LeftBoundX = OriginX + 3;
    public const float RightBoundX = 19f;
    public const float BoundY = 0.18f;

    /// <summary>World points of the customer bus on the road.</summary>
    public const float BusY = -8f;
    public const float BusStartX = -26f;
    public const float BusStopX = -3f;
    public const float BusLeaveX = 36f;

    /// <summary>Every walkable cell of the shop, the door first, then by x and y ascending.</summary>
    public static IReadOnlyList<Cell> WalkCells()
    {
        var cells = new List<Cell> { Door };
        for (var x = ShopFloor.x0; x <= ShopFloor.x1; x++)
            for (var y = ShopFloor.y0; y <= ShopFloor.y1; y++)
            {
                var c = new Cell(x, y);
                if (c == Door || ShootingLanes.Contains(c)) continue;
                cells.Add(c);
            }
        return cells;
    }

    /// <summary>
    /// The facility objects in the order of the scene's `facility` children. The back-street gate is
    /// the second-to-last child and the storefront ("menmian") the last, as the world scene expects.
    /// </summary>
    public static IReadOnlyList<Facility> Facilities()
    {
        var list = new List<Facility>();
        for (var k = 1; k <= 10; k++)
        {
            var x = 14 + 2 * (k - 1);
            var kind = k <= 6 ? 1 + 5 * (k - 1) : 146 + 5 * (k - 7);
            list.Add(new Facility("shejitai" + k, kind, new Area(x, 11, x + 1, 12)));
        }
        list.Add(new Facility("guitai", 31, new Area(7, 7, 9, 8)));
        list.Add(new Facility("zhangui", 36, new Area(9, 11, 10, 14), isExist: true));
        // The tip cabinet holds the cash box; it stands once it is bought, and the box is collected at it.
        list.Add(new Facility("xiaofeigui", 41, new Area(10, 8, 10, 8)));
        // The fixed targets: one target over the lane of each of the first six stands.
        var targets = new List<Child>();
        for (var k = 0; k < 6; k++) targets.Add(new Child("target" + (k + 1), 15 + 2 * k, 14));
        list.Add(new Facility("gudingba", 46, new Area(14, 14, 25, 14), children: targets));
        list.Add(new Facility("penzai", 51, new Area(13, 15, 13, 15)));
        list.Add(new Facility("yingbindeng", 56, new Area(17, 4, 17, 4)));
        list.Add(new Facility("guashi", 61, new Area(6, 15, 6, 15)));
        list.Add(new Facility("shujia", 66, new Area(4, 8, 4, 9)));
        list.Add(new Facility("yidongba", 71, new Area(26, 14, 33, 14)));
        list.Add(new Facility("yidongba2", 71, new Area(26, 15, 33, 15), hasFootprint: false));
        list.Add(new Facility("chuwugui", 76, new Area(4, 14, 4, 15)));
        list.Add(new Facility("kongtiao", 81, new Area(33, 4, 33, 5)));
        list.Add(new Facility("yuletai", 86, new Area(15, 4, 16, 4)));
        list.Add(new Facility("zhanshijia", 91, new Area(21, 4, 22, 4)));
        list.Add(new Facility("yinliaogui", 96, new Area(18, 4, 19, 4)));
        // The carpet lies flat under the lounge: people walk over it, so it takes no cells.
        list.Add(new Facility("ditan", 101, new Area(24, 5, 30, 8), hasFootprint: false, flat: true));
        list.Add(new Facility("canzhuo", 106, new Area(25, 6, 26, 7)));
        list.Add(new Facility("jiujia", 111, new Area(33, 7, 33, 8)));
        list.Add(new Facility("xuanchuangui", 116, new Area(23, 4, 24, 4)));
        list.Add(new Facility("shafa", 121, new Area(28, 4, 30, 4)));
        // The back street.
        list.Add(new Facility("diaoxiang", 126, new Area(39, 12, 40, 13)));
        var parking = new List<Child>();
        for (var n = 0; n < 4; n++) parking.Add(new Child("place" + (n + 1), 36 + 2 * n, 4, 2));
        list.Add(new Facility("tingchewei", 131, new Area(36, 4, 43, 6), children: parking));
        var beds = new List<Child>();
        foreach (var x in new[] { 36, 37, 38, 41, 42, 43 }) beds.Add(new Child("bed" + (beds.Count + 1), x, 9));
        list.Add(new Facility("miaopu", 136, new Area(36, 9, 43, 10), children: beds));
        list.Add(new Facility("daoChang", 141, new Area(41, 13, 44, 15)));
        list.Add(new Facility("BackStreetGate", 0, new Area(34, 7, 34, 8), hasFootprint: false));
        list.Add(new Facility("menmian", 0, new Area(7, 3, 16, 3), hasFootprint: false));
        return list;
    }

    /// <summary>
    /// The markers under `towards`: the standing cell of each facility kind (named by its kind),
    /// the eight places at the gun showcase, the door and leave points, the special customers'
    /// points and the four rubbish areas.
    /// </summary>
    public static IReadOnlyList<Marker> Markers()
    {
        var list = new List<Marker>
        {
            new("门口", Door.x, Door.y, "up", kind: 1002, people: 11),
            new("离开", Leave.x, Leave.y, "down", kind: 1001, people: 99),
            new("离开1", Leave.x, Leave.y, "down"),
        };
        for (var k = 1; k <= 10; k++)
        {
            var kind = k <= 6 ? 1 + 5 * (k - 1) : 146 + 5 * (k - 7);
            list.Add(new Marker("shejitai" + k, 14 + 2 * (k - 1), 10, "up", kind, people: 1));
        }
        list.Add(new Marker("guitai", 8, 6, "right", 31, people: 1));
        // The showcase is browsed from both sides: three places on its left facing right, five on its right
        // facing left. Each side's places step in and out a cell by turns, so neighbours never stand in one
        // column and the bubbles over their heads stay apart.
        var showcase = new (int x, int y, string dir)[]
        {
            (8, 14, "right"), (7, 13, "right"), (8, 12, "right"),
            (11, 14, "left"), (12, 13, "left"), (11, 12, "left"), (12, 11, "left"), (11, 10, "leftUp"),
        };
        for (var s = 0; s < showcase.Length; s++)
            list.Add(new Marker("zhangui" + (s + 1), showcase[s].x, showcase[s].y, showcase[s].dir, 36, people: 8));
        list.Add(new Marker("xiaofeigui", 11, 7, "leftUp", 41, people: 1));
        list.Add(new Marker("penzai", 12, 15, "right", 51, people: 1));
        list.Add(new Marker("yingbindeng", 17, 5, "down", 56, people: 1));
        list.Add(new Marker("guashi", 6, 14, "up", 61, people: 1));
        list.Add(new Marker("shujia", 5, 9, "left", 66, people: 1));
        list.Add(new Marker("yidongba", 27, 10, "up", 71, people: 1));
        list.Add(new Marker("chuwugui", 5, 14, "left", 76, people: 1));
        list.Add(new Marker("kongtiao", 32, 5, "right", 81, people: 1));
        list.Add(new Marker("yuletai", 15, 5, "down", 86, people: 1));
        list.Add(new Marker("zhanshijia", 21, 5, "down", 91, people: 1));
        list.Add(new Marker("yinliaogui", 18, 5, "down", 96, people: 1));
        list.Add(new Marker("ditan", 28, 7, "down", 101, people: 2));
        list.Add(new Marker("canzhuo", 24, 6, "right", 106, people: 2));
        list.Add(new Marker("jiujia", 32, 8, "right", 111, people: 1));
        list.Add(new Marker("xuanchuangui", 23, 5, "down", 116, people: 1));
        list.Add(new Marker("shafa", 29, 5, "down", 121, people: 2));
        list.Add(new Marker("buyGun", 13, 8, "left", 1003, people: 1));
        // Special customers' points and the scripted customers' points.
        list.Add(new Marker("AddPeople", 15, 8, "down"));
        list.Add(new Marker("AdGet", 17, 8, "down"));
        list.Add(new Marker("GameGet", 19, 8, "down"));
        list.Add(new Marker("ClickGet", 22, 9, "down"));
        list.Add(new Marker("StealGold", 11, 9, "left"));
        list.Add(new Marker("ScareAway", 24, 9, "down"));
        // Beside the counter and clear of the door: the cells around a special customer's point are closed while it stands there.
        list.Add(new Marker("DebtCollection", 6, 7, "right"));
        list.Add(new Marker("Rush", 27, 9, "down"));
        // Away from the special customers' points: a customer waiting here closes the cells around it until its bubble is tapped.
        list.Add(new Marker("SignPop", 5, 12, "right"));
        list.Add(new Marker("MainLine", 29, 9, "down"));
        list.Add(new Marker("Rubbish1", 16, 7, "none", rubbishRow: 2));
        list.Add(new Marker("Rubbish2", 21, 7, "none", rubbishRow: 2));
        list.Add(new Marker("Rubbish3", 30, 7, "none", rubbishRow: 1));
        list.Add(new Marker("Rubbish4", 12, 12, "none", rubbishRow: 1));
        return list;
    }
}

/// <summary>A grid cell (z is always 0 on the shop floor).</summary>
public readonly record struct Cell(int x, int y);

/// <summary>An inclusive rectangle of cells.</summary>
public readonly record struct Area(int x0, int y0, int x1, int y1)
{
    public bool Contains(Cell c) => c.x >= x0 && c.x <= x1 && c.y >= y0 && c.y <= y1;

    public IEnumerable<Cell> Cells()
    {
        for (var x = x0; x <= x1; x++)
            for (var y = y0; y <= y1; y++)
                yield return new Cell(x, y);
    }
}

/// <summary>A named part of a facility object (a target, a parking place, a bed, a clerk's place), placed at a cell's front edge.</summary>
public sealed record Child(string name, int x, int y, int width = 1);

/// <summary>
/// A facility object: its scene name, its kind (the furniture id of its first level, 0 for scenery),
/// the cells it stands on (taken out of the walk map when bought unless it has no footprint) and
/// whether it stands from the start.
/// </summary>
public sealed class Facility
{
    public Facility(string name, int kind, Area area, bool isExist = false, bool hasFootprint = true, bool flat = false,
        IReadOnlyList<Child>? children = null)
    {
        this.name = name;
        this.kind = kind;
        this.area = area;
        this.isExist = isExist;
        this.hasFootprint = hasFootprint;
        this.flat = flat;
        this.children = children ?? Array.Empty<Child>();
    }

    public string name { get; }
    public int kind { get; }
    public Area area { get; }
    public bool isExist { get; }
    public bool hasFootprint { get; }
    public bool flat { get; }
    public IReadOnlyList<Child> children { get; }
}

/// <summary>
/// A marker under `towards`: a cell people walk to, the direction they face there, and for the
/// standing cell of a facility its kind and how many people it takes; a rubbish area has its half side.
/// </summary>
public sealed record Marker(string name, int x, int y, string dirType, int kind = 0, int people = 0, int rubbishRow = 0);
