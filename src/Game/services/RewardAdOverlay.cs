using System.Globalization;
using K = OwnFramework.UI.UITemplateKit;

namespace Game.Services;

/// <summary>
/// The desktop ad SDK's video: a sponsor card above every screen with a countdown of real time and a
/// close button; the game's sound is muted while it shows. At the end of the countdown it reports the
/// video finished; closing reports whether it had finished.
/// </summary>
public class RewardAdOverlay : MonoBehaviour
{
    /// <summary>Drawn above every screen group and the top root.</summary>
    public const int SortingOrder = 32000;

    private Action? m_OnCompleted;
    private Action<bool>? m_OnClosed;
    private double m_EndTime;
    private Text? m_Countdown;
    private Text? m_Status;
    private Text? m_Title;
    private SliderSelf? m_Bar;
    private float m_Seconds;
    private bool m_Completed;
    private bool m_Closed;
    /// <summary>
    /// True only when this overlay turned the sound off, so a mute that was already set survives
    /// the close.
    /// </summary>
    private bool m_MutedByMe;

    public bool Completed => m_Completed;

    /// <summary>Shows the video for <paramref name="seconds"/> of real time.</summary>
    public static RewardAdOverlay Show(float seconds, Action? onShown, Action? onCompleted, Action<bool>? onClosed)
    {
        // An overlay still up is closed before the new one is built: it reports its own result and
        // gives back the sound it muted, so the mute check below sees the real setting.
        OwnFramework.UI.ScreenLookup.Live<RewardAdOverlay>()?.Close();
        var rt = ServiceArt.OverlayCanvas("RewardAdOverlay", SortingOrder);
        var overlay = rt.gameObject.AddComponent<RewardAdOverlay>();

        K.Panel(K.Stretch(K.Node("Dim", rt)), new Color(0.03f, 0.03f, 0.06f, 0.96f), true);
        var card = K.Place(K.Node("SponsorCard", rt), new Vector2(0.5f, 0.5f), new Vector2(900, 1100), new Vector2(0, 40));
        ScreenArt.Panel(card);
        K.Label(K.Place(K.Node("Sponsor", card), new Vector2(0.5f, 1f), new Vector2(800, 80), new Vector2(0, -70)),
            Localization.Get("Text_AdSponsor"), 40, new Color(0.75f, 0.78f, 0.86f, 1f));
        var art = K.Place(K.Node("Art", card), new Vector2(0.5f, 1f), new Vector2(420, 420), new Vector2(0, -150));
        ScreenArt.Picture(K.Place(K.Node("Glow", art), new Vector2(0.5f, 0.5f), new Vector2(520, 520), Vector2.zero), ScreenArt.AtlasSprite(ScreenArt.StoreAtlas, "Store_Light"));
        ScreenArt.Picture(K.Stretch(K.Node("Icon", art)), ScreenArt.AtlasSprite("ShopPayUI", "diamond_5"), false, true);
        overlay.m_Title = K.Label(K.Place(K.Node("Title", card), new Vector2(0.5f, 1f), new Vector2(820, 100), new Vector2(0, -610)),
            Localization.Get("Text_AdPlaying"), 60, ScreenArt.Gold);
        overlay.m_Countdown = K.Label(K.Place(K.Node("Countdown", card), new Vector2(0.5f, 1f), new Vector2(820, 120), new Vector2(0, -720)), "", 88, Color.white);
        overlay.m_Status = K.Label(K.Place(K.Node("Status", card), new Vector2(0.5f, 1f), new Vector2(820, 70), new Vector2(0, -850)), "", 40, ScreenArt.Ink);
        overlay.m_Bar = ScreenArt.Bar(K.Place(K.Node("Progress", card), new Vector2(0.5f, 0f), new Vector2(760, 48), new Vector2(0, 80)), "Com_BarFill_Yellow");
        var close = ScreenArt.CloseButton(card, new Vector2(20, 20));
        close.onClick.AddListener(overlay.Close);

        // A negative length counts as 0: the bar is full from the first Refresh and the first
        // Update reports completion.
        overlay.m_Seconds = Math.Max(0f, seconds);
        overlay.m_OnCompleted = onCompleted;
        overlay.m_OnClosed = onClosed;
        overlay.m_EndTime = Time.realtimeSinceStartupAsDouble + overlay.m_Seconds;
        var audio = GameSession.Current.Audio;
        if (audio != null && !audio.Mute)
        {
            audio.Mute = true;
            overlay.m_MutedByMe = true;
        }
        SessionScope.Current.Set(overlay);
        overlay.Refresh();
        onShown?.Invoke();
        return overlay;
    }

    protected override void Update()
    {
        if (m_Closed) return;
        if (!m_Completed && Time.realtimeSinceStartupAsDouble >= m_EndTime)
        {
            // Set before the callback runs, so a callback that closes the overlay gets true
            // reported to the closed callback.
            m_Completed = true;
            var completed = m_OnCompleted;
            m_OnCompleted = null;
            completed?.Invoke();
        }
        Refresh();
    }

    private void Refresh()
    {
        // Rounded up, so 0.2 s left still reads 1; the floor of 0 covers a frame that lands past
        // the end.
        var left = Math.Max(0, (int)Math.Ceiling(m_EndTime - Time.realtimeSinceStartupAsDouble));
        if (m_Countdown != null) m_Countdown.text = m_Completed ? "" : left.ToString(CultureInfo.InvariantCulture);
        if (m_Title != null) m_Title.text = Localization.Get(m_Completed ? "Text_AdFinished" : "Text_AdPlaying");
        if (m_Status != null) m_Status.text = Localization.Get(m_Completed ? "Text_AdRewardReady" : "Text_AdCloseEarly");
        // The bar shows the share already played: with 12 of 30 seconds left it stands at 1 -
        // 12/30 = 0.6. A zero length skips the division.
        if (m_Bar != null) m_Bar.value = m_Seconds <= 0 ? 1f : (float)Math.Clamp(1 - (m_EndTime - Time.realtimeSinceStartupAsDouble) / m_Seconds, 0, 1);
    }

    /// <summary>The player closes the video, finished or not.</summary>
    public void Close()
    {
        if (m_Closed) return;
        // Raised first, so a second Close, even from inside the closed callback, does nothing and
        // Update stops.
        m_Closed = true;
        // Unregistered before the closed callback, so a new video shown from there keeps its own
        // registration.
        SessionScope.Current.Clear(this);
        if (m_MutedByMe && GameSession.Current.Audio != null) GameSession.Current.Audio.Mute = false;
        Destroy(gameObject);
        var closed = m_OnClosed;
        m_OnClosed = null;
        // Dropped so that a video closed early can no longer report completion.
        m_OnCompleted = null;
        closed?.Invoke(m_Completed);
    }
}
