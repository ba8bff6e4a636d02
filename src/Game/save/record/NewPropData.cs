namespace Game.Save;

/// <summary>The player's progress on one prop of the collection book: fragments collected and needed, and whether it was claimed.</summary>
[Serializable]
public class NewPropData
{
    public int Id;
    public int num;
    public int MaxNum;
    public bool isGet;

    public NewPropData() { }

    public NewPropData(int id, int num, bool isGet, int maxNum)
    {
        Id = id;
        this.num = num;
        this.isGet = isGet;
        MaxNum = maxNum;
    }
}
