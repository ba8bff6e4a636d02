/*
 * Follows reward icons from the request, through a delayed start and a burst, to the counter they
 * fly to and back into the pool. The constructor builds the parts by hand in the order they lean
 * on each other: engine, effect root, icon prefab, effects, delay actions, then a main screen with
 * three counters. Tests either ask for a whole shower with GetFlutterEffect, ask only for the
 * target with GetFlutterEffectPos, or take one icon with GetEffect and set its view directly. Time
 * moves only when a test runs the host.
 */
using Engine;
using Engine.UI;
using Game.Tests.Core;

namespace Game.Tests.UI;

public sealed class FlutterViewTests : IDisposable
{
    private readonly CoreHeadless _game = new();
    private readonly MainUI _main;
    /// <summary>
    /// The generator is static, so the one in place before the test is kept here and put back in
    /// Dispose.
    /// </summary>
    private readonly Random _previousRandom = RandomSource.Generator;

    public FlutterViewTests()
    {
        // The icons' counts, delays and directions are drawn at random: a fixed seed keeps the run the same every time.
        RandomSource.Generator = new Random(7);
        var global = new GameObject("Global").AddComponent<Global>();
        global.mEffectRoot = new GameObject("EffectRoot").transform;
        // The icon is built in code under the name the effects ask for. It needs an Image for the
        // sprite and a FlutterView for the flight.
        Prefabs.Register("Prefab/Effect/flutterItem", () =>
        {
            var go = new GameObject("flutterItem");
            go.AddComponent<Image>();
            go.AddComponent<FlutterView>();
            return go;
        });
        GameSession.Current.Effects.Init();
        DelayActionManager.CreateInstance();
        _main = new GameObject("MainView").AddComponent<MainUI>();
        // Each counter has its own position, so a target position alone tells which counter was
        // chosen.
        _main.MoneyTxT = Counter("MoneyTxT", new Vector3(3, 4, 0));
        _main.PopTxT = Counter("PopTxT", new Vector3(-3, 4, 0));
        _main.m_StoreLvText = Counter("StoreLv", new Vector3(0, 5, 0));
    }

    public void Dispose()
    {
        RandomSource.Generator = _previousRandom;
        _game.Dispose();
    }

    private static Text Counter(string name, Vector3 at)
    {
        var text = new GameObject(name).AddComponent<Text>();
        text.transform.position = at;
        return text;
    }

    /// <summary>
    /// Only active icons count as flying; those resting in the pool are inactive and left out.
    /// </summary>
    private List<FlutterView> Flying() =>
        EngineObject.FindObjectsOfType<FlutterView>().Where(v => v.gameObject.activeInHierarchy).ToList();

    [Fact]
    public void IconsSetOffWithinAFewTenthsAndAllReachTheirCounter()
    {
        // The count draw gives 3 + 1 icons; their set-off delays are seeded draws.
        using var draws = new Game.Tests.core.ScriptedRandom(1);
        GameSession.Current.Effects.GetFlutterEffect(Vector3.zero, 3, EGoodsType.NumMoney);
        // Nothing shows at once. The request has only queued four delay actions, one for each
        // icon.
        Assert.Empty(Flying());
        Assert.Equal(4, GameSession.Current.DelayActions!.delayActions.OfType<DelayBySeconds>().Count());

        // Each icon waits on a delay action, never less than a tenth of a second.
        _game.Host.RunSeconds(0.08);
        Assert.Empty(Flying());
        // Brings the total to 0.35 seconds, by which time the four delays have run out and no icon
        // has landed yet.
        _game.Host.RunSeconds(0.27);
        var icons = Flying();
        Assert.Equal(4, icons.Count);
        Assert.All(icons, v => Assert.Equal(new Vector3(3, 4, 0), v.collectorPos));

        _game.Host.RunSeconds(8);

        Assert.Empty(Flying());
        // Icons that arrive are kept for reuse, so the pool of the single template holds as many
        // as flew.
        Assert.Equal(icons.Count, PoolManager.Instance.poolByTemplate.Values.Single().Count);
    }

