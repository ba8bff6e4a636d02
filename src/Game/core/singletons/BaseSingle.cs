namespace Game.Core;

/// <summary>A plain object with one instance, made on first use.</summary>
public abstract class BaseSingle<T> where T : BaseSingle<T>, new()
{
    protected static T? s_instance;

    public static T Instance => s_instance ??= new T();
}
