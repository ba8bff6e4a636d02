using System.Collections;
using static Game.Core.CoroutineItem;

namespace Game.Core;

/// <summary>
/// A controllable routine: wraps a routine and advances it one step per resume while its state is
/// running, so that it can be paused, continued, stopped and restarted. Pausing takes effect at the
/// wrapped routine's next step. A controller never runs two bodies at once.
/// </summary>
public class CoroutineCtrl
{
    /// <summary>Hands out the ids of this run, from 0.</summary>
    private static int NextId() => SessionScope.Current.Get<IdCounter>().next++;

    private readonly CoroutineItem _item;
    private readonly MonoBehaviour _mono;
    private readonly IEnumerator? _routine;
    private Coroutine? _coroutine;
    private bool _stepping;

    public CoroutineCtrl(IEnumerator? routine, MonoBehaviour mono)
    {
        ID = NextId();
        _routine = routine;
        _mono = mono;
        var holder = new GameObject(routine?.ToString() ?? "null");
        holder.transform.SetParent(mono.transform, false);
        _item = holder.AddComponent<CoroutineItem>();
    }

    public int ID { get; private set; }

    /// <summary>The state holder's scene object.</summary>
    internal GameObject ItemObject => _item.gameObject;

    /// <summary>Whether a body of this controller is alive.</summary>
    private bool HasBody => _coroutine != null && !_coroutine.IsFinished;

    /// <summary>Runs the routine. When a body is already alive (a paused one), it simply goes on.</summary>
    public void Start()
    {
        _item.State = CoroutineState.RUNNING;
        if (HasBody) return;
        _coroutine = _mono.StartCoroutine(Body());
    }

    /// <summary>Stops a running body, then starts again; the wrapped routine goes on from where it stood.</summary>
    public void ResetStart()
    {
        if (HasBody)
        {
            _mono.StopCoroutine(_coroutine);
            _item.State = CoroutineState.STOP;
        }
        _coroutine = null;
        Start();
    }

    public void Pause() => _item.State = CoroutineState.PASUED;

    public void Continue() => _item.State = CoroutineState.RUNNING;

    public void Stop() => _item.State = CoroutineState.STOP;

    public CoroutineState GetState() => _item.State;

    /// <summary>Takes a new id; the manager's map is not updated.</summary>
    public void ResetData() => ID = NextId();

    private IEnumerator Body()
    {
        // A restart asked from inside the wrapped routine waits until that step has returned.
        while (_stepping) yield return null;
        while (_item.State == CoroutineState.WAITTING) yield return null;
        if (_item.State != CoroutineState.RUNNING)
        {
            Debug.Log("Coroutine over");
            yield break;
        }
        while (true)
        {
            if (Advance(out var yielded)) yield return yielded;
            else _item.State = CoroutineState.STOP;
            while (_item.State == CoroutineState.PASUED) yield return null;
            if (_item.State != CoroutineState.RUNNING)
            {
                Debug.Log("Coroutine over");
                yield break;
            }
        }
    }

    private bool Advance(out object? yielded)
    {
        yielded = null;
        if (_routine == null) return false;
        _stepping = true;
        try
        {
            if (!_routine.MoveNext()) return false;
            yielded = _routine.Current;
            return true;
        }
        finally
        {
            _stepping = false;
        }
    }

    private sealed class IdCounter
    {
        public int next;
    }
}
