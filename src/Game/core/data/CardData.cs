using Game.Staff;

namespace Game.Core;

/// <summary>A drawn card: the subordinate, whether the roster lacked it when it was drawn, and the shards it gives when owned.</summary>
public class CardData
{
    public SubmissiveData? submissiveData;
    public bool isNew;
    public int debris;
}
