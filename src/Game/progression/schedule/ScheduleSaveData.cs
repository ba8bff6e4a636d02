namespace Game.Progression;

/// <summary>One saved schedule entry: carried out, and its coin collected.</summary>
[Serializable]
public class ScheduleSaveData
{
    public int id;
    public bool isExecuted;
    public bool isGotCoin;
}
