using Engine.UI;
using Game.UI;
using OwnFramework.UI;
using OwnFramework.Runtime;

namespace Game.Tests.Play;

/// <summary>What one press of a button did.</summary>
public enum PressOutcome
{
    /// <summary>A screen, widget or panel opened.</summary>
    Screen,
    /// <summary>A short tip or a tip panel showed.</summary>
    Tip,
    /// <summary>The side menu slid out or back.</summary>
    Menu,
    /// <summary>Money was paid out (a collected task), flying to its counter.</summary>
    Paid,
    /// <summary>Nothing a player could see.</summary>
    Dead,
}

/// <summary>One pressed button: its path under the main screen, what the press did and what showed (a screen's name or a tip's text).</summary>
public sealed record PressResult(string Button, PressOutcome Outcome, string What)
{
    public override string ToString() => $"{Button}: {Outcome} {What}";
}

/// <summary>
/// Presses every button of the open main screen that a player can see, the side menu's too (it is
/// slid out first), one at a time: each press runs a few frames, what it opened is noted and closed
/// again, and its tips run out before the next press. A button that takes no taps is pressed on its
/// locked face, the part that answers a tap on a locked feature.
/// </summary>
public static class ButtonWalk
{
    /// <summary>Seconds a press is given to show something.</summary>
    public const double PressSeconds = 0.4;

    /// <summary>Seconds after the clean-up, long enough for every tip to run out.</summary>
    public const double SettleSeconds = 1.6;

    /// <summary>Walks the open main screen; the buttons are taken as they stand when the walk starts.</summary>
    public static List<PressResult> WalkMainScreen(EngineHost host)
    {
        var main = MainUI.instance ?? throw new InvalidOperationException("the main screen is not open");
        Settle(host);
        if (!main.menuOpen) main.ToggleMenu();
        host.RunSeconds(MainUI.MenuSlideSeconds + 0.2);
        var results = new List<PressResult>();
        foreach (var button in VisibleButtons(main))
        {
            if (button == null || !button.gameObject.activeInHierarchy) continue;
            if (button == main.MenuBtn) continue;
            results.Add(Press(host, main, button));
            // A press may close the menu (a screen opening over it); the next button is pressed with it out.
            if (MainUI.instance is { menuOpen: false } again)
            {
                again.ToggleMenu();
                host.RunSeconds(MainUI.MenuSlideSeconds + 0.2);
            }
        }
        if (main.MenuBtn != null)
        {
            var before = main.menuOpen;
            main.MenuBtn.Press();
            host.RunSeconds(MainUI.MenuSlideSeconds + 0.1);
            results.Add(new PressResult(PathOf(main.MenuBtn.transform, main.transform),
                main.menuOpen != before ? PressOutcome.Menu : PressOutcome.Dead, main.menuOpen ? "out" : "in"));
        }
        return results;
    }

    /// <summary>The buttons a player sees: active ones, a locked button's face in place of the button, none nested in another's face.</summary>
    private static IEnumerable<Button> VisibleButtons(MainUI main)
    {
        foreach (var button in main.GetComponentsInChildren<Button>(false))
        {
            if (IsLockFace(button) || !TakesTouches(button.transform)) continue;
            yield return button;
        }
    }

    /// <summary>Whether a touch can reach the object: no canvas group on its way up lets touches through it.</summary>
    private static bool TakesTouches(Transform t)
    {
        for (var c = t; c != null; c = c.parent)
        {
            var group = c.GetComponent<CanvasGroup>();
            if (group == null) continue;
            if (!group.blocksRaycasts) return false;
            if (group.ignoreParentGroups) break;
        }
        return true;
    }

    /// <summary>A button's locked face is its child 3 carrying a button of its own.</summary>
    private static bool IsLockFace(Button button)
    {
        var parent = button.transform.parent;
        return parent != null && parent.GetComponent<Button>() != null && parent.childCount > 3 && parent.GetChild(3) == button.transform;
    }

    private static Button? LockFace(Button button)
    {
        var t = button.transform;
        if (t.childCount < 4) return null;
        var face = t.GetChild(3);
        return face.gameObject.activeInHierarchy ? face.GetComponent<Button>() : null;
    }

