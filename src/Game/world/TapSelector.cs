namespace Game.World;

/// <summary>
/// The shop's touch selection ("Tap To Select(3D)"): a tap picks the world object under the pointer
/// on the layers of <see cref="TouchSelector.layerMask"/> (the main scene's by default) and calls
/// its <c>OnSelect</c>; the world controller gives it the shop camera.
/// </summary>
public class TapSelector : TouchSelector
{
    public TapSelector() => layerMask = GameManager.MainSceneTapMask;
}
