namespace Game.Customers;

/// <summary>Registers the templates of the satisfaction and opinion screens and of the fever notice (each kept when one is registered already).</summary>
public static class CustomerDisplayTemplates
{
    public static void Register()
    {
        Prefabs.RegisterOnce(OphelimityUITemplate.Path, OphelimityUITemplate.Build);
        Prefabs.RegisterOnce(CustomerSatisfacViewTemplate.Path, CustomerSatisfacViewTemplate.Build);
        Prefabs.RegisterOnce(CustomerSatisfacViewTemplate.ItemPath, CustomerSatisfacViewTemplate.BuildItem);
        Prefabs.RegisterOnce(DynamicFullOpenTipTemplate.Path, DynamicFullOpenTipTemplate.Build);
    }

}
