/*
 * Pins down how the GameEvent bus behaves: handler order, changes during a dispatch, failures,
 * cancelling, typed handlers, queued calls and memory use. Each test makes its own bus, adds
 * handlers that record what they receive, dispatches, and compares the record. Events are named by
 * text or by an EGameEvent member, and both forms lead to the same handlers. DispatchEvent runs
 * its handlers before it returns, while DispatchAsyncEvent only queues the call until UpdateEvent.
 */
namespace Game.Tests.core;

public class GameEventTests
{
    private readonly List<string> _calls = new();

    /// <summary>
    /// Each call makes a new delegate that is not equal to an earlier one, even for the same tag. A
    /// test that adds twice or removes must therefore keep the handler in a variable.
    /// </summary>
    private GameEventHandler Named(string tag) => _ => _calls.Add(tag);

    [Fact]
    public void AddingTwiceKeepsOneEntryAndAtFrontRunsFirst()
    {
        var bus = new GameEvent();
        var a = Named("a");
        var b = Named("b");
        bus.AddEvent("E", a);
        // The handler is already there, so the second add makes no second entry. Then b is put in
        // front, which gives "b", "a".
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
        // The handler dispatches its own event. It must be off the bus before it runs, or this
        // call would recurse without end.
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
        // A dispatch walks the handlers as they stood when it began: "removed" still runs this
        // time and "late" does not, and the next dispatch shows the reverse.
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

        // The dispatches that break off come first, so anything they left behind would show up in
        // the two that follow.
        Assert.Throws<GameEventException>(() => bus.DispatchEvent("Fails"));
        bus.DispatchEvent("Cancels", new Cancel());
        bus.DispatchEvent("Outer");
        bus.DispatchEvent("Inner");

        // "outer2" comes after both inner handlers: the outer walk resumes at its own place once
        // the nested one is done.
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
        // There are two wrappers around the handler's exception: one for the dispatch and one
        // inside it for the handler. The original sits innermost, and callers who need it must
        // unwrap twice.
        Assert.StartsWith("No Catch Exception", e.InnerException!.Message);
        Assert.IsType<InvalidOperationException>(e.InnerException!.InnerException);
        Assert.Empty(_calls);
    }

    [Fact]
    public void CancellingArgumentStopsLaterHandlers()
    {
        var bus = new GameEvent();
        // The bus looks at the flag on the argument after each handler returns, so the one that
        // sets it still finishes and "two" is skipped.
        bus.AddEvent("E", args => { _calls.Add("one"); ((Cancel)args[0]).IsCancelDefaultAction = true; });
        bus.AddEvent("E", Named("two"));
        bus.DispatchEvent("E", new Cancel());
        Assert.Equal(new[] { "one" }, _calls);
    }

    private sealed class Cancel : IGameEventArgs { public bool IsCancelDefaultAction { get; set; } }

    private sealed class Owner : MonoBehaviour
    {
        public int Calls;
        /// <summary>
        /// An instance method makes the component the delegate's target, which lets the bus tell
        /// that the owner is gone.
        /// </summary>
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
        // A frame has to pass for the destruction to take effect before the next dispatch. Calls
        // can still be read afterwards, because the C# object lives on.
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
        // The line must also be absent for the last two names, so logging it for every text name
        // would fail.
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
        // Count is 38 while another member is 98, so Count is no upper bound for the values of
        // this enum.
        Assert.Equal(38, (int)EGameEvent.Count);
    }

    [Fact]
    public void HasEventStaysTrueUntilTheNameIsRemoved()
    {
        var bus = new GameEvent();
        var h = Named("x");
        bus.AddEvent("E", h);
        bus.RemoveEvent("E", h);
        // HasEvent answers for the name and not for its handlers: it stays true with none left,
        // until the name itself is removed.
        Assert.True(bus.HasEvent("E"));
        bus.RemoveEvent("E");
        Assert.False(bus.HasEvent("E"));
    }

    [Fact]
    public void RoomMadeForAnEventAddsNoHandlerAndItsHandlersRunAsBefore()
    {
        var bus = new GameEvent();
        bus.MakeRoom(EGameEvent.RoleDance, 64);
        // Asking for less room than was already made must do no harm.
        bus.MakeRoom(EGameEvent.RoleDance, 8);
        Assert.False(bus.HasEvent(EGameEvent.RoleDance));
        bus.DispatchEvent(EGameEvent.RoleDance);

        // The first handler takes the list made ahead; another event's handlers keep a list of their own.
        var handlers = Enumerable.Range(0, 70).Select(i => Named("d" + i)).ToArray();
        // 70 handlers are more than the 64 places made ahead, so the list also has to grow without
        // losing its order.
        foreach (var h in handlers) bus.AddEvent(EGameEvent.RoleDance, h);
        bus.AddEvent(EGameEvent.FacilityPeopleFullState, Named("full"));
        bus.RemoveEvent(EGameEvent.RoleDance, handlers[3]);
        // Making more room while handlers are present must keep them: d0 to d69 without d3 still
        // run in order.
        bus.MakeRoom(EGameEvent.RoleDance, 200);
        bus.DispatchEvent(EGameEvent.RoleDance);

        Assert.True(bus.HasEvent(EGameEvent.RoleDance));
        Assert.Equal(Enumerable.Range(0, 70).Where(i => i != 3).Select(i => "d" + i), _calls);
        _calls.Clear();
        bus.DispatchEvent(EGameEvent.FacilityPeopleFullState);
        Assert.Equal(new[] { "full" }, _calls);
    }

