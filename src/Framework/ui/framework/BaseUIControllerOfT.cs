namespace OwnFramework.UI;

/// <summary>
/// Base of a screen controller that owns a model of its own: constructed with its screen's asset name
/// and the registration of its feature's templates, it registers the templates, then makes and binds
/// its <typeparamref name="TModel"/>, before the derived constructor runs.
/// </summary>
public abstract class BaseUIController<TModel> : BaseUIController where TModel : BaseUIModel, new()
{
    /// <summary>The screen's model, made with the controller and kept for the game.</summary>
    public readonly TModel model;

    /// <param name="assetName">The screen's name in the screen table.</param>
    /// <param name="registerTemplates">Registers the templates of the screen's feature, if it has any to register.</param>
    protected BaseUIController(string assetName, Action? registerTemplates = null) : base(assetName)
    {
        registerTemplates?.Invoke();
        model = SetModel<TModel>();
    }
}
