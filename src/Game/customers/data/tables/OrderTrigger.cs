namespace Game.Customers;

/// <summary>The reservation a customer kind offers: its id (0: none) and the liking, in percent of full liking, at which it is offered.</summary>
[Serializable]
public class OrderTrigger
{
    public int id;
    public int value;
}
