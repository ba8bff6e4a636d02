namespace Game.Battle;

/// <summary>Chooses among the actors a search found; this base keeps them all.</summary>
public class BaseFilter
{
    public enum FILTER
    {
        MIN_DIS = 0,
        MIN_X = 1,
        MIN_Y = 2,
        MIN_Z = 3,
    }

    public FILTER mFilterType;
    /// <summary>1 keeps the single best candidate; any other value keeps them all.</summary>
    public int mCount;

    public BaseFilter(FILTER type, int count)
    {
        mFilterType = type;
        mCount = count;
    }

    public virtual List<BaseActor>? doFilter(Vector3 position, List<BaseActor>? candidates) => candidates;

    /// <summary>Whether any candidate provokes (a "Provoke" property above 0).</summary>
    public bool judgeProvoke(List<BaseActor>? candidates) =>
        candidates != null && candidates.Any(c => (c.mData?.getAdditionProperty(BufProperty.Provoke) ?? 0) > 0);
}
