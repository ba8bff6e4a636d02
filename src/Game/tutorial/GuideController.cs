namespace Game.Tutorial;

/// <summary>The guide controller: opens the guide screen and runs guide graphs on it.</summary>
public class GuideController : OwnFramework.UI.BaseUIController
{
    public GuideController() : base("GuideView") { }

    public void Open() { }
    public void InitEvent() { }
    public void LoadGuideTree(string path) { }
    public void InjectionEvent() { }
    public void InitGraph() { }
}
