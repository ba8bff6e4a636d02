namespace OwnFramework.UI;

/// <summary>Registers the templates the screen framework itself opens: the group, the layer holder, the short tip, the tip panel, the new-function notice, the sample screens and the developer sample, and the screens around start-up.</summary>
public static class ScreenTemplates
{
    public static void Register()
    {
        Prefabs.Register(UIManager.UIGroupTemplatePath, UIGroupTemplate.Build);
        Prefabs.Register(NullUIWidgetTemplate.Path, NullUIWidgetTemplate.Build);
        Prefabs.Register(Game.UI.TipsTemplate.Path, Game.UI.TipsTemplate.Build);
        Prefabs.Register(Game.UI.DebugSampleTemplate.ViewPath, Game.UI.DebugSampleTemplate.BuildView);
        Prefabs.Register(Game.UI.DebugSampleTemplate.TipPath, Game.UI.DebugSampleTemplate.BuildTip);
        Prefabs.Register(TestFormTemplates.FormPath, TestFormTemplates.BuildForm);
        Prefabs.Register(TestFormTemplates.Form2Path, TestFormTemplates.BuildForm2);
        Prefabs.Register(TestFormTemplates.View3Path, TestFormTemplates.BuildView3);
        Prefabs.Register(Game.UI.SubTipsWidgetTemplate.Path, Game.UI.SubTipsWidgetTemplate.Build);
        Prefabs.Register(Game.UI.UnLockNewFunctionTipTemplate.Path, Game.UI.UnLockNewFunctionTipTemplate.Build);
        Game.Core.FirstScreenTemplates.Register();
        Game.UI.AroundTemplates.Register();
        Game.Services.ServicesTemplates.Register();
        Game.Staff.StaffTemplates.Register();
    }
}
