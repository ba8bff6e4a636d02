/*
 * Measures the real frame rate and writes it to a small label. Build makes the panel, its text and
 * this component, then hides them; whoever shows the object starts the measuring. Each Update
 * counts a frame, and once the window is full the average is published and the next window starts.
 */
using System.Globalization;

namespace Game.Core;

/// <summary>The frame-rate display: frames per second of real time, averaged over half a second.</summary>
public class FpsDisplay : MonoBehaviour
{
    public const float Window = 0.5f;

    public Text label = null!;

    /// <summary>
    /// A negative value means no window is open; the next Update then sets the start time.
    /// </summary>
    private float _windowStart = -1f;
    private int _frames;

    /// <summary>The latest average; 0 until the first half second has passed.</summary>
    public float FramesPerSecond { get; private set; }

    /// <summary>Builds the display in the top-right corner of a canvas; it starts hidden.</summary>
    public static FpsDisplay Build(Transform canvas)
    {
        var go = new GameObject("Fps", typeof(RectTransform));
        var rt = (RectTransform)go.transform;
        rt.SetParent(canvas, false);
        rt.anchorMin = rt.anchorMax = new Vector2(1, 1);
        rt.pivot = new Vector2(1, 1);
        rt.sizeDelta = new Vector2(240, 56);
        rt.anchoredPosition = new Vector2(-16, -16);
        go.AddComponent<Image>().color = new Color(0f, 0f, 0f, 0.55f);

        var textGo = new GameObject("Text", typeof(RectTransform));
        var trt = (RectTransform)textGo.transform;
        trt.SetParent(rt, false);
        OwnFramework.UI.UITemplateKit.Stretch(trt, 12, 0, 12, 0);
        var text = textGo.AddComponent<Text>();
        text.fontSize = 30;
        text.color = new Color(0.55f, 1f, 0.6f, 1f);
        text.alignment = TextAnchor.MiddleRight;
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        text.raycastTarget = false;
        text.text = "FPS --";

        var display = go.AddComponent<FpsDisplay>();
        display.label = text;
        go.SetActive(false);
        return display;
    }

    /// <summary>
    /// Drops a half-filled window each time the display is shown, so the time spent hidden doesn't
    /// drag the average down.
    /// </summary>
    protected override void OnEnable()
    {
        _windowStart = -1f;
        _frames = 0;
    }

    protected override void Update()
    {
        var now = Time.unscaledTime;
        if (_windowStart < 0) { _windowStart = now; return; }
        _frames++;
        var elapsed = now - _windowStart;
        if (elapsed < Window) return;
        // Divides by the time that really passed, not by Window: 33 frames in 0.55 s give 60.0.
        FramesPerSecond = _frames / elapsed;
        _frames = 0;
        _windowStart = now;
        if (label != null) label.text = "FPS " + FramesPerSecond.ToString("F1", CultureInfo.InvariantCulture);
    }
}
