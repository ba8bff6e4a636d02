using System.Globalization;

namespace Game.World;

// Pick-ups and rubbish: customers and facilities drop coins, reputation tokens and fever items on the
// floor; a touch, a clerk or the automatic sweep collects them into the player's totals. A pick-up
// joins its group when its drop lands, and is credited exactly once: when its flight to the counter
// ends, unless the automatic sweep has already taken (and credited) it.
public partial class WorldController
{
    /// <summary>Seconds a collected item flies to its counter.</summary>
    public const float CollectSeconds = 0.5f;
    /// <summary>Fever progress of one fever item.</summary>
    public const int FeverPerItem = 3;
    /// <summary>Coin kind of a plain coin (other kinds show the double coin).</summary>
    public const int PlainCoinKind = 1;

    public const string AddReputationGroup = "AddReputation";
    public const string CurLikeGroup = "curlike";

    /// <summary>Items flying to their counter, by object: each flight credits once, unless the sweep took it first.</summary>
    private readonly Dictionary<GameObject, PickUpFlight> flights = new(FullShopFlights);

    /// <summary>The most pick-ups a full shop's player was seen to have flying to their counters at once.</summary>
    public const int FullShopFlights = 10;

    private GameInfoConfig? GameInfo => gameInfoConfig ??= ConfigManager.GetConfig<GameInfoConfig>();

    /// <summary>The game table, cached when first read.</summary>
    public GameInfoConfig? gameInfoConfig;

    // ---- drops ----

    /// <summary>A customer pays a coin; a drop refused because the floor is full counts towards the customer's complaint.</summary>
    public void CreatGold(NpcController? customer, Vector3Int cell, int amount, bool isRe, int kind)
    {
        if (CreatGold(cell, amount, isRe, kind)) return;
        goldFullCount++;
        if (goldFullCount <= goldCount) return;
        goldFullCount = 0;
        if (customer != null) customer.isBadComment = true;
    }

    /// <summary>Drops a coin at a cell; false (and nothing made) while the floor holds its cap of coins.</summary>
    public bool CreatGold(Vector3Int cell, int amount, bool isRe, int kind)
    {
        if (GetEffectNum(GoldGroup) >= (GameInfo?.coinNum ?? 30)) return false;
        var go = TakePickUp(GoldGroup);
        if (go == null) return false;
        SetPickUpSprite(go, CoinSprite(kind));
        PlaceAround(go, CellToWorld(cell), 0f, 0.3f);
        go.GetOrAddComponent<GoldData>().SetData(amount, 1);
        if (isRe) collectWhenLanded.Add(go);
        else collectWhenLanded.Remove(go);
        go.GetOrAddComponent<ItemDropAnim>().DoMove(Landing(goldLandings, go));
        return true;
    }

    /// <summary>The coins' pictures, the plain and the double one, loaded at the first drop of each: a coin drops at every payment.</summary>
    private Sprite? plainCoinSprite, doubleCoinSprite;

    private Sprite? CoinSprite(int kind) => kind == PlainCoinKind
        ? plainCoinSprite ??= Assets.loadSprite("Atlas/CommonResource@img_Money")
        : doubleCoinSprite ??= Assets.loadSprite("Atlas/CommonResource@img_DoubleMoney");

    /// <summary>A coin has landed: it joins the coins on the floor, collected at once while the sweep runs or when it was asked.</summary>
    private void GoldLanded(GameObject go, Vector3 landed)
    {
        if (go == null || !go.activeSelf) return;
        AddEffectDic(GoldGroup, go);
        go.name = GoldName(GetEffectNum(GoldGroup));
        var at = WorldToCell(landed);
        if (IsAutomatic || collectWhenLanded.Contains(go)) ItemRelease(GoldGroup, at);
        else if (Player is { guideFinish: false }) OwnFramework.UI.UIManager.Instance.GetController<Game.Tutorial.GuideController>()?.ClickMoney(at);
    }

    private void ReputationLanded(GameObject go, Vector3 landed)
    {
        if (go == null || !go.activeSelf) return;
        AddEffectDic(ReputationGroup, go);
        if (IsAutomatic) ItemRelease(ReputationGroup, WorldToCell(landed));
    }

