using OwnFramework.Runtime;

namespace OwnFramework.UI;

/// <summary>
/// Finds this run's screens: a view or model through the controller that made it, a widget or scene
/// piece (or a view no controller made) through the session, which keeps the live one of each class.
/// Never makes the screen manager.
/// </summary>
public static class ScreenLookup
{
    /// <summary>The view of class T while it exists: its controller's, else the live one the session keeps.</summary>
    public static T? View<T>() where T : BaseUIView => Manager?.GetView<T>() ?? Live<T>();

    /// <summary>The view of class T while it is open (between its open and its close).</summary>
    public static T? OpenView<T>() where T : BaseUIView => View<T>() is { Available: true } view ? view : null;

    /// <summary>The model of class T once its controller exists.</summary>
    public static T? Model<T>() where T : BaseUIModel => Manager?.GetModel<T>();

    /// <summary>The registered controller of class T.</summary>
    public static T? Controller<T>() where T : BaseUIController => Manager?.GetController<T>();

    /// <summary>The live widget or scene piece of class T (the newest one set up), while it is not destroyed.</summary>
    public static T? Live<T>() where T : class
    {
        var found = SessionScope.Current.Find<T>();
        return found is EngineObject o && o == null ? null : found;
    }

    /// <summary>The live widget of class T while it is open (between its open and its close).</summary>
    public static T? OpenLive<T>() where T : UIFormLogic => Live<T>() is { Available: true } widget ? widget : null;

    private static UIManager? Manager
    {
        get
        {
            var manager = SessionScope.Current.Find<UIManager>();
            return manager != null ? manager : null;
        }
    }
}
