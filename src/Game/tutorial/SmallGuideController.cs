namespace Game.Tutorial;

/// <summary>The idle hint as a view of the older view manager.</summary>
public class SmallGuideController : Game.UI.BaseController
{
    public SmallGuideController() : base("SmallGuideView", SmallGuideViewTemplate.Path) => SetModel<SmallGuideModel>();

    public Game.UI.BaseView? OpenWin() => OpenWindow();
}
