namespace Game.Customers;

/// <summary>The dialogue of a reservation, by the reservation id that a customer's order trigger names.</summary>
[Serializable]
public class ReservationDialoguData
{
    public int id;
    public string name = "";
    public int characterId;
    public List<string> dialogueList = new();
}
