/*
 * Hands Prefabs a path and a builder method for the service templates; the builders are passed as
 * delegates, not called here, and the class keeps no state.
 */
namespace Game.Services;

/// <summary>Registers the templates of the ad, shop, membership and leaderboard screens.</summary>
public static class ServicesTemplates
{
    public static void Register()
    {
        Prefabs.Register(ShopPayUITemplate.Path, ShopPayUITemplate.Build);
        Prefabs.Register(ShopMonthUITemplate.Path, ShopMonthUITemplate.Build);
        Prefabs.Register(AutoADUITemplate.Path, AutoADUITemplate.Build);
        Prefabs.Register(DrawADUITemplate.Path, DrawADUITemplate.Build);
        Prefabs.Register(ADVGiveBackTemplate.Path, ADVGiveBackTemplate.Build);
        Prefabs.Register(RankUITemplate.Path, RankUITemplate.Build);
        Prefabs.Register(WindowAdUITemplate.Path, WindowAdUITemplate.Build);
        // The path constant belongs to the controller while the builder sits in ADVideoTemplate,
        // so this line is what ties the two together.
        Prefabs.Register(ADVideoController.TemplatePath, ADVideoTemplate.Build);
        Prefabs.Register(BuyADUITemplate.Path, BuyADUITemplate.Build);
        Prefabs.Register(DynamicTemplates.ScreenPath, DynamicTemplates.BuildScreen);
        // Both prompts share one class, so a path paired with the other's builder would still
        // compile.
        Prefabs.Register(PromptTemplates.AdGetPath, PromptTemplates.BuildAdGet);
        Prefabs.Register(PromptTemplates.DoublePath, PromptTemplates.BuildDouble);
        // The button and the flag take their paths from their own classes, but DynamicTemplates
        // builds both.
        Prefabs.Register(FloatAdvBtn.TemplatePath, DynamicTemplates.BuildButton);
        Prefabs.Register(AdvTimerFlag.TemplatePath, DynamicTemplates.BuildFlag);
    }
}
