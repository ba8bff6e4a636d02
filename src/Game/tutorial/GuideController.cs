namespace Game.Tutorial;

/// <summary>The guide controller: opens the guide screen and runs guide graphs on it.</summary>
public class GuideController
{
    public void Open() { }
    public void InitEvent() { }
    public void LoadGuideTree(string path) { }
    public void InjectionEvent() { }
    public void InitGraph() { }
}
