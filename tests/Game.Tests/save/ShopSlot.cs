namespace Game.Tests.Save;

/// <summary>A nested record of <see cref="ShopRecord"/>.</summary>
public class ShopSlot
{
    public long money = 500;
    public int[] shelves = { 1, 2 };
}
