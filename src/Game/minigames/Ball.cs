namespace Game.Minigames;

/// <summary>The ball of the brick-breaking toy.</summary>
public class Ball : MonoBehaviour
{
}
