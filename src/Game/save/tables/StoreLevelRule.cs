namespace Game.Save;

/// <summary>The column numbers of the store level table's import; the game does not read them.</summary>
[Serializable]
public class StoreLevelRule
{
    public int id;
    public int needExp;
    public int subID;
    public int nextLvSub;
    public int unlockFunc;
    public int prize;
}