    [Fact]
    public void QueuedDispatchRunsFiveHundredPerUpdateNewestFirst()
    {
        var bus = new GameEvent();
        var seen = new List<int>();
        // In a queued call, a handler that takes the whole list finds the caller's values one
        // level down, in the array at args[1]. In a direct dispatch they start at args[0].
        bus.AddEvent("E", args => seen.Add((int)((object[])args[1])[0]));
        for (var i = 0; i < 600; i++) bus.DispatchAsyncEvent("E", i);
        bus.UpdateEvent();
        // 0 to 599 are queued. The first update takes the newest 500, from 599 down to 100, and
        // the second takes the remaining 99 down to 0.
        Assert.Equal(500, seen.Count);
        Assert.Equal(599, seen[0]);
        Assert.Equal(100, seen[^1]);
        bus.UpdateEvent();
        Assert.Equal(600, seen.Count);
        Assert.Equal(0, seen[^1]);
    }

    [Fact]
    public void TypedAndListHandlersRunInTheOrderAddedAndGetTheSameValues()
    {
        var bus = new GameEvent();
        bus.AddEvent("E", args => _calls.Add($"list {args.Length} {args[0]} {args[1]}"));
        bus.AddEvent<int, bool>("E", (n, on) => _calls.Add($"typed {n} {on}"));
        // A typed handler may take fewer values than are sent; this one gets the 7 and the bool is
        // left out.
        bus.AddEvent<int>("E", n => _calls.Add($"one {n}"));
        bus.AddEvent("E", Named("last"), atFront: true);

        bus.DispatchEvent("E", 7, true);
        // An object array is spread out like separate arguments, so typed handlers get 8 and False
        // just as from the call above.
        bus.DispatchEvent("E", new object[] { 8, false });

        Assert.Equal(new[]
        {
            "last", "list 2 7 True", "typed 7 True", "one 7",
            "last", "list 2 8 False", "typed 8 False", "one 8",
        }, _calls);
    }

    [Fact]
    public void TypedHandlersAreAddedOnceAndRemovedByTheSameMethod()
    {
        var bus = new GameEvent();
        var seen = new List<double>();
        Action<double> first = seen.Add;
        bus.AddEvent(EGameEvent.UpdateMoney, first);
        // This is a new delegate, but it has the same target and method as the first and so equals
        // it. The add is therefore ignored, and the removal below also finds the entry.
        bus.AddEvent<double>(EGameEvent.UpdateMoney, seen.Add);
        bus.DispatchEvent(EGameEvent.UpdateMoney, 1.5);
        bus.RemoveEvent<double>(EGameEvent.UpdateMoney, seen.Add);
        bus.DispatchEvent(EGameEvent.UpdateMoney, 2.5);
        Assert.Equal(new[] { 1.5 }, seen);
    }

    [Fact]
    public void TypedDispatchWithinATypedDispatchAndARemovalDuringItKeepEachSnapshot()
    {
        var bus = new GameEvent();
        Action<int> removed = n => _calls.Add("removed " + n);
        bus.AddEvent<int>("Outer", n =>
        {
            _calls.Add("outer " + n);
            bus.RemoveEvent("Outer", removed);
            // The guard stops the nesting after one level: 1 dispatches 2, and 2 dispatches
            // nothing further.
            if (n < 2) bus.DispatchEvent("Outer", n + 1);
        });
        bus.AddEvent("Outer", removed);
        bus.AddEvent<int>("Once", n => _calls.Add("once " + n), isOnce: true);

        bus.DispatchEvent("Outer", 1);
        bus.DispatchEvent("Outer", 5);
        bus.DispatchEvent("Once", 1);
        bus.DispatchEvent("Once", 2);

        // The inner dispatch starts after the removal, so only the outer one still calls the removed handler.
        Assert.Equal(new[] { "outer 1", "outer 2", "removed 1", "outer 5", "once 1" }, _calls);
    }

