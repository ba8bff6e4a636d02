using Engine.UI;
using OwnFramework.UI;

namespace Game.Tests.Tutorial;

/// <summary>
/// A player who does what the finger says: while the tutorial's overlay is open it taps the middle of
/// the hole when the step shows its catcher, else anywhere on the screen, through the mouse, and lets
/// the game run between taps. It notes every step it saw, so a test can read the chain back.
/// </summary>
public sealed class GuideTapper
{
    private readonly Action<double> _step;

    /// <param name="step">Runs the game for the given seconds (the fixture's clock).</param>
    public GuideTapper(Action<double> step) => _step = step;

    public static GuideController? Guide => OwnFramework.UI.UIManager.Instance.GetController<GuideController>();

    /// <summary>The step ids seen on screen, in order, each once per showing.</summary>
    public List<int> Seen { get; } = new();

    /// <summary>Seconds of one frame between the press and the release.</summary>
    public double Frame { get; init; } = 0.05;

    /// <summary>Seconds let run after each tap, for the step's delays and the next step's set-up.</summary>
    public double Settle { get; init; } = 1.2;

    public static bool OverlayOpen => Guide is { IsOpen: true };

    /// <summary>Where the finger points now: the catcher's middle when it shows, else the screen's middle.</summary>
    public static Vector2 Target()
    {
        var view = Guide?.guideView;
        var catcher = view != null ? view.btn_Event : null;
        if (view != null && catcher != null && catcher.gameObject.activeInHierarchy)
        {
            var p = view.GetMiddlePos(catcher.transform);
            return new Vector2(p.x, p.y);
        }
        return new Vector2(Engine.Rendering.Renderer.ScreenWidth / 2f, Engine.Rendering.Renderer.ScreenHeight / 2f);
    }

    /// <summary>A press and release of the mouse at a screen point.</summary>
    public void Tap(Vector2 at)
    {
        Input.SetMousePosition(new Vector3(at.x, at.y, 0));
        Input.SetMouseButton(0, true);
        _step(Frame);
        Input.SetMouseButton(0, false);
        _step(Frame);
    }

    /// <summary>
    /// Taps where the finger points until the overlay closes or <paramref name="maxTaps"/> taps were
    /// made; returns whether it closed.
    /// </summary>
    public bool PlayUntilClosed(int maxTaps = 200, Func<bool>? stop = null)
    {
        for (var i = 0; i < maxTaps; i++)
        {
            if (!OverlayOpen) return true;
            if (stop != null && stop()) return false;
            Note();
            Tap(Target());
            _step(Settle);
        }
        return !OverlayOpen;
    }

    private void Note()
    {
        var id = Guide?.guideView?.data?.id;
        if (id is { } step && (Seen.Count == 0 || Seen[^1] != step)) Seen.Add(step);
    }
}
