namespace Game.Core;

/// <summary>The state holder of a controllable routine, on its own scene object under the routine manager.</summary>
public class CoroutineItem : MonoBehaviour
{
    public CoroutineState State = CoroutineState.WAITTING;

    public enum CoroutineState
    {
        WAITTING = 0,
        RUNNING = 1,
        PASUED = 2,
        STOP = 3,
    }
}