    [Fact]
    public void NothingFliesWhenNoScreenShowsTheCounter()
    {
        // With the main screen hidden there is no counter to fly to, so the request starts no
        // icons and the position is null.
        _main.gameObject.SetActive(false);

        GameSession.Current.Effects.GetFlutterEffect(Vector3.zero, 5, EGoodsType.NumMoney);
        _game.Host.RunSeconds(0.5);

        Assert.Empty(Flying());
        Assert.Null(GameSession.Current.Effects.GetFlutterEffectPos(EGoodsType.Customer));
    }

    [Fact]
    public void MoneyFliesToTheBoxingHallWhileItIsTheCurrentView()
    {
        var boxing = new GameObject("Boxing").AddComponent<Game.Venues.BoxingView>();
        boxing.moneyText = Counter("BoxMoney", new Vector3(9, 9, 0));

        Assert.Equal(new Vector3(9, 9, 0), GameSession.Current.Effects.GetFlutterEffectPos(EGoodsType.NumMoney));
        // Hiding the boxing hall sends money back to the main screen's counter. The second query
        // uses MultipleMoney, which shares that counter with NumMoney.
        boxing.gameObject.SetActive(false);
        Assert.Equal(new Vector3(3, 4, 0), GameSession.Current.Effects.GetFlutterEffectPos(EGoodsType.MultipleMoney));
    }

    [Fact]
    public void ReputationFliesToTheStoreLevelOrWithOnlyTheCityToTheReputationCounter()
    {
        Assert.Equal(new Vector3(0, 5, 0), GameSession.Current.Effects.GetFlutterEffectPos(EGoodsType.Reputation));

        // The expected (-3, 4, 0) is the position of PopTxT, which is still used while the main
        // screen that holds it is hidden and the city is open.
        _main.gameObject.SetActive(false);
        new GameObject("City").AddComponent<Game.Venues.CityUI>();

        Assert.Equal(new Vector3(-3, 4, 0), GameSession.Current.Effects.GetFlutterEffectPos(EGoodsType.Reputation));
    }

    [Fact]
    public void AnIconStartingBesideItsTargetGoesBackOnItsFirstFrame()
    {
        var icon = GameSession.Current.Effects.GetEffect("flutterItem")!;
        // The icon starts about 0.28 from its target, since √(0.2² + 0.2²) ≈ 0.28. Setting moving
        // by hand skips init, so no burst carries it away first.
        icon.transform.position = new Vector3(3.2f, 4.2f, 0);
        var view = icon.GetComponent<FlutterView>()!;
        view.collectorPos = new Vector3(3, 4, 0);
        view.moving = true;

        _game.Host.RunFrames(1);

        Assert.False(view.moving);
        Assert.False(icon.activeSelf);
    }

    [Fact]
    public void AfterTheBurstTheIconFliesStraightAtItsTarget()
    {
        var icon = GameSession.Current.Effects.GetEffect("flutterItem")!;
        var view = icon.GetComponent<FlutterView>()!;
        view.speed = 5;
        // Equal limits leave no random spread in the speed.
        view.speedOffsetMin = view.speedOffsetMax = 1;
        view.init(new Vector3(100, 0, 0));
        // Half a second is enough for the burst to end, so the next frame shows plain flight.
        _game.Host.RunSeconds(0.5);
        var before = icon.transform.position;

        _game.Host.RunFrames(1);

        var step = icon.transform.position - before;
        // Both directions are measured from the position before the frame and normalized, so the
        // check concerns heading and not speed.
        var toTarget = (view.collectorPos - before).normalized;
        Assert.True(Vector3.Distance(step.normalized, toTarget) < 1e-3f, $"step {step} toward {toTarget}");
    }

    [Fact]
    public void AnIconShowsTheSpriteOfItsGood()
    {
        var coin = Sprite.Create(new Texture2D(4, 4), new Rect(0, 0, 4, 4), new Vector2(0.5f, 0.5f));
        UIManager.Instance.money = coin;
        var icon = GameSession.Current.Effects.GetEffect("flutterItem")!;
        var view = icon.GetComponent<FlutterView>()!;
        // The kind and the shared money sprite are both set before init, which puts the sprite on
        // the image.
        view.type = EGoodsType.MultipleMoney;

        view.init(Vector3.zero);

        Assert.Same(coin, icon.GetComponent<Image>()!.sprite);
    }
}
