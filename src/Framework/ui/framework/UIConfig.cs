namespace OwnFramework.UI;

/// <summary>
/// The screen table, a data asset loaded from "UIConfig": the rows as authored and a lookup by asset
/// name filled as lookups walk the rows.
/// </summary>
public class UIConfig : ScriptableObject
{
    /// <summary>Where the table is loaded from.</summary>
    public const string AssetPath = "UIConfig";

    public List<UIInfoForm> uIInfoForms = new();

    [NotCloned] private Dictionary<string, UIInfoForm>? _uIInfoFormDic;

    /// <summary>Rows by asset name, as far as lookups have walked.</summary>
    public Dictionary<string, UIInfoForm> uIInfoFormDic => _uIInfoFormDic ??= new Dictionary<string, UIInfoForm>(StringComparer.Ordinal);

    /// <summary>
    /// The row of an asset name: the remembered one, else the first row of that name met while walking
    /// the rows from the start (every row passed is remembered, the first of a name winning); none at the end.
    /// </summary>
    public UIInfoForm? GetData(string name)
    {
        if (name == null) return null;
        if (uIInfoFormDic.TryGetValue(name, out var known)) return known;
        foreach (var row in uIInfoForms)
        {
            if (row == null) continue;
            uIInfoFormDic.TryAdd(row.AssetName ?? "", row);
            if (row.AssetName == name) return row;
        }
        return null;
    }
}
