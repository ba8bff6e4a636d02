namespace Game.Save;

/// <summary>One slot of the underground market.</summary>
[Serializable]
public class UnderShopSaveData
{
    public int id;
    public bool isFinish;
}
