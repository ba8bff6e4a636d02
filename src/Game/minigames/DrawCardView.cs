namespace Game.Minigames;

/// <summary>The card-draw screen; <see cref="Instance"/> while it exists.</summary>
public class DrawCardView : MonoBehaviour
{
    public static DrawCardView? Instance { get; private set; }

    /// <summary>Whether the free draw is offered.</summary>
    public bool freeDrawShown;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    /// <summary>Shows or hides the free draw.</summary>
    public void SetFreeDraw(bool free, bool animate) => freeDrawShown = free;
}
