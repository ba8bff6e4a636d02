/*
 * Hands Prefabs a path and a builder method for each template, both taken from the same template
 * class, so a path and its builder stay together.
 */
namespace Game.Progression;

/// <summary>Registers the templates of the pass, sign-in, godfather, new-player package, prayer and wish screens.</summary>
public static class ProgressionTemplates
{
    /// <summary>
    /// Builders are passed as method references, not called here.
    /// </summary>
    public static void Register()
    {
        Prefabs.Register(PassViewTemplate.Path, PassViewTemplate.Build);
        Prefabs.Register(SignInUITemplate.Path, SignInUITemplate.Build);
        Prefabs.Register(GodfatherViewTemplate.Path, GodfatherViewTemplate.Build);
        Prefabs.Register(NewPlayerPackageTemplate.Path, NewPlayerPackageTemplate.Build);
        Prefabs.Register(PrayViewTemplate.Path, PrayViewTemplate.Build);
        Prefabs.Register(WishViewTemplate.Path, WishViewTemplate.Build);
        // GodTipTemplates supplies two templates, so each needs its own path.
        Prefabs.Register(GodTipTemplates.TipPath, GodTipTemplates.BuildTip);
        Prefabs.Register(GodTipTemplates.SecondPath, GodTipTemplates.BuildSecond);
    }
}
