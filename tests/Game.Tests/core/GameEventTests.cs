namespace Game.Tests.core;

public class GameEventTests
{
    private readonly List<string> _calls = new();

    private GameEventHandler Named(string tag) => _ => _calls.Add(tag);

    [Fact]
    public void AddingTwiceKeepsOneEntryAndAtFrontRunsFirst()
    {
        var bus = new GameEvent();
        var a = Named("a");
        var b = Named("b");
        bus.AddEvent("E", a);
        bus.AddEvent("E", a, atFront: true);
        bus.AddEvent("E", b, atFront: true);
        bus.DispatchEvent("E");
        Assert.Equal(new[] { "b", "a" }, _calls);
    }

    [Fact]
    public void OnceHandlerRunsOnceEvenWhenDispatchedFromItsOwnRun()
    {
        var bus = new GameEvent();
        var runs = 0;
        GameEventHandler h = null!;
        h = _ => { runs++; bus.DispatchEvent("E"); };
        bus.AddEvent("E", h, isOnce: true);
        bus.DispatchEvent("E");
        bus.DispatchEvent("E");
        Assert.Equal(1, runs);
    }

    [Fact]
    public void ChangesDuringADispatchTakeEffectFromTheNextOne()
    {
        var bus = new GameEvent();
        var late = Named("late");
        var removed = Named("removed");
        bus.AddEvent("E", _ => { _calls.Add("first"); bus.RemoveEvent("E", removed); bus.AddEvent("E", late); });
        bus.AddEvent("E", removed);
        bus.DispatchEvent("E");
        Assert.Equal(new[] { "first", "removed" }, _calls);
        _calls.Clear();
        bus.DispatchEvent("E");
        Assert.Equal(new[] { "first", "late" }, _calls);
    }

    [Fact]
    public void ADispatchWithinADispatchOrAfterAFailedOneWalksExactlyItsOwnHandlers()
    {
        var bus = new GameEvent();
        bus.AddEvent("Inner", Named("inner1"));
        bus.AddEvent("Inner", Named("inner2"));
        bus.AddEvent("Outer", _ => { _calls.Add("outer1"); bus.DispatchEvent("Inner"); });
        bus.AddEvent("Outer", Named("outer2"));
        bus.AddEvent("Fails", _ => throw new InvalidOperationException("boom"));
        bus.AddEvent("Fails", Named("never"));
        bus.AddEvent("Cancels", args => ((Cancel)args[0]).IsCancelDefaultAction = true);
        bus.AddEvent("Cancels", Named("never"));

        Assert.Throws<GameEventException>(() => bus.DispatchEvent("Fails"));
        bus.DispatchEvent("Cancels", new Cancel());
        bus.DispatchEvent("Outer");
        bus.DispatchEvent("Inner");

        Assert.Equal(new[] { "outer1", "inner1", "inner2", "outer2", "inner1", "inner2" }, _calls);
    }

    [Fact]
    public void FailingHandlerEndsTheDispatchAndReachesTheCaller()
    {
        var bus = new GameEvent();
        bus.AddEvent("E", _ => throw new InvalidOperationException("boom"));
        bus.AddEvent("E", Named("after"));
        var e = Assert.Throws<GameEventException>(() => bus.DispatchEvent("E"));
        Assert.StartsWith("Event Handler Error Exception", e.Message);
        Assert.StartsWith("No Catch Exception", e.InnerException!.Message);
        Assert.IsType<InvalidOperationException>(e.InnerException!.InnerException);
        Assert.Empty(_calls);
    }

    [Fact]
    public void CancellingArgumentStopsLaterHandlers()
    {
        var bus = new GameEvent();
        bus.AddEvent("E", args => { _calls.Add("one"); ((Cancel)args[0]).IsCancelDefaultAction = true; });
        bus.AddEvent("E", Named("two"));
        bus.DispatchEvent("E", new Cancel());
        Assert.Equal(new[] { "one" }, _calls);
    }

    private sealed class Cancel : IGameEventArgs { public bool IsCancelDefaultAction { get; set; } }

    private sealed class Owner : MonoBehaviour
    {
        public int Calls;
        public void OnEvent(object[] args) => Calls++;
    }

    [Fact]
    public void HandlerOfADestroyedOwnerIsDropped()
    {
        using var g = new HeadlessGame();
        var bus = new GameEvent();
        var owner = new GameObject("o").AddComponent<Owner>();
        bus.AddEvent("E", owner.OnEvent);
        bus.DispatchEvent("E");
        EngineObject.Destroy(owner.gameObject);
        g.Host.RunFrame();
        bus.DispatchEvent("E");
        Assert.Equal(1, owner.Calls);
    }

    [Theory]
    [InlineData("UnlockGun", true)]
    [InlineData("AddRole", true)]
    [InlineData("ClerkePowerCountChange", true)]
    [InlineData("Happy", false)]
    [InlineData("ToMain", false)]
    public void TextNamesOfEarlyMembersLogTheConflict(string name, bool conflict)
    {
        using var g = new HeadlessGame();
        new GameEvent().AddEvent(name, Named("x"));
        Assert.Equal(conflict, g.Logged(name + "string 注册的方法 跟 枚举注册的方法冲突"));
    }

    [Fact]
    public void MemberAndTextAreTheSameEvent()
    {
        var bus = new GameEvent();
        bus.AddEvent(EGameEvent.NowDay, Named("day"));
        bus.DispatchEvent("NowDay");
        Assert.Equal(new[] { "day" }, _calls);
        Assert.Equal(98, (int)EGameEvent.GuideFpsDialogue);
        Assert.Equal(38, (int)EGameEvent.Count);
    }

    [Fact]
    public void HasEventStaysTrueUntilTheNameIsRemoved()
    {
        var bus = new GameEvent();
        var h = Named("x");
        bus.AddEvent("E", h);
        bus.RemoveEvent("E", h);
        Assert.True(bus.HasEvent("E"));
        bus.RemoveEvent("E");
        Assert.False(bus.HasEvent("E"));
    }

    [Fact]
    public void QueuedDispatchRunsFiveHundredPerUpdateNewestFirst()
    {
        var bus = new GameEvent();
        var seen = new List<int>();
        bus.AddEvent("E", args => seen.Add((int)((object[])args[1])[0]));
        for (var i = 0; i < 600; i++) bus.DispatchAsyncEvent("E", i);
        bus.UpdateEvent();
        Assert.Equal(500, seen.Count);
        Assert.Equal(599, seen[0]);
        Assert.Equal(100, seen[^1]);
        bus.UpdateEvent();
        Assert.Equal(600, seen.Count);
        Assert.Equal(0, seen[^1]);
    }
}
