using Engine.Video;

namespace Game.Services;

/// <summary>
/// The test ad window: it plays the clip of its "VideoPlayer" child with the game paused and its sound
/// muted; at the end the pulsing close button completes the ad. Closing during the clip asks first, and
/// giving up pays nothing.
/// </summary>
public class ADVideoView : Game.UI.BaseView
{
    public Button? btncloseAd;
    public Button? btnCloseTips;
    public Button? btnOk;
    public GameObject? tipsNode;
    /// <summary>The clip's length in whole seconds.</summary>
    public int time;
    public bool ended;
    private bool bound;
    private Tween? pulse;

    private static ADVideoModel? Model => OwnFramework.UI.ScreenLookup.Live<ADVideoModel>();

    protected override void Start()
    {
        base.Start();
        if (!bound)
        {
            bound = true;
            btncloseAd?.onClick.AddListener(OnCloseAd);
            btnCloseTips?.onClick.AddListener(() => tipsNode?.SetActive(false));
            btnOk?.onClick.AddListener(GiveUp);
        }
        StartClip();
    }

    /// <summary>Mutes the sound (unless muted already), pauses the game and plays the clip.</summary>
    public void StartClip()
    {
        ended = false;
        tipsNode?.SetActive(false);
        var model = Model;
        var audio = GameSession.Current.Audio;
        if (model != null && audio != null && !audio.Mute)
        {
            audio.Mute = true;
            model.mutedByWindow = true;
        }
        GameSession.Current.Time.RemoveTimer(ETimeAction.AdVideo);
        var player = transform.Find("VideoPlayer")?.GetComponent<VideoPlayer>();
        time = player == null ? 0 : (int)Math.Round(player.length, MidpointRounding.ToEven);
        player?.Play();
        Time.timeScale = 0f;
        GameSession.Current.Time.AddTimeEvent(ETimeAction.AdVideo, time, ETime.None, null, null);
        StartCoroutine(WaitForClip());
    }

    private System.Collections.IEnumerator WaitForClip()
    {
        yield return new WaitForSecondsRealtime(time);
        Time.timeScale = 1f;
        GameSession.Current.Time.RemoveTimer(ETimeAction.AdVideo);
        End();
    }

    /// <summary>The clip ended: the close button pulses and now completes the ad.</summary>
    public void End()
    {
        ended = true;
        if (btncloseAd != null) pulse = btncloseAd.transform.DOScale(1.5f, 1f).SetLoops(-1, LoopType.Yoyo);
    }

    private void OnCloseAd()
    {
        if (ended) Complete();
        else tipsNode?.SetActive(true);
    }

    /// <summary>Watched to the end: the model settles and the window closes.</summary>
    public void Complete()
    {
        Model?.Settle();
        CloseWindow();
    }

    /// <summary>Gives up the ad: the game runs again, nothing is paid.</summary>
    public void GiveUp()
    {
        Time.timeScale = 1f;
        CloseWindow();
    }

    private void CloseWindow()
    {
        pulse?.Kill();
        StopAllCoroutines();
        GameSession.Current.Time.RemoveTimer(ETimeAction.AdVideo);
        var model = Model;
        if (model != null && model.mutedByWindow && GameSession.Current.Audio != null)
        {
            GameSession.Current.Audio.Mute = false;
            model.mutedByWindow = false;
        }
        Destroy(gameObject);
    }
}
