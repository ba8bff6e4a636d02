using Engine.UI;
using OwnFramework.UI;
using OwnFramework.Runtime;
using System.Globalization;
using Engine.Rendering;
using Game.Tests.core;
using Game.UI;
using Game.Progression;
using Game.Services;

namespace Game.Tests.play;

/// <summary>
/// A new player who only does what a player can do with the mouse: taps on the shop floor where pick-ups
/// lie (dragging the shop along to bring them into view), taps on the tip cabinet, presses the buttons of
/// the screens that are open (the fit-out icons and their buy button, the new-store task claims, the
/// close buttons of pop-ups). It keeps a timeline of what it has seen. Nothing is set on the game's state.
/// </summary>
public sealed partial class NewPlayerBot
{
    /// <summary>Seconds of one frame while the bot plays: coarse enough to be fast, fine enough for walks and drops.</summary>
    public const double FrameSeconds = 0.1;

    private readonly StartScreensGame _game;
    private double _played;

    public NewPlayerBot(StartScreensGame game) => _game = game;

    /// <summary>Seconds played since the main screen opened.</summary>
    public double Played => _played;
    public Player Player => Player.Instance;
    public WorldController World => MapManager.Instance.worldController ?? throw new InvalidOperationException("no shop scene");
    public List<string> Log { get; } = new();
    public HashSet<int> CustomerKindsMet { get; } = new();
    /// <summary>The special customers seen on the shop floor, the follower included.</summary>
    public HashSet<int> SpecialKindsMet { get; } = new();
    /// <summary>What the shop had at the end of each minute played, in order.</summary>
    public List<ShopProgress> Progress { get; } = new();
    public List<string> Purchases { get; } = new();
    /// <summary>Money and tobacco paid for everything bought so far.</summary>
    public double MoneySpent { get; private set; }
    public double TobaccoSpent { get; private set; }
    /// <summary>Play time (seconds) at which each store level was first seen.</summary>
    public Dictionary<int, double> LevelReachedAt { get; } = new() { [0] = 0 };
    public double FirstCashBoxCollectAt { get; private set; } = -1;

    /// <summary>Lets the game run, noting what it shows.</summary>
    public void Wait(double seconds)
    {
        var frames = (int)Math.Ceiling(seconds / FrameSeconds - 1e-9);
        for (var i = 0; i < frames; i++)
        {
            _game.Host.Step(FrameSeconds);
            _played += FrameSeconds;
            AfterFrame?.Invoke();
        }
        Observe();
    }

    /// <summary>Runs after every frame the bot lets the game run (a test that watches the play from outside).</summary>
    public Action? AfterFrame { get; set; }

    private void Observe()
    {
        if (!LevelReachedAt.ContainsKey(Player.storeLv)) LevelReachedAt[Player.storeLv] = _played;
        // A fever started by the fever coins the bot collects shows its rush over the screen.
        if (Player.isPlayfever && OwnFramework.UI.UIManager.Instance.GetController<OphelimityController>()?.feverEffect is { activeInHierarchy: true })
            Used("fever rush shown");
        var roles = MapManager.Instance.rolesController;
        if (roles == null) return;
        foreach (var npc in roles.npcControllerList) if (npc.customerData != null) CustomerKindsMet.Add(npc.customerData.id);
        foreach (var special in roles.AllFunctional()) if (!special.isDestroyed) SpecialKindsMet.Add(special.Id);
    }

    /// <summary>Notes what the shop has now: reputation, furniture, guns, storefront level and whether a debt is owed.</summary>
    private void NoteProgress()
    {
        var furniture = MapManager.Instance.MapData?.FurnitureIdList.ToHashSet() ?? new HashSet<int>();
        var guns = Player.menuDatas.Where(m => m != null && m.num >= 1).Select(m => m.id).ToHashSet();
        var owing = !Player.IsCompleteDebt && Player.GetDebtIDToFirstFalse() != null;
        Progress.Add(new ShopProgress(_played, Player.PopularityNum, furniture, guns, Player.shopLevel, owing));
    }

    // ---- pointer ----

    private static Vector2 Screen => new(Renderer.ScreenWidth, Renderer.ScreenHeight);

    private Vector2 ScreenOf(Vector3 world)
    {
        var p = World.m_Camera!.WorldToScreenPoint(world);
        return new Vector2(p.x, p.y);
    }

    private static string HitNames(Vector2 at)
    {
        var system = EventSystem.current;
        if (system == null) return "";
        var hits = new List<RaycastResult>();
        system.RaycastAll(new PointerEventData(system) { position = at }, hits);
        return string.Join("/", hits.Select(h => h.gameObject.name + "<" + h.gameObject.transform.parent?.name));
    }

    /// <summary>A press and release of the mouse at a screen point, a frame each.</summary>
    public void Tap(Vector2 at)
    {
        Input.SetMousePosition(new Vector3(at.x, at.y, 0));
        Input.SetMouseButton(0, true);
        Wait(FrameSeconds);
        Input.SetMouseButton(0, false);
        Wait(FrameSeconds);
    }