    private void FeverLanded(GameObject go, Vector3 landed)
    {
        if (go == null || !go.activeSelf) return;
        AddEffectDic(FeverGroup, go);
        if (IsAutomatic) ItemRelease(FeverGroup, WorldToCell(landed));
    }

    // The landing handlers of the pooled pick-ups, one made for each item the first time it drops: the
    // items are dropped again and again, and a new handler for every drop would be garbage.
    private readonly Dictionary<GameObject, CallBack<Vector3>> goldLandings = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<GameObject, CallBack<Vector3>> reputationLandings = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<GameObject, CallBack<Vector3>> feverLandings = new(ReferenceEqualityComparer.Instance);
    /// <summary>The coins dropped to be collected as soon as they land.</summary>
    private readonly HashSet<GameObject> collectWhenLanded = new(ReferenceEqualityComparer.Instance);

    private CallBack<Vector3> Landing(Dictionary<GameObject, CallBack<Vector3>> made, GameObject go)
    {
        if (!made.TryGetValue(go, out var handler)) made[go] = handler = MakeLanding(made, go);
        return handler;
    }

    /// <summary>The handler of an item's landings (kept apart, so that only making one captures the item).</summary>
    private CallBack<Vector3> MakeLanding(Dictionary<GameObject, CallBack<Vector3>> made, GameObject go)
    {
        if (ReferenceEquals(made, goldLandings)) return at => GoldLanded(go, at);
        if (ReferenceEquals(made, reputationLandings)) return at => ReputationLanded(go, at);
        return at => FeverLanded(go, at);
    }

    /// <summary>Whether a pooled group is one of the items left on the floor (coins, tokens, fever items, rubbish).</summary>
    public static bool IsPickUpGroup(string group) => group is GoldGroup or ReputationGroup or FeverGroup or RubbishGroup;

    /// <summary>
    /// Readies a pooled copy of a floor item made ahead as its first drop would: the parts the drop adds and,
    /// for the items that fly to a counter, the landing handler; its first drop in play then adds none.
    /// </summary>
    public void ReadyPickUp(string group, GameObject copy)
    {
        switch (group)
        {
            case GoldGroup:
                copy.GetOrAddComponent<GoldData>();
                copy.GetOrAddComponent<ItemDropAnim>();
                Landing(goldLandings, copy);
                break;
            case ReputationGroup:
                copy.GetOrAddComponent<GoldData>();
                copy.GetOrAddComponent<ItemDropAnim>();
                Landing(reputationLandings, copy);
                break;
            case FeverGroup:
                copy.GetOrAddComponent<ItemDropAnim>();
                Landing(feverLandings, copy);
                break;
            case RubbishGroup:
                copy.GetOrAddComponent<RubbishController>();
                break;
        }
    }

    /// <summary>The names the coins on the floor take by their count, made once each.</summary>
    private static readonly List<string> s_goldNames = new();

    private static string GoldName(int count) => NumberedName(s_goldNames, "gold", count);

    /// <summary>Drops a reputation token at a cell, unless the floor holds its cap of them.</summary>
    public void CreatReputation(Vector3Int cell, int amount)
    {
        if (GetEffectNum(ReputationGroup) >= (GameInfo?.RubbishCoinNum ?? 10)) return;
        var go = TakePickUp(ReputationGroup);
        if (go == null) return;
        PlaceAround(go, CellToWorld(cell), 0f, 0.3f);
        go.GetOrAddComponent<GoldData>().SetData(amount, 1);
        go.GetOrAddComponent<ItemDropAnim>().DoMove2(Landing(reputationLandings, go));
    }

    /// <summary>Drops a fever item with a chance in percent (99 or more always), unless a fever runs or the floor is full of them.</summary>
    public void CreatFever(Vector3Int cell, int chance)
    {
        var r = RandomSource.Range(0, 100);
        if (chance < r) return;
        var player = Player;
        if (player != null && player.isPlayfever) return;
        if (GetEffectNum(FeverGroup) >= (GameInfo?.FirepowerCoinNum ?? 10)) return;
        var go = TakePickUp(FeverGroup);
        if (go == null) return;
        PlaceAround(go, CellToWorld(cell + new Vector3Int(-2, 0, 0)), 0.3f, 0.6f);
        go.GetOrAddComponent<ItemDropAnim>().DoMove1(Landing(feverLandings, go));
    }

