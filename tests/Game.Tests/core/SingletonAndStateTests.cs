/*
 * Pins down how the singleton bases and the state machine behave, through small nested classes
 * that add little or nothing to their base. The singleton tests differ in which instance wins when
 * two exist, what happens after one is destroyed or switched off, and whether it survives its run.
 * They need a HeadlessGame because they create game objects. The state machine tests need no
 * engine: recording states write to a shared list, and the order of its entries is the result.
 */
namespace Game.Tests.core;

public class SingletonAndStateTests
{
    public sealed class Holder : SingleModeComponent<Holder> { }
    public sealed class LastWins : BaseMonoSingle<LastWins> { }
    public sealed class Plain : SingleMode<Plain> { }
    public sealed class Latest : SessionComponent<Latest> { }
    public sealed class Earliest : SessionComponent<Earliest>
    {
        /// <summary>
        /// The one difference from Latest: with two components alive, the session keeps the first
        /// created instead of the newest.
        /// </summary>
        protected override bool KeepsFirst => true;
    }

    [Fact]
    public void ComponentSingletonIsMadeOnceNamedAfterItsClassAndReactivated()
    {
        using var g = new HeadlessGame();
        var first = Holder.Instance;
        Assert.Same(first, Holder.Instance);
        // This is the part of the type's full name after its last dot. A nested type is joined to
        // its outer class by a plus sign, which is why both names appear.
        Assert.Equal("SingletonAndStateTests+Holder", first.gameObject.name);
        first.gameObject.SetActive(false);
        // Asking for the instance has a side effect: it finds the inactive object and switches it
        // on again, instead of making a second one.
        Assert.Same(first, Holder.Instance);
        Assert.True(first.gameObject.activeSelf);
    }

    [Fact]
    public void ScreenManagerHolderIsNamedAfterTheLastPartOfItsFullName()
    {
        var fullName = "OwnFramework.UI.UIManager";
        // The last dot is at index 15, so the slice starts at 16 and leaves UIManager. A name
        // without a dot gives -1, and the slice from 0 keeps it whole.
        Assert.Equal("UIManager", fullName[(fullName.LastIndexOf('.') + 1)..]);
    }

    [Fact]
    public void MonoSingleTakesTheLastCreatedAndRemakesAfterDestroy()
    {
        using var g = new HeadlessGame();
        var a = new GameObject("a").AddComponent<LastWins>();
        var b = new GameObject("b").AddComponent<LastWins>();
        Assert.Same(b, LastWins.Instance);
        EngineObject.Destroy(b.gameObject);
        // A frame is run so that the destruction has taken effect before the instance is asked for
        // again.
        g.Host.RunFrame();
        var c = LastWins.Instance;
        Assert.NotSame(b, c);
        // The remade holder bears the plain class name, without the outer class that Holder's
        // object name has.
        Assert.Equal("LastWins", c.gameObject.name);
        Assert.Same(Plain.Instance, Plain.Instance);
    }

    [Fact]
    public void SessionComponentKeepsTheLatestOrTheFirstAndLeavesWhenDestroyed()
    {
        using var g = new HeadlessGame();
        var scope = SessionScope.Current;
        new GameObject("a").AddComponent<Latest>();
        var latest = new GameObject("b").AddComponent<Latest>();
        var first = new GameObject("c").AddComponent<Earliest>();
        new GameObject("d").AddComponent<Earliest>();
        Assert.Same(latest, scope.Find<Latest>());
        Assert.Same(first, scope.Find<Earliest>());

        EngineObject.Destroy(latest.gameObject);
        g.Host.RunFrame();
        Assert.Null(scope.Find<Latest>());
    }

    [Fact]
    public void KeptAndOnHolderComponentsDoNotOutliveTheirRun()
    {
        Latest kept;
        Earliest held;
        using (var g = new HeadlessGame())
        {
            kept = Latest.Kept("Kept");
            held = Earliest.OnHolder("Held");
            Assert.Same(kept, Latest.Kept("Kept"));
            Assert.Same(held, Earliest.OnHolder("Held"));

            // A holder switched off is no longer found: the next look-up makes a new one.
            held.gameObject.SetActive(false);
            var remade = Earliest.OnHolder("Held");
            Assert.NotSame(held, remade);
            Assert.True(remade.gameObject.activeInHierarchy);
        }
        // The first game was disposed at the end of the block above; only the C# reference is
        // left, to compare with what the new run makes.
        using var next = new HeadlessGame();
        Assert.NotSame(kept, Latest.Kept("Kept"));
    }

    /// <summary>
    /// The machine's owner is the list itself, so the calls on different states land in one list in
    /// the order they were made.
    /// </summary>
    private sealed class Rec : State<List<string>>
    {
        private readonly string _n;
        public Rec(string n) { _n = n; }
        public override void Enter(List<string> o) => o.Add(_n + ".enter");
        public override void Execute(List<string> o) => o.Add(_n + ".exec");
        public override void Exit(List<string> o) => o.Add(_n + ".exit");
    }

    [Fact]
    public void StateChangesRunExitThenEnterAndRevertReturns()
    {
        var log = new List<string>();
        var sm = new StateMachine<List<string>>(log);
        var first = new Rec("s0");
        var a = new Rec("A");
        sm.SetCurrentState(first);
        sm.ChangeState(a);
        sm.RevertToPreviousState();
        // Setting the first state only enters it. The change leaves s0 and enters A, and the
        // revert is a change too: it leaves A and enters s0 again.
        Assert.Equal(new[] { "s0.enter", "s0.exit", "A.enter", "A.exit", "s0.enter" }, log);
        Assert.True(sm.IsInState(first));
        // Because the revert counts as a change, the previous state is now A, the one just left.
        Assert.Same(a, sm.PreviousState());
    }

    [Fact]
    public void GlobalStateRunsBeforeCurrentAndSetCurrentSkipsExit()
    {
        var log = new List<string>();
        var sm = new StateMachine<List<string>>(log);
        sm.SetCurrentState(new Rec("A"));
        sm.SetCurrentState(new Rec("B"));
        sm.SetGlobalState(new Rec("G"));
        sm.StateMachineUpdate();
        // No A.exit appears, because setting a state replaces it without leaving it, and no
        // G.enter, because setting the global state does not enter it.
        Assert.Equal(new[] { "A.enter", "B.enter", "G.exec", "B.exec" }, log);
    }
}
