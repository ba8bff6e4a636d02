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
}
