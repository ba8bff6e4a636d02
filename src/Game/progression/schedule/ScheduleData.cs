namespace Game.Progression;

/// <summary>One entry of the schedule: a customer's main-line event, unlocked by reputation.</summary>
[Serializable]
public class ScheduleData
{
    public int id;
    /// <summary>Name in the base language; localized by "Schedule_" + id; also the analytics value.</summary>
    public string name = "";
    public string desc = "";
    /// <summary>The reputation that unlocks the entry; also the price of carrying it out from the schedule alarm.</summary>
    public int coinExpend;
    public int coinGet;
    public int popGet;
    /// <summary>Gold bars paid; the entry card shows the prop of this id.</summary>
    public int bookcaseGet;
    public int favorDegreeGetType;
    public int favorDegreeGetNum;
    public bool isCompelted;
    /// <summary>The customer the entry card shows.</summary>
    public int roleID;

    /// <summary>The entry's name in the player's language.</summary>
    public string ShownName() => Localization.Get(name, LanguageKey(), 0);

    /// <summary>The entry's description in the player's language.</summary>
    public string ShownDesc() => Localization.Get(desc, LanguageKey(), 1);

    private string LanguageKey() => LanguageConfigData.Schedule + id.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
