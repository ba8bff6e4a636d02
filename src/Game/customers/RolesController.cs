namespace Game.Customers;

/// <summary>The registry of the people of the shop; holds the customer save.</summary>
public class RolesController
{
    /// <summary>The customer save file, relative to the save folder.</summary>
    public static string custFilePath = "/Customer.json";

    /// <summary>The customer record; a fresh one until loaded.</summary>
    public CustomerSaver customerSaver = new();
}
