namespace Game.Customers;

/// <summary>
/// The controller of a person in the shop: binds its view, its head bubbles and its expressions. The
/// journey through the shop (states, walking, paying) is built on these.
/// </summary>
public class NpcController
{
    private NpcView? m_View;

    /// <summary>The current activity.</summary>
    public ENpcDoEvent curDoEvent;
    /// <summary>The customer's table row.</summary>
    public CustomerData? customerData;
    /// <summary>The progress bar over the head while the customer waits or shoots (at most one).</summary>
    public SliderSelf? fullBar;
    /// <summary>When the progress bar ends (local seconds).</summary>
    public double fullEndTime;
    /// <summary>Expression bubbles.</summary>
    public ExpressionController? expressionController;
    /// <summary>The head bubbles.</summary>
    public NpcBehavior? npcBehavior;
    /// <summary>The next expression bubble is replaced by a bad comment (set by the world when coins pile up on the floor).</summary>
    public bool isBadComment;
    /// <summary>The gun the customer tests at a shooting stand.</summary>
    public MenuData? testGun;

    /// <summary>The person's view; nothing once its object is destroyed.</summary>
    public NpcView? NpcView
    {
        get => m_View != null ? m_View : null;
        set => m_View = value;
    }

    /// <summary>Shows an expression bubble; with a pending bad comment the comment is shown instead.</summary>
    public void CreatExpression(string name, int ignored = 0)
    {
        if (isBadComment)
        {
            isBadComment = false;
            var line = ConfigManager.GetConfig<GameInfoConfig>()?.GetMakeComplaints("Badcomment", 7);
            NpcView?.MakeComplaintsEffect(line ?? "");
            return;
        }
        expressionController?.CreatExpression(name, 100);
    }

    /// <summary>A progress bar over the head that ends at the given time, unless one is there.</summary>
    public void CreatFull(double endTime) => expressionController?.CreatFull(endTime);

    /// <summary>Forgets the progress bar.</summary>
    public void FullRelease() => fullBar = null;

    /// <summary>A tap on the person: a ready request to try a gun sends the customer to a stand.</summary>
    public void ClickMove(Action? ignored = null)
    {
        var behavior = npcBehavior;
        if (behavior?.curBehavior is not NBehavior request || request.behaviorObj == null) return;
        var click = request.behaviorObj.GetComponent<BehaviorClick>();
        if (click == null || click.isClick) return;
        click.TryToGoTestGun();
    }

    /// <summary>The person leaves the map: bubbles released, view destroyed.</summary>
    public void Des()
    {
        npcBehavior?.ClearAllBehavior();
        NpcView?.Des();
    }
}
