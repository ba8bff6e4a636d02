namespace Game.Minigames;

/// <summary>The card-draw screen; <see cref="Instance"/> while it exists.</summary>
public class DrawCardView : LiveComponent
{
    /// <summary>The live one of this class, or nothing; kept by the screen manager or the run's session.</summary>
    public static DrawCardView? Instance => OwnFramework.UI.ScreenLookup.Live<DrawCardView>();

    /// <summary>Whether the free draw is offered.</summary>
    public bool freeDrawShown;

    /// <summary>Shows or hides the free draw.</summary>
    public void SetFreeDraw(bool free, bool animate) => freeDrawShown = free;
}
