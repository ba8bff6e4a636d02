namespace Game.Minigames;

/// <summary>The card-draw screen; <see cref="Instance"/> while it exists.</summary>
public class DrawCardView : MonoBehaviour
{
    public static DrawCardView? Instance { get; private set; }

    /// <summary>Whether the free draw is offered.</summary>
    public bool freeDrawShown;

    /// <summary>The announcements this view listens to while it exists.</summary>
    [NotCloned] private GoodsEvents? m_Notices;

    protected override void Awake()
    {
        Instance = this;
        m_Notices = GoodsEvents.Current;
        m_Notices.FreeDrawReset += OnFreeDrawReset;
    }

    protected override void OnDestroy()
    {
        if (m_Notices != null) m_Notices.FreeDrawReset -= OnFreeDrawReset;
        m_Notices = null;
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    /// <summary>The new day brought the free draw back.</summary>
    private void OnFreeDrawReset() => SetFreeDraw(true, false);

    /// <summary>Shows or hides the free draw.</summary>
    public void SetFreeDraw(bool free, bool animate) => freeDrawShown = free;
}
