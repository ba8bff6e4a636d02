namespace Game.Venues;

/// <summary>One dojo task row: its fight, its fighter slots, the followers' price base, its prizes and the map site of a main task.</summary>
[Serializable]
public class DojoData
{
    public int id;
    public string name = "";
    public string des = "";
    /// <summary>0 a main task, 1 a daily task, anything else a new-store schedule task.</summary>
    public int levType;
    public int combat;
    public int popNum;
    /// <summary>The kinds of the fighter slots, integers joined by "|".</summary>
    public string popType = "";
    public int cost;
    public List<CommonPrizes> prize = new();
    /// <summary>The 1-based site of the map where a main task's marker stands.</summary>
    public int posID;
}
