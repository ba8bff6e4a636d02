namespace OwnFramework.UI;

/// <summary>Base of screen models: made by its controller at construction and kept with it.</summary>
public abstract class BaseUIModel : IDisposable
{
    protected BaseUIController? controller;

    public BaseUIController? Controller => controller;

    /// <summary>Binds the model to its controller, then runs its initialisation.</summary>
    public virtual void SetController(BaseUIController uiController)
    {
        controller = uiController;
        Init();
    }

    public virtual void Init() { }

    /// <summary>Screen models live with their controller; disposing one is not supported.</summary>
    public virtual void Dispose() => throw new NotImplementedException();
}
