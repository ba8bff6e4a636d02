namespace Game.UI;

/// <summary>The saved count of one leaf of the badge tree; the player record keeps at most one per key.</summary>
[Serializable]
public class RedPointSaveData
{
    public ERedPoint type;
    public int num;
}
