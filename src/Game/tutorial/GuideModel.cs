namespace Game.Tutorial;

/// <summary>
/// The tutorial's state that screens read and write: the running step, the scene target each guide
/// event highlights, and what other features read.
/// </summary>
public class GuideModel
{
    public static GuideModel Instance => SessionScope.Current.Get<GuideModel>();

    /// <summary>The running guide step.</summary>
    public int curGuideId;

    /// <summary>While set, the next rewarded ad pays at once without an ad and the ad analytics stay silent.</summary>
    public static bool isFreeAd { get => Instance.freeAd; set => Instance.freeAd = value; }

    private bool freeAd;

    /// <summary>The highlight targets by guide event name.</summary>
    public readonly Dictionary<string, Transform> targets = new(StringComparer.Ordinal);

    /// <summary>Records (or replaces) the target that the guide highlights for a guide event.</summary>
    public void ResetTf(string guideEvent, Transform? target)
    {
        if (target != null) targets[guideEvent] = target;
    }

    public void ResetTf(EGuideEvent guideEvent, Transform? target) => ResetTf(guideEvent.ToString(), target);

    /// <summary>The optional guide of the first customer announcement.</summary>
    public const int NewCustomerGuide = 700;

    /// <summary>An optional guide starts: its id joins the player's reached guides (once) and the record is saved.</summary>
    public static void ReachOptionalGuide(int id)
    {
        var player = Player.Instance;
        if (player.nonMandatorys.Contains(id)) return;
        player.nonMandatorys.Add(id);
        player.SavePlayerData();
    }
}
