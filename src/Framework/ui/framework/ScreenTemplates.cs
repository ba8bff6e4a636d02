namespace OwnFramework.UI;

/// <summary>Registers the templates the screen framework itself opens: the group, the layer holder and the sample screens.</summary>
public static class ScreenTemplates
{
    public static void Register()
    {
        Prefabs.Register(UIManager.UIGroupTemplatePath, UIGroupTemplate.Build);
        Prefabs.Register(NullUIWidgetTemplate.Path, NullUIWidgetTemplate.Build);
        Prefabs.Register(TestFormTemplates.FormPath, TestFormTemplates.BuildForm);
        Prefabs.Register(TestFormTemplates.Form2Path, TestFormTemplates.BuildForm2);
        Prefabs.Register(TestFormTemplates.View3Path, TestFormTemplates.BuildView3);
    }
}
