namespace Game.Save;

/// <summary>One store level: the experience that passes it, its clerk, the functions it unlocks and its prize.</summary>
[Serializable]
public class StoreLevelData
{
    /// <summary>The level.</summary>
    public int id;
    /// <summary>Total store experience at which this level is passed; the level spans from the previous row's value up to this one.</summary>
    public double needExp;
    /// <summary>The clerk granted at this level; 0 for none.</summary>
    public int subID;
    public int nextLvSub;
    /// <summary>Ids of the game functions this level unlocks.</summary>
    public List<int> unlockFunc = new();
    /// <summary>Goods granted on reaching the level.</summary>
    public CommonPrizes prize = new();
}
