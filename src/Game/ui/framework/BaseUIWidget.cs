using OwnFramework.Runtime;

namespace OwnFramework.UI;

/// <summary>Base of the panels the screen manager opens by asset name (tips, pop-up panels, sub-panels).</summary>
public abstract class BaseUIWidget : UIFormLogic
{
    [NotCloned] private UIInfoForm? m_UIInfoForm;

    /// <summary>The widget's screen-table row, set by the manager when it loads the widget.</summary>
    public UIInfoForm? UIInfoForm { get => m_UIInfoForm; set => m_UIInfoForm = value; }

    /// <summary>Keeps the widget in the run's session as the live one of its class from the moment it is made.</summary>
    protected override void Awake()
    {
        base.Awake();
        SessionScope.Current.Keep(this);
    }

    protected override void OnDestroy()
    {
        SessionScope.Current.Drop(this);
        base.OnDestroy();
    }

    /// <summary>Keeps the widget in the run's session as the live one of its class.</summary>
    public override void OnInit(object? userData)
    {
        SessionScope.Current.Keep(this);
        base.OnInit(userData);
    }

    /// <summary>Keeps the widget in the run's session as the live one of its class: the newest opened one wins.</summary>
    public override void OnOpen(object? userData)
    {
        SessionScope.Current.Keep(this);
        base.OnOpen(userData);
    }

    /// <summary>Closes the widget's form and drops it from the manager's widget registry.</summary>
    public virtual void Close()
    {
        var manager = UIManager.Instance;
        if (UIForm != null) manager.CloseUIForm(UIForm);
        manager.RemoveUIWidget(this);
    }
}
