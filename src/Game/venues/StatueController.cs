using System.Globalization;
using OwnFramework.UI;

namespace Game.Venues;

/// <summary>The statue's card game: opened from the tip mark over the statue in the back street.</summary>
public class StatueController : BaseUIController<StatueModel>
{
    public const string Name = "StatueView";

    public StatueController() : base(Name) { }

    public StatueView? View => UIView as StatueView;

    public void OpenWindow()
    {
        Debug.Log("StatueUIOpen: " + Time.realtimeSinceStartup.ToString(CultureInfo.InvariantCulture));
        OwnFramework.UI.UIManager.Instance.OpenUIForm<StatueController>();
    }
}
