namespace Game.Core;

/// <summary>
/// A pool of items made by a factory. It hands out the longest-waiting item first, grows by one
/// item whenever it is asked while empty, and has no upper bound.
/// </summary>
public class ObjectPool<T> where T : class
{
    public readonly List<ObjectPoolContainer<T>> freeContainers = new();
    public readonly Dictionary<T, ObjectPoolContainer<T>> usedContainers = new(ReferenceEqualityComparer.Instance);
    private readonly Func<T> factory;

    /// <summary>A name for the pool; the pool manager sets the template's name.</summary>
    public string poolName = "";

    /// <summary>Makes <paramref name="initialCount"/> items at once (a negative count makes none).</summary>
    public ObjectPool(Func<T> factory, int initialCount)
    {
        this.factory = factory;
        CreateSpecifiedContainer(Math.Max(0, initialCount));
    }

    /// <summary>How many items are handed out.</summary>
    public int CountUsedItems => usedContainers.Count;

    /// <summary>How many items wait to be handed out.</summary>
    public int Count => freeContainers.Count;

    public T Get()
    {
        if (freeContainers.Count == 0) CreateContainer();
        var container = freeContainers[0];
        container.Consume();
        freeContainers.RemoveAt(0);
        usedContainers[container.Item] = container;
        return container.Item;
    }

    public void Release(T item)
    {
        if (usedContainers.TryGetValue(item, out var container))
        {
            container.Release();
            usedContainers.Remove(item);
            freeContainers.Add(container);
            return;
        }
        Debug.LogWarning("这池子中不存在包含 " + item + "的容器！");
    }

    /// <summary>Takes back every handed-out item.</summary>
    public void ReleaseAll()
    {
        foreach (var item in usedContainers.Keys.ToList()) Release(item);
    }

    /// <summary>Puts an item made elsewhere among the waiting ones, handed out after those already waiting.</summary>
    public void Add(T item)
    {
        freeContainers.Add(new ObjectPoolContainer<T> { Item = item });
        RoomToHandOutAll();
    }

    public ObjectPoolContainer<T> CreateContainer()
    {
        var container = new ObjectPoolContainer<T> { Item = factory() };
        freeContainers.Add(container);
        RoomToHandOutAll();
        return container;
    }

    /// <summary>The handed-out table grows as an item is made, never when one is handed out in play.</summary>
    private void RoomToHandOutAll() => usedContainers.EnsureCapacity(freeContainers.Count + usedContainers.Count);

    public void CreateSpecifiedContainer(int count)
    {
        // The handed-out table grows once for the lot, not once for each item.
        usedContainers.EnsureCapacity(freeContainers.Count + usedContainers.Count + Math.Max(0, count));
        for (var i = 0; i < count; i++) CreateContainer();
    }
}
