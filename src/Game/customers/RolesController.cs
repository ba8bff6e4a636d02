using System.Globalization;
using Game.Staff;

namespace Game.Customers;

/// <summary>The registry of the people of the shop; holds the customer record and its file, and the facility table.</summary>
public class RolesController
{
    /// <summary>The customer save file, relative to the save folder.</summary>
    public static string custFilePath = "/Customer.json";

    /// <summary>The customer record; a fresh one until loaded.</summary>
    public CustomerSaver customerSaver = new();

    /// <summary>The facility table: standing cells and people limits of every facility kind.</summary>
    public FacilityDataConfig? facilityDataConfig;

    /// <summary>The registry's set-up at map start: loads the facility table and indexes the customer table.</summary>
    public void Init()
    {
        facilityDataConfig = Resources.Load<FacilityDataConfig>(FacilityDataConfig.AssetPath);
        if (facilityDataConfig == null) Debug.LogError("设施配置不存在==》" + FacilityDataConfig.AssetPath);
        ConfigManager.GetConfig<CustomerConfig>()?.Init();
    }

    /// <summary>
    /// Reads the customer record from its file (a missing file gives a fresh record) and indexes it.
    /// Callers change the record's entries in place (a visit's liking, a clerk's level): from now on
    /// every change reaches the disk within the save service's write delay.
    /// </summary>
    public void LoadCustomerData()
    {
        DataManager.Instance.LoadData(ref customerSaver, custFilePath);
        customerSaver ??= new CustomerSaver();
        customerSaver.Init();
        DataManager.KeepSaved(custFilePath, SaveCustomerDataIfChanged);
    }

    /// <summary>Writes the customer record whole to its file, enciphered.</summary>
    public void SaveCustomerData() => SaveCustomerRecord(customerSaver);

    /// <summary>Writes the customer record when it differs from what was last written.</summary>
    public void SaveCustomerDataIfChanged()
    {
        if (!DataManager.Instance.HasChanged(customerSaver, custFilePath)) return;
        SaveCustomerData();
    }

    /// <summary>
    /// Hires a customer as a clerk: its clerk record (level 1, also fighting for a subordinate's hire), then
    /// the given level and charges; saves the record and reports the first hire of that clerk.
    /// </summary>
    public void AddCustromAsClerk(int id, UnlockType kind, int power, int level)
    {
        customerSaver.AddClerkList(id, kind);
        customerSaver.UpdateClerkLevel(id, level);
        customerSaver.UpdateClerkPowerCount(id, power);
        SaveCustomerData();
        UmManager.Instance.Event("Event_FirstHireXClerkNum", new Dictionary<string, string> { ["FirstTime"] = id.ToString(CultureInfo.InvariantCulture) });
    }

    /// <summary>Dismisses a customer hired as a clerk and saves the record.</summary>
    public void RemoveClerkAsCustrom(int id)
    {
        customerSaver.RemoveClerkList(id);
        SaveCustomerData();
    }

    /// <summary>Writes a customer record whole to the customer file, enciphered.</summary>
    internal static void SaveCustomerRecord(CustomerSaver record) => DataManager.Instance.SaveData(record, custFilePath, true);

    /// <summary>The facility table's row of a kind, or null.</summary>
    public FacilityData? GetFacilityNpcData(Efacility facility) => facilityDataConfig?.GetFacilityData(facility);

    /// <summary>Checks every frame that each customer still has its view; there are no customers on the map yet.</summary>
    public void DetectControllerView() { }

    /// <summary>Whether a facility takes one more person: it has a row and room under its people limit (no people are counted at facilities yet).</summary>
    public bool IsFacilityNpcNumEnough(Efacility facility) => GetFacilityNpcData(facility) is { peopleNum: > 0 };
}
