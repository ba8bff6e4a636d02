namespace Game.Core;

/// <summary>The level holder of the scene: big and small level numbers.</summary>
public class GlobalData : SessionComponent<GlobalData>
{
    public int mBigLevel = 1;
    public int mSmallLevel = 1;

    protected override void Start() { }
    public void init() { }
    public void doSave(string data) { }
    public void doLoad() { }
    protected override void OnApplicationPause(bool pause) { }
    protected override void OnApplicationQuit() { }
}
