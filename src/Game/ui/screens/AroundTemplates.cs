/*
 * Passes Prefabs a path and a build function for each template, as method references, so this code
 * itself builds no screen; the check, customer and memorial templates are registered through their
 * own Register methods.
 */
namespace Game.UI;

/// <summary>Registers the templates of the screens around the main screen.</summary>
public static class AroundTemplates
{
    public static void Register()
    {
        Prefabs.Register(SetViewTemplate.Path, SetViewTemplate.Build);
        Prefabs.Register(Game.UI.RedemptionCodeWidgetTemplate.Path, Game.UI.RedemptionCodeWidgetTemplate.Build);
        Prefabs.Register(Game.Services.ShopRewardsTipTemplate.Path, Game.Services.ShopRewardsTipTemplate.Build);
        Prefabs.Register(DialogViewTemplate.Path, DialogViewTemplate.Build);
        CheckUITemplate.Register();
        Game.Customers.CustomerUITemplate.Register();
        Prefabs.Register(GraphUITemplate.Path, GraphUITemplate.Build);
        Prefabs.Register(TopTitleWidgetTemplate.Path, TopTitleWidgetTemplate.Build);
        Prefabs.Register(GetMoneyWidgetTemplate.Path, GetMoneyWidgetTemplate.Build);
        Game.Venues.MemorialTemplates.Register();
        // The three guide widgets share one class, so each path must stay paired with its own
        // build method, or a path would yield another widget.
        Prefabs.Register(Game.UI.GuideWidgetTemplates.CharmPath, Game.UI.GuideWidgetTemplates.BuildCharm);
        Prefabs.Register(Game.UI.GuideWidgetTemplates.ReputationPath, Game.UI.GuideWidgetTemplates.BuildReputation);
        Prefabs.Register(Game.UI.GuideWidgetTemplates.GunPartPath, Game.UI.GuideWidgetTemplates.BuildGunPart);
    }
}
