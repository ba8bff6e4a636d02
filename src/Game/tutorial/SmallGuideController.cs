namespace Game.Tutorial;

/// <summary>The idle hint as a view of the older view manager.</summary>
public class SmallGuideController : Game.UI.BaseController<SmallGuideModel>
{
    public SmallGuideController() : base("SmallGuideView", SmallGuideViewTemplate.Path) { }

    public Game.UI.BaseView? OpenWin() => OpenWindow();
}
