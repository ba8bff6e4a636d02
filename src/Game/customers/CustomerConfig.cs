namespace Game.Customers;

/// <summary>The customer table: every kind of person that can walk into the shop.</summary>
public class CustomerConfig : ScriptableObject
{
    /// <summary>The rows, in table order.</summary>
    public List<CustomerData> customers = new();
    /// <summary>Rows by id.</summary>
    public Dictionary<int, CustomerData> customerIdDic = new();

    /// <summary>The row of an id (indexed, else the first in table order), or null after the error line.</summary>
    public CustomerData? GetInfoByID(int id)
    {
        if (customerIdDic.TryGetValue(id, out var indexed)) return indexed;
        foreach (var row in customers)
            if (row != null && row.id == id) return row;
        Debug.LogError("无此ID数据！" + id);
        return null;
    }
}
