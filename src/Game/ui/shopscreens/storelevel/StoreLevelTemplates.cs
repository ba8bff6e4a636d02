namespace Game.UI;

/// <summary>
/// Registers the templates of the store-level panel, its explanation, the level-up popup, the storefront
/// upgrade tip, the money reward screen and the cash box widget.
/// </summary>
public static class StoreLevelTemplates
{
    public static void Register()
    {
        Prefabs.Register(StoreLevelUITemplate.Path, StoreLevelUITemplate.Build);
        Prefabs.Register(StoreLvDesWidgetTemplate.Path, StoreLvDesWidgetTemplate.Build);
        Prefabs.Register(StoreLevelUpViewTemplate.Path, StoreLevelUpViewTemplate.Build);
        Prefabs.Register(ShopUpgradeTipTemplate.Path, ShopUpgradeTipTemplate.Build);
        Prefabs.Register(RevenueUITemplate.Path, RevenueUITemplate.Build);
        Prefabs.Register(LevelUpFireworksTemplate.Path, LevelUpFireworksTemplate.Build);
        Prefabs.Register(TipCabinetWidgetTemplate.Path, TipCabinetWidgetTemplate.Build);
    }

    /// <summary>Opens the level-up popup with the clerks the level-up granted.</summary>
    public static void OpenLevelUp(List<int> clerkIds)
    {
        var widget = OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(StoreLevelUpView.AssetName, null) as StoreLevelUpView;
        widget?.Set(clerkIds);
    }
}
