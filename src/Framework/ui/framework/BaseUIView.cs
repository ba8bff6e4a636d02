using OwnFramework.Runtime;

namespace OwnFramework.UI;

/// <summary>Base of screen views: the view runs its controller's open first and its close last.</summary>
public abstract class BaseUIView : UIFormLogic
{
    protected BaseUIController? controller;

    public BaseUIController? Controller => controller;

    public virtual void SetController(BaseUIController uiController) => controller = uiController;

    public override void OnOpen(object? userData)
    {
        controller?.OnOpen();
        base.OnOpen(userData);
    }

    public override void OnClose(object? userData)
    {
        base.OnClose(userData);
        controller?.OnClose();
    }

    /// <summary>Closes this view's form through the screen manager.</summary>
    public virtual void Close()
    {
        if (UIForm != null) UIManager.Instance.CloseUIForm(UIForm);
    }
}
