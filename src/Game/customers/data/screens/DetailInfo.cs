namespace Game.Customers;

/// <summary>One line to show on a customer's detail panel: its kind, the unlock condition it stands for and its text.</summary>
public class DetailInfo
{
    public DetailType detailType;
    public LockType lockType;
    public string text = "";
}
