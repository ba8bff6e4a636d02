namespace Game.Customers;

/// <summary>One special customer of the special-customer table.</summary>
[Serializable]
public class FunctionalGuestData
{
    /// <summary>The customer id (also the id of its customer row).</summary>
    public int id;
    public string name = "";
    /// <summary>Text of its introduction.</summary>
    public string introduction = "";
}
