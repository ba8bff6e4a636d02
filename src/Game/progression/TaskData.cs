namespace Game.Progression;

/// <summary>One dojo task in memory: its row, its site, its fight value and enemies, whether it is won, and its prizes with their entries for the rewards tip.</summary>
public class TaskData
{
    public int id;
    /// <summary>The 1-based site of the map the task's marker stands on.</summary>
    public int posID;
    /// <summary>The fight value a daily task's enemies add up to.</summary>
    public int combat;
    public bool isFinish;
    public List<int> listEnemyID = new();
    /// <summary>How many of each enemy, parallel to <see cref="listEnemyID"/>.</summary>
    public List<int> listEnemyNum = new();
    public Game.Venues.DojoData? dojoData;
    public List<CommonPrizes> prize = new();
    public List<STipReward> tipRewards = new();

    /// <summary>Rebuilds the reward entries from the prizes, one per prize in order.</summary>
    public void Init()
    {
        tipRewards.Clear();
        foreach (var p in prize)
        {
            if (p == null) continue;
            tipRewards.Add(DataManager.Instance.SetReward(p.type, new[] { p.tag }));
        }
    }
}
