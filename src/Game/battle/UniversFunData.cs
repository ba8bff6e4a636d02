namespace Game.Battle;

/// <summary>A <see cref="UniversFun"/> together with the object to call it with.</summary>
public class UniversFunData
{
    public UniversFun? fun;
    public object? data;

    public UniversFunData(UniversFun? fun, object? data)
    {
        this.fun = fun;
        this.data = data;
    }

    /// <summary>Calls the function with its object, when a function is set.</summary>
    public void doFun() => fun?.Invoke(data);
}
