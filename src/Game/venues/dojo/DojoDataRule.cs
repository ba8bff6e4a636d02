namespace Game.Venues;

/// <summary>The column of each <see cref="DojoData"/> field in the source sheet; kept with the table, unused at run time.</summary>
[Serializable]
public class DojoDataRule
{
    public int id;
    public int name = 1;
    public int des = 2;
    public int levType = 3;
    public int combat = 4;
    public int popNum = 5;
    public int popType = 6;
    public int cost = 7;
    public int prize = 8;
    public int posID = 9;
}
