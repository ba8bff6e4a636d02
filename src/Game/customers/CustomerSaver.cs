using Game.Staff;

namespace Game.Customers;

/// <summary>The customer save ("/Customer.json"): the clerk roster and the owned subordinates.</summary>
[Serializable]
public class CustomerSaver
{
    /// <summary>The owned clerks, in order of hiring.</summary>
    public List<ClerkSavaData> listClerkData = new();

    /// <summary>The owned subordinates, in order of gaining.</summary>
    public List<SubmissSaveData> submissSaveDatas = new();

    /// <summary>Whether the subordinate is in the saved roster.</summary>
    public bool FindSubmissInSave(int id)
    {
        foreach (var s in submissSaveDatas)
            if (s != null && s.id == id) return true;
        return false;
    }

    /// <summary>Whether the clerk roster holds the clerk.</summary>
    public bool HasClerk(int id) => listClerkData.Exists(c => c != null && c.id == id);

    /// <summary>
    /// Adds a clerk of the clerk table to the roster and saves the customer file at once. A clerk the roster
    /// already holds is refused (logged, nothing saved); an id the table lacks adds nothing.
    /// </summary>
    public void AddClerk(int id)
    {
        var table = SaveLinks.Table<ClerkConfig>();
        if (table?.GetInfoByID(id) != null)
        {
            if (HasClerk(id))
            {
                Debug.LogError("已有店员 添加失败");
                return;
            }
            listClerkData.Add(new ClerkSavaData { id = id });
            GoodsLinks.HaveSubWork();
        }
        MapManager.Instance.rolesController.SaveCustomerData();
    }
}
