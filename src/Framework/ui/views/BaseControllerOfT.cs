namespace Game.UI;

/// <summary>
/// Base of an older-style window controller that owns a model of its own: constructed with its window's
/// name, its template's path and the registration of its feature's templates, it registers the templates,
/// then makes and binds its <typeparamref name="TModel"/>, before the derived constructor runs.
/// </summary>
public abstract class BaseController<TModel> : BaseController where TModel : BaseModel, new()
{
    /// <summary>The window's model, made with the controller and kept for the game.</summary>
    public new TModel Model { get; }

    /// <param name="viewName">The window's name.</param>
    /// <param name="path">The path of the window's template.</param>
    /// <param name="registerTemplates">Registers the templates of the window's feature, if it has any to register.</param>
    protected BaseController(string viewName, string path, Action? registerTemplates = null) : base(viewName, path)
    {
        registerTemplates?.Invoke();
        Model = SetModel<TModel>();
    }
}
