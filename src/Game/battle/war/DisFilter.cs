/*
 * Narrows candidate actors to a target through doFilter. judgeProvoke picks between two scans: one
 * over the Provoke property, the other ranking by Priority and getEffectDis. No state changes
 * between calls.
 */
namespace Game.Battle;

/// <summary>
/// Chooses by provocation first (the strongest provoker alone), then, keeping one, by hit priority and
/// then by the nearest by the filter's measure; the earlier candidate wins a tie.
/// </summary>
public class DisFilter : BaseFilter
{
    public DisFilter(FILTER type, int count) : base(type, count) { }

    public override List<BaseActor>? doFilter(Vector3 position, List<BaseActor>? candidates)
    {
        if (candidates == null || candidates.Count == 0) return candidates;
        if (judgeProvoke(candidates))
        {
            BaseActor? provoker = null;
            // Starting at the lowest int lets an actor without mData, counted as 0, still be
            // chosen.
            var most = int.MinValue;
            foreach (var c in candidates)
            {
                var p = c.mData?.getAdditionProperty(BufProperty.Provoke) ?? 0;
                if (p > most) { most = p; provoker = c; }
            }
            return new List<BaseActor> { provoker! };
        }
        // Any other count returns the same list instance, so changing the result changes the
        // input.
        if (mCount != 1) return candidates;
        var best = candidates[0];
        var bestDis = getEffectDis(position, best.transform.position);
        for (var i = 1; i < candidates.Count; i++)
        {
            var c = candidates[i];
            var dis = getEffectDis(position, c.transform.position);
            var pc = Priority(c);
            var pb = Priority(best);
            // Against a best of priority 1 at distance 2, priority 3 at distance 9 wins, but
            // priority 1 at distance 2 does not.
            if (pc > pb || (pc == pb && dis < bestDis))
            {
                best = c;
                bestDis = dis;
            }
        }
        return new List<BaseActor> { best };
    }

    private static int Priority(BaseActor a) => a is BattleActor f ? f.getHitPriority() : 1;

    /// <summary>
    /// From (0,0,0) to (3,4,0), MIN_X measures 3 and the default 5.
    /// </summary>
    public float getEffectDis(Vector3 a, Vector3 b) => mFilterType switch
    {
        FILTER.MIN_X => MathF.Abs(a.x - b.x),
        FILTER.MIN_Y => MathF.Abs(a.y - b.y),
        FILTER.MIN_Z => MathF.Abs(a.z - b.z),
        _ => Vector3.Distance(a, b),
    };
}