    /// <summary>Leaves one piece of rubbish on a walkable cell of the rubbish area "Rubbish" + n.</summary>
    public void CreatRubbish(int n, ERubbish kind, int money)
    {
        if (!towardsDic.TryGetValue(RubbishAreaName(n), out var marker)) return;
        var area = marker.GetComponent<RubbishPointController>();
        if (area == null) return;
        var walk = MapManager.Instance.WalkMap;
        // The area's walkable cells are counted and the chosen one found again by its place, column by column:
        // an area holds a thousand cells and more, and a list of them for each piece would be garbage.
        var count = area.CountArea(walk);
        if (count == 0) return;
        var cell = area.AreaCellAt(walk, RandomSource.Range(0, count));
        var go = TakePickUp(RubbishGroup);
        if (go == null) return;
        go.transform.SetParent(effect, true);
        go.transform.position = CellToWorld(cell);
        go.GetOrAddComponent<RubbishController>().InitData(kind, money);
        AddEffectDic(RubbishGroup, go);
        if (Player is { guideFinish: false } && Game.Tutorial.GuideModel.Instance != null) Game.Tutorial.GuideModel.Instance.rubbishCell = cell;
        GameSession.Current.Time.Delay(1f, s_sweepFreshRubbish, (this, cell));
    }

    /// <summary>A second after a piece is left, the rubbish sweep (while it runs) clears around it.</summary>
    private static readonly Action<(WorldController world, Vector3Int cell)> s_sweepFreshRubbish = static at =>
    {
        if (Global.Inst != null && Global.Inst.isRubbish) at.world.RubbishRelease(at.cell, false);
    };

    /// <summary>The rubbish areas' marker names by number, made once each.</summary>
    private static readonly List<string> s_rubbishAreaNames = new();

    private static string RubbishAreaName(int n) => NumberedName(s_rubbishAreaNames, "Rubbish", n);

    /// <summary>The prefix and the number written after it, made once for each number in <paramref name="made"/>.</summary>
    private static string NumberedName(List<string> made, string prefix, int n)
    {
        if (n < 0) return prefix + n.ToString(CultureInfo.InvariantCulture);
        while (made.Count <= n) made.Add(prefix + made.Count.ToString(CultureInfo.InvariantCulture));
        return made[n];
    }

    // ---- collection ----

