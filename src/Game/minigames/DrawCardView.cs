namespace Game.Minigames;

/// <summary>The card-draw screen; <see cref="Instance"/> while it exists.</summary>
public class DrawCardView : LiveComponent
{
    /// <summary>The live one of this class, or nothing; kept by the screen manager or the run's session.</summary>
    public static DrawCardView? Instance => OwnFramework.UI.ScreenLookup.Live<DrawCardView>();

    /// <summary>Whether the free draw is offered.</summary>
    public bool freeDrawShown;

    /// <summary>The announcements this view listens to while it exists.</summary>
    [NotCloned] private GoodsEvents? m_Notices;

    protected override void Awake()
    {
        base.Awake();
        m_Notices = GoodsEvents.Current;
        m_Notices.FreeDrawReset += OnFreeDrawReset;
    }

    protected override void OnDestroy()
    {
        if (m_Notices != null) m_Notices.FreeDrawReset -= OnFreeDrawReset;
        m_Notices = null;
        base.OnDestroy();
    }

    /// <summary>The new day brought the free draw back.</summary>
    private void OnFreeDrawReset() => SetFreeDraw(true, false);

    /// <summary>Shows or hides the free draw.</summary>
    public void SetFreeDraw(bool free, bool animate) => freeDrawShown = free;
}
