namespace Game.Customers;

/// <summary>The dialogue of one reservation.</summary>
[Serializable]
public class ReservationDialoguData
{
    /// <summary>The reservation id.</summary>
    public int id;
    public string name = "";
    /// <summary>The customer who offers it.</summary>
    public int characterId;
    /// <summary>Lines: speaker id, "|", text (simplified Chinese; localized under "ReservationDialogu_" + id, one text per line).</summary>
    public List<string> dialogueList = new();
}
