using Engine.UI;
using OwnFramework.Runtime;
using Game.Tests.Play;

namespace Game.Tests.play;

/// <summary>
/// What a player does in the city and with the expeditions, with taps and button presses only: the
/// city's door in the back street, a plot of the community (build), the walkers' money bubble, the
/// way back, then the car park (send a car, wait, collect).
/// </summary>
public static class CityPlay
{
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<NewPlayerBot, List<string>> reached = new();

    /// <summary>What the bot's player reached, in order.</summary>
    public static List<string> Reached(NewPlayerBot bot) => reached.GetValue(bot, _ => new List<string>());

    private static T? OpenOne<T>() where T : Component =>
        EngineObject.FindObjectsOfType<T>().FirstOrDefault(c => c.gameObject.activeInHierarchy);

    private static bool Press(Button? button)
    {
        if (button == null || !button.gameObject.activeInHierarchy || !button.interactable) return false;
        button.Press();
        return true;
    }

    private static Vector2 Flat(Vector3 p) => new(p.x, p.y);

    /// <summary>The screen point of the middle of a world object's tap area, through a camera.</summary>
    private static Vector2 TapPoint(Camera camera, GameObject target)
    {
        var box = target.GetComponent<BoxCollider2D>();
        var at = target.transform.position + (box != null ? new Vector3(box.offset.x, box.offset.y, 0) : Vector3.zero);
        return Flat(camera.WorldToScreenPoint(at));
    }

    /// <summary>Enters the city by its door, builds the first plot it can afford, waits for a walker's money and collects it, and goes back.</summary>
    public static void VisitCity(NewPlayerBot bot)
    {
        var log = Reached(bot);
        var world = bot.World;
        var door = world.toCityOnClick?.transform.GetChild(0).gameObject;
        if (door == null || !door.activeInHierarchy) return;
        bot.BringIntoView(door.transform.position);
        bot.Tap(TapPoint(world.m_Camera!, door));
        bot.Wait(2);
        var ui = OpenOne<CityUI>();
        if (ui == null) return;
        log.Add("city");
        var community = world.communityController!;
        var kind = CommunityController.Buildings.FirstOrDefault(k => CityBuildCtrl.Table!.GetData((int)k) is { } row && CityBuildView.CanAfford(row));
        if (kind != ECity.NONE)
        {
            bot.Tap(TapPoint(community.m_Camera!, community.Place(kind)!));
            bot.Wait(1);
            if (OpenOne<CityBuildView>() is { } panel && panel.buildView!.activeSelf && Press(panel.yesBtn))
            {
                bot.Wait(1);
                if (MapManager.Instance.MapData!.communityIdDic.ContainsKey(kind)) log.Add("built " + kind);
            }
        }
        // Walkers come every few seconds; one that visits fills the building's bubble.
        for (var t = 0; t < 120 && ui.cityDic.Count == 0; t++)
        {
            bot.Wait(1);
            if (MapManager.Instance.rolesController.communityNpcControllers.Any(w => w.bubbleObj != null) && !log.Contains("walker with a head label")) log.Add("walker with a head label");
        }
        if (ui.cityDic.Count > 0)
        {
            log.Add("money bubble");
            var money = bot.Player.totalMoney;
            Press(ui.cityDic.Values.First().GetComponent<Button>());
            bot.Wait(1);
            if (bot.Player.totalMoney > money) log.Add("bubble collected");
        }
        Press(ui.closeBtn);
        bot.Wait(2);
        if (MainUI.instance != null && MainUI.instance.gameObject.activeInHierarchy) log.Add("back in the shop");
    }

    /// <summary>
    /// Taps the car park, sends the first free car and rides along: the road run opens, is ridden to its end
    /// and left by its result's button. Answers the run's outcome ("won" or "lost"), or null when no run opened.
    /// </summary>
    public static string? RideAlong(NewPlayerBot bot, Engine.EngineHost host)
    {
        var log = Reached(bot);
        var world = bot.World;
        if (!world.facilityDic.TryGetValue("tingchewei", out var parking) || parking == null || !parking.activeInHierarchy) return null;
        bot.BringIntoView(parking.transform.position);
        bot.Tap(TapPoint(world.m_Camera!, parking));
        bot.Wait(1);
        var view = OpenOne<DispatcherView>();
        var item = DispatcherModel.instance.items.FirstOrDefault(i => i.DispathBtn != null && i.DispathBtn.gameObject.activeInHierarchy);
        if (view == null || item == null || !Press(item.DispathBtn)) return null;
        bot.Wait(0.5);
        if (!Press(view.FightBtn)) return null;
        log.Add("rides along with " + item.data!.ID);
        bot.Wait(1);
        if (Game.Minigames.ParkourManager.Instance is not { } run || run.parkourUIController is not { } ui) return null;
        log.Add("road run");
        // The run's two rule cards, each closed by a tap.
        Press(ui.btnGuide1);
        Press(ui.btnGuide2);
        for (var t = 0; t < 90 * 4 && !run.isOver; t++)
            Game.Tests.minigames.parkour.ParkourPilot.Ride(run, n => host.RunFrames(n), s => bot.Wait(s));
        if (!run.isOver) return "never ended";
        bot.Wait(1);
        var outcome = ui.WinShowing ? "won" : "lost";
        log.Add("road run " + outcome);
        if (!Press(ui.btnScreenClose)) return outcome + ", no way out";
        bot.Wait(2);
        if (world.m_Camera != null && world.m_Camera.gameObject.activeSelf) log.Add("back in the shop");
        return outcome;
    }

    /// <summary>Taps the car park, sends the first car without riding along, waits for it and collects the prizes.</summary>
    public static void SendExpedition(NewPlayerBot bot)
    {
        var log = Reached(bot);
        var world = bot.World;
        if (!world.facilityDic.TryGetValue("tingchewei", out var parking) || parking == null || !parking.activeInHierarchy) return;
        bot.BringIntoView(parking.transform.position);
        bot.Tap(TapPoint(world.m_Camera!, parking));
        bot.Wait(1);
        var view = OpenOne<DispatcherView>();
        if (view == null) return;
        log.Add("fleet");
        var item = DispatcherModel.instance.items.FirstOrDefault();
        if (item == null || !Press(item.DispathBtn)) return;
        bot.Wait(0.5);
        if (!Press(view.CloseParticipationObjBtn)) return;
        var task = item.data!;
        log.Add("sent " + task.ID);
        bot.Wait(task.taskTime + 2);
        if (Press(item.ReceiveBtn))
        {
            log.Add("collected");
            bot.Wait(1);
        }
        Press(OpenOne<DispatcherView>()?.closeBtn);
        bot.Wait(1);
    }
}
