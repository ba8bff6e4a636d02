/*
 * Registers commands that open the clerk screen and its panels, and prepares clerks so that these
 * have something to show. Commands acting on the open clerk screen go through WithClerkScreen,
 * which calls back 0.3 seconds later with the live view. Panels from other screens are built by
 * DebugWidget directly under the top UI root. Both paths first close the developer sample through
 * CloseSample. Several commands change the player's own records: hiring, levels, popularity, money
 * and the fight roster.
 */
using Game.Staff;
using Game.UI;

namespace Game.Core;

// Developer commands that open the clerk screens and set up clerks to look at them.
public partial class LogHelper
{
    private void AddClerkScreenCommands(DebugConsole console)
    {
        console.AddCommand("clerks", "打开店员界面", () => OpenClerkScreen());
        console.AddCommand("clerkdemo", "店员演示：雇佣几名店员，知名度7500，两个上场、一个位置整理中，打开店员界面", ClerkDemo);
        console.AddCommand("clerkbuff", "打开店员加成页", () => WithClerkScreen(v => v.OnClickBuffs()));
        console.AddCommand<int>("clerkbuffinfo", "店员加成详情 类型", ClerkBuffInfo);
        console.AddCommand<int>("clerkup", "店员升级面板 店员id", id => WithClerkScreen(v => v.OpenClerkUpgradeWidget(id, v.GetClerkItemByID(id))));
        console.AddCommand<int, int>("clerklevel", "设置店员等级 店员id + 等级", SetClerkLevel);
        console.AddCommand("clerkstage", "打开上场列表", ClerkStageList);
        console.AddCommand<int>("newguest", "新客人公告 顾客id", id =>
        {
            Screens.GetController<UnlockCustomClerkUIController>()?.ShowUnlockCustom(id, false);
            GameSession.Current.Time.StartDelay(0.3f, CloseSample);
        });
        console.AddCommand<int>("hire", "雇佣面板 顾客id", HirePanel);
        // FightReady sits in the argument of a null-conditional call, so when DebugWidget returns
        // null it isn't run and the roster stays as it was.
        console.AddCommand<int>("study", "训练面板 店员id（不在战斗名单的店员以3级加入）", id => DebugWidget<StudyWidget>(StaffTemplates.StudyPath)?.ShowStudyWidget(FightReady(id)));
        console.AddCommand<int>("rolestudy", "训练中面板 店员id（不在战斗名单的店员以3级加入）", id => DebugWidget<RoleStudyWidget>(StaffTemplates.RoleStudyPath)?.Show(FightReady(id)));
        console.AddCommand<int, int>("dun", "讨债气泡 类型(0到达 1离开 2还款) + 数字", (kind, n) => UIManager.Instance.ShowDunPeopleTips(kind, null, n));
        console.AddCommand<int, int>("clerktip", "店员升级提示 店员id + 等级", (id, level) => UIManager.Instance.ShowClerkUpgradeTips(id, level, ClerkItem.ClerkName(id), EUpgradeTipType.ShopClerk));
    }

    /// <summary>A panel that lives inside another feature's screen, opened alone over the shop.</summary>
    private static T? DebugWidget<T>(string path) where T : Component
    {
        CloseSample();
        var template = Resources.Load<GameObject>(path);
        var parent = Global.Inst != null ? Global.Inst.TopUIRoot : null;
        if (template == null || parent == null) return null;
        var go = EngineObject.Instantiate(template, parent);
        go.SetActive(true);
        return go.GetComponent<T>();
    }

    /// <summary>Puts a clerk without a fight record into the fight roster at fight level 3, so the training panels have figures.</summary>
    private static int FightReady(int id)
    {
        var saver = MapManager.Instance.rolesController.customerSaver;
        // Returns the id whether or not a record was added, which lets callers pass the result
        // straight to a panel.
        if (saver.GetClerkFightLevel(id) >= 1) return id;
        saver.listClerkFightData.Add(new ClerkSavaData { id = id, level = 3 });
        MapManager.Instance.rolesController.SaveCustomerData();
        Debug.Log($"study: clerk {id} joined the fight roster at fight level 3.");
        return id;
    }

