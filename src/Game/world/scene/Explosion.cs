namespace Game.World;

/// <summary>An explosion effect: it removes itself a second after it first runs.</summary>
public class Explosion : MonoBehaviour
{
    public const float Seconds = 1f;

    protected override void Start() => Destroy(gameObject, Seconds);
}
