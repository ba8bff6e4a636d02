namespace Game.Customers;

/// <summary>Registers the templates of the satisfaction and opinion screens and of the fever notice (each kept when one is registered already).</summary>
public static class CustomerDisplayTemplates
{
    public static void Register()
    {
        Once(OphelimityUITemplate.Path, OphelimityUITemplate.Build);
        Once(CustomerSatisfacViewTemplate.Path, CustomerSatisfacViewTemplate.Build);
        Once(CustomerSatisfacViewTemplate.ItemPath, CustomerSatisfacViewTemplate.BuildItem);
        Once(DynamicFullOpenTipTemplate.Path, DynamicFullOpenTipTemplate.Build);
    }

    private static void Once(string path, Func<GameObject> build)
    {
        if (!Prefabs.IsRegistered(path)) Prefabs.Register(path, build);
    }
}
