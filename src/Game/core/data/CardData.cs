using Game.Staff;

namespace Game.Core;

/// <summary>A drawn card: the subordinate, whether the player lacks it, and its card value.</summary>
public class CardData
{
    public SubmissiveData? submissiveData;
    public bool notOwned;
    public int cardValue;
}
