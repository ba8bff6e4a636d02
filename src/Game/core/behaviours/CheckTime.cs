namespace Game.Core;

/// <summary>Removes its object after <see cref="time"/> frames, once the object has no children left.</summary>
public class CheckTime : MonoBehaviour
{
    /// <summary>Frames left.</summary>
    public int time;

    protected override void Update()
    {
        if (time > int.MinValue) time -= 1;
        if (time <= 0 && transform.childCount == 0) Destroy(gameObject);
    }
}
