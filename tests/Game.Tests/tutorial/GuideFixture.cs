using Game.Tests.core;
using OwnFramework.UI;
using Engine.UI;

namespace Game.Tests.Tutorial;

/// <summary>
/// The game started headless (past the start-up, no main screen), with the guide controller of the
/// start-up and, where a test gives one, a step table of its own.
/// </summary>
public sealed class GuideFixture : IDisposable
{
    public readonly StartScreensGame Game = new();
    public readonly List<(string name, object[] args)> Dispatched = new();

    public GuideFixture() => Game.Start();

    public void Dispose() => Game.Dispose();

    public GuideController Guide => OwnFramework.UI.UIManager.Instance.GetController<GuideController>()!;
    public GuideModel Model => GuideModel.Instance;
    public Player Player => Player.Instance;
    public GameEvent Bus => Global.Inst.GameEvent;

    /// <summary>A step table of the given rows; each row (id, event, save point, waits for a tap, full).</summary>
    public GuideStateConfig Steps(params (int id, string evt, int initial, bool click, bool full)[] rows)
    {
        var table = new GuideStateConfig();
        foreach (var r in rows)
            table.infos.Add(new GuideStateData { id = r.id, eventName = r.evt, initialId = r.initial, isClick = r.click, isFull = r.full, isFinger = r.click, direction = 1 });
        Guide.stateConfig = table;
        return table;
    }

    /// <summary>Records every dispatch of the named events.</summary>
    public void Watch(params string[] names)
    {
        foreach (var n in names) Bus.AddEvent(n, a => Dispatched.Add((n, a)));
    }

    public void Run(double seconds) => Game.Run(seconds);

    /// <summary>The open overlay's view (opening it when asked).</summary>
    public GuideView View(bool open = true)
    {
        if (open) Guide.Open();
        return Guide.guideView!;
    }

    /// <summary>A control of a size at a canvas point, under the main layer, registered for an event.</summary>
    public RectTransform Control(EGuideEvent e, Vector2 size, Vector2 at)
    {
        var parent = OwnFramework.UI.UIManager.Instance.GetLayerRoot(nameof(UILayer.Main));
        var rt = UITemplateKit.Place(UITemplateKit.Node("control_" + e, parent), new Vector2(0.5f, 0.5f), size, at);
        UITemplateKit.Panel(rt, Color.white);
        Model.ResetTf(e, rt);
        return rt;
    }
}
