namespace Game.Core;

/// <summary>One pooled item and whether it is handed out.</summary>
public class ObjectPoolContainer<T>
{
    public T Item { get; set; } = default!;

    public bool Used { get; private set; }

    public void Consume() => Used = true;

    public void Release() => Used = false;
}
