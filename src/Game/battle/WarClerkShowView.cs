namespace Game.Battle;

/// <summary>The war clerk screen's view.</summary>
public class WarClerkShowView : OwnFramework.UI.BaseUIView
{
    public static WarClerkShowView? Instance { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        Instance = this;
    }

    /// <summary>Refreshes one clerk's entry.</summary>
    public void UpdateItem(int clerkId) { }
}
