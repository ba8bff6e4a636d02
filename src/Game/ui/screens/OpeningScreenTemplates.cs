namespace Game.UI;

/// <summary>Registers the templates of the privacy screen, the opening cut-scene, the compensation notice and its prize cells.</summary>
public static class OpeningScreenTemplates
{
    public static void Register()
    {
        Prefabs.Register(PrivacyView.TemplatePath, PrivacyViewTemplate.Build);
        Prefabs.Register(CGView.TemplatePath, CGViewTemplate.Build);
        Prefabs.Register(CompensateWidgetTemplate.Path, CompensateWidgetTemplate.Build);
        Prefabs.Register(ADVGiveBackPrize.TemplatePath, ADVGiveBackPrizeTemplate.Build);
    }
}
