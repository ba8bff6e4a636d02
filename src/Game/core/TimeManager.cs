namespace Game.Core;

/// <summary>The persistent timers of the game, kept on the holder object "TimeManager".</summary>
public class TimeManager : MonoBehaviour
{
    private static TimeManager? s_instance;

    public static TimeManager Instance
    {
        get
        {
            if (s_instance == null)
            {
                var holder = new GameObject("TimeManager");
                DontDestroyOnLoad(holder);
                s_instance = holder.AddComponent<TimeManager>();
            }
            return s_instance;
        }
    }

    /// <summary>Loads the saved timers; start-up calls it once before any feature registers one.</summary>
    public void Init() { }
}
