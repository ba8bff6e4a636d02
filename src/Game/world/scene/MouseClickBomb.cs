namespace Game.World;

/// <summary>
/// On a grid: a click explodes the cell under the pointer and the plus of cells two steps around it.
/// An exploded cell is marked in the grid's property store, the floor under its block becomes the
/// exploded floor, its foreground tile goes and an explosion is left at its centre. Border tiles never explode.
/// </summary>
public class MouseClickBomb : MonoBehaviour
{
    public const string ExplosionPath = "Prefab/Effect/Explosion";

    /// <summary>The offsets that explode after the clicked cell, in order.</summary>
    public static readonly Vector3Int[] PlusOffsets =
    {
        new(-1, 0, 0), new(-2, 0, 0), new(1, 0, 0), new(2, 0, 0), new(0, -1, 0), new(0, -2, 0), new(0, 1, 0), new(0, 2, 0),
    };

    public TileBase? m_Border;
    public TileBase? m_ExplodedFloor;
    public GameObject? m_Explosion;
    /// <summary>The camera the click is seen through (the main camera when none is set).</summary>
    public Camera? m_Camera;

    private Grid? grid;
    private GridInformation? store;
    private Tilemap? foreground;
    private Tilemap? background;

    protected override void Start()
    {
        grid = GetComponent<Grid>();
        store = gameObject.GetOrAddComponent<GridInformation>();
        foreground = transform.Find("Foreground")?.GetComponent<Tilemap>();
        background = transform.Find("Background")?.GetComponent<Tilemap>();
        m_Explosion ??= Resources.Load<GameObject>(ExplosionPath);
    }

    protected override void Update()
    {
        if (grid == null || !Input.GetMouseButtonDown(0)) return;
        var camera = m_Camera != null ? m_Camera : Camera.main;
        if (camera == null) return;
        var world = camera.ScreenToWorldPoint(new Vector3(Input.mousePosition.x, Input.mousePosition.y, camera.transform.position.z));
        world.z = grid.transform.position.z;
        Explode(grid.WorldToCell(world));
    }

    /// <summary>Explodes a cell and the plus around it.</summary>
    public void Explode(Vector3Int cell)
    {
        ExplodeCell(cell);
        foreach (var o in PlusOffsets) ExplodeCell(cell + o);
    }

    public void ExplodeCell(Vector3Int cell)
    {
        if (foreground == null || store == null) return;
        if (m_Border != null && foreground.GetTile(cell) == m_Border) return;
        store.ErasePositionProperty(cell, Destructible.ExplodedProperty);
        store.SetPositionProperty(cell, Destructible.ExplodedProperty, 1);
        for (var y = cell.y - 1; y <= cell.y + 1; y++)
            for (var x = cell.x - 1; x <= cell.x + 1; x++)
            {
                var c = new Vector3Int(x, y, cell.z);
                if (foreground.HasTile(c)) background?.SetTile(c, m_ExplodedFloor);
            }
        foreground.SetTile(cell, null);
        if (m_Explosion == null || grid == null) return;
        var at = grid.LocalToWorld(new Vector3(cell.x + 0.5f, cell.y + 0.5f, 0));
        Instantiate(m_Explosion, at, null);
    }
}
