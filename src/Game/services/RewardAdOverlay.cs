using Engine.UI;
using OwnFramework.UI;

namespace Game.Services;

/// <summary>
/// The desktop's stand-in for a rewarded video: a full-screen overlay that counts down a few seconds
/// of real time and then grants the reward; skipping before the end counts as not watched.
/// </summary>
public class RewardAdOverlay : MonoBehaviour
{
    /// <summary>Seconds the stand-in ad runs before its reward.</summary>
    public const float AdSeconds = 3f;

    /// <summary>Drawn above every screen group.</summary>
    public const int SortingOrder = 32000;

    private Action? m_OnWatched;
    private Action? m_OnSkipped;
    private double m_EndTime;
    private Text? m_Countdown;
    private bool m_Done;

    /// <summary>The overlay showing now, or nothing.</summary>
    public static RewardAdOverlay? Current { get; private set; }

    /// <summary>Shows the stand-in ad; exactly one of the two callbacks runs once.</summary>
    public static RewardAdOverlay Show(string label, Action? onWatched, Action? onSkipped)
    {
        Current?.Finish(watched: false);
        var root = new GameObject("RewardAdOverlay", typeof(RectTransform));
        var canvas = root.AddComponent<Canvas>();
        canvas.sortingOrder = SortingOrder;
        root.AddComponent<CanvasScaler>().referenceResolution = new Vector2(1080, 1920);
        root.AddComponent<GraphicRaycaster>();
        var rt = (RectTransform)root.transform;

        UITemplateKit.Panel(UITemplateKit.Stretch(UITemplateKit.Node("Dim", rt)), new Color(0.04f, 0.04f, 0.07f, 0.94f));
        var card = UITemplateKit.Place(UITemplateKit.Node("Card", rt), new Vector2(0.5f, 0.5f), new Vector2(860, 560), Vector2.zero);
        UITemplateKit.Panel(card, new Color(0.16f, 0.17f, 0.24f, 1f));
        UITemplateKit.Label(UITemplateKit.Place(UITemplateKit.Node("Title", card), new Vector2(0.5f, 1f), new Vector2(800, 120), new Vector2(0, -90)),
            Localization.Get("Text_AdPlaying"), 56, new Color(1f, 0.85f, 0.45f, 1f));
        var overlay = root.AddComponent<RewardAdOverlay>();
        overlay.m_Countdown = UITemplateKit.Label(UITemplateKit.Place(UITemplateKit.Node("Countdown", card), new Vector2(0.5f, 0.5f), new Vector2(800, 160), new Vector2(0, 10)),
            "", 96, Color.white);
        var skip = UITemplateKit.Button(UITemplateKit.Place(UITemplateKit.Node("Skip", card), new Vector2(0.5f, 0f), new Vector2(360, 110), new Vector2(0, 100)),
            Localization.Get("Text_AdSkip"), 44, new Color(0.55f, 0.57f, 0.64f, 1f), Color.white);
        skip.onClick.AddListener(() => overlay.Finish(watched: false));

        overlay.m_OnWatched = onWatched;
        overlay.m_OnSkipped = onSkipped;
        overlay.m_EndTime = Time.realtimeSinceStartupAsDouble + AdSeconds;
        overlay.name = "RewardAdOverlay:" + label;
        Current = overlay;
        overlay.Refresh();
        return overlay;
    }

    protected override void Update()
    {
        if (m_Done) return;
        if (Time.realtimeSinceStartupAsDouble >= m_EndTime) Finish(watched: true);
        else Refresh();
    }

    private void Refresh()
    {
        if (m_Countdown == null) return;
        var left = Math.Max(0, (int)Math.Ceiling(m_EndTime - Time.realtimeSinceStartupAsDouble));
        m_Countdown.text = left.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Ends the ad: the reward when it was watched, the skip callback otherwise.</summary>
    public void Finish(bool watched)
    {
        if (m_Done) return;
        m_Done = true;
        if (ReferenceEquals(Current, this)) Current = null;
        Destroy(gameObject);
        var callback = watched ? m_OnWatched : m_OnSkipped;
        m_OnWatched = m_OnSkipped = null;
        callback?.Invoke();
    }
}
