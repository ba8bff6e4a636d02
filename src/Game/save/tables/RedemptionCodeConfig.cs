namespace Game.Save;

/// <summary>The gift-code table. Codes compare in upper case; the first row of a code answers for it.</summary>
public class RedemptionCodeConfig : ScriptableObject
{
    public RedemptionCodeRule dataRule = new();
    public List<RedemptionCodeData> datas = new();

    /// <summary>Rows already passed by a lookup, by upper-case code; filled while the game runs.</summary>
    [NonSerialized] public Dictionary<string, RedemptionCodeData> dic = new(StringComparer.Ordinal);

    /// <summary>The row of an upper-case code, or null.</summary>
    public RedemptionCodeData? GetData(string code)
    {
        if (code == null) return null;
        if (dic.TryGetValue(code, out var found)) return found;
        foreach (var row in datas)
        {
            if (row == null) continue;
            var upper = (row.code ?? "").ToUpperInvariant();
            dic.TryAdd(upper, row);
            if (upper == code) return row;
        }
        return null;
    }
}
