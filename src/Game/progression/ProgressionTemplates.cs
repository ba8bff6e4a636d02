namespace Game.Progression;

/// <summary>Registers the templates of the pass, sign-in and godfather screens.</summary>
public static class ProgressionTemplates
{
    public static void Register()
    {
        Prefabs.Register(PassViewTemplate.Path, PassViewTemplate.Build);
        Prefabs.Register(SignInUITemplate.Path, SignInUITemplate.Build);
        Prefabs.Register(GodfatherViewTemplate.Path, GodfatherViewTemplate.Build);
    }
}