    /// <summary>
    /// Drags the shop sideways until a world point stands near the middle of the screen (as far as the shop
    /// goes): a drag moves the view less than a screen, so a point at the far end of the strip takes several,
    /// and the player stops once a drag no longer moves the view. Nothing is dragged over an open tutorial step.
    /// </summary>
    public void BringIntoView(Vector3 world)
    {
        // A drag over an open tutorial step would tap it away unseen: the view is left as it is.
        if (OwnFramework.UI.UIManager.Instance.GetController<GuideController>() is { IsOpen: true }) return;
        var last = float.NaN;
        for (var attempt = 0; attempt < 16; attempt++)
        {
            var at = ScreenOf(world);
            var dx = at.x - Screen.x / 2;
            if (Math.Abs(dx) < Screen.x * 0.3f) return;
            if (Math.Abs(at.x - last) < 1f) return;
            last = at.x;
            var step = Math.Clamp(dx, -Screen.x * 0.4f, Screen.x * 0.4f);
            var y = Screen.y * 0.45f;
            var from = new Vector2(Screen.x / 2 + step / 2, y);
            Input.SetMousePosition(new Vector3(from.x, from.y, 0));
            Input.SetMouseButton(0, true);
            Wait(FrameSeconds);
            for (var i = 1; i <= 6; i++)
            {
                Input.SetMousePosition(new Vector3(from.x - step * i / 6, y, 0));
                Wait(FrameSeconds);
            }
            Input.SetMouseButton(0, false);
            Wait(0.6);
        }
    }

    /// <summary>
    /// A screen point to tap for a pick-up: the pick-up itself, or a floor point a few cells from it (a
    /// touch collects up to five cells around), where no part of the interface covers the shop.
    /// </summary>
    private Vector2? TapPointFor(Vector3 world)
    {
        foreach (var dy in new[] { 0f, -1.5f, -3f, -4f, 1.5f, 3f })
            foreach (var dx in new[] { 0f, -2f, 2f, -4f, 4f })
            {
                var at = ScreenOf(world + new Vector3(dx, dy, 0));
                if (at.x < 10 || at.y < 10 || at.x > Screen.x - 10 || at.y > Screen.y - 10) continue;
                if (!World.IsPointerOverUI(at)) return at;
            }
        return null;
    }

    /// <summary>Taps the floor near every coin, reputation token, fever coin and piece of rubbish lying in the shop.</summary>
    public int TapFloorPickUps()
    {
        var taps = 0;
        foreach (var group in new[] { "Gold", "Reputation", "FeverItem", "Rubbish" })
        {
            var missed = new HashSet<GameObject>();
            for (var guard = 0; guard < 20; guard++)
            {
                DismissPopups();
                var items = World.GetEffects(group);
                var first = items?.FirstOrDefault(i => i != null && i.activeInHierarchy && !missed.Contains(i));
                if (first == null) break;
                var before = items!.Count;
                BringIntoView(first.transform.position);
                var at = TapPointFor(first.transform.position);
                if (at is { } point) Tap(point);
                Wait(0.6);
                taps++;
                if ((World.GetEffects(group)?.Count ?? 0) >= before)
                {
                    missed.Add(first);
                    if (at is { } p) Log.Add($"{_played / 60:0.0} missed {group} at {p} hits {HitNames(p)} pan={World.IsPan} {World.isCanCamAnim} main={MainUI.instance != null}");
                    else Log.Add($"{_played / 60:0.0} no tap point for {group} at {first.transform.position}");
                }
            }
        }
        return taps;
    }

    /// <summary>Taps the tip cabinet while the cash box marker shows; answers whether money came in.</summary>
    public bool CollectCashBox()
    {
        var marker = SessionScope.Current.Get<RevenueController>().goldMarker;
        if (marker == null || !marker.activeInHierarchy || Player.cashBoxTemp <= 0) return false;
        if (!World.facilityDic.TryGetValue("xiaofeigui", out var cabinet)) return false;
        var money = Player.totalMoney;
        BringIntoView(cabinet.transform.position);
        Tap(ScreenOf(cabinet.transform.position));
        Wait(0.3);
        // A box that asks for an ad opens its widget: the player of the long game takes the plain collect.
        if (LongGame && Open<TipCabinetWidget>().FirstOrDefault() is { } widget && Press(widget.m_NomalBtn)) Wait(0.5);
        DismissPopups();
        Wait(1);
        var collected = Player.totalMoney > money;
        if (collected && FirstCashBoxCollectAt < 0) FirstCashBoxCollectAt = _played;
        return collected;
    }

    private readonly Dictionary<NpcController, int> _specialTaps = new();

    /// <summary>The shooting battles fought: when (minutes of play), where, won, and the money they changed.</summary>
    public List<string> Battles { get; } = new();

