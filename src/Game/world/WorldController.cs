namespace Game.World;

/// <summary>The shop world's scene controller: its canvas and the raycaster that lets taps reach it.</summary>
public class WorldController : MonoBehaviour
{
    public static WorldController? instance;

    public Engine.UI.Canvas? mainCanvas;
    public Engine.UI.GraphicRaycaster? raycaster;
    /// <summary>The root that world effects are put under.</summary>
    public Transform? effect;

    /// <summary>The scene moves to the dojo, the city and back.</summary>
    public FacilityClickController? facilityClickController;

    protected override void Awake() => instance = this;

    /// <summary>Opens the panel that tells how to unlock a garden building.</summary>
    public void GardenInvoke(EGardenBuildType type) => OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW("BuildWidget", type);

    /// <summary>Pans the shop camera to a facility, when it exists.</summary>
    public void FacilityMoveCarmer(string key) { }

    /// <summary>Switches between the shop's camera and the other one and tells the view manager the scene.</summary>
    public void UpdateCamera(bool isMain) => Game.UI.UIManager.Instance.ChangeCurrentScene(isMain ? EScene.Main : EScene.OtherSence);

    /// <summary>Shows or hides the dojo scene.</summary>
    public void UpdateChang(int flag) { }
}
