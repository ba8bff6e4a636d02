using Engine.UI;
using Game.Tests.Play;
using Game.Venues;

namespace Game.Tests.play;

/// <summary>
/// What the new player does in the dojo, pressing what a player presses: the dojo door opens the boxing
/// hall, its battle hint the task map, the main task's marker its panel and the war; the free station's
/// hint the training screen, whose empty slot lists the clerks that may train; then back to the shop.
/// The go button opens the war preparation: the first slot takes the roster's first subordinate, the
/// fight button starts the street war, which plays by itself until its result leads back to the hall.
/// </summary>
public static class DojoPlay
{
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<NewPlayerBot, List<string>> reached = new();

    /// <summary>What the bot's player reached in the dojo, in order.</summary>
    public static List<string> Reached(NewPlayerBot bot) => reached.GetValue(bot, _ => new List<string>());

    private static bool Press(Button? button)
    {
        if (button == null || !button.gameObject.activeInHierarchy || !button.interactable) return false;
        button.Press();
        return true;
    }

    private static Button? Hint(DaoChangController room, int id) =>
        room.hintsDic.TryGetValue(id, out var hint) && hint != null ? hint.GetComponent<Button>() : null;

    /// <summary>The preparation screen: the first slot takes the roster's first subordinate, then the fight plays to its end.</summary>
    private static void Fight(NewPlayerBot bot, List<string> log)
    {
        var screens = OwnFramework.UI.UIManager.Instance;
        var prep = screens.GetController<Game.Battle.WarInfoUIController>()?.view;
        if (prep == null || !prep.gameObject.activeInHierarchy) { log.Add("no war preparation"); return; }
        log.Add("war preparation");
        if (prep.arrPlayerItem.Length > 0 && Press(prep.arrPlayerItem[0].button))
        {
            bot.Wait(1);
            var roster = screens.GetController<Game.Battle.WarClerkShowController>()?.view;
            var first = roster?.dicItem.Values.FirstOrDefault(c => c != null && c.toggle != null && c.toggle.interactable);
            if (first?.toggle != null) first.toggle.isOn = true;
            if (roster != null && !Press(roster.OKBtn)) Press(roster.closeBtn);
            bot.Wait(1);
        }
        if (!Press(prep.btnFight)) { log.Add("no fight"); Press(prep.closeBtn); return; }
        bot.Wait(1);
        if (Game.Battle.AppMgr.Ins is not { } war || !war.gameObject.activeInHierarchy)
        {
            log.Add("no war");
            Press(prep.closeBtn);
            bot.Wait(1);
            return;
        }
        log.Add("street war");
        for (var s = 0; s < 60 && war.gameObject.activeInHierarchy; s++) bot.Wait(1);
        log.Add(war.gameObject.activeInHierarchy ? "war never ended" : "war over");
        bot.Wait(2);
    }

