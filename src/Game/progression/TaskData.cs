namespace Game.Progression;

/// <summary>One dojo task in memory: its row, its enemies and its prizes with their entries for the rewards tip.</summary>
public class TaskData
{
    public int taskId;
    public int posId;
    /// <summary>The fight value the task's enemies add up to.</summary>
    public int enemyPower;
    public bool isDone;
    public List<int> enemyIds = new();
    /// <summary>How many of each enemy, parallel to <see cref="enemyIds"/>.</summary>
    public List<int> enemyNums = new();
    public Game.Venues.DojoData? dojoData;
    public List<CommonPrizes> prizes = new();
    public List<STipReward> rewards = new();

    /// <summary>Rebuilds the reward entries from the prizes, one per prize in order.</summary>
    public void Init()
    {
        rewards.Clear();
        foreach (var prize in prizes)
        {
            if (prize == null) continue;
            rewards.Add(DataManager.Instance.SetReward(prize.type, new[] { prize.tag }));
        }
    }
}
