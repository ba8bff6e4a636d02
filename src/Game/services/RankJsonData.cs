namespace Game.Services;

/// <summary>One leaderboard entry as the server reads and answers it.</summary>
[Serializable]
public class RankJsonData
{
    public string uid = "";
    public string name = "";
    public int score;
    public int iconId;
    /// <summary>For the arena: a whole rival record as JSON.</summary>
    public string show = "";
}
