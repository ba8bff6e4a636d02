/*
 * Holds reservation dialogues as a plain list, without an id index or duplicate check.
 */
namespace Game.Customers;

/// <summary>The reservation dialogues.</summary>
public class ReservationDialoguConfig : ScriptableObject
{
    public ReservationDialoguDataRule rule = new();
    public List<ReservationDialoguData> info = new();
}
