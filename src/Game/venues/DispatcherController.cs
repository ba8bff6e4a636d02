using OwnFramework.UI;

namespace Game.Venues;

/// <summary>The expedition screen's controller.</summary>
public class DispatcherController : BaseUIController
{
    public DispatcherController() : base("DispatcherView") => BindModel(DispatcherModel.instance);

    /// <summary>The open screen, or null.</summary>
    public DispatcherView? view;

    /// <summary>Opens the screen.</summary>
    public DispatcherView? OpenWindow()
    {
        OwnFramework.UI.UIManager.Instance.OpenUIForm<DispatcherController>();
        view = GetView<DispatcherView>();
        return view;
    }
}
