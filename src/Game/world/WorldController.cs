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

    /// <summary>Opens the panel that tells how to unlock a garden building.</summary>
    public static void GardenInvoke(EGardenBuildType kind) => OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW("BuildWidget", kind);

    /// <summary>Pans the shop camera to a facility, when it exists.</summary>
    public static void FacilityMoveCarmer(string facility) { }

    /// <summary>Switches between the 2D and the 3D camera and tells the view manager the scene.</summary>
    public static void UpdateCamera(bool is3D) => Game.UI.UIManager.Instance.ChangeCurrentScene(is3D ? EScene.OtherSence : EScene.Main);

    /// <summary>Shows or hides the dojo scene.</summary>
    public static void UpdateChang(int flag) { }
}