    /// <summary>Collects the items of a group within <see cref="ereaNum"/> cells of a cell: each flies to its counter and is credited when it arrives.</summary>
    public void ItemRelease(string name, Vector3Int cell)
    {
        if (name != GoldGroup && name != ReputationGroup && name != FeverGroup) return;
        if (MainUI.instance == null) return;
        var list = GetEffects(name);
        if (list == null || list.Count == 0) return;
        var target = CounterPoint(name);
        double total = 0;
        // The group is walked from a copy kept for the purpose (a collection does not call itself again).
        var items = releasing;
        items.Clear();
        items.AddRange(list);
        foreach (var go in items)
        {
            if (go == null || flights.ContainsKey(go)) continue;
            if (!CommonFunction.InSquare(cell, ereaNum, WorldToCell(go.transform.position))) continue;
            var amount = name == FeverGroup ? 0 : (go.GetComponent<GoldData>()?.Gold ?? 0);
            total += amount;
            var flight = freeFlights.TryPop(out var kept) ? kept : new PickUpFlight(this);
            flight.Start(name, go, amount);
            flights[go] = flight;
            if (target is { } point) FlyToCounter(go, point);
            AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_OneGlod);
            DelayActions?.AddDelayAction(flight);
        }
        items.Clear();
        if (total != 0 && name != FeverGroup) CreatNum(CellToWorld(cell), total, 1, null, 1f);
    }

    private readonly List<GameObject> releasing = new();

    /// <summary>The flights the delay runner has let go, handed out again for the next collected items.</summary>
    private readonly Stack<PickUpFlight> freeFlights = new(FullShopFlights);

    /// <summary>Makes the flights a full shop's collecting uses at once, so that collecting makes none of its own.</summary>
    public void MakeFlightsAhead()
    {
        while (freeFlights.Count + flights.Count < FullShopFlights) freeFlights.Push(new PickUpFlight(this));
    }

    /// <summary>The moves of the pick-ups to their counters, one kept for each item and started again for its next flight.</summary>
    private readonly Dictionary<GameObject, TweenerCore<Vector3>> collectMoves = new(ReferenceEqualityComparer.Instance);

    private void FlyToCounter(GameObject go, Vector3 point)
    {
        if (collectMoves.TryGetValue(go, out var move) && move.TryRenewMove(go.transform, point, CollectSeconds)) return;
        collectMoves[go] = go.transform.DOMove(point, CollectSeconds);
    }

    /// <summary>A flight ends: the item leaves its group and is credited, unless the sweep took it meanwhile.</summary>
    private void Land(PickUpFlight flight)
    {
        if (flight.taken) return;
        flight.taken = true;
        flights.Remove(flight.go);
        RemoveEffectDic(flight.group, flight.go);
        Credit(flight.group, flight.amount);
    }

    private static void Credit(string group, double amount)
    {
        switch (group)
        {
            case GoldGroup:
                DataManager.Instance.AddGoods(EGoodsType.NumMoney, amount, null);
                WorldEvents.Current.RaiseMoneyCollected((int)amount);
                break;
            case ReputationGroup:
                DataManager.Instance.AddGoods(EGoodsType.Reputation, amount, null);
                break;
            case FeverGroup:
                WorldEvents.Current.RaiseFeverCollected(FeverPerItem);
                break;
        }
    }

    /// <summary>Whether a pick-up is flying to its counter (collected: no longer on the floor).</summary>
    public bool IsCollecting(GameObject go) => flights.ContainsKey(go);

    /// <summary>
    /// A thief takes a pick-up lying on the floor: it leaves its group, credited to nobody. A pick-up
    /// already collected (in flight) or gone is not taken; answers whether it was.
    /// </summary>
    public bool StealPickUp(string group, GameObject? go)
    {
        if (go == null || !go.activeSelf || flights.ContainsKey(go)) return false;
        var list = GetEffects(group);
        if (list == null || !list.Contains(go)) return false;
        RemoveEffectDic(group, go);
        return true;
    }

    /// <summary>Takes an item out of its group at once, cancelling its flight; the item's value for a sweep's sum.</summary>
    private int TakeAtOnce(string group, GameObject go)
    {
        if (flights.Remove(go, out var flight)) flight.taken = true;
        var amount = go.GetComponent<GoldData>()?.Gold ?? 0;
        RemoveEffectDic(group, go);
        return amount;
    }

    /// <summary>The sweep when the automatic pick-up boost starts: every coin and fever item on the floor is collected and credited once.</summary>
    public void AutomaticCharged()
    {
        var info = GameInfo;
        var gold = GetEffects(GoldGroup);
        double sum = 0;
        if (gold != null && gold.Count > 0)
        {
            foreach (var go in Snapshot(gold, info?.MoneyNum ?? 5)) ItemRelease(GoldGroup, WorldToCell(go.transform.position));
            foreach (var go in Snapshot(gold)) sum += TakeAtOnce(GoldGroup, go);
        }
        if (sum != 0)
        {
            DataManager.Instance.AddGoods(EGoodsType.NumMoney, sum, null);
            WorldEvents.Current.RaiseMoneyCollected((int)sum);
        }
        var fever = GetEffects(FeverGroup);
        if (fever != null && fever.Count > 0)
        {
            foreach (var go in Snapshot(fever, info?.FeverNum ?? 5)) ItemRelease(FeverGroup, WorldToCell(go.transform.position));
            foreach (var go in Snapshot(fever))
            {
                TakeAtOnce(FeverGroup, go);
                WorldEvents.Current.RaiseFeverCollected(FeverPerItem);
            }
        }
        var reputation = GetEffects(ReputationGroup);
        if (reputation != null && reputation.Count > 0)
            foreach (var go in Snapshot(reputation)) ItemRelease(ReputationGroup, WorldToCell(go.transform.position));
    }

    /// <summary>
    /// The first <paramref name="count"/> objects of a group as they are now, for a walk that takes objects out of
    /// it: one kept list, filled anew for each walk of the collecting (which walks one group at a time).
    /// </summary>
    private List<GameObject> Snapshot(List<GameObject> group, int count = int.MaxValue)
    {
        chargedSnapshot.Clear();
        for (var i = 0; i < group.Count && i < count; i++) chargedSnapshot.Add(group[i]);
        return chargedSnapshot;
    }

    private readonly List<GameObject> chargedSnapshot = new();

    /// <summary>Clears the rubbish within <see cref="ereaNum"/> cells of a cell; each piece pays a coin dropped at that cell.</summary>
    public void RubbishRelease(Vector3Int cell, bool isRe)
    {
        var list = GetEffects(RubbishGroup);
        if (list == null || list.Count == 0) return;
        // The group is walked from a copy kept for the purpose; a clearing started from within one (by a tutorial
        // step that hears of it) walks a copy of its own.
        var nested = clearingRubbish;
        var pieces = nested ? new List<GameObject>() : rubbishToClear;
        pieces.AddRange(list);
        clearingRubbish = true;
        try
        {
            foreach (var go in pieces)
            {
                if (go == null || !CommonFunction.InSquare(cell, ereaNum, WorldToCell(go.transform.position))) continue;
                var rubbish = go.GetComponent<RubbishController>();
                var bonus = isRe ? ShopClerkUIController.GetClerkAddGroupPowerEffect(EClerkSouvenirsType.自动收拾垃圾) : 0f;
                if (Debug.logEnabled) Debug.Log(string.Format(CultureInfo.InvariantCulture, "自动收拾垃圾 品质增加=》{0}", bonus));
                var value = (bonus + 1) * (rubbish?.money ?? 0);
                rubbish?.ResetData();
                RemoveEffectDic(RubbishGroup, go);
                if (Player is { guideFinish: false }) Global.Inst?.GameEvent.DispatchEvent(nameof(EGuideEvent.ClickRubbish));
                PopCleared(go, cell, isRe, value);
            }
        }
        finally
        {
            pieces.Clear();
            clearingRubbish = nested;
        }
    }

    private readonly List<GameObject> rubbishToClear = new();
    private bool clearingRubbish;

    /// <summary>
    /// A cleared piece swells and pays its coin at the cell. Kept apart from <see cref="RubbishRelease"/>: the
    /// ending closes over these arguments, and a method whose arguments a closure takes makes the closure's object
    /// at every call, pieces cleared or not.
    /// </summary>
    private void PopCleared(GameObject go, Vector3Int cell, bool isRe, float value)
    {
        go.transform.DOScale(1.8f, 0.15f).SetEase(Ease.Flash).OnComplete(() =>
        {
            go.transform.localScale = Vector3.one;
            CreatGold(cell, (int)value, isRe, PlainCoinKind);
            AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_ExchangePlane);
            TaskUIModel.SendEvent(AchieveType.清理垃圾, 1);
            TaskUIModel.SendEvent(DailyTaskType.清理垃圾, 1);
        });
    }

    // ---- floating numbers and marks ----

    /// <summary>A number that rises from a world position and fades; larger numbers are drawn larger.</summary>
    public GameObject? CreatNum(Vector3 position, double value, float multiplier, Transform? parent, float scale)
    {
        var v = value * multiplier;
        var go = GameSession.Current.Effects.GetEffect(NumGroup, parent != null ? parent : canvas);
        if (go == null) return null;
        PlaceOnCanvas(go, position);
        go.transform.localScale = Vector3.one * NumScale(v, scale);
        var text = go.GetComponentInChildren<Text>();
        if (text != null)
        {
            // Set as characters: a shop pays many different amounts, and a string for each would be garbage.
            Span<char> shown = stackalloc char[1 + MoneyUnit.MaxTextLength];
            shown[0] = '+';
            text.SetCharacters(shown[..(1 + MoneyUnit.Write(v, shown[1..]))]);
            text.color = Color.white;
        }
        AddEffectDic(NumGroup, go);
        RisingMarkOf(go).Rise(this, NumGroup, text, DOTween.defaultEaseType, locally: true, 100f, 1.5f, null);
        return go;
    }

    /// <summary>The scale a rising number of a value is drawn at.</summary>
    public static float NumScale(double value, float scale = 1f) =>
        (1 + 0.1f * Math.Max(RoundedLength(value) - 3, 0)) * scale;

    /// <summary>
    /// The length of the value rounded and written out (sign included), counted without writing it for the
    /// whole numbers a floating number shows; zero and the values written with an exponent are written out.
    /// </summary>
    internal static int RoundedLength(double value)
    {
        var rounded = Math.Round(value);
        var size = Math.Abs(rounded);
        if (!(size >= 1 && size < 1e15)) return rounded.ToString(CultureInfo.InvariantCulture).Length;
        var length = rounded < 0 ? 2 : 1;
        for (var bound = 10.0; size >= bound; bound *= 10) length++;
        return length;
    }

    /// <summary>A mark of that name that rises one world unit from a position and fades in 0.8 s.</summary>
    public void UIMoveUp(string name, Vector3 position, CallBack? callback)
    {
        var go = GameSession.Current.Effects.GetEffect(name, canvas);
        if (go == null) return;
        PlaceOnCanvas(go, position);
        go.transform.localScale = Vector3.one;
        AddEffectDic(name, go);
        RisingMarkOf(go).Rise(this, name, go.GetComponentInChildren<Image>(), Ease.InExpo, locally: false, 1f, 0.8f, callback);
    }

    private RisingMark RisingMarkOf(GameObject go)
    {
        if (!risingMarks.TryGetValue(go, out var mark)) risingMarks[go] = mark = new RisingMark(go);
        return mark;
    }

    /// <summary>The rise and fade of each pooled floating number and mark, kept from one showing to the next.</summary>
    private readonly Dictionary<GameObject, RisingMark> risingMarks = new();

    public void CreatAddReputation(Vector3 position, CallBack? callback) => UIMoveUp(AddReputationGroup, position, callback);

    public void CreateAddCurLikeEffect(Vector3 position, int amount) => UIMoveUp(CurLikeGroup, position, null);

    /// <summary>A progress bar above a world position (the customers' waiting bars).</summary>
    public SliderSelf? CreatFull(Vector3 position)
    {
        var go = GameSession.Current.Effects.GetEffect("schedule", canvas);
        if (go == null) return null;
        PlaceOnCanvas(go, position);
        go.transform.localPosition += new Vector3(0, 50, 0);
        go.transform.localScale = Vector3.one * 2;
        return go.GetComponentInChildren<SliderSelf>();
    }

    /// <summary>
    /// The cash box display over the tip cabinet. It goes first among the world canvas's children, so the
    /// head bubbles of the people around it (the clerk's chatter among them) draw over it.
    /// </summary>
    public GameObject? CreatShowGold()
    {
        var go = CanvasEffect("ShowGold", new Vector3(-320, 300, 0));
        go?.transform.SetAsFirstSibling();
        // The head bubbles around it rise clear of it rather than hide behind it or cover its sum.
        if (go != null) go.GetOrAddComponent<Game.Customers.BubbleLift>().stays = true;
        return go;
    }

    /// <summary>How far above the nursery's middle its tobacco bubble floats.</summary>
    public const float HempBubbleHeight = 1.6f;

    /// <summary>The nursery's tobacco bubble, floating over the nursery "miaopu".</summary>
    public GameObject? CreatShowHemp()
    {
        if (canvas == null || !facilityDic.TryGetValue("miaopu", out var nursery) || nursery == null) return null;
        var over = nursery.transform.position + new Vector3(0, HempBubbleHeight, 0);
        return CanvasEffect("ShowHemp", (over - canvas.position) / WorldTemplate.CanvasScale);
    }

    private GameObject? CanvasEffect(string name, Vector3 localPosition)
    {
        var go = GameSession.Current.Effects.GetEffect(name, canvas);
        if (go == null) return null;
        go.transform.localPosition = localPosition;
        go.transform.localScale = Vector3.one * 2;
        return go;
    }

    // ---- helpers ----

    private static bool IsAutomatic => Global.Inst != null && Global.Inst.isAutomatic;

    private static Player? Player => GameManager.Instance != null ? GameManager.Instance.GamePlayer : null;

    private DelayActionManager? DelayActions => GameSession.Current.DelayActions;

    /// <summary>A pooled pick-up of a group's effect, under the pick-up parent.</summary>
    private GameObject? TakePickUp(string name) => GameSession.Current.Effects.GetEffect(name, effect);

    /// <summary>
    /// Puts a dropped item at a point moved by r along x and y, r uniform in [min, max]. The height stays
    /// the point's: a touch collects only what lies at the floor's height, and a fever item lifted half a
    /// unit would round into the cell above it and never be picked up.
    /// </summary>
    private static void PlaceAround(GameObject go, Vector3 point, float min, float max)
    {
        var r = RandomSource.Range(min, max);
        go.transform.position = point + new Vector3(r, r, 0);
    }

    /// <summary>Where a group's items fly to: its counter on the main screen, seen by the shop camera.</summary>
    private Vector3? CounterPoint(string name)
    {
        var ui = MainUI.instance;
        if (ui == null) return null;
        Transform? counter = name switch
        {
            GoldGroup => ui.MoneyTxT != null ? ui.MoneyTxT.transform : null,
            ReputationGroup => ui.PopTxT != null ? ui.PopTxT.transform : null,
            _ => ui.OphelimityParent != null ? ui.OphelimityParent.transform.Find("txtFever") ?? ui.OphelimityParent.transform : null,
        };
        return counter == null ? null : InterfaceToWorld(counter.position);
    }

    /// <summary>The shop-world point shown at the screen position of an interface point.</summary>
    public Vector3? InterfaceToWorld(Vector3 interfacePoint)
    {
        if (m_Camera == null) return null;
        var screen = RectTransformUtility.WorldToScreenPoint(null, interfacePoint);
        var world = m_Camera.ScreenToWorldPoint(new Vector3(screen.x, screen.y, m_Camera.transform.position.z));
        world.z = 0;
        return world;
    }

    /// <summary>The interface point over a shop-world point (the screen point the shop camera shows it at).</summary>
    public Vector3? WorldToInterface(Vector3 world)
    {
        if (m_Camera == null) return null;
        var screen = m_Camera.WorldToScreenPoint(world);
        return new Vector3(screen.x, screen.y, 0);
    }

    /// <summary>Where the coins of a cash box collect start: the tip cabinet "xiaofeigui", which holds the box, seen on the interface.</summary>
    public Vector3? CounterCoinsStart() =>
        facilityDic.TryGetValue(TipCabinetName, out var cabinet) && cabinet != null ? WorldToInterface(cabinet.transform.position + new Vector3(0, 1.5f, 0)) : null;

    /// <summary>The tip cabinet's object, which holds the cash box and carries its display.</summary>
    public const string TipCabinetName = "xiaofeigui";

    /// <summary>
    /// A collected item on its way to its counter; it waits on the delay runner (real time, like any delay there)
    /// and lands when the flight's time is up. Flights are kept: one the runner has let go is started again for the
    /// next item, so a flight that the sweep took is not handed out while its wait is still running.
    /// </summary>
    private sealed class PickUpFlight : DelayActionBase
    {
        private readonly WorldController world;
        private double startTime;

        public PickUpFlight(WorldController world) : base(null) => this.world = world;

        public string group = "";
        public GameObject go = null!;
        public double amount;
        /// <summary>Credited or taken by the sweep: the flight's end does nothing more.</summary>
        public bool taken;

        /// <summary>Starts the flight of an item from now, as a new one.</summary>
        public void Start(string group, GameObject go, double amount)
        {
            this.group = group;
            this.go = go;
            this.amount = amount;
            taken = false;
            dead = false;
            startTime = RealNow;
        }

        public override void Update()
        {
            if (dead || RealNow - startTime < CollectSeconds) return;
            dead = true;
            world.Land(this);
        }

        protected internal override void Dropped()
        {
            go = null!;
            world.freeFlights.Push(this);
        }
    }
}
