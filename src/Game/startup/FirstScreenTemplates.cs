namespace Game.Core;

/// <summary>
/// Registers the templates of the screens around start-up (hot update, start, loading, privacy,
/// opening cut-scene, compensation), of the reward, store-level and customer-mood screens, of the
/// shop world and of the gun models, before start-up creates its first screen.
/// </summary>
public static class FirstScreenTemplates
{
    public static void Register()
    {
        Prefabs.Register(HotUpdateView.TemplatePath, HotUpdateTemplate.Build);
        Prefabs.Register(LoadView.TemplatePath, LoadViewTemplate.Build);
        Prefabs.Register(StartUI.TemplatePath, StartUITemplate.Build);
        OpeningScreenTemplates.Register();
        StoreLevelTemplates.Register();
        Game.Minigames.CardWidgetTemplates.Register();
        Game.World.WorldTemplate.Register();
        Game.Customers.CustomerDisplayTemplates.Register();
        GunModelTemplates.Register();
        ShotEffectTemplates.Register();
    }
}
