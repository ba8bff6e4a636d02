namespace Game.World;

/// <summary>The shop world's scene controller: its canvas and the raycaster that lets taps reach it.</summary>
public class WorldController : MonoBehaviour
{
    public static WorldController? instance;

    public Engine.UI.Canvas? mainCanvas;
    public Engine.UI.GraphicRaycaster? raycaster;
    /// <summary>The root that world effects are put under.</summary>
    public Transform? effect;

    protected override void Awake() => instance = this;
}
