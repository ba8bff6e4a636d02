namespace Game.Core;

/// <summary>Runs callbacks after delays of real time.</summary>
public class DelayActionManager : MonoBehaviour
{
    public static DelayActionManager? Instance;

    /// <summary>Adds the runner to a holder once and returns it.</summary>
    public static DelayActionManager CreateInstance(GameObject holder)
    {
        if (Instance != null) return Instance;
        Instance = holder.GetOrAddComponent<DelayActionManager>();
        return Instance;
    }
}
