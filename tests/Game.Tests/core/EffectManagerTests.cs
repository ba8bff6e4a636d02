/*
 * Checks how the effect manager finds templates by name, pools or destroys the copies it hands
 * out, and reports their end. Templates are registered first, then Init collects them, and only
 * then can GetEffect find them by name. The tests count endings through the effect's callbacks
 * while the host runs simulated seconds to just before and just after the set time. The
 * constructor supplies the Global object whose effect root serves as a parent.
 */
using Engine;
using Engine.UI;

namespace Game.Tests.Core;

public sealed class EffectManagerTests : IDisposable
{
    private readonly CoreHeadless _game = new();

    public EffectManagerTests()
    {
        var global = new GameObject("Global").AddComponent<Global>();
        global.mEffectRoot = new GameObject("EffectRoot").transform;
        global.mUIRoot = new GameObject("UIRoot").transform;
    }

    public void Dispose()
    {
        // Templates stay registered for the whole test run: leave no second "boom" for later start-ups to find.
        Prefabs.Register("Prefab/Effect/boom_copy", () => new GameObject("boom_copy"));
        _game.Dispose();
    }

    /// <summary>
    /// The path and the object's name are given apart because the manager looks effects up by
    /// object name: two paths can then claim one name. The kind decides whether a finished copy is
    /// destroyed or goes back to the pool.
    /// </summary>
    private static void RegisterEffect(string path, string name, float seconds, EeffectDesType kind) =>
        Prefabs.Register(path, () =>
        {
            var go = new GameObject(name);
            var effect = go.AddComponent<EffectController>();
            effect.des_Time = seconds;
            effect.eeffectDesType = kind;
            return go;
        });

    [Fact]
    public void TheFirstTemplateOfARepeatedNameStaysAndOneErrorIsLogged()
    {
        RegisterEffect("Prefab/Effect/boom", "boom", 0, EeffectDesType.des);
        RegisterEffect("Prefab/Effect/boom_copy", "boom", 0, EeffectDesType.des);

        GameSession.Current.Effects.Init();

        // The manager keeps the loaded template itself, so identity shows which of the two
        // registrations won.
        Assert.Same(Prefabs.Load("Prefab/Effect/boom"), GameSession.Current.Effects.effects["boom"]);
        Assert.Single(_game.Errors, e => e == "特效名字重复");
    }

    [Fact]
    public void AnUnknownEffectNameGivesNothingAndAnErrorLine()
    {
        GameSession.Current.Effects.Init();

        Assert.Null(GameSession.Current.Effects.GetEffect("nothing"));
        Assert.Null(GameSession.Current.Effects.GetEffect("nothing", Global.Inst.mEffectRoot));
        Assert.Contains("没有该名字的特效==>nothing", _game.Errors);
    }

    [Fact]
    public void APooledEffectGoesBackToThePoolAfterItsTimeAndReportsItsEndOnce()
    {
        RegisterEffect("Prefab/Effect/spark", "spark", 2, EeffectDesType.pool);
        var manager = GameSession.Current.Effects;
        manager.Init();
        var go = manager.GetEffect("spark", Global.Inst.mEffectRoot)!;
        var ends = 0;
        var endObjects = new List<GameObject>();
        var effect = go.GetComponent<EffectController>()!;
        effect.endCall = () => ends++;
        effect.endCallObj = o => endObjects.Add(o);

        // 1.9 seconds is short of the effect's 2, and 0.2 more takes it to 2.1, so the end must
        // fall between the two checks.
        _game.Host.RunSeconds(1.9);
        Assert.True(go.activeSelf);
        _game.Host.RunSeconds(0.2);

        Assert.False(go.activeSelf);
        Assert.Equal(1, ends);
        Assert.Equal(new[] { go }, endObjects);

        var again = manager.GetEffect("spark")!;
        // The pool hands the same object out again with its endCall still attached, which is why a
        // second run takes the count to 2 without setting it anew. Code that reuses a pooled
        // effect has to reckon with callbacks from its earlier use.
        Assert.Same(go, again);
        _game.Host.RunSeconds(2.1);
        Assert.False(again.activeSelf);
        Assert.Equal(2, ends);
    }

