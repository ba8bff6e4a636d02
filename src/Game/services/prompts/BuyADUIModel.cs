namespace Game.Services;

/// <summary>The ad package: its price in dollars and what it pays.</summary>
public class BuyADUIModel : OwnFramework.UI.BaseUIModel
{
    public float price = 19.99f;
    public int money = 3000000;
    public int diamonds = 60000;
}
