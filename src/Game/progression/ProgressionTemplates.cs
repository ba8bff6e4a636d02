namespace Game.Progression;

/// <summary>Registers the templates of the pass, sign-in, godfather and new-player package screens.</summary>
public static class ProgressionTemplates
{
    public static void Register()
    {
        Prefabs.Register(PassViewTemplate.Path, PassViewTemplate.Build);
        Prefabs.Register(SignInUITemplate.Path, SignInUITemplate.Build);
        Prefabs.Register(GodfatherViewTemplate.Path, GodfatherViewTemplate.Build);
        Prefabs.Register(NewPlayerPackageTemplate.Path, NewPlayerPackageTemplate.Build);
    }
}
