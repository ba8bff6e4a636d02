namespace OwnFramework.UI;

/// <summary>Registers the templates the screen framework itself opens: the group, the layer holder, the short tip and the developer sample.</summary>
public static class ScreenTemplates
{
    public static void Register()
    {
        Prefabs.Register(UIManager.UIGroupTemplatePath, UIGroupTemplate.Build);
        Prefabs.Register(NullUIWidgetTemplate.Path, NullUIWidgetTemplate.Build);
        Prefabs.Register(Game.UI.TipsTemplate.Path, Game.UI.TipsTemplate.Build);
        Prefabs.Register(Game.UI.DebugSampleTemplate.ViewPath, Game.UI.DebugSampleTemplate.BuildView);
        Prefabs.Register(Game.UI.DebugSampleTemplate.TipPath, Game.UI.DebugSampleTemplate.BuildTip);
    }
}
