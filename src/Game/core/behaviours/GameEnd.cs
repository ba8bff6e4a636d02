namespace Game.Core;

/// <summary>The end zone of the ball toy: the ball entering it starts the scene of build index 0 again.</summary>
public class GameEnd : MonoBehaviour
{
    /// <summary>Something entered the zone's trigger area; <paramref name="other"/> is any component of it (its collider).</summary>
    public void OnTriggerEnter2D(Component other)
    {
        if (other == null || other.GetComponent<Ball>() == null) return;
        SceneManager.LoadScene(0);
    }
}
