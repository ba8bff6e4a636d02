using System.Text.Json;
using Game.Tests.Save;

namespace Game.Tests.Customers;

/// <summary>
/// A save fixture with plain (unenciphered) save files, the game-wide event bus, and the customer
/// record of the map's roles registry; the bus events named here are recorded.
/// </summary>
public sealed class CustomerRecordFixture : IDisposable
{
    public readonly SaveFixture Save = new();
    public readonly List<(string name, object[] args)> Events = new();

    public CustomerRecordFixture()
    {
        Save.UseStoredVersion("3.0.8");
        new GameObject("Global").AddComponent<Global>();
        foreach (var evt in new[] { EGameEvent.UnlockCustomer, EGameEvent.DCRedPoint })
            Global.Inst.GameEvent.AddEvent(evt, args => Events.Add((evt.ToString(), args)));
    }

    public RolesController Roles => MapManager.Instance.rolesController;
    public CustomerSaver Record => Roles.customerSaver;

    public bool FileExists => File.Exists(Save.PathOf(RolesController.custFilePath));

    /// <summary>The customer file as a JSON document.</summary>
    public JsonDocument File_() => JsonDocument.Parse(Save.TextAfterBom(RolesController.custFilePath));

    /// <summary>Reads the file back into a fresh registry record, as the next start does.</summary>
    public CustomerSaver Reload()
    {
        MapManager.Instance.rolesController = new RolesController();
        Roles.LoadCustomerData();
        return Record;
    }

    public void Dispose() => Save.Dispose();
}
