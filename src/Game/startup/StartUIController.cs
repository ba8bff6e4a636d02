namespace Game.Core;

/// <summary>Opens the start screen as an older-style window under the UI root.</summary>
public class StartUIController : Game.UI.BaseController<StartUIModel>
{
    public const string StartUIName = "StartUI";

    public StartUIController() : base(StartUIName, StartUI.TemplatePath) { }
}