    [Fact]
    public void ADispatchToTypedHandlersMakesNoGarbage()
    {
        var bus = new GameEvent();
        var total = 0.0;
        bus.AddEvent<double>(EGameEvent.UpdateMoney, v => total += v);
        bus.AddEvent<EPassTaskType, int>(EGameEvent.PassTask, (_, n) => total += n);
        // The cast is needed: the UpdateMoney handler takes a double, and the bus does not convert
        // an argument of another type.
        bus.AddEvent<int>("Nested", n => bus.DispatchEvent(EGameEvent.UpdateMoney, (double)n));
        // One run of each path beforehand keeps first-use allocations out of the measurement.
        bus.DispatchEvent("Nested", 1);
        bus.DispatchEvent(EGameEvent.PassTask, EPassTaskType.Serve, 1);
        bus.DispatchEvent("Nobody", 3, false);

        var before = GC.GetAllocatedBytesForCurrentThread();
        bus.DispatchEvent(EGameEvent.UpdateMoney, 2.0);
        bus.DispatchEvent(EGameEvent.PassTask, EPassTaskType.Serve, 3);
        bus.DispatchEvent("Nested", 4);
        bus.DispatchEvent("Nobody", 3, false);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // The warm-up adds 1 + 1 and the measured calls 2 + 3 + 4, which makes 11; the event
        // without handlers adds nothing.
        Assert.Equal(11.0, total);
    }

    [Fact]
    public void AKeptHandlerAddedAndRemovedAgainMakesNoGarbageAndStillGetsItsArguments()
    {
        var bus = new GameEvent();
        var seen = new List<string>();
        // The three delegates are made once and kept, since making one at each add or remove would
        // itself allocate.
        GameEventHandler list = args => seen.Add("list " + args[0]);
        Action<int> one = n => seen.Add("one " + n);
        Action<int, bool> two = (n, b) => seen.Add("two " + n + " " + b);
        void AddAll()
        {
            bus.AddEvent(EGameEvent.RoleDance, list);
            bus.AddEvent(EGameEvent.RoleDance, one);
            bus.AddEvent(EGameEvent.RoleDance, two);
        }
        void RemoveAll()
        {
            bus.RemoveEvent(EGameEvent.RoleDance, list);
            bus.RemoveEvent(EGameEvent.RoleDance, one);
            bus.RemoveEvent(EGameEvent.RoleDance, two);
        }
        // The first round creates whatever the bus keeps for these handlers, so the rounds
        // measured below can reuse it.
        AddAll();
        RemoveAll();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 3; i++)
        {
            AddAll();
            RemoveAll();
        }
        AddAll();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        bus.DispatchEvent(EGameEvent.RoleDance, 4, true);
        bus.RemoveEvent(EGameEvent.RoleDance, one);
        bus.DispatchEvent(EGameEvent.RoleDance, 5, false);
        // With "one" removed, the other two still run in their order and get the new values, so
        // reused entries carry nothing over.
        Assert.Equal(new[] { "list 4", "one 4", "two 4 True", "list 5", "two 5 False" }, seen);
    }

    /// <summary>
    /// A long and a text both fail where an int is expected: unboxing needs the exact type, even
    /// when the value would fit.
    /// </summary>
    [Theory]
    [InlineData(5L)]
    [InlineData("5")]
    public void AWrongArgumentForATypedHandlerFailsTheDispatch(object amount)
    {
        var bus = new GameEvent();
        bus.AddEvent<EPassTaskType, int>(EGameEvent.PassTask, (_, _) => _calls.Add("ran"));
        var e = Assert.Throws<GameEventException>(() => bus.DispatchEvent(EGameEvent.PassTask, EPassTaskType.Serve, amount));
        Assert.IsType<InvalidCastException>(e.InnerException!.InnerException);
        // The cast fails before the handler's body is entered, so nothing is recorded.
        Assert.Empty(_calls);
    }

    [Fact]
    public void AnArrayPassedAloneIsTheArgumentListAndAQueuedCallReachesATypedHandler()
    {
        var bus = new GameEvent();
        var lists = new List<object[]>();
        bus.AddEvent("E", lists.Add);
        string[] names = { "a", "b" };
        object boxedArray = names;
        // The static type decides here. A string[] converts to object[] and becomes the argument
        // list itself, while the same array typed as object is wrapped as one single argument.
        bus.DispatchEvent("E", names);
        bus.DispatchEvent("E", boxedArray);
        Assert.Same(names, lists[0]);
        Assert.Same(names, Assert.Single(lists[1]));

        var queued = new List<int>();
        bus.AddEvent<int>("Q", queued.Add);
        // The queued value is unpacked for a typed handler, which gets a plain 4, but not before
        // UpdateEvent runs.
        bus.DispatchAsyncEvent("Q", 4);
        Assert.Empty(queued);
        bus.UpdateEvent();
        Assert.Equal(new[] { 4 }, queued);
    }
}
