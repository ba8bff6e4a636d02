namespace OwnFramework.UI;

/// <summary>
/// The screen manager: screen controllers by class, forms in layered groups. Start-up calls
/// <see cref="Init"/>, which registers the feature controllers.
/// </summary>
public class UIManager : SingleModeComponent<UIManager>
{
    private readonly Dictionary<string, object> _controllers = new();

    public void Init()
    {
        Register(new Game.Progression.PassController());
        Register(new Game.Progression.SignInUIController());
        Register(new Game.Progression.ScheduleUIController());
        Register(new Game.Progression.TaskUIController());
        Register(new Game.Services.ShopPayUIController());
        Register(new Game.Progression.GodfatherController());
        Register(new Game.Battle.WarClerkShowController());
        Register(new Game.Tutorial.GuideController());
    }

    private void Register(object controller) => _controllers.TryAdd(controller.GetType().Name, controller);

    /// <summary>The asset names of the open forms, one entry per open form.</summary>
    private readonly List<string> _openFormNames = new();

    /// <summary>Whether any screen group holds an open form of that asset name.</summary>
    public bool HasUIForm(string uiFormAssetName) => _openFormNames.Contains(uiFormAssetName);

    /// <summary>The controller registered under T's simple class name when it is a T, else nothing.</summary>
    public T? GetController<T>() where T : class => _controllers.TryGetValue(typeof(T).Name, out var c) ? c as T : null;
}