    /// <summary>
    /// When the gang's offer is open, fights: the fight button, the battle played through the pointer by a
    /// steady player, then the result's confirm button. Then the war zones' sign in the shop: the first zone
    /// of the day, fought the same way.
    /// </summary>
    /// <summary>Waits, then plays the tutorial step on screen, if one opened meanwhile.</summary>
    private void WaitFollowingGuide(double seconds)
    {
        Wait(seconds);
        FollowGuide();
    }

    /// <summary>
    /// A battle already running (a tutorial step's tap started it) is played to its end as the offer's
    /// battle is, and its result confirmed.
    /// </summary>
    public void FinishRunningBattle()
    {
        if (Game.Battle.BattleView.instance is not { } view || !view.gameObject.activeInHierarchy) return;
        var money = Player.totalMoney;
        new Game.Tests.Battle.BattleBot(Tap, WaitFollowingGuide).Play(240);
        var won = Player.IsPassFps;
        Press(Open<FpsResultView>().FirstOrDefault()?.confirmBtn);
        Wait(1);
        Battles.Add(string.Format(CultureInfo.InvariantCulture, "minute {0:0}: a battle the guide started {1}, money {2:+0;-0}", _played / 60, won ? "won" : "lost", Player.totalMoney - money));
        DismissPopups();
    }

    public void FightTheGang()
    {
        var offer = Open<FPSGameUIView>().FirstOrDefault();
        if (offer == null || !Press(offer.battleBtn)) return;
        var money = Player.totalMoney;
        Wait(FrameSeconds);
        // The first battles carry the tutorial's dialogue and shooting lesson: a player follows their finger.
        new Game.Tests.Battle.BattleBot(Tap, WaitFollowingGuide).Play(240);
        var won = Player.IsPassFps;
        var result = Open<FpsResultView>().FirstOrDefault();
        Press(result?.confirmBtn);
        Wait(1);
        Battles.Add(string.Format(CultureInfo.InvariantCulture, "minute {0:0}: the gang's battle {1}, money {2:+0;-0}", _played / 60, won ? "won" : "lost", Player.totalMoney - money));
        if (Press(World.m_FpsGameBtn))
        {
            Wait(0.5);
            var map = Open<WarZoneView>().FirstOrDefault();
            var zone = Player.FpsFinish.Count;
            if (map != null && zone < map.buttons.Count && Press(map.buttons[zone]))
            {
                Wait(0.5);
                if (Press(Open<WarZoneWidget>().FirstOrDefault()?.challengeBtn))
                {
                    money = Player.totalMoney;
                    Wait(FrameSeconds);
                    new Game.Tests.Battle.BattleBot(Tap, WaitFollowingGuide).Play(240);
                    Wait(1);
                    Battles.Add(string.Format(CultureInfo.InvariantCulture, "minute {0:0}: war zone {1} {2}, money {3:+0;-0}", _played / 60, zone + 1,
                        Player.FpsFinish.Count > zone ? "won" : "lost", Player.totalMoney - money));
                }
            }
        }
        DismissPopups();
    }

    /// <summary>Seconds between two taps on the same special customer.</summary>
    private const double SpecialTapEverySeconds = 20;
    private readonly Dictionary<NpcController, double> _lastSpecialTap = new();

    /// <summary>
    /// Taps each special customer on the floor (the advertiser's offer, the guessing game, the thief, the
    /// debt collector's bubble), a few times over its stay, and closes what the tap opened.
    /// </summary>
    public int TapSpecialCustomers()
    {
        var roles = MapManager.Instance.rolesController;
        if (roles == null) return 0;
        var taps = 0;
        foreach (var special in roles.AllFunctional().ToList())
        {
            if (special.isDestroyed || special.NpcView == null) continue;
            _specialTaps.TryGetValue(special, out var count);
            if (count >= 3) continue;
            if (_lastSpecialTap.TryGetValue(special, out var last) && _played - last < SpecialTapEverySeconds) continue;
            var body = special.NpcView.CachedTransform.position + new Vector3(0, 0.5f, 0);
            BringIntoView(body);
            if (special.isDestroyed || special.NpcView == null) continue;
            body = special.NpcView.CachedTransform.position + new Vector3(0, 0.5f, 0);
            var at = ScreenOf(body);
            _specialTaps[special] = count + 1;
            _lastSpecialTap[special] = _played;
            if (at.x < 10 || at.y < 10 || at.x > Screen.x - 10 || at.y > Screen.y - 10 || World.IsPointerOverUI(at)) continue;
            Tap(at);
            taps++;
            Wait(0.5);
            FightTheGang();
            MinigamesPlay.PlayCups(this);
            DismissPopups();
        }
        return taps;
    }

    // ---- screens ----

    private static IEnumerable<T> Open<T>() where T : Component =>
        EngineObject.FindObjectsOfType<T>().Where(c => c.gameObject.activeInHierarchy);

