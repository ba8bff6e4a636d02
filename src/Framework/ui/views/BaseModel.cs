namespace Game.UI;

/// <summary>The data of an older window, made by its controller.</summary>
public abstract class BaseModel : IDisposable
{
    protected BaseController? controller;

    public BaseController? Controller => controller;

    /// <summary>Binds the model to its controller, then fills its data.</summary>
    public virtual void SetController(BaseController ctrl)
    {
        controller = ctrl;
        DataInit();
    }

    public virtual void DataInit() { }

    public virtual void Dispose() { }
}
