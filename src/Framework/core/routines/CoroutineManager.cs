using System.Collections;

namespace Game.Core;

/// <summary>
/// Runs controllable routines under a numeric id, so that callers can start, pause, stop and restart
/// them later. When the map holds more than <see cref="count"/> controllers, the stopped ones are cleared out.
/// </summary>
public class CoroutineManager : SessionComponent<CoroutineManager>
{
    /// <summary>The name of the holder object, kept across scene loads.</summary>
    public const string ObjectName = "CoroutineManager";

    public Dictionary<int, CoroutineCtrl> ctrls = new();

    /// <summary>Above this many controllers, an <see cref="Execute"/> clears out the stopped ones.</summary>
    public int count = 2;


    /// <summary>Makes a controller for the routine, starts it when asked, and gives its id.</summary>
    public int Execute(IEnumerator? routine, bool start)
    {
        var ctrl = new CoroutineCtrl(routine, this);
        ctrls[ctrl.ID] = ctrl;
        if (ctrls.Count > count)
        {
            foreach (var (id, stopped) in ctrls.Where(p => p.Value.GetState() == CoroutineItem.CoroutineState.STOP).ToArray())
            {
                ctrls.Remove(id);
                Destroy(stopped.ItemObject);
            }
        }
        if (start) StartExecute(ctrl.ID);
        return ctrl.ID;
    }

    /// <summary>Runs the routine at once under a controller that cannot be addressed afterwards.</summary>
    public void ExecuteOnce(IEnumerator? routine)
    {
        var ctrl = new CoroutineCtrl(routine, this);
        ctrl.Start();
        StartCoroutine(DestroyWhenStopped(ctrl));
    }

    private static IEnumerator DestroyWhenStopped(CoroutineCtrl ctrl)
    {
        while (ctrl.GetState() != CoroutineItem.CoroutineState.STOP) yield return null;
        Destroy(ctrl.ItemObject);
    }

    public void StartExecute(int id) => GetCtrl(id)?.Start();

    public void PauseExecute(int id) => GetCtrl(id)?.Pause();

    public void StopExecute(int id) => GetCtrl(id)?.Stop();

    public void RestartExecute(int id) => GetCtrl(id)?.ResetStart();

    /// <summary>The controller of that id; an unknown id is logged and gives null.</summary>
    public CoroutineCtrl? GetCtrl(int id)
    {
        if (ctrls.TryGetValue(id, out var ctrl)) return ctrl;
        Debug.LogErrorFormat("当前id不存在,id:{0}", id);
        return null;
    }
}