    /// <summary>Whether a tutorial step's veil covers the screen.</summary>
    private static bool UnderTheVeil => OwnFramework.UI.UIManager.Instance.GetController<GuideController>() is { IsOpen: true };

    /// <summary>
    /// Whether a tap on the button's middle reaches it: while a tutorial step's veil is up, only what
    /// shows above the veil can be pressed (what lies under it waits for the step, <see cref="FollowGuide"/>).
    /// </summary>
    private static bool Reachable(Button button)
    {
        if (!UnderTheVeil) return true;
        var system = EventSystem.current;
        if (system == null || button.transform is not RectTransform rect) return false;
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        var hits = new List<RaycastResult>();
        system.RaycastAll(new PointerEventData(system) { position = new Vector2((corners[0].x + corners[2].x) / 2, (corners[0].y + corners[2].y) / 2) }, hits);
        return hits.Count > 0 && hits[0].gameObject.transform.IsChildOf(button.transform);
    }

    private static bool Press(Button? button)
    {
        if (button == null || !button.gameObject.activeInHierarchy || !button.interactable || !Reachable(button)) return false;
        button.Press();
        return true;
    }

    /// <summary>The buttons that turn an offer down, pressed like a close button (the advertiser's "no").</summary>
    private static readonly HashSet<string> DeclineNames = new(StringComparer.Ordinal) { "btnNo", "btnCancel" };

    /// <summary>Presses the close (or decline) button of every pop-up over the main screen (level-up, cards, gifts, tips, offers).</summary>
    public int DismissPopups()
    {
        var pressed = 0;
        for (var round = 0; round < 6; round++)
        {
            var close = Open<UIFormLogic>()
                .Where(f => f is not MainUI)
                .SelectMany(f => f.GetComponentsInChildren<Button>(false))
                .FirstOrDefault(b => b.gameObject.activeInHierarchy && b.interactable
                    && (b.name.Contains("close", StringComparison.OrdinalIgnoreCase) || DeclineNames.Contains(b.name)) && Reachable(b));
            if (close == null) break;
            close.Press();
            pressed++;
            Wait(0.5);
        }
        // Notices with no close button go with a tap on them: the godfather's chapter notice (once its
        // first second is over) and the speech tips.
        foreach (var notice in Open<Game.Progression.GodFatherSecondWidget>().ToList())
        {
            Wait(Game.Progression.GodFatherSecondWidget.LockSeconds);
            if (Press(notice.button)) { pressed++; Wait(0.5); }
        }
        foreach (var tip in UnderTheVeil ? new List<Game.UI.TipClickTrigger>() : Open<Game.UI.TipClickTrigger>().ToList())
        {
            tip.OnPointerClick(new PointerEventData(EventSystem.current));
            pressed++;
            Wait(0.5);
        }
        return pressed;
    }

    /// <summary>
    /// Opens the fit-out screen and buys the cheapest level on offer that the store level and the money
    /// allow, going on to the next one when a piece asks for something the shop lacks (guns, a piece
    /// before it). Answers the furniture bought, or null.
    /// </summary>
    public DecorationData? BuyCheapestUpgrade()
    {
        var main = MainUI.instance;
        if (main == null || !Press(main.btnFit)) return null;
        Wait(0.5);
        var offers = Open<Icon>()
            .Where(i => i.data != null && i.eBuy == EBuy.CanBuy && i.data.Lv <= Player.storeLv
                && i.data.cost <= (i.data.costType == TobaccoCost ? Player.TotalCannabiisNum : Player.totalMoney))
            .OrderBy(i => i.data!.cost)
            .Select(i => i.data!.id)
            .ToList();
        DecorationData? bought = null;
        foreach (var id in offers)
        {
            if (Open<FitUIView>().FirstOrDefault() == null && !Press(main.btnFit)) break;
            Wait(0.3);
            var offer = Open<Icon>().FirstOrDefault(i => i.data?.id == id);
            if (offer == null || !Press(offer.GetComponent<Button>())) continue;
            Wait(0.3);
            var widget = Open<FitWidget>().FirstOrDefault();
            var owned = MapManager.Instance.MapData!.FurnitureIdList.Count;
            if (widget == null || !Press(widget.btn_Up)) continue;
            Wait(1.2);
            if (MapManager.Instance.MapData!.FurnitureIdList.Count <= owned) { DismissPopups(); continue; }
            bought = offer.data;
            if (bought!.costType == TobaccoCost) TobaccoSpent += bought.cost;
            else MoneySpent += bought.cost;
            Purchases.Add(string.Format(CultureInfo.InvariantCulture, "{0:0.0} min: furniture {1} {2} for {3}", _played / 60, bought!.id, bought.name, bought.cost));
            break;
        }
        DismissPopups();
        return bought;
    }

