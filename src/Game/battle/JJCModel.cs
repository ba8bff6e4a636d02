namespace Game.Battle;

/// <summary>The arena's rivals as the leaderboard server hands them over.</summary>
public class JJCModel
{
    /// <summary>The rivals received, in arrival order.</summary>
    public readonly List<JJCData> jjcDatas = new();

    public void AddJJCDataDic(JJCData data)
    {
        if (data != null) jjcDatas.Add(data);
    }
}