    /// <summary>Opens the customer detail of a met customer (meeting it first) with its hire panel.</summary>
    private static void HirePanel(int id)
    {
        CloseSample();
        var saver = MapManager.Instance.rolesController.customerSaver;
        if (saver.GetUnlockedCustomer(id) == null) saver.AddUnlockedList(id, Game.Customers.CustomerState.None);
        var detail = Screens.GetController<Game.Customers.CustomerUIController>()?.ShowCustomer(id);
        if (detail != null) GameSession.Current.Time.StartDelay(0.3f, () => detail.OnHire());
    }

    private static void CloseSample()
    {
        // Walks a copy, because closing a widget may change the collection it came from; a null
        // collection becomes an empty list.
        foreach (var w in Screens.GetUIWidgetsDic(DebugSampleView.AssetName)?.ToList() ?? new List<OwnFramework.UI.BaseUIWidget>()) w.Close();
    }

    /// <summary>Closes the developer sample and opens the clerk screen; the open view, or null.</summary>
    private static ShopClerkUIView? OpenClerkScreen()
    {
        CloseSample();
        var ctl = ShopClerkUIController.Current;
        ctl?.OpenWindow();
        return ctl?.ClerkView;
    }

    /// <summary>Opens the clerk screen and acts on it once it has drawn its stage.</summary>
    private static void WithClerkScreen(Action<ShopClerkUIView> act)
    {
        OpenClerkScreen();
        GameSession.Current.Time.StartDelay(0.3f, () =>
        {
            // Looks the view up again after the wait, as the screen may have been closed
            // meanwhile; without a view, act is not called.
            var view = ShopClerkUIController.Current?.ClerkView;
            if (view != null) act(view);
        });
    }

    /// <summary>
    /// Raises popularity and money only when they are lower, so a richer save keeps its figures.
    /// </summary>
    private static void ClerkDemo()
    {
        var ctl = ShopClerkUIController.Current;
        var clerks = ctl?.clerkControl;
        if (ctl == null || clerks == null) return;
        var player = Player.Instance;
        if (player.PopularityNum < 7500) player.PopularityNum = 7500;
        foreach (var id in new[] { 1, 2, 3, 4, 5, 9, 12, 13 }) clerks.ClerkUnlock(id, UnlockType.Guest);
        var model = ctl.Model;
        model.GetOnStageClerk(out var slots);
        // Seats clerks only on an entirely empty stage, so a line-up that is already there is left
        // alone.
        if (slots.All(v => v == 0))
        {
            ctl.EnterStage(0, 1);
            ctl.EnterStage(1, 2);
            ctl.EnterStage(2, 3);
            // Clerk 3 is taken off again: its power ends, slot 2 is locked for it and listeners
            // are told. Clerks 1 and 2 stay on stage, and one slot is being tidied.
            clerks.CloseClerkPower(3);
            clerks.ClerkPosLock(2, 3);
            Global.Inst?.GameEvent?.DispatchEvent(EGameEvent.ClerkOutTheStag, 3, clerks.GetClerkByID(3)?.effectType ?? EClerkSouvenirsType.空);
        }
        if (player.totalMoney < 5000) player.totalMoney = 5000;
        OpenClerkScreen();
    }

    private static void ClerkBuffInfo(int type) => WithClerkScreen(view =>
    {
        view.OnClickBuffs();
        // False for types 0 and 10, true for the others: type 3 gives true.
        var percent = type is not (0 or 10);
        // Current can't be null here, since WithClerkScreen has just reached this view through it.
        view.scrClerkBuffDetailsWidget?.Show(ShopClerkUIController.Current!, (EClerkSouvenirsType)type, percent);
    });

    /// <summary>
    /// A level below 1 means the clerk isn't hired, and such a clerk is refused. The new level is
    /// held to at least 1: asking for 0 sets 1.
    /// </summary>
    private static void SetClerkLevel(int id, int level)
    {
        var roles = MapManager.Instance.rolesController;
        if (roles.customerSaver.GetClerkLevel(id) < 1)
        {
            Debug.LogWarning($"clerklevel: clerk {id} is not hired; nothing was changed.");
            return;
        }
        roles.UpdateClerkLevel(id, Math.Max(1, level));
    }

    private static void ClerkStageList() => WithClerkScreen(view =>
    {
        // FindIndex gives the first open, empty slot, or -1 when there is none; choosing that slot
        // brings up the stage list.
        var free = view.slotItems.FindIndex(t => t.situation == ClerkItem.EClerkSituation.HotelUnlockNothing);
        if (free < 0)
        {
            Debug.LogWarning("clerkstage: no free stage slot.");
            return;
        }
        view.slotItems[free].BtnChoose();
    });
}
