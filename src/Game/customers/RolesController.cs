namespace Game.Customers;

/// <summary>The registry of the people of the shop; holds the customer save.</summary>
public class RolesController
{
    /// <summary>The customer save file, relative to the save folder.</summary>
    public static string custFilePath = "/Customer.json";

    /// <summary>The customer record; a fresh one until loaded.</summary>
    public CustomerSaver customerSaver = new();

    /// <summary>Writes the customer record to its file (enciphered).</summary>
    public void SaveCustomerData() => DataManager.Instance.SaveData(customerSaver, custFilePath, true);

    /// <summary>Reads the customer record from its file; a missing file gives a fresh record.</summary>
    public void LoadCustomerData()
    {
        DataManager.Instance.LoadData(ref customerSaver, custFilePath);
        customerSaver.listClerkData ??= new();
        customerSaver.submissSaveDatas ??= new();
    }
}
