namespace Game.Venues;

/// <summary>One dojo task row: its fight, its cost and prizes, and the spot of the dojo map where it shows.</summary>
[Serializable]
public class DojoData
{
    public int id;
    public string name = "";
    public string des = "";
    public int levType;
    public int combat;
    public int popNum;
    public int popType;
    public int cost;
    public List<CommonPrizes> prize = new();
    public int posID;
}
