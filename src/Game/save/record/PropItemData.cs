namespace Game.Save;

/// <summary>A staged item entry (the hotel contest cups): id, stage, shown and claimed.</summary>
[Serializable]
public class PropItemData
{
    public int Id;
    public int stage;
    public bool IsShow;
    public bool isGet;

    public PropItemData() { }

    public PropItemData(int id, int stage, bool isShow, bool isGet)
    {
        Id = id;
        this.stage = stage;
        IsShow = isShow;
        this.isGet = isGet;
    }
}
