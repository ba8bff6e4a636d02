namespace Game.World;

/// <summary>The scene moves of the shop world: to the dojo, the city or the main shop, each after the scene-change effect.</summary>
public class FacilityClickController : MonoBehaviour
{
    public const float SwitchDelay = 0.2f;

    public static void ToDaoChang() => Switch(EScene.DaoChang);

    public static void ToCity(bool isMaxLv) => Switch(EScene.City);

    public static void ToMain1() => Switch(EScene.Main);

    private static void Switch(EScene scene) =>
        TimeManager.Instance.StartDelay(SwitchDelay, () => Game.UI.UIManager.Instance.ChangeCurrentScene(scene));
}
