namespace Game.Venues;

/// <summary>One saved daily task of the current draw.</summary>
[Serializable]
public class DCDailyTask
{
    public int daliyPosID;
    public int daliyTaskID;
    public int combat;
    public bool isFinish;
    public List<int> listEnemyID = new();
    public List<int> listEnemyNum = new();
}
