using System.Collections;
using OwnFramework.UI;

namespace Game.Tutorial;

/// <summary>
/// The idle hint: after a long while without a touch on the main screen a pulsing hand points, in
/// turn, at what the player could press next; every pass it collects its points again.
/// </summary>
public class SmallGuideView : BaseUIWidget
{
    public const string FormName = LongTimeNoOperation.SmallGuideWidget;
    public const float ShowWait = 0.05f, PulseWait = 0.7f, PassWait = 5f;
    public const int PulsesPerPoint = 3;

    /// <summary>The open hint, if any.</summary>
    public static SmallGuideView? Instance => OwnFramework.UI.UIManager.Instance.GetUIWidgetsDic(FormName)?.OfType<SmallGuideView>().FirstOrDefault(w => w != null);

    public RectTransform? tf;
    public GuidePulse? guideObj;
    public RectTransform? hand;
    public Dictionary<Vector3, EHandPos> dicPoints = new();
    /// <summary>Whether the pulse shows (the main hint's).</summary>
    public bool showPulse;
    [NotCloned] private Coroutine? loop;

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        tf?.gameObject.SetActive(false);
        if (loop != null) StopCoroutine(loop);
        loop = StartCoroutine(LoopGuide());
    }

    public override void OnClose(object? userData)
    {
        if (loop != null) StopCoroutine(loop);
        loop = null;
        base.OnClose(userData);
    }

    /// <summary>This pass's points: with the main hint wanted and customers waiting for a gun, the task tip.</summary>
    public void SmallGuide()
    {
        if (LongTimeNoOperation.Instance?.guideType != EGuideType.Main) return;
        showPulse = true;
        if (MapManager.Instance.waitGunRoles.Count == 0) return;
        var tip = MainUI.instance?.btnTaskTip;
        if (tip != null) dicPoints[tip.transform.position] = EHandPos.Up;
    }

    public IEnumerator LoopGuide()
    {
        while (true)
        {
            dicPoints.Clear();
            SmallGuide();
            if (dicPoints.Count == 0) yield return null;
            foreach (var (point, way) in dicPoints.ToList())
            {
                if (tf != null && !tf.gameObject.activeSelf)
                {
                    yield return new WaitForSeconds(ShowWait);
                    tf.gameObject.SetActive(true);
                }
                if (hand != null) hand.localEulerAngles = way == EHandPos.Up ? new Vector3(0, 0, 165) : Vector3.zero;
                guideObj?.gameObject.SetActive(showPulse);
                if (tf != null) tf.position = point;
                yield return ShowGuide(point);
            }
            tf?.gameObject.SetActive(false);
            yield return new WaitForSeconds(PassWait);
        }
    }

    /// <summary>Points at one place: three pulses, 0.7 s apart.</summary>
    public IEnumerator ShowGuide(Vector3 position)
    {
        if (tf != null) tf.position = position;
        for (var i = 0; i < PulsesPerPoint; i++)
        {
            guideObj?.Restart();
            yield return new WaitForSeconds(PulseWait);
        }
    }
}
