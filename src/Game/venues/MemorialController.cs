using OwnFramework.UI;

namespace Game.Venues;

/// <summary>The controller of the collection window (medals and props).</summary>
public class MemorialController : BaseUIController<MemorialModel>
{
    public MemorialController() : base("MemorialView") { }

    public MemorialView? View => UIView as MemorialView;

    /// <summary>Opens the collection window through the screen manager.</summary>
    public void OpenWindow() => OwnFramework.UI.UIManager.Instance.OpenUIForm<MemorialController>();
}
