namespace Game.UI;

/// <summary>The compensation table: one offer per language group (1 English, 2 Chinese).</summary>
public class CompensationConfig : ScriptableObject
{
    public const int EnglishRow = 1;
    public const int ChineseRow = 2;

    public CompensationRule dataRule = new();
    public List<CompensationData> datas = new();

    /// <summary>Rows by id, filled as <see cref="GetData"/> walks the table.</summary>
    public Dictionary<int, CompensationData> dataDic = new();

    /// <summary>The row of an id, or null; rows passed on the way are remembered.</summary>
    public CompensationData? GetData(int id) => RowCache.Find(dataDic, datas, id, row => row.id);

    /// <summary>The row for the current language: the English offer in English, the Chinese one otherwise.</summary>
    public CompensationData? ForCurrentLanguage() =>
        GetData(Localization.GetCurrentLangageType() == Localization.LanguageType.English ? EnglishRow : ChineseRow);
}
