namespace Game.Core;

/// <summary>Opens the loading screen as an older-style window under the UI root.</summary>
public class LoadingController : Game.UI.BaseController<LoadingModel>
{
    public const string LoadViewName = "LoadView";

    public LoadingController() : base(LoadViewName, LoadView.TemplatePath) { }
}
