namespace Game.World;

/// <summary>The scene moves of the shop world: to the dojo, the city or the main shop, each after the scene-change effect.</summary>
public class FacilityClickController : MonoBehaviour
{
    public const float TransitionSeconds = 0.2f;

    public void ToDaoChang() => Switch(EScene.DaoChang);

    public void ToCity(bool isMaxLv) => Switch(EScene.City);

    public void ToMain1() => Switch(EScene.Main);

    private static void Switch(EScene scene) =>
        TimeManager.Instance.StartDelay(TransitionSeconds, () => Game.UI.UIManager.Instance.ChangeCurrentScene(scene));
}
