namespace Game.Core;

/// <summary>
/// Lets the screen manager hold the loading screen as the widget "LoadView" (the start screen opens it
/// that way); the loading screen itself does the work.
/// </summary>
public class LoadViewWidget : OwnFramework.UI.BaseUIWidget
{
}
