namespace Game.Core;

/// <summary>The level holder of the scene: big and small level numbers.</summary>
public class GlobalData : MonoBehaviour
{
    public static GlobalData Ins = null!;

    public int mBigLevel = 1;
    public int mSmallLevel = 1;

    protected override void Awake() => Ins = this;

    protected override void Start() { }
    public void init() { }
    public void doSave(string data) { }
    public void doLoad() { }
    protected override void OnApplicationPause(bool pause) { }
    protected override void OnApplicationQuit() { }
}
