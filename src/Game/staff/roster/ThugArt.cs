using System.Globalization;

namespace Game.Staff;

/// <summary>The pictures and counters the roster and its detail share.</summary>
public static class ThugArt
{
    /// <summary>The tint of a portrait not yet owned.</summary>
    public static readonly Color Unowned = new(0.05f, 0.05f, 0.07f, 1f);

    public static Sprite? Portrait(int number) =>
        Assets.loadSprite("Roles", "xiaoxiang_" + number.ToString(CultureInfo.InvariantCulture)) ?? Assets.loadSprite("Roles", "xiaoxiang_0");

    public static Sprite? Fragment(int quality) => Assets.loadSprite("CommonResource", "suipian_" + quality.ToString(CultureInfo.InvariantCulture));

    public static Sprite? Star(bool lit) => Assets.loadSprite("OtherCommonUI", lit ? "star_1" : "star_0");

    public static Sprite? FightType(int fightType) => Assets.loadSprite("CommonResource", fightType != 0 ? "jinzhan" : "yuancheng");

    /// <summary>The fragments of a quality the player holds (0 for a quality outside 1 to 4).</summary>
    public static int FragmentsHeld(int quality)
    {
        var debris = Player.Instance.debris;
        return quality >= 1 && quality <= debris.Length ? debris[quality - 1] : 0;
    }

    /// <summary>The children of an object, as a list taken now (safe to destroy while walking it).</summary>
    public static List<Transform> Children(Transform parent) => Enumerable.Range(0, parent.childCount).Select(parent.GetChild).ToList();

    /// <summary>Puts a row (a header) at a depth of a scroll's content; answers the depth below it.</summary>
    public static float PlaceRow(RectTransform? rt, float y, float height)
    {
        if (rt == null || !rt.gameObject.activeSelf) return y;
        rt.anchoredPosition = new Vector2(rt.anchoredPosition.x, -y);
        return y + height + ThugUIView.Gap;
    }

    /// <summary>Lays a grid's shown children out in rows of columns from a depth; answers the depth below it.</summary>
    public static float LayGrid(RectTransform? grid, float y, int columns, Vector2 cell)
    {
        if (grid == null || !grid.gameObject.activeSelf) return y;
        var gap = ThugUIView.Gap;
        var items = Children(grid).Where(t => t.gameObject.activeSelf).ToList();
        var rows = (items.Count + columns - 1) / columns;
        var width = columns * cell.x + (columns - 1) * gap;
        for (var i = 0; i < items.Count; i++)
            ((RectTransform)items[i]).anchoredPosition = new Vector2(-width / 2 + cell.x / 2 + (i % columns) * (cell.x + gap), -(i / columns) * (cell.y + gap));
        var height = rows * cell.y + Math.Max(0, rows - 1) * gap;
        grid.anchoredPosition = new Vector2(grid.anchoredPosition.x, -y);
        grid.sizeDelta = new Vector2(grid.sizeDelta.x, height);
        return y + height + gap;
    }

    /// <summary>A new card on a grid: the card template at <paramref name="path"/> made under <paramref name="grid"/> and shown.</summary>
    public static T NewCard<T>(string path, RectTransform grid) where T : Component
    {
        var go = EngineObject.Instantiate(Resources.Load<GameObject>(path)!, grid);
        go.SetActive(true);
        return go.GetComponent<T>()!;
    }

    /// <summary>Takes every card off the grids (switched off at once, destroyed at the frame's end).</summary>
    public static void ClearCards(params RectTransform?[] grids)
    {
        foreach (var grid in grids)
        {
            if (grid == null) continue;
            foreach (var child in Children(grid))
            {
                child.gameObject.SetActive(false);
                EngineObject.Destroy(child.gameObject);
            }
        }
    }

    /// <summary>
    /// Lays the owned grid under its header and the grid of the others under theirs, one under the other,
    /// and sizes the scroll's content to them.
    /// </summary>
    public static void LayOwnedAndOthers(RectTransform? content, RectTransform? ownedHeader, RectTransform? owned, RectTransform? othersHeader, RectTransform? others, int columns, Vector2 cell)
    {
        var y = 0f;
        y = PlaceRow(ownedHeader, y, ThugUIView.HeaderHeight);
        y = LayGrid(owned, y, columns, cell);
        y = PlaceRow(othersHeader, y, ThugUIView.HeaderHeight);
        y = LayGrid(others, y, columns, cell);
        if (content != null) content.sizeDelta = new Vector2(content.sizeDelta.x, y + ThugUIView.Gap);
    }

    /// <summary>"held/needed", red while short, green once enough.</summary>
    public static string Counter(int held, int needed) =>
        CommonFunction.FormatText(held < needed ? "<color=red>{0}</color>/{1}" : "<color=green>{0}</color>/{1}", held, needed);
}
