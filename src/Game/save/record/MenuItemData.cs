namespace Game.Save;

/// <summary>An id with a taken mark and a number; the player record keeps the expedition slots in these.</summary>
[Serializable]
public class MenuItemData
{
    public int Id;
    public bool IsGet;
    public int Num;

    public MenuItemData() { }

    public MenuItemData(int id, bool isGet, int num)
    {
        Id = id;
        IsGet = isGet;
        Num = num;
    }
}
