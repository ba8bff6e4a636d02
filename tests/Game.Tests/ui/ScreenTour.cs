using System.Reflection;
using Engine.UI;
using Game.Tests.core;

namespace Game.Tests.UI;

/// <summary>
/// Opens, one at a time from a busy shop, every screen a player opens from the main screen's buttons and
/// the venues and pop-ups the developer console opens as their buttons do, and lets a look at the screen
/// run after each; what a screen opened is closed before the next. With <c>everyController</c> the panels
/// of rows and cards and the event pop-ups open too, and then the screens of the controllers none of
/// those opened, those that open without a card or a fight to show.
/// </summary>
public sealed class ScreenTour(StartScreensGame g, bool leaveTheShop = true, bool everyController = false)
{
    private static readonly string[] s_commands =
    {
        "hotel", "book", "slot", "slotpapers", "sta", "drawcard", "blindbox", "bouncetoy", "cup 500", "bookbox", "buyad", "charm",
        "clerkbuff", "clerks", "clerkstage", "code", "customers", "specials", "debt", "fleet", "fpsoffer", "getmoney", "godfather",
        "godtip", "graph", "guidance", "jjc", "pass", "passtasks", "pickgun", "pray", "publicity", "reputation", "setview", "signin",
        "staff", "staffcards", "statue", "storefront", "thugs", "thugpreview", "titlebar", "undermarket", "undershop", "warzone", "wish",
        // These two leave the shop, so they come last.
        "city", "道场",
    };

    private static readonly string[] s_leavingTheShop = { "city", "道场" };

    /// <summary>The panels a tap on a row, a card or a stand opens, and the pop-ups events bring.</summary>
    private static readonly string[] s_details =
    {
        "customerdetail 11", "gifts 11", "check 2", "repair 1", "task 0", "task 1", "task 2", "locktip 3", "dialog 1 2", "every",
        "rewardstip 0", "rewardstip 1", "rewardstip 2", "rewardstip 3", "rewardstip 5", "showgoods 0", "showgoods 1",
        "gundetail 1", "gunshort 1", "fitdetail 1", "thug 501", "clerkup 1", "clerkbuffinfo 1", "newguest 11", "hire 11", "study 1",
        "clerkcard 1", "clerktip 1 2", "schedule 0", "schedule 1", "schedulealarm 0 1", "schedulealarm 2 1", "debttip 0", "debttip 1",
        "debttip 2", "buildcard 0", "buildcard 1", "buildcard 2", "buildcard 3", "buildcard 4", "shoppay 0", "shoppay 1", "shoppay 2",
        "shoppay 3", "shoppay 4", "opinions 3", "war 1", "drawten 10",
    };

    /// <summary>Panels that show what a draw or a reward gave, opened as the draw opens them.</summary>
    private static readonly (string name, Action open)[] s_panels =
    {
        // A subordinate drawn again: its card turns into fragments.
        ("a card drawn again", () => Game.Minigames.ShowCardWidget.ShowCard(new Game.Core.CardData
        {
            submissiveData = ConfigManager.GetConfig<SubmissiveConfig>()!.infos.Where(r => r.id > 0).MaxBy(r => r.quality),
            debris = 120,
        })),
    };

    private readonly DebugConsole _console = GameManager.Instance.debugConsole!.GetComponent<DebugConsole>()!;
    private readonly OwnFramework.UI.UIManager _ui = OwnFramework.UI.UIManager.Instance;
    private readonly HashSet<string> _opened = new(StringComparer.Ordinal);
    private HashSet<int> _atStart = new();

    /// <summary>Runs the tour; <paramref name="look"/> is told what was last opened.</summary>
    public void Run(Action<string> look)
    {
        _atStart = _ui.GetAllLoadedUIForms().Select(f => f.SerialId).ToHashSet();
        // A busy shop: every piece of furniture, customers of every kind, goods to pay with.
        foreach (var command in new[] { "fullshop 10", "hemp 1000", "charmadd 5000" }) _console.Execute(command);
        g.Run(2);
        look("the start");

        var main = MainUI.instance!;
        foreach (var field in typeof(MainUI).GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => f.FieldType == typeof(Button)))
        {
            if (field.GetValue(main) is not Button button) continue;
            button.Press();
            g.Run(1.5);
            look(field.Name);
            CloseWhatOpened();
        }
        var commands = s_commands.Where(c => leaveTheShop || !s_leavingTheShop.Contains(c)).ToList();
        foreach (var command in commands.Where(c => !s_leavingTheShop.Contains(c)))
        {
            _console.Execute(command);
            g.Run(1.5);
            look(command);
            CloseWhatOpened();
        }
        if (everyController)
        {
            foreach (var command in s_details)
            {
                _console.Execute(command);
                g.Run(1.5);
                look(command);
                CloseWhatOpened();
            }
            foreach (var (name, open) in s_panels)
            {
                open();
                g.Run(1.5);
                look(name);
                CloseWhatOpened();
            }
            OpenTheRest(look);
        }
        foreach (var command in commands.Where(s_leavingTheShop.Contains))
        {
            _console.Execute(command);
            g.Run(1.5);
            look(command);
            CloseWhatOpened();
        }
    }

    /// <summary>The screens of the controllers not yet opened, each by its own opening method.</summary>
    private void OpenTheRest(Action<string> look)
    {
        foreach (var type in new GameScreens().ControllerTypesInOrder())
        {
            var controller = _ui.GetControllerByTypeName(type.Name);
            if (controller == null || _opened.Contains(controller.AssetName) || type.Name == nameof(MainUIController)) continue;
            var open = type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly)
                .Where(m => m.Name == "OpenWindow" && m.GetParameters().All(p => p.HasDefaultValue || p.ParameterType == typeof(int) || p.ParameterType.IsEnum || p.ParameterType == typeof(bool)))
                .OrderBy(m => m.GetParameters().Length).FirstOrDefault();
            if (open == null) continue;
            var arguments = open.GetParameters().Select(p => p.HasDefaultValue ? p.DefaultValue : Activator.CreateInstance(p.ParameterType)).ToArray();
            open.Invoke(open.IsStatic ? null : controller, arguments);
            g.Run(1.5);
            look(type.Name);
            CloseWhatOpened();
        }
    }

    private void CloseWhatOpened()
    {
        foreach (var form in _ui.GetAllLoadedUIForms().Where(f => !_atStart.Contains(f.SerialId)).ToList())
        {
            _opened.Add(form.UIFormAssetName);
            _ui.CloseUIForm(form);
        }
        g.Run(0.5);
    }
}