    /// <summary>
    /// Opens the arms tab of the fit-out screen and unlocks or raises the cheapest gun whose reputation
    /// and price the player has. Answers whether a gun was bought.
    /// </summary>
    public bool BuyCheapestGun()
    {
        var main = MainUI.instance;
        if (main == null || !Press(main.btnFit)) return false;
        Wait(0.5);
        var view = Open<FitUIView>().FirstOrDefault();
        if (view?.Armstoggle == null) { DismissPopups(); return false; }
        view.Armstoggle.isOn = true;
        Wait(0.5);
        var bought = false;
        var guns = Open<MenuItems>().Where(m => m.rowData != null).Select(m => m.MenuID).Distinct().ToList();
        var best = guns
            .Select(id => (id, next: NextGunStep(id)))
            .Where(g => g.next is { } n && n.reputation <= Player.PopularityNum && n.cost <= Player.totalMoney)
            .OrderBy(g => g.next!.Value.cost)
            .FirstOrDefault();
        if (best.next != null)
        {
            var cell = Open<MenuItems>().FirstOrDefault(m => m.MenuID == best.id);
            if (cell != null && Press(cell.DetailBtn))
            {
                Wait(0.3);
                var detail = Open<MenuDetailView>().FirstOrDefault();
                var level = GunLevel(best.id);
                if (detail != null && Press(detail.LvUpBtn))
                {
                    Wait(0.5);
                    if (GunLevel(best.id) > level)
                    {
                        bought = true;
                        MoneySpent += best.next.Value.cost;
                        Purchases.Add(string.Format(CultureInfo.InvariantCulture, "{0:0.0} min: gun {1} to level {2} for {3}", _played / 60, best.id, level + 1, best.next.Value.cost));
                    }
                }
            }
        }
        DismissPopups();
        return bought;
    }

    private int GunLevel(int id) => Player.menuDatas.Find(m => m != null && m.id == id)?.num ?? 0;

