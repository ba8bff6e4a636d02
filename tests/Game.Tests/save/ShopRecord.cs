namespace Game.Tests.Save;

/// <summary>A small save record with the kinds of members real records have.</summary>
public class ShopRecord
{
    public int level = 1;
    public string owner = "店主";
    public List<int> guns = new() { 201 };
    public ShopSlot slot = new();
    public Dictionary<string, int> counters = new();
    public DateTime lastVisit;
    public bool isOpen = true;
}
