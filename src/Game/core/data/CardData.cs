using Game.Staff;

namespace Game.Core;

/// <summary>
/// A subordinate card: the subordinate; as drawn, whether the roster lacked it then and the shards it
/// gives when owned; as the game's settings make it, whether the player lacks it and its card value.
/// </summary>
public class CardData
{
    public SubmissiveData? submissiveData;
    public bool isNew;
    public int debris;
    public bool notOwned;
    public int cardValue;
}
