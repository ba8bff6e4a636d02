namespace Game.UI;

/// <summary>The data of an older window, made by its controller.</summary>
public abstract class BaseModel : IDisposable
{
    protected BaseController? controller;

    public BaseController? Controller => controller;

    /// <summary>Binds the model to its controller, then fills its data. The run's session keeps it as the model of its class.</summary>
    public virtual void SetController(BaseController ctrl)
    {
        SessionScope.Current.Keep(this);
        controller = ctrl;
        DataInit();
    }

    public virtual void DataInit() { }

    public virtual void Dispose() { }
}
