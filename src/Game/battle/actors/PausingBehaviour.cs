namespace Game.Battle;

/// <summary>
/// A per-frame battle object that stands still while the battle is paused (the tutorial pauses it while
/// it talks): entering and leaving the pause run <see cref="OnPauseEnter"/> and <see cref="OnPauseExit"/>
/// once each; the frame and late-frame steps run only while the pause is off.
/// </summary>
public class PausingBehaviour : MonoBehaviour
{
    /// <summary>The battles' one pause switch, kept by the run's session.</summary>
    public static bool pause
    {
        get => SessionScope.Current.Get<PauseSwitch>().on;
        set => SessionScope.Current.Get<PauseSwitch>().on = value;
    }

    /// <summary>Whether this object has entered the pause.</summary>
    protected bool _isPaused;

    protected override void OnEnable()
    {
        base.OnEnable();
        // An object switched on during a pause joins it without its enter hook.
        _isPaused = pause;
    }

    protected override void Update()
    {
        if (pause)
        {
            if (_isPaused) return;
            _isPaused = true;
            OnPauseEnter();
            return;
        }
        if (_isPaused)
        {
            _isPaused = false;
            OnPauseExit();
        }
        OnUpdate();
    }

    protected override void LateUpdate()
    {
        if (!pause) OnLateUpdate();
    }

    public virtual void OnPauseEnter() { }
    public virtual void OnUpdate() { }
    public virtual void OnLateUpdate() { }
    public virtual void OnPauseExit() { }

    private sealed class PauseSwitch
    {
        public bool on;
    }
}
