namespace Game.Services;

/// <summary>One give-back row: its prizes.</summary>
[Serializable]
public class AdvPrizes
{
    public List<AdvPrize> advPrizes = new();
    public bool received;
}
