namespace Game.Battle;

/// <summary>Gives the war camera its view from above the field, for the window's shape.</summary>
public class WarProjection : MonoBehaviour
{
    private float aspect = -1;
    private Camera? camera;

    protected override void LateUpdate()
    {
        camera ??= GetComponent<Camera>();
        if (camera == null) return;
        camera.ResetAspect();
        var a = camera.aspect;
        if (MathF.Abs(a - aspect) < 1e-4f) return;
        aspect = a;
        camera.projectionMatrix = WarTemplates.ViewProjection(a);
    }
}
