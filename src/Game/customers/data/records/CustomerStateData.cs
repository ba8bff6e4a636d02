/*
 * Pairs a customer id with a state, so the record's news queue can be searched by both.
 */
namespace Game.Customers;

/// <summary>One queued piece of customer news.</summary>
[Serializable]
public class CustomerStateData
{
    public int id;
    public CustomerState custState;

    public CustomerStateData() { }

    public CustomerStateData(int id, CustomerState custState)
    {
        this.id = id;
        this.custState = custState;
    }
}
