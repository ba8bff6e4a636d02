namespace Game.Battle;

/// <summary>The war clerk screen's view.</summary>
public class WarClerkShowView : OwnFramework.UI.BaseUIView
{
    /// <summary>Refreshes one clerk's entry.</summary>
    public void UpdateItem(int clerkId) { }
}
