namespace Game.Core;

/// <summary>A plain object with one instance, made on first use (safe from two threads).</summary>
public abstract class SingleMode<T> where T : SingleMode<T>, new()
{
    protected static T? s_instance;
    private static readonly object s_lock = new();

    public static T Instance
    {
        get
        {
            if (s_instance != null) return s_instance;
            lock (s_lock) s_instance ??= new T();
            return s_instance;
        }
        set { }
    }

    public virtual void Init() { }
    public virtual void Dispose() { }
}
