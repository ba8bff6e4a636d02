namespace Game.Save;

/// <summary>The blind-box prize table; a prize is drawn with a chance proportional to its weight.</summary>
public class BoxRewardConfig : ScriptableObject
{
    public List<BoxReward> datas = new();

    /// <summary>
    /// The prize at which the running sum of the weights, in table order, first reaches
    /// <paramref name="r"/> (1 to the sum of the weights); null when <paramref name="r"/> lies outside.
    /// </summary>
    public BoxReward? GetRewardAt(int r)
    {
        if (r < 1) return null;
        long sum = 0;
        foreach (var row in datas)
        {
            if (row == null) continue;
            sum += row.weight;
            if (sum >= r) return row;
        }
        return null;
    }

    /// <summary>A prize drawn by weight; null when the weights sum to 0 or less.</summary>
    public BoxReward? RandomReward(Random? random = null)
    {
        var total = datas.Where(d => d != null).Sum(d => (long)d.weight);
        if (total <= 0) return null;
        var r = (random ?? RandomSource.Generator).NextInt64(1, total + 1);
        return GetRewardAt((int)Math.Min(r, int.MaxValue));
    }
}
