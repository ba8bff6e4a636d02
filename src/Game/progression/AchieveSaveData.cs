namespace Game.Progression;

/// <summary>One live achievement chain as saved: the row it shows and its counted progress.</summary>
[Serializable]
public class AchieveSaveData
{
    public int id;
    public int nextId = -1;
    public int curNum;
    public AchieveType type;
    /// <summary>Written false; nothing sets it.</summary>
    public bool finished;
    /// <summary>The last row's reward has been claimed.</summary>
    public bool isGetAward;
    /// <summary>Type 42 only: the customer whose favour is watched.</summary>
    public int curCustomerId;
    /// <summary>Type 42 only: the customer the next claim unlocks, -1 when the chain is done.</summary>
    public int nextCustomerID;
}
