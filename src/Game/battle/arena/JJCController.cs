using OwnFramework.UI;
using UIManager = OwnFramework.UI.UIManager;

namespace Game.Battle;

/// <summary>The arena screen's controller ("JJCView"); its model is the session's arena model.</summary>
public class JJCController : BaseUIController
{
    public const string ViewName = "JJCView";
    public const string SelectWidgetName = "JJCSelectWidget";

    public JJCController() : base(ViewName)
    {
        WarPrepTemplates.Register();
        model = BindModel(GameSession.Current.Get<JJCModel>());
        model.controller = this;
    }

    public JJCModel model;
    public JJCView? view;

    /// <summary>Opens the arena: 0 from the dojo, 1 after a won arena fight, −1 after a lost one.</summary>
    public void OpenWindow(int arg)
    {
        UIManager.Instance.OpenUIForm<JJCController>(arg);
        view = GetView<JJCView>();
    }

    /// <summary>
    /// Hands an arena fight to the director: the war scene object is the war side's to make or re-show;
    /// here the parameters go out in the director's order.
    /// </summary>
    public static void StartArenaDirector(List<int> teamIds, List<int> teamWeaponIds, int teamFight, List<int> rivalIds, List<int> rivalWeaponIds,
        int rivalFight, string sceneName, object? extra, int last) =>
        GameSession.Current.WarHandOff.RaiseArenaWar(new ArenaWarParams(teamIds, teamWeaponIds, teamFight, rivalIds, rivalWeaponIds, rivalFight, sceneName, extra, last));
}
