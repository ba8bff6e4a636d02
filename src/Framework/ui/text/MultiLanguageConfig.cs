namespace Game.UI;

/// <summary>The older multi-language table: rows by numeric id, each holding its text (or sprite path) per language kind.</summary>
public class MultiLanguageConfig : ScriptableObject
{
    public List<LanguageData> languageInfos = new();
    /// <summary>Authoring data of the table tool; the game does not read it.</summary>
    public LanguageDataRule languageDataRule = new();

    private Dictionary<int, LanguageData>? m_languageDataDic;

    /// <summary>The rows by id, built from <see cref="languageInfos"/> when absent or empty (the first row of an id wins).</summary>
    public Dictionary<int, LanguageData> languageDataDic
    {
        get
        {
            if (m_languageDataDic == null || m_languageDataDic.Count == 0)
            {
                m_languageDataDic = new Dictionary<int, LanguageData>();
                foreach (var row in languageInfos)
                    if (row != null) m_languageDataDic.TryAdd(row.ID, row);
            }
            return m_languageDataDic;
        }
    }

    /// <summary>The text of a row in a language: the first entry of that kind; null when the row or the entry is missing.</summary>
    public string? GetSystemInfosByID(LanguageType language, int id)
    {
        if (!languageDataDic.TryGetValue(id, out var row) || row.content == null) return null;
        foreach (var entry in row.content)
            if (entry != null && entry.languageType == language) return entry.Contein;
        return null;
    }
}
