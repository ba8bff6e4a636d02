namespace Game.Tutorial;

/// <summary>
/// The tutorial's state that screens read and write: the running step, whether the forced tutorial is
/// over, and the object highlighted for each guide event.
/// </summary>
public class GuideModel
{
    private static GuideModel? s_instance;

    /// <summary>The current tutorial state.</summary>
    public static GuideModel Instance => s_instance ??= new GuideModel();

    /// <summary>The running guide step.</summary>
    public int curGuideId;
    /// <summary>The object the finger points at.</summary>
    public Transform? highlightTarget;
    /// <summary>The upgrade button of the open furniture dialog.</summary>
    public Button? upgradeButton;
    /// <summary>The object highlighted for each guide event.</summary>
    public readonly Dictionary<string, Transform> targets = new(StringComparer.Ordinal);

    /// <summary>While set, the next rewarded ad pays at once.</summary>
    public static bool isFreeAd;

    /// <summary>Registers (or replaces) the object the tutorial highlights for a guide event.</summary>
    public static void ResetTf(string guideEvent, Transform? target)
    {
        if (target == null) Instance.targets.Remove(guideEvent);
        else Instance.targets[guideEvent] = target;
    }
}
