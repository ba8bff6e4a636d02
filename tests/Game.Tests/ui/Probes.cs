/*
 * Supplies small screens, widgets and controllers that add one line to a shared list at each open
 * or close, so that a test can compare the order of the calls as plain strings. A line joins the
 * name and the event; views and controllers add whether the view was active or visible at that
 * moment.
 */
using OwnFramework.UI;

namespace Game.Tests.UI;

/// <summary>Probe screens and controllers whose life-cycle calls are written to <see cref="Calls"/>.</summary>
public static class Probes
{
    /// <summary>
    /// Shared by the whole test run and not emptied here, so a test has to clear it before the
    /// calls it wants to compare.
    /// </summary>
    public static readonly List<string> Calls = new();

    public class ProbeWidget : BaseUIWidget
    {
        public override void OnOpen(object? userData) { base.OnOpen(userData); Calls.Add(Name + ":open"); }
        public override void OnClose(object? userData) { base.OnClose(userData); Calls.Add(Name + ":close"); }
    }

    public class ProbeView : BaseUIView
    {
        /// <summary>
        /// Written before the base call, so the line shows the active state in which the view was
        /// handed over; on closing it is written after the base call, to show the state that
        /// results.
        /// </summary>
        public override void OnOpen(object? userData) { Calls.Add(Name + ":view-open:" + gameObject.activeSelf); base.OnOpen(userData); }
        public override void OnClose(object? userData) { base.OnClose(userData); Calls.Add(Name + ":view-close:" + gameObject.activeSelf); }
    }

    /// <summary>A view that closes itself while it opens (a panel with nothing left to offer closes at once).</summary>
    public class SelfClosingView : ProbeView
    {
        /// <summary>
        /// Closes after the base call, so the view-open line is in the list before anything the
        /// close adds.
        /// </summary>
        public override void OnOpen(object? userData) { base.OnOpen(userData); Close(); }
    }

    /// <summary>A controller of a probe view; each subclass names its screen.</summary>
    public abstract class ProbeController : BaseUIController
    {
        protected ProbeController(string assetName) : base(assetName) { }
        /// <summary>
        /// Needs the view to be attached already, since it reads the view's Visible.
        /// </summary>
        public override void OnOpen() => Calls.Add(AssetName + ":controller-open:" + UIView!.Visible);
        public override void OnClose() => Calls.Add(AssetName + ":controller-close:" + UIView!.Visible);
    }

    /// <summary>
    /// Each screen has a controller type of its own because GetController finds controllers by
    /// type.
    /// </summary>
    public sealed class MainProbeController : ProbeController { public MainProbeController() : base("MainProbe") { } }
    public sealed class CommonProbeController : ProbeController { public CommonProbeController() : base("CommonProbe") { } }
    public sealed class PopAController : ProbeController { public PopAController() : base("PopA") { } }
    public sealed class PopBController : ProbeController { public PopBController() : base("PopB") { } }
    public sealed class OnlyMainPopController : ProbeController { public OnlyMainPopController() : base("OnlyMainPop") { } }
    public sealed class MultiProbeController : ProbeController { public MultiProbeController() : base("MultiProbe") { } }
    public sealed class SelfClosingController : ProbeController { public SelfClosingController() : base("SelfClosing") { } }
    public sealed class UnregisteredController : ProbeController { public UnregisteredController() : base("Nowhere") { } }
}
