namespace Game.Progression;

/// <summary>The season pass's levels, titles and season window.</summary>
public class PassConfig : ScriptableObject
{
    public PassRule dataRule = new();
    public string titleNameCN = "";
    public string titleNameEN = "";
    /// <summary>The title in traditional Chinese; the simplified title stands in when it is empty.</summary>
    public string titleNameTD = "";
    public string startTime = "";
    public int duration;
    public List<PassData> datas = new();
    public Dictionary<int, PassData> dic = new();

    /// <summary>The row of a level; the list is walked (and cached) on a miss; nothing when no row has it.</summary>
    public PassData? GetData(int lv) => RowCache.Find(dic, datas, lv, r => r.lv);

    /// <summary>The screen title in a language: English for "En", traditional for "Ch-Td" (the simplified one when
    /// that is missing), simplified for any other.</summary>
    public string TitleFor(string language) => language switch
    {
        "En" => titleNameEN,
        "Ch-Td" when !string.IsNullOrEmpty(titleNameTD) => titleNameTD,
        _ => titleNameCN,
    };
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
