using OwnFramework.UI;

namespace Game.UI;

/// <summary>The controller of the income report screen.</summary>
public class GraphUIController : BaseUIController
{
    public GraphUIController() : base("GraphUI") { }

    /// <summary>Opens the income report screen through the screen manager.</summary>
    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<GraphUIController>();

    /// <summary>The expected income shown on the main screen; 0 while nothing sells.</summary>
    public long GetForecastGain() => MainUILinks.ForecastGain();
}
