using System.Collections;
using Engine.UI;
using OwnFramework.UI;

namespace Game.UI;

/// <summary>
/// Base of the timed and click-to-close tips. An <see cref="TipCloseType.AUTO"/> tip shown for T
/// seconds closes at the first whole second above T (paused time does not count); a
/// <see cref="TipCloseType.CLICK"/> tip closes when its child "BG" is clicked. Closing fades the tip
/// out in 0.4 s, runs <see cref="FunClose"/>, closes the widget and runs <see cref="callBack"/> once.
/// </summary>
public class BaseTipUI : BaseUIWidget
{
    public const float FadeSeconds = 0.4f;
    public const string TipWindowTag = "TipWindow";
    public const string BackgroundName = "BG";

    private static int s_nextRoutineId = 1;

    public TipCloseType closeType = TipCloseType.AUTO;
    private CanvasGroup? canvasGroup;
    public List<EView> eViews = new();
    private int delayCloseId = -1;
    public CallBack? callBack;

    [NotCloned] private Coroutine? m_DelayClose;
    [NotCloned] private Tween? m_Fade;
    private bool m_RoutinePaused;
    private bool m_Closing;

    /// <summary>The id of the running auto-close, or −1 for none.</summary>
    public int DelayCloseId => delayCloseId;

    /// <summary>Opens a tip widget of class T by its class name with its display time; its component, or nothing.</summary>
    public static T? CreateTip<T>(object? userData) where T : BaseTipUI
    {
        var widget = OwnFramework.UI.UIManager.Instance.OpenUIFormWidgetToW(TypeName<T>.Value, userData);
        if (widget == null) return null;
        widget.transform.localPosition = Vector3.zero;
        widget.transform.localScale = Vector3.one;
        return widget.GetComponent<T>();
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        ShowTip(userData != null ? SecondsOf(userData) : 1f);
    }

    private static float SecondsOf(object userData)
    {
        try
        {
            return Convert.ToSingle(userData, System.Globalization.CultureInfo.InvariantCulture);
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException)
        {
            return 1f;
        }
    }

    public virtual void ShowTip(float seconds)
    {
        tag = TipWindowTag;
        var group = canvasGroup != null ? canvasGroup : canvasGroup = gameObject.GetOrAddComponent<CanvasGroup>();
        // A pooled tip shown again starts from full sight.
        m_Fade?.Kill();
        m_Fade = null;
        m_Closing = false;
        group.alpha = 1f;
        group.interactable = true;
        if (closeType == TipCloseType.CLICK)
        {
            var bg = transform.Find(BackgroundName);
            if (bg != null)
            {
                bg.gameObject.GetOrAddComponent<TipClickTrigger>().onClick = () =>
                {
                    if (m_Closing) return;
                    CloseTip();
                    RunCallBackOnce();
                };
            }
            return;
        }
        if (delayCloseId < 0)
        {
            delayCloseId = s_nextRoutineId++;
            m_RoutinePaused = false;
            m_DelayClose = OwnFramework.UI.UIManager.Instance.StartCoroutine(DelayClose(seconds));
        }
    }

    /// <summary>Counts whole seconds of unpaused time and closes at the first count above the time.</summary>
    private IEnumerator DelayClose(float time)
    {
        var count = 0;
        while (true)
        {
            var waited = 0f;
            while (waited < 1f)
            {
                yield return null;
                if (this == null) yield break;
                if (!m_RoutinePaused) waited += Time.deltaTime;
            }
            count++;
            if (count > time)
            {
                m_DelayClose = null;
                delayCloseId = -1;
                CloseTip();
                RunCallBackOnce();
                yield break;
            }
        }
    }

    private void RunCallBackOnce()
    {
        var cb = callBack;
        callBack = null;
        cb?.Invoke();
    }

    public override void OnPause()
    {
        base.OnPause();
        if (delayCloseId > 0) m_RoutinePaused = true;
    }

    public override void OnResume()
    {
        base.OnResume();
        if (delayCloseId > 0) m_RoutinePaused = false;
    }

    /// <summary>Stops taking input and fades out, then <see cref="FunClose"/> and the widget's close; once per showing.</summary>
    public virtual void CloseTip()
    {
        if (m_Closing) return;
        m_Closing = true;
        var group = canvasGroup != null ? canvasGroup : canvasGroup = gameObject.GetOrAddComponent<CanvasGroup>();
        group.interactable = false;
        m_Fade = group.DOFade(0f, FadeSeconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            m_Fade = null;
            FunClose();
            Close();
        });
    }

    /// <summary>Runs just before the tip's widget closes.</summary>
    public virtual void FunClose() { }

    /// <summary>A tip closed from outside stops its timer and fade, so neither acts on a later showing.</summary>
    public override void OnClose(object? userData)
    {
        m_Fade?.Kill();
        m_Fade = null;
        if (m_DelayClose != null) OwnFramework.UI.UIManager.Instance.StopCoroutine(m_DelayClose);
        m_DelayClose = null;
        delayCloseId = -1;
        m_RoutinePaused = false;
        base.OnClose(userData);
    }
}
