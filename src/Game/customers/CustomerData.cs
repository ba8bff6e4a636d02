namespace Game.Customers;

/// <summary>One customer kind of the customer table.</summary>
[Serializable]
public class CustomerData
{
    /// <summary>The kind's id; also the entry of its texts under "Customer_".</summary>
    public int id;
    /// <summary>Default name (simplified Chinese); text 0 of "Customer_" + id.</summary>
    public string name = "";
    /// <summary>Default description; text 1 of "Customer_" + id.</summary>
    public string desc = "";
    /// <summary>Model and portrait number: the portrait is "xiaoxiang_" + number in the atlas "Roles".</summary>
    public int model3D;
    public ScheduleTrigger scheduleTrigger = new();
    public OrderTrigger orderTrigger = new();
    /// <summary>The goods ids of the guns the customer likes.</summary>
    public List<int> likeGuns = new();
}
