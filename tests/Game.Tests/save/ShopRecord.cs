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

    /// <summary>A record with a value in every member unlike a new record's, quotes and Chinese included.</summary>
    public static ShopRecord Sample() => new()
    {
        level = 7,
        owner = "Ada \"枪\"",
        guns = new() { 201, 305 },
        slot = new ShopSlot { money = 9_000_000_000, shelves = new[] { 4 } },
        counters = new() { ["visits"] = 3 },
        lastVisit = new DateTime(2025, 1, 1),
        isOpen = false,
    };
}