    [Fact]
    public void AnEffectMadeAheadStartsItsTimeWhenHandedOutWithItsTextAlreadyLaidOut()
    {
        Prefabs.Register("Prefab/Effect/score", () =>
        {
            var go = new GameObject("score", typeof(RectTransform));
            var effect = go.AddComponent<EffectController>();
            effect.des_Time = 2;
            effect.eeffectDesType = EeffectDesType.pool;
            var label = new GameObject("label", typeof(RectTransform)).AddComponent<Text>();
            label.transform.SetParent(go.transform, false);
            label.fontSize = 30;
            label.text = "+0";
            return go;
        });
        var manager = GameSession.Current.Effects;
        manager.Init();

        // The result is the number of copies made, and an unknown name gives 0 instead of an
        // exception.
        Assert.Equal(2, manager.MakeAhead("score", 2, 5));
        Assert.Equal(0, manager.MakeAhead("nothing", 2, 5));
        var template = manager.effects["score"];
        // The template's label stays without a layout; only the copies get one.
        Assert.Equal(0, template.GetComponentInChildren<Text>(true)!.cachedFontSize);
        // Three seconds is longer than the effect's 2. Had the copies' time begun when they were
        // made, it would be over before they are handed out.
        _game.Host.RunSeconds(3);

        var first = manager.GetEffect("score", Global.Inst.mEffectRoot)!;
        var second = manager.GetEffect("score", Global.Inst.mEffectRoot)!;
        Assert.NotSame(first, second);
        // No frame has run since the copy was handed out, so a font size of 30 here means the text
        // was laid out ahead.
        Assert.Equal(30, first.GetComponentInChildren<Text>()!.cachedFontSize);
        _game.Host.RunSeconds(1.9);
        Assert.True(first.activeSelf);
        _game.Host.RunSeconds(0.2);
        Assert.False(first.activeSelf);
        Assert.False(second.activeSelf);
        // Both copies are back and no third was made, so the two requests were served from the
        // ones made ahead.
        Assert.Equal(2, PoolManager.Instance.GetPool(template).Count);
    }

    [Fact]
    public void ADestroyedEffectReportsItsEndOnce()
    {
        RegisterEffect("Prefab/Effect/flash", "flash", 1, EeffectDesType.des);
        var manager = GameSession.Current.Effects;
        manager.Init();
        var go = manager.GetEffect("flash")!;
        var ends = 0;
        go.GetComponent<EffectController>()!.endCall = () => ends++;

        _game.Host.RunSeconds(1.2);

        // The engine object converts to false once destroyed, though the variable still holds its
        // reference.
        Assert.False(go);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void AnEffectRemovedEarlyReportsItsEndOnceAndItsTimerIsDropped()
    {
        RegisterEffect("Prefab/Effect/smoke", "smoke", 1, EeffectDesType.des);
        var manager = GameSession.Current.Effects;
        manager.Init();
        var go = manager.GetEffect("smoke")!;
        var ends = 0;
        go.GetComponent<EffectController>()!.endCall = () => ends++;

        EngineObject.Destroy(go);
        // Runs well past the 1 second timer: if it outlived the object, the end would be counted a
        // second time.
        _game.Host.RunSeconds(2);

        Assert.False(go);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void StoppingTheRemovalKeepsTheEffectAlive()
    {
        RegisterEffect("Prefab/Effect/glow", "glow", 1, EeffectDesType.pool);
        var manager = GameSession.Current.Effects;
        manager.Init();
        var go = manager.GetEffect("glow")!;
        // Cancels the timed removal, so the effect is still active after twice its 1 second.
        go.GetComponent<EffectController>()!.StopCoroutine();

        _game.Host.RunSeconds(2);

        Assert.True(go.activeSelf);
    }

    [Fact]
    public void AScreenCopyIsNotPooled()
    {
        RegisterEffect("Prefab/Effect/ring", "ring", 0, EeffectDesType.des);
        var manager = GameSession.Current.Effects;
        manager.Init();
        var parent = new GameObject("Panel").transform;
        // The parent is moved off the origin so that a world position of zero differs from a local
        // one; a copy placed at local zero would stand at (7, 7, 0).
        parent.position = new Vector3(7, 7, 0);

        var copy = manager.GetEffectScreen("ring", parent)!;

        Assert.Same(parent, copy.transform.parent);
        Assert.Equal(Vector3.zero, copy.transform.position);
        Assert.Empty(PoolManager.Instance.poolByTemplate);
    }
}
