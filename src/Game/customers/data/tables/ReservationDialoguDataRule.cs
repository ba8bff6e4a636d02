namespace Game.Customers;

/// <summary>The source sheet's column of each reservation dialogue field; not read.</summary>
[Serializable]
public class ReservationDialoguDataRule
{
    public int id;
    public int name;
    public int characterId;
}
