namespace Game.Core;

/// <summary>Where a guide step puts its dialogue panel and how big its highlight hole is.</summary>
[Serializable]
public class GuidePositionData
{
    /// <summary>The guide step id.</summary>
    public int id;
    public Vector3 dialogue;
    public Vector2 eventSize;
}
