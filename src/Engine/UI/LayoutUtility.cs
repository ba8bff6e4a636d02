/*
 * Each getter here ends in GetLayoutProperty, which scans the object's components with a selector
 * for the wanted size. Nothing is cached, so a result reflects the components as they stand at the
 * call.
 */
namespace Engine.UI;

/// <summary>
/// Reads the layout sizes an object offers: of every enabled layout element on it, the one with the
/// highest priority that has an opinion (≥ 0) wins; at equal priority the larger value wins.
/// </summary>
public static class LayoutUtility
{
    public static float GetMinSize(RectTransform rect, int axis) => axis == 0 ? GetMinWidth(rect) : GetMinHeight(rect);
    public static float GetPreferredSize(RectTransform rect, int axis) => axis == 0 ? GetPreferredWidth(rect) : GetPreferredHeight(rect);
    public static float GetFlexibleSize(RectTransform rect, int axis) => axis == 0 ? GetFlexibleWidth(rect) : GetFlexibleHeight(rect);

    public static float GetMinWidth(RectTransform rect) => GetLayoutProperty(rect, e => e.minWidth, 0);
    public static float GetMinHeight(RectTransform rect) => GetLayoutProperty(rect, e => e.minHeight, 0);
    public static float GetFlexibleWidth(RectTransform rect) => GetLayoutProperty(rect, e => e.flexibleWidth, 0);
    public static float GetFlexibleHeight(RectTransform rect) => GetLayoutProperty(rect, e => e.flexibleHeight, 0);

    /// <summary>
    /// Preferred never falls below the minimum: min 50 with preferred 30 gives 50. The two scans
    /// are independent, so the values may come from different components.
    /// </summary>
    public static float GetPreferredWidth(RectTransform rect) =>
        MathF.Max(GetLayoutProperty(rect, e => e.minWidth, 0), GetLayoutProperty(rect, e => e.preferredWidth, 0));

    public static float GetPreferredHeight(RectTransform rect) =>
        MathF.Max(GetLayoutProperty(rect, e => e.minHeight, 0), GetLayoutProperty(rect, e => e.preferredHeight, 0));

    public static float GetLayoutProperty(RectTransform rect, Func<ILayoutElement, float> property, float defaultValue)
    {
        if (rect == null) return 0;
        var min = defaultValue;
        var maxPriority = int.MinValue;
        var comps = rect.gameObject.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not ILayoutElement e || comps[i].IsDestroyed) continue;
            if (comps[i] is Behaviour { enabled: false }) continue;
            var priority = e.layoutPriority;
            if (priority < maxPriority) continue;
            var prop = property(e);
            // Skipped before maxPriority is raised, so an element without an opinion doesn't hide
            // lower ones. Beside a graphic of priority 0 offering 80, a LayoutElement of priority
            // 1 wins with 120, but at −1 it leaves the 80 in place.
            if (prop < 0) continue;
            if (priority > maxPriority)
            {
                // A higher priority replaces the value even when its own is smaller.
                min = prop;
                maxPriority = priority;
            }
            else if (prop > min) min = prop;
        }
        return min;
    }
}
