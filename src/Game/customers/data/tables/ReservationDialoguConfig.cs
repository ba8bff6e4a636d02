namespace Game.Customers;

/// <summary>The reservation dialogues: one per reservation a customer row's order trigger names.</summary>
public class ReservationDialoguConfig : ScriptableObject
{
    public ReservationDialoguDataRule rule = new();
    public List<ReservationDialoguData> info = new();

    /// <summary>The first row of a reservation id, or null (no log line).</summary>
    public ReservationDialoguData? GetDialogue(int reservationId) => info.Find(r => r != null && r.id == reservationId);
}
