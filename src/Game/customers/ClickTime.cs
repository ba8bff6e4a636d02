namespace Game.Customers;

/// <summary>A special customer's tap rule (carried with its row).</summary>
[Serializable]
public class ClickTime
{
    public EClick eClick;
    public int time;
}
