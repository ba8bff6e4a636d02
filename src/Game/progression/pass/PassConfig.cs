namespace Game.Progression;

/// <summary>The season pass's levels, titles and season window.</summary>
public class PassConfig : ScriptableObject
{
    public PassRule dataRule = new();
    public string titleNameCN = "";
    public string titleNameEN = "";
    /// <summary>The title in traditional Chinese; the simplified title stands in when it is empty.</summary>
    public string titleNameTD = "";
    /// <summary>The start of the one season of a table without <see cref="seasons"/>, as a local date-time text.</summary>
    public string startTime = "";
    /// <summary>The length in days of the one season of a table without <see cref="seasons"/>.</summary>
    public int duration;
    /// <summary>The seasons, one after another; a table without them has the one season of <see cref="startTime"/> and <see cref="duration"/>.</summary>
    public List<PassSeason> seasons = new();
    public List<PassData> datas = new();
    public Dictionary<int, PassData> dic = new();

    /// <summary>The row of a level; the list is walked (and cached) on a miss; nothing when no row has it.</summary>
    public PassData? GetData(int lv) => RowCache.Find(dic, datas, lv, r => r.lv);

    /// <summary>The seasons of the table: its rows, or the one season of its start and length.</summary>
    public IReadOnlyList<PassSeason> Seasons =>
        seasons.Count > 0 ? seasons : new[] { new PassSeason { startTime = startTime, duration = duration } };

    /// <summary>The screen title in a language: English for "En", traditional for "Ch-Td" (the simplified one when
    /// that is missing), simplified for any other.</summary>
    public string TitleFor(string language) => language switch
    {
        "En" => titleNameEN,
        "Ch-Td" when !string.IsNullOrEmpty(titleNameTD) => titleNameTD,
        _ => titleNameCN,
    };
}

/// <summary>One season of the pass: from its start, a local date-time text, for its days.</summary>
public class PassSeason
{
    public string startTime = "";
    public int duration;
}

/// <summary>One level of the pass: its free, ad and bought prizes, in that order.</summary>
public class PassData
{
    public int lv;
    public List<CommonPrizes> prizes = new();
}

/// <summary>The column numbers of the pass sheet.</summary>
public class PassRule
{
    public int lv;
    public int nomalPrize;
    public int advPrize;
    public int choicenessPrize;
}
