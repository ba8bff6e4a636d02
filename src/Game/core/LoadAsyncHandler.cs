namespace Game.Core;

/// <summary>
/// The queued asynchronous loader: serves load requests one at a time, in the order they came, and
/// hands each loaded asset to its callback with the request's argument list. Results are not cached.
/// </summary>
public class LoadAsyncHandler : MonoBehaviour
{
    public readonly Queue<string> pathQueue = new();
    public readonly Queue<Type> typeQueue = new();
    public readonly Queue<Action<object?, object[]>?> callbackQueue = new();
    public readonly Queue<object[]> argListQueue = new();
    public bool isLoading;

    /// <summary>Queues a request and starts serving when idle.</summary>
    public void LoadAsync(string path, Type type, Action<object?, object[]>? callback, object[] argList)
    {
        pathQueue.Enqueue(path);
        typeQueue.Enqueue(type);
        callbackQueue.Enqueue(callback);
        argListQueue.Enqueue(argList ?? Array.Empty<object>());
        _init();
    }

    private void _init()
    {
        if (isLoading || pathQueue.Count == 0) return;
        if (!gameObject.activeInHierarchy) return;
        isLoading = true;
        StartCoroutine(LoadRoutine());
    }

    private System.Collections.IEnumerator LoadRoutine()
    {
        while (pathQueue.Count > 0)
        {
            var path = pathQueue.Dequeue();
            var type = typeQueue.Dequeue();
            var callback = callbackQueue.Dequeue();
            var args = argListQueue.Dequeue();
            // The read completes on a later frame, as the engine's own asynchronous loads do.
            yield return null;
            var asset = ContentPaths.Resolve(path) == null ? null : Resources.Load(path, type);
            callback?.Invoke(asset, args);
        }
        isLoading = false;
    }

    protected override void OnEnable() => _init();

    protected override void OnDisable() => isLoading = false;

    protected override void OnDestroy()
    {
        pathQueue.Clear();
        typeQueue.Clear();
        callbackQueue.Clear();
        argListQueue.Clear();
    }
}
