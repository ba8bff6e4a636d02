namespace Engine;

/// <summary>Which colliders of one kind (3D or 2D) a query over a mask of layers finds.</summary>
internal static class ColliderQuery
{
    /// <summary>
    /// The colliders of <paramref name="colliders"/> (read from a copy, so a query's callers may change the list)
    /// that are alive, active and enabled and on a layer of <paramref name="layerMask"/>; a trigger only when
    /// <paramref name="hitTriggers"/>.
    /// </summary>
    public static IEnumerable<T> Live<T>(List<T> colliders, int layerMask, bool hitTriggers, Func<T, bool> isTrigger) where T : Behaviour
    {
        foreach (var c in colliders.ToArray())
        {
            if (c.IsDestroyed || !c.isActiveAndEnabled) continue;
            if ((layerMask & (1 << c.gameObject.layer)) == 0) continue;
            if (isTrigger(c) && !hitTriggers) continue;
            yield return c;
        }
    }
}
