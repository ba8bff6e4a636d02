namespace Game.Customers;

/// <summary>
/// The customer table: every kind of person that can walk into the shop (ordinary customers, customers
/// that can serve as staff, special customers). The roles registry builds the two indexes once at map
/// start (<see cref="Init"/>); until then lookups scan the rows.
/// </summary>
public class CustomerConfig : ScriptableObject
{
    /// <summary>The source sheet's column of each field; travels with the table, nothing reads it.</summary>
    public CustomerDataRule dataRule = new();

    /// <summary>The rows, in table order (the order of the customer collection).</summary>
    public List<CustomerData> customers = new();

    /// <summary>Rows by id, filled by <see cref="Init"/>; the first row of an id wins.</summary>
    public Dictionary<int, CustomerData> customerIdDic = new();

    /// <summary>Ids grouped by the row's kind, in table order, filled by <see cref="Init"/>.</summary>
    public Dictionary<Attribute, List<int>> customerAttributeDic = new();

    /// <summary>Indexes every row by id and by kind. Called by the roles registry's set-up; a second call rebuilds the indexes.</summary>
    public void Init()
    {
        customerIdDic.Clear();
        customerAttributeDic.Clear();
        foreach (var row in customers)
        {
            if (row == null) continue;
            AddDic(row.id, row);
            AddCustomerAttributeDic(row.attribute, row.id);
        }
    }

    /// <summary>Indexes a row by id unless the id already has one.</summary>
    public void AddDic(int id, CustomerData row) => customerIdDic.TryAdd(id, row);

    /// <summary>Appends an id to its kind's list (an id listed twice is appended twice).</summary>
    public void AddCustomerAttributeDic(Attribute attribute, int id)
    {
        if (!customerAttributeDic.TryGetValue(attribute, out var ids))
        {
            ids = new List<int>();
            customerAttributeDic[attribute] = ids;
        }
        ids.Add(id);
    }

    /// <summary>The row of an id (indexed, else the first in table order), or null after the error line.</summary>
    public CustomerData? GetInfoByID(int id)
    {
        if (customerIdDic.TryGetValue(id, out var indexed)) return indexed;
        return TableCache.FirstOrLog(customers, r => r.id, id);
    }

    /// <summary>The indexed row of an id only when the id is listed under that kind; null otherwise, without a log line.</summary>
    public CustomerData? GetCustomerAttributeById(Attribute attribute, int id)
    {
        if (!customerAttributeDic.TryGetValue(attribute, out var ids) || !ids.Contains(id)) return null;
        return customerIdDic.TryGetValue(id, out var row) ? row : null;
    }
}
