namespace Game.Shop;

/// <summary>A gun of the goods menu.</summary>
public class MenuData
{
    public int MenuID;
    public string Name = "";
    public int atk;
    public string IconPath = "";
    public int gun;
    public List<string> LvParams = new();
}