    public static void Visit(NewPlayerBot bot)
    {
        var log = Reached(bot);
        var world = bot.World;
        if (!world.facilityDic.TryGetValue("daoChang", out var door)) { log.Add("no dojo door"); return; }
        // The door in view, tapped where no sign or button of the screen covers it.
        bot.BringIntoView(door.transform.position);
        foreach (var offset in new[] { Vector3.zero, new Vector3(0, 1, 0), new Vector3(-1, 0.5f, 0), new Vector3(1, 0.5f, 0), new Vector3(0, 2, 0),
                     new Vector3(-1.5f, 1.5f, 0), new Vector3(1.5f, 1.5f, 0), new Vector3(0, 3, 0), new Vector3(-0.5f, 2.5f, 0), new Vector3(0.5f, 2.5f, 0) })
        {
            var at = world.m_Camera!.WorldToScreenPoint(door.transform.position + offset);
            if (world.IsPointerOverUI(new Vector2(at.x, at.y))) continue;
            Engine.Input.SetMousePosition(new Vector3(at.x, at.y, 0));
            var finger = new Finger();
            typeof(Finger).GetProperty(nameof(Finger.ScreenPosition))!.SetValue(finger, new Vector2(at.x, at.y));
            door.GetComponent<FacilityClickController>()!.OnSelect(finger);
            break;
        }
        bot.Wait(1);
        var hall = BoxingView.instance;
        if (hall == null || !hall.gameObject.activeInHierarchy || world.changController == null) { log.Add("dojo door: no hall"); return; }
        log.Add("boxing hall");
        // The hall offers its guides a moment after it opens (the war guide once a subordinate is on the
        // roster): a player follows the finger through them, then goes on in the hall.
        bot.Wait(BoxingCtrl.GuideOfferDelay + 0.2);
        var guided = bot.GuideSteps.Count;
        var tasks = OwnFramework.UI.UIManager.Instance.GetController<DaoChangMapController>()!.model;
        var task = tasks.curMainTaskID;
        bot.FollowGuide();
        if (bot.GuideSteps.Count > guided) log.Add("hall guide " + bot.GuideSteps[guided].step);
        bot.FinishRunningBattle();
        // The war guide leads through the first main task's street war.
        for (var s = 0; s < 60 && Game.Battle.AppMgr.Ins is { } war && war.gameObject.activeInHierarchy; s++) bot.Wait(1);
        bot.FollowGuide();
        if (tasks.curMainTaskID > task) log.Add("main task " + task + " won");
        if (BoxingView.instance is not { } again || !again.gameObject.activeInHierarchy) { log.Add("hall left by its guide"); return; }
        var room = world.changController;
        var map = OwnFramework.UI.UIManager.Instance.GetController<DaoChangMapController>()!;
        if (Press(Hint(room, DaoChangController.BattleHintId)))
        {
            bot.Wait(1);
            var model = map.model;
            if (DaoChangMapView.Instance != null) log.Add("task map " + model.taskViewDic.Count);
            if (model.taskViewDic.TryGetValue(model.curMainTaskID, out var marker) && Press(marker.btn))
            {
                bot.Wait(1);
                var panel = DaoChangMapView.Instance?.MainLayer?.GetComponentInChildren<DCTaskUIView>();
                var before = model.curMainTaskID;
                if (panel != null && Press(panel.goBtn))
                {
                    bot.Wait(1);
                    Fight(bot, log);
                    if (model.curMainTaskID > before) log.Add("main task " + before + " won");
                }
                if (panel != null && panel.gameObject != null) Press(panel.closeBtn);
            }
            if (DaoChangMapView.Instance is { } mapView && mapView.gameObject.activeInHierarchy) Press(mapView.closeBtn);
            bot.Wait(1);
        }
        if (Press(Hint(room, DaoChangLevels.First)))
        {
            bot.Wait(1);
            var training = OwnFramework.UI.UIManager.Instance.GetController<DCFitnessController>()!.view;
            if (training != null && training.gameObject.activeInHierarchy)
            {
                log.Add("training screen");
                var slot = training.arrDcClerkItem[0];
                if (slot.clerkState == EClerkState.Nobody && Press(slot.mainBtn))
                {
                    bot.Wait(1);
                    if (training.picker != null && training.picker.activeSelf)
                    {
                        var rows = training.pickerContent!.GetComponentsInChildren<Button>();
                        log.Add("clerks to train " + rows.Length);
                        if (rows.Length > 0 && Press(rows[0]))
                        {
                            bot.Wait(1);
                            var confirm = Global.Inst.TopUIRoot.GetComponentInChildren<Game.Staff.StudyWidget>();
                            if (confirm != null && Press(confirm.okBtn))
                            {
                                bot.Wait(1);
                                if (bot.Player.arrClerkStudy[0] > 0) log.Add("training started");
                            }
                            if (confirm != null && confirm.gameObject.activeSelf) Press(confirm.closeBtn);
                        }
                        training.HidePicker();
                    }
                }
                Press(training.closeBtn);
                bot.Wait(1);
            }
        }
        Press(hall.closeBtn);
        bot.Wait(2);
        if (world.m_Camera != null && world.m_Camera.gameObject.activeSelf) log.Add("back in the shop");
    }
}
