using OwnFramework.Runtime;

namespace OwnFramework.UI;

/// <summary>Base of the panels the screen manager opens by asset name (tips, pop-up panels, sub-panels).</summary>
public abstract class BaseUIWidget : UIFormLogic
{
    [NotCloned] private UIInfoForm? m_UIInfoForm;

    /// <summary>The widget's screen-table row, set by the manager when it loads the widget.</summary>
    public UIInfoForm? UIInfoForm { get => m_UIInfoForm; set => m_UIInfoForm = value; }

    /// <summary>Closes the widget's form and drops it from the manager's widget registry.</summary>
    public virtual void Close()
    {
        var manager = UIManager.Instance;
        if (UIForm != null) manager.CloseUIForm(UIForm);
        manager.RemoveUIWidget(this);
    }
}
