namespace Game.Shop;

/// <summary>One furniture item of the fit-out table.</summary>
[Serializable]
public class DecorationData
{
    public int id;
    /// <summary>Default name (simplified Chinese); text 0 of "DecorationData_" + id.</summary>
    public string name = "";
    /// <summary>Icon sprite name; shooting stands' names contain "shejitai".</summary>
    public string spritPath = "";
}
