namespace Game.Save;

/// <summary>One prop of the collection book, assembled from fragments and claimed once for a clerk buff.</summary>
[Serializable]
public class PropData
{
    public int PropID;
    public string Desc = "";
    /// <summary>Name in the table's language; localized by "Prop_" + id.</summary>
    public string Name = "";
    /// <summary>Where to get it.</summary>
    public string GetPath = "";
    /// <summary>The roles it belongs to.</summary>
    public string RoleIDs = "";
    /// <summary>Folder and name of the prop's icon joined by "|"; "Null" keeps the template's icon.</summary>
    public string IconPath = "";
    /// <summary>Folder and name of the fragment icon joined by "|".</summary>
    public string DebrisIconPath = "";
    /// <summary>Fragments needed to complete the prop.</summary>
    public int FragmentCount;
    /// <summary>A clerk power name and a number joined by "|": the buff given when the prop is claimed.</summary>
    public string SkillBuff = "";
}
