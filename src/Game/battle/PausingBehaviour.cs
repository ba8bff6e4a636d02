namespace Game.Battle;

/// <summary>
/// The base of per-frame battle objects, with the battles' one pause switch: guides and dialogues
/// set it, so battle timers stand still while they show.
/// </summary>
public class PausingBehaviour : MonoBehaviour
{
    /// <summary>The battles are paused (kept in the game session).</summary>
    public static bool pause
    {
        get => SessionScope.Current.Get<PauseSwitch>().on;
        set => SessionScope.Current.Get<PauseSwitch>().on = value;
    }

    /// <summary>The session's pause switch.</summary>
    public sealed class PauseSwitch
    {
        public bool on;
    }
}
