namespace Game.Customers;

/// <summary>The registry of the people of the shop; holds the customer record and its file.</summary>
public class RolesController
{
    /// <summary>The customer save file, relative to the save folder.</summary>
    public static string custFilePath = "/Customer.json";

    /// <summary>The customer record; a fresh one until loaded.</summary>
    public CustomerSaver customerSaver = new();

    /// <summary>The registry's set-up at map start: indexes the customer table.</summary>
    public void Init() => ConfigManager.GetConfig<CustomerConfig>()?.Init();

    /// <summary>Reads the customer record from its file (a missing file gives a fresh record) and indexes it.</summary>
    public void LoadCustomerData()
    {
        DataManager.Instance.LoadData(ref customerSaver, custFilePath);
        customerSaver.Init();
    }

    /// <summary>Writes the customer record whole to its file, enciphered.</summary>
    public void SaveCustomerData() => SaveCustomerRecord(customerSaver);

    /// <summary>Writes a customer record whole to the customer file, enciphered.</summary>
    internal static void SaveCustomerRecord(CustomerSaver record) => DataManager.Instance.SaveData(record, custFilePath, true);
}
