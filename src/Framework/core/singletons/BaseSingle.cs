namespace Game.Core;

/// <summary>A plain object with one instance a run, kept by the run's <see cref="SessionScope"/> and made on first use.</summary>
public abstract class BaseSingle<T> where T : BaseSingle<T>, new()
{
    public static T Instance => SessionScope.Current.Get<T>();
}
