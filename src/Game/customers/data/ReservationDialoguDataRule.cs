namespace Game.Customers;

/// <summary>The source-sheet columns of the reservation dialogue table; not read.</summary>
[Serializable]
public class ReservationDialoguDataRule
{
    public int id;
    public int name;
    public int characterId;
}