    private static PressResult Press(EngineHost host, MainUI main, Button button)
    {
        var name = PathOf(button.transform, main.transform);
        // What the game opened by itself meanwhile (a customer's dialogue, a prize) covers the main screen
        // as it would a player's finger: it is closed first, so each press starts on the bare main screen.
        // That holds for what opened while the walk settled, before its first press, as well.
        var stray = OpenParts().Where(p => !IsTip(p)).ToList();
        if (stray.Count > 0)
        {
            foreach (var part in stray) Close(part);
            Settle(host);
        }
        var target = button.IsInteractable() ? button : LockFace(button);
        if (target == null || !target.IsInteractable()) return new PressResult(name, PressOutcome.Dead, "takes no taps");
        var before = OpenParts();
        var money = Player.Instance.totalMoney;
        target.Press();
        host.RunSeconds(PressSeconds);
        var opened = OpenParts().Except(before).ToList();
        PressResult result;
        var tip = opened.FirstOrDefault(IsTip);
        var screen = opened.FirstOrDefault(o => !IsTip(o));
        if (screen != null) result = new PressResult(name, PressOutcome.Screen, screen.name);
        else if (tip != null) result = new PressResult(name, PressOutcome.Tip, TipText(tip));
        else if (Player.Instance.totalMoney > money) result = new PressResult(name, PressOutcome.Paid, (Player.Instance.totalMoney - money).ToString("0", System.Globalization.CultureInfo.InvariantCulture));
        else result = new PressResult(name, PressOutcome.Dead, before.Count == 0 ? "" : "over " + string.Join(",", before.Select(b => b.name).OrderBy(n => n)));
        foreach (var part in opened) Close(part);
        Settle(host);
        return result;
    }

    /// <summary>Every live, shown screen part under the UI: views, widgets and tips of the framework, and the older views.</summary>
    private static HashSet<Component> OpenParts()
    {
        var parts = new HashSet<Component>();
        foreach (var logic in EngineObject.FindObjectsOfType<UIFormLogic>())
            if (logic.gameObject.activeInHierarchy && logic is not MainUI) parts.Add(logic);
        foreach (var view in EngineObject.FindObjectsOfType<BaseView>())
            if (view.gameObject.activeInHierarchy) parts.Add(view);
        return parts;
    }

    private static bool IsTip(Component part) => part is Tips or BaseTipUI;

    private static string TipText(Component tip) =>
        tip is Tips t && t.tip != null ? t.tip.text : tip.GetComponentInChildren<Text>(true)?.text ?? tip.name;

    private static void Close(Component part)
    {
        if (part == null || !part.gameObject.activeInHierarchy) return;
        switch (part)
        {
            case Tips:
                return;
            case BaseUIWidget widget when widget.UIForm != null:
                widget.Close();
                return;
            case BaseUIView view when view.UIForm != null:
                view.Close();
                return;
            default:
                part.gameObject.SetActive(false);
                return;
        }
    }

    /// <summary>Closes every screen part over the main screen (level-up popups and the like), then settles.</summary>
    public static void CloseAllOver(EngineHost host)
    {
        for (var round = 0; round < 4; round++)
        {
            var open = OpenParts().Where(p => !IsTip(p)).ToList();
            if (open.Count == 0) break;
            foreach (var part in open) Close(part);
            host.RunSeconds(0.5);
        }
        Settle(host);
    }

    /// <summary>Lets the tips on screen run out and the screens finish closing.</summary>
    /// <summary>Lets the tips run out, in frames of a tenth of a second (they wait on time, not on frames).</summary>
    private static void Settle(EngineHost host)
    {
        host.RunSeconds(SettleSeconds, SettleFrameSeconds);
        for (var i = 0; i < 5 && OwnFramework.UI.UIManager.Instance.PendingTipCount > 0; i++) host.RunSeconds(SettleSeconds, SettleFrameSeconds);
    }

    private const double SettleFrameSeconds = 0.1;

    private static string PathOf(Transform t, Transform root)
    {
        var names = new List<string>();
        for (var c = t; c != null && c != root; c = c.parent) names.Add(c.name);
        names.Reverse();
        return string.Join("/", names);
    }
}