    /// <summary>The reputation and price of a gun's next level as its detail shows them, or null at the top.</summary>
    private (int reputation, int cost)? NextGunStep(int id)
    {
        var row = ConfigManager.GetConfig<MenuConfig>()?.GetInfoByID(id);
        var level = GunLevel(id);
        if (row == null || level >= 3) return null;
        var fields = CommonFunction.AnalysisString('|', row.LvParams[Math.Min(3, level + 1)]);
        int F(int i) => i < fields.Count && double.TryParse(fields[i], NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? (int)v : 0;
        return (F(1), F(2));
    }

    /// <summary>Opens the new-store tasks and claims every task that is done, in order.</summary>
    public int ClaimTasks()
    {
        var task = NewStoreTaskCtrl.CurrentTask();
        if (task == null || !NewStoreTaskCtrl.JudgeFinish(task)) return 0;
        var main = MainUI.instance;
        if (main == null || !Press(main.btnNewStore)) return 0;
        Wait(0.5);
        var claimed = 0;
        var view = Open<NewStoreTaskView>().FirstOrDefault();
        if (view != null)
        {
            if (Press(view.mainNextBtn)) Wait(0.3);
            for (var guard = 0; guard < 10 && Press(view.finishBtn); guard++)
            {
                claimed++;
                Wait(0.5);
                DismissRewardTips();
                if (!Press(view.nextBtn)) break;
                Wait(0.3);
            }
        }
        DismissPopups();
        return claimed;
    }

    /// <summary>Play time (seconds) at which each secretary task was collected, by step.</summary>
    public Dictionary<int, double> GuidanceClaimedAt { get; } = new();
    /// <summary>Play time (seconds) of each achievement claimed from the task panel, with its row id.</summary>
    public List<(double at, int id)> AchievementsClaimed { get; } = new();
    /// <summary>Play time (seconds) at which the task panel first opened from the main screen's task button.</summary>
    public double TaskPanelOpenedAt { get; private set; } = -1;

    /// <summary>
    /// The secretary tasks: a done task is collected from the strip; an open one is opened from the strip
    /// and, when it asks for flyers, its go button leads to the flyer street, where the bot taps passers-by.
    /// </summary>
    public int PlayGuidance()
    {
        var main = MainUI.instance;
        if (main == null || Player.isGodTask || main.btnTaskTip == null || !main.btnTaskTip.gameObject.activeInHierarchy) return 0;
        var step = Player.taskGuideStep;
        if (main.TaskRightIma != null && main.TaskRightIma.activeSelf)
        {
            Press(main.btnTaskTip);
            Wait(0.5);
            if (Player.taskGuideStep != step || Player.isGodTask) GuidanceClaimedAt[step] = _played;
            return 1;
        }
        if (main.curGuidance?.Type != AchieveType.分发传单) return 0;
        Press(main.btnTaskTip);
        Wait(0.5);
        var guidance = Open<TaskGuidanceView>().FirstOrDefault();
        if (guidance == null || !Press(guidance.BtnAction)) return 0;
        Wait(1);
        // The street's first opening brings its guide, which is played before anything else.
        FollowGuide();
        var street = OwnFramework.UI.UIManager.Instance.GetController<ShopPublicityUIController>()?.Street;
        var handed = 0;
        for (var round = 0; round < 20 && handed < 3 && street != null; round++)
        {
            // A tap on each passer-by in view who has not had a flyer yet.
            foreach (var guest in street.guests.Where(g => g != null && g.gameObject.activeInHierarchy && g.notYetTapped).ToList())
            {
                guest.OnClick();
                if (!guest.notYetTapped) handed++;
            }
            Wait(1);
        }
        DismissPopups();
        return handed;
    }

    /// <summary>
    /// The task panel, once the task button is usable: claims every achievement on show that is done,
    /// then every daily task that is done, and closes the panel.
    /// </summary>
    public int ClaimAchievements()
    {
        var main = MainUI.instance;
        if (main == null || main.btnTask == null || !main.btnTask.interactable || !main.btnTask.gameObject.activeInHierarchy) return 0;
        var controller = OwnFramework.UI.UIManager.Instance.GetController<TaskUIController>();
        if (controller == null) return 0;
        controller.SetHotPoint();
        if (!controller.achieveHot && !controller.dailyHot && TaskPanelOpenedAt >= 0) return 0;
        if (!Press(main.btnTask)) return 0;
        Wait(0.5);
        var panel = Open<TaskUI>().FirstOrDefault();
        if (panel == null) return 0;
        if (TaskPanelOpenedAt < 0) TaskPanelOpenedAt = _played;
        var claimed = 0;
        for (var guard = 0; guard < 20; guard++)
        {
            var cell = panel.GetComponentsInChildren<AchieveItem>(false).FirstOrDefault(c => c.btnGetCoin != null && c.btnGetCoin.gameObject.activeInHierarchy);
            if (cell == null) break;
            var id = cell.configData?.Id ?? 0;
            if (!Press(cell.btnGetCoin)) break;
            AchievementsClaimed.Add((_played, id));
            claimed++;
            Wait(0.3);
        }
        if (Press(panel.btnDaily))
        {
            Wait(0.3);
            for (var guard = 0; guard < 10; guard++)
            {
                var cell = panel.GetComponentsInChildren<TaskItem>(false).FirstOrDefault(c => c.btnGetReward != null && c.btnGetReward.interactable
                    && c.curData is { Finished: false });
                if (cell == null || !Press(cell.btnGetReward)) break;
                claimed++;
                Wait(0.3);
            }
        }
        Press(panel.btnClose);
        Wait(0.3);
        return claimed;
    }

    /// <summary>Closes the common rewards tip so its prizes are credited.</summary>
    private void DismissRewardTips()
    {
        foreach (var tip in Open<UIFormLogic>().Where(f => f.GetType().Name.Contains("Reward", StringComparison.Ordinal)).ToList())
            foreach (var b in tip.GetComponentsInChildren<Button>(false))
                if (Press(b)) { Wait(0.5); break; }
    }

    /// <summary>What the screen shows now: the open screens, the people and the pick-ups on the floor.</summary>
    public string Describe()
    {
        var forms = string.Join(",", Open<UIFormLogic>().Where(f => f is not MainUI).Select(f => f.name));
        var floor = string.Join(",", new[] { "Gold", "Reputation", "FeverItem", "Rubbish" }.Select(g => g + "=" + World.GetEffectNum(g)));
        var people = MapManager.Instance.rolesController?.npcControllerList.Count ?? 0;
        return $"forms[{forms}] people={people} {floor} cash={Player.cashBoxTemp:0}";
    }

    /// <summary>Reads a dialogue on screen to its end (its skip button) and accepts the reservation it brings.</summary>
    public int FinishDialogues()
    {
        var done = 0;
        for (var guard = 0; guard < 6; guard++)
        {
            var alarm = Open<Game.Progression.PopSubsribeAlarm>().FirstOrDefault();
            if (alarm != null && Press(alarm.btnAccept))
            {
                done++;
                Wait(0.5);
                if (ReservationMetAt < 0) ReservationMetAt = _played;
                continue;
            }
            var alert = EngineObject.FindObjectsOfType<Game.Progression.SubscribeFinishedAlertView>().FirstOrDefault(v => v.gameObject.activeInHierarchy);
            if (alert != null && Press(alert.btnOK))
            {
                done++;
                Wait(0.5);
                UseSchedule();
                continue;
            }
            var dialog = OwnFramework.UI.UIManager.Instance.GetController<DialogController>()?.dialogView;
            if (dialog == null || !dialog.gameObject.activeInHierarchy || !Press(dialog.skipBtn)) break;
            done++;
            Wait(0.5);
            DismissRewardTips();
        }
        return done;
    }

    /// <summary>Play time (seconds) at which the first reservation was accepted, or −1.</summary>
    public double ReservationMetAt { get; private set; } = -1;

    /// <summary>Taps each customer waiting with news (an exclamation) once, as a player does, and reads what it says.</summary>
    public int TapWaitingCustomers()
    {
        var roles = MapManager.Instance.rolesController;
        if (roles == null) return 0;
        var taps = 0;
        foreach (var npc in roles.npcControllerList.ToList())
        {
            var view = npc.NpcView;
            if (view == null || !view.isClick) continue;
            BringIntoView(view.CachedTransform.position);
            var at = ScreenOf(view.CachedTransform.position + new Vector3(0, 0.5f, 0));
            if (at.x < 10 || at.y < 10 || at.x > Screen.x - 10 || at.y > Screen.y - 10 || World.IsPointerOverUI(at)) continue;
            Tap(at);
            Wait(0.5);
            taps++;
            FinishDialogues();
        }
        return taps;
    }

    /// <summary>The tutorial steps played, in order: (play time, step id, the step's guide event).</summary>
    public List<(double at, int step, string guideEvent)> GuideSteps { get; } = new();

    /// <summary>
    /// Plays the tutorial step on screen as a player does: taps the highlighted hole when the step waits
    /// for one, else anywhere on the veil, until the overlay closes.
    /// </summary>
    public int FollowGuide()
    {
        var taps = 0;
        var guide = OwnFramework.UI.UIManager.Instance.GetController<GuideController>();
        for (var guard = 0; guard < 60 && guide != null && guide.IsOpen; guard++)
        {
            var view = guide.guideView!;
            var step = GuideModel.Instance.curStepData;
            if (step != null && (GuideSteps.Count == 0 || GuideSteps[^1].step != step.id))
            {
                GuideSteps.Add((_played, step.id, step.eventName));
                Log.Add($"{_played:0}s guide step {step.id} {step.eventName}");
            }
            Wait(0.5);
            // The flyer step is played in the street: flyers go to the passers-by, and a tap elsewhere
            // would land on the street's own buttons.
            if (step?.eventName == nameof(EGuideEvent.ClickNpcPropaganda))
            {
                taps += HandFlyers();
                Wait(0.5);
                continue;
            }
            var catcher = view.btn_Event;
            if (catcher != null && catcher.gameObject.activeInHierarchy)
            {
                var corners = new Vector3[4];
                ((RectTransform)catcher.transform).GetWorldCorners(corners);
                Tap(new Vector2((corners[0].x + corners[2].x) / 2, (corners[0].y + corners[2].y) / 2));
            }
            else Tap(new Vector2(Engine.Screen.width / 2f, Engine.Screen.height / 2f));
            taps++;
            Wait(0.3);
        }
        return taps;
    }

    /// <summary>In the open flyer street, a tap on each passer-by in view who has not had a flyer yet; answers the flyers handed.</summary>
    private int HandFlyers()
    {
        var street = OwnFramework.UI.UIManager.Instance.GetController<ShopPublicityUIController>()?.Street;
        if (street == null || ShopPublicityUIView.Instance is not { } view || !view.gameObject.activeInHierarchy) return 0;
        var handed = 0;
        foreach (var guest in street.guests.Where(g => g != null && g.gameObject.activeInHierarchy && g.notYetTapped).ToList())
        {
            guest.OnClick();
            if (!guest.notYetTapped) handed++;
        }
        return handed;
    }

    /// <summary>Opens the schedule from the main screen's button, looks at both pages and closes it; answers the reservation cards seen.</summary>
    public int LookAtSchedule()
    {
        var main = MainUI.instance;
        // The schedule has its button in the menu and its picture at the top left; the picture is always on screen.
        if (main == null || !(Press(main.btnMemories) || Press(main.btnSchedule))) return 0;
        Wait(0.5);
        ScheduleOpened |= Open<Game.Progression.ScheduleUI>().Any();
        return UseSchedule();
    }

    /// <summary>On the open schedule screen: the reservations page, every reward on offer taken, then the screen closed.</summary>
    private int UseSchedule()
    {
        var view = Open<Game.Progression.ScheduleUI>().FirstOrDefault();
        if (view == null) return 0;
        Press(view.tabSubscribe);
        Wait(0.3);
        var cards = Open<Game.Progression.SubscribeItem>().Count();
        foreach (var card in Open<Game.Progression.SubscribeItem>().ToList())
            if (Press(card.btnViewGetReward)) { ReservationsPaid++; Wait(0.5); DismissRewardTips(); }
        Press(view.btnClose);
        Wait(0.5);
        return cards;
    }

    public bool ScheduleOpened { get; private set; }
    public int ReservationsPaid { get; private set; }
    // ---- the sign-in, the new-player package, the season pass and the godfather chain ----

    /// <summary>Whether the bot takes the new-player package when its button shows (its money carries a shop over many levels at once).</summary>
    public bool TakesPackage { get; set; } = true;

    /// <summary>When each of the progression features was first used, in seconds of play.</summary>
    public Dictionary<string, double> FeatureUsedAt { get; } = new();

    private void Used(string feature)
    {
        if (FeatureUsedAt.TryAdd(feature, _played)) Log.Add($"{_played / 60:0.0} min: {feature}");
    }

    /// <summary>Lets a rewarded ad run to its end and closes it, so its reward is paid.</summary>
    internal void WatchAd()
    {
        Wait(1);
        // With skip tickets the game first asks whether to use one: the player does.
        var prompt = Open<WindowAdUIView>().FirstOrDefault();
        if (prompt != null && Press(prompt.btnTicket)) Wait(1);
        for (var guard = 0; guard < 40 && EngineObject.FindObjectsOfType<RewardAdOverlay>().Any(o => o.gameObject.activeInHierarchy); guard++)
        {
            var overlay = EngineObject.FindObjectsOfType<RewardAdOverlay>().First(o => o.gameObject.activeInHierarchy);
            if (overlay.Completed)
            {
                foreach (var b in overlay.GetComponentsInChildren<Button>(false)) Press(b);
            }
            Wait(1);
        }
    }

    /// <summary>The day's sign-in, the package's ad and days, the pass's finished tasks and the godfather strip's claim, each by its button.</summary>
    public void UseProgressionFeatures()
    {
        var main = MainUI.instance;
        if (main == null) return;
        if (SignInUIModel.Data.type == ESignInGetType.Single && Press(main.btnSignIn))
        {
            Wait(0.5);
            var signIn = Open<SignInUIView>().FirstOrDefault();
            if (signIn != null && Press(signIn.btnGet)) Used("sign-in claimed");
            Wait(0.5);
            DismissPopups();
        }
        if (TakesPackage && Player.newPlayerPackageGetRewardDay < Math.Min(3, Math.Max(1, Player.newPlayerPackageDay)) && Press(main.btnNewPlayerPackage))
        {
            Wait(0.5);
            var package = Open<NewPlayerPackageView>().FirstOrDefault();
            var obtained = Player.newPlayerPackageDay >= 1;
            if (package != null && Press(package.btn_buypackage))
            {
                if (!obtained) WatchAd();
                if (Player.newPlayerPackageDay >= 1) Used(obtained ? "package day claimed" : "package obtained");
            }
            DismissPopups();
        }
        if (Press(main.btnPass))
        {
            Wait(0.5);
            Used("pass opened");
            var pass = Open<PassView>().FirstOrDefault();
            if (pass != null && Press(pass.taskBtn))
            {
                Wait(0.3);
                foreach (var toggle in new[] { pass.dailyTaskTog, pass.mainTaskTog })
                {
                    if (toggle == null) continue;
                    toggle.isOn = true;
                    Wait(0.3);
                    foreach (var item in Open<PassTaskItem>().ToList())
                        if (Press(item.getBtn)) { Used("pass task claimed"); Wait(0.3); }
                }
            }
            DismissPopups();
        }
        if (Player.isGodTask && MainUI.instance?.btnTaskTip != null)
        {
            var index = Player.godIndex;
            Press(main.btnTaskTip);
            Wait(0.5);
            Used("godfather strip pressed");
            if (Player.godIndex > index && index > 0) Used("godfather task claimed");
            DismissPopups();
        }
    }

    /// <summary>One minute of a new player's play: collect what lies about, claim, buy.</summary>
    public void PlayOneMinute()
    {
        var start = _played;
        while (_played - start < 60)
        {
            FinishDialogues();
            TapWaitingCustomers();
            FollowGuide();
            FinishRunningBattle();
            DismissPopups();
            TapFloorPickUps();
            TapSpecialCustomers();
            CollectCashBox();
            ClaimTasks();
            PlayGuidance();
            ClaimAchievements();
            UseProgressionFeatures();
            UseBackStreet();
            VisitFlyerStreet();
            var bought = false;
            while (BuyCheapestUpgrade() != null || BuyCheapestGun())
            {
                bought = true;
                FollowGuide();
                ClaimTasks();
            }
            if (bought) ShowDearestGuns();
            FollowGuide();
            FinishRunningBattle();
            Wait(8);
        }
        LookAtSchedule();
        NoteProgress();
    }

    /// <summary>Runs something outside the bot's own play (a walk over the buttons), counting the game time it takes.</summary>
    public T Aside<T>(Func<T> run)
    {
        var before = _game.Clock.LocalNow;
        var result = run();
        _played += (_game.Clock.LocalNow - before).TotalSeconds;
        Observe();
        return result;
    }
}

/// <summary>What the shop had at one moment of play.</summary>
public sealed record ShopProgress(double At, double Reputation, IReadOnlySet<int> Furniture, IReadOnlySet<int> Guns, int ShopLevel, bool OwesDebt);
