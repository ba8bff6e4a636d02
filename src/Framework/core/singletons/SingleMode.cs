namespace Game.Core;

/// <summary>A plain object with one instance a run, kept by the run's <see cref="SessionScope"/> and made on first use.</summary>
public abstract class SingleMode<T> where T : SingleMode<T>, new()
{
    public static T Instance
    {
        get => SessionScope.Current.Get<T>();
        set { }
    }

    public virtual void Init() { }
    public virtual void Dispose() { }
}
