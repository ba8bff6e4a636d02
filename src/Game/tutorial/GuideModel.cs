namespace Game.Tutorial;

/// <summary>
/// The tutorial's state that screens read and write: the running step and the scene target each guide
/// event highlights.
/// </summary>
public class GuideModel
{
    private static GuideModel? s_instance;

    static GuideModel()
    {
        EngineHost.ResetHooks += () => s_instance = null;
    }

    public static GuideModel Instance => s_instance ??= new GuideModel();

    /// <summary>The running guide step.</summary>
    public int curGuideId;

    /// <summary>The highlight targets by guide event name.</summary>
    public readonly Dictionary<string, Transform> targets = new(StringComparer.Ordinal);

    /// <summary>Records (or replaces) the target that the guide highlights for a guide event.</summary>
    public void ResetTf(string guideEvent, Transform target)
    {
        if (target != null) targets[guideEvent] = target;
    }

    public void ResetTf(EGuideEvent guideEvent, Transform target) => ResetTf(guideEvent.ToString(), target);
}
