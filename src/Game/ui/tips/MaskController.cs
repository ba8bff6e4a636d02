namespace Game.UI;

/// <summary>Keeps an overlay in front of its siblings: every frame it moves to the last place among them.</summary>
public class MaskController : MonoBehaviour
{
    protected override void Update() => transform.SetAsLastSibling();
}
