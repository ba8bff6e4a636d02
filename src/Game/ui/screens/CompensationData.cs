namespace Game.UI;

/// <summary>A compensation offer: its title and text (shown as they stand) and its prizes.</summary>
[Serializable]
public class CompensationData
{
    public int id;
    public string title = "";
    public string des = "";
    public List<AdvPrize> prizes = new();
}
