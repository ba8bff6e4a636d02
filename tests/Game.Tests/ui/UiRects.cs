namespace Game.Tests.UI;

/// <summary>Where screen elements stand relative to each other.</summary>
public static class UiRects
{
    /// <summary>The element's rectangle in the local space of <paramref name="space"/>, one of its ancestors.</summary>
    public static Rect Within(Engine.UI.RectTransform rt, Transform space)
    {
        var corners = new Vector3[4];
        rt.GetWorldCorners(corners);
        var a = space.InverseTransformPoint(corners[0]);
        var b = space.InverseTransformPoint(corners[2]);
        return new Rect(a.x, a.y, b.x - a.x, b.y - a.y);
    }
}
