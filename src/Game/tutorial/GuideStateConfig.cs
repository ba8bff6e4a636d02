namespace Game.Tutorial;

/// <summary>The tutorial's steps.</summary>
public class GuideStateConfig : ScriptableObject
{
    public GuideStateDataRule rule = new();
    public List<GuideStateData> infos = new();
    /// <summary>Rows by id, filled by look-ups; the first row of an id wins.</summary>
    public Dictionary<int, GuideStateData> guideStateDataDic = new();

    /// <summary>The step with that id, or none; every row passed on the way is remembered.</summary>
    public GuideStateData? GetDataById(int id) => RowCache.Find(guideStateDataDic, infos, id, row => row.id);
}
