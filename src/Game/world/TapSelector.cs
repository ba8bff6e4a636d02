namespace Game.World;

/// <summary>Touch selection of world objects: only objects on the layers of <see cref="layerMask"/> can be picked.</summary>
public class TapSelector : MonoBehaviour
{
    public int layerMask = GameManager.MainSceneTapMask;
}
