namespace Game.Customers;

/// <summary>The reservation a customer offers (id 0: none) and the liking, in percent, at which it is offered.</summary>
[Serializable]
public class OrderTrigger
{
    public int id;
    public int value;
}
