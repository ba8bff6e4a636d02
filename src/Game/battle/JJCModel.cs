namespace Game.Battle;

/// <summary>The arena's rivals as the leaderboard server hands them over.</summary>
public class JJCModel
{
    private static JJCModel? s_instance;

    static JJCModel()
    {
        EngineHost.ResetHooks += () => s_instance = null;
    }

    public static JJCModel Instance => s_instance ??= new JJCModel();

    /// <summary>The rivals received, in arrival order.</summary>
    public readonly List<JJCData> jjcDatas = new();

    public void AddJJCDataDic(JJCData data)
    {
        if (data != null) jjcDatas.Add(data);
    }
}
