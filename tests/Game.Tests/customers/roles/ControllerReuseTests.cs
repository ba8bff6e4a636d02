using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using Game.Tests.Customers.Controller;

namespace Game.Tests.Customers.Roles;

/// <summary>
/// A walk-in customer's controller serves the next customer once its customer has left: the next one
/// starts exactly as on a new controller, and nothing timed for the customer before reaches it.
/// </summary>
public sealed class ControllerReuseTests
{
    /// <summary>
    /// Every part a controller owns (itself, its state machines, states, expressions, bubble holder and
    /// bubbles, and their lists), field by field, in a fixed order. Parts seen before are written as a
    /// reference to where they were first seen, so the shape of sharing is compared too; what the parts
    /// point at outside (the person, the rows, the registry) is written by identity.
    /// </summary>
    private static List<string> PartsOf(NpcController npc)
    {
        var lines = new List<string>();
        var seen = new Dictionary<object, string>(ReferenceEqualityComparer.Instance);
        Write("npc", npc, lines, seen);
        return lines;
    }

    /// <summary>
    /// What is left out: the visit's number, which goes on from visit to visit, and what is made once
    /// and kept as a cache (callbacks bound to the part itself, the cabinet place's name, spare lists, the
    /// face bubble's pop, which is started again only once it is over).
    /// </summary>
    private static bool Ignored(FieldInfo field) =>
        typeof(Delegate).IsAssignableFrom(field.FieldType)
        || field.Name is nameof(NpcController.visit) or "_placeName" or "_placeNameIndex" or "spareLayers" or "_pop";

    private static bool IsPart(Type t) =>
        t == typeof(NpcController) || t == typeof(ExpressionController) || t == typeof(NpcBehavior)
        || t == typeof(StateMachine<NpcController>) || typeof(State<NpcController>).IsAssignableFrom(t)
        || typeof(BaseBehavior).IsAssignableFrom(t)
        || (t.IsGenericType && t.Namespace == "System.Collections.Generic");

    private static IEnumerable<FieldInfo> FieldsOf(Type t)
    {
        for (var k = t; k != null && k != typeof(object); k = k.BaseType)
            foreach (var f in k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!Ignored(f)) yield return f;
    }

    private static void Write(string path, object? value, List<string> lines, Dictionary<object, string> seen)
    {
        switch (value)
        {
            case null:
                lines.Add(path + " = null");
                return;
            case string or ValueType:
                lines.Add(path + " = " + Convert.ToString(value, CultureInfo.InvariantCulture));
                return;
        }
        var t = value.GetType();
        if (!IsPart(t))
        {
            lines.Add(path + " -> " + t.Name + "#" + RuntimeHelpers.GetHashCode(value).ToString(CultureInfo.InvariantCulture));
            return;
        }
        if (seen.TryGetValue(value, out var first))
        {
            lines.Add(path + " same as " + first);
            return;
        }
        seen[value] = path;
        lines.Add(path + " : " + t.Name);
        if (value is IDictionary dictionary)
        {
            foreach (DictionaryEntry e in dictionary) Write(path + "[" + e.Key + "]", e.Value, lines, seen);
            return;
        }
        if (value is IEnumerable items)
        {
            var i = 0;
            foreach (var item in items) Write(path + "[" + i++ + "]", item, lines, seen);
            return;
        }
        foreach (var f in FieldsOf(t)) Write(path + "." + f.Name, f.GetValue(value), lines, seen);
    }

    /// <summary>
    /// Leaves a mark in every plain field of every part (numbers, flags, kinds, cells, texts and lists of
    /// cells), as a visit could: whatever the renewal forgets shows as a difference.
    /// </summary>
    private static void MarkEverything(NpcController npc)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var open = new Stack<object>();
        open.Push(npc);
        while (open.TryPop(out var part))
        {
            if (!seen.Add(part)) continue;
            if (part is IDictionary dictionary)
            {
                foreach (DictionaryEntry e in dictionary)
                    if (e.Value != null && IsPart(e.Value.GetType())) open.Push(e.Value);
                continue;
            }
            if (part is IEnumerable items and not string)
            {
                foreach (var item in items)
                    if (item != null && IsPart(item.GetType())) open.Push(item);
                if (part is List<Vector3Int> cells) cells.Add(new Vector3Int(7, 7, 0));
                if (part is List<ENpcDoEvent> events) events.Add(ENpcDoEvent.沙发);
                continue;
            }
            foreach (var f in FieldsOf(part.GetType()))
            {
                var v = f.GetValue(part);
                var t = f.FieldType;
                if (t == typeof(int)) f.SetValue(part, (int)v! + 17);
                else if (t == typeof(float)) f.SetValue(part, (float)v! + 17);
                else if (t == typeof(bool)) f.SetValue(part, !(bool)v!);
                else if (t == typeof(string)) f.SetValue(part, "marked");
                else if (t == typeof(Vector3Int)) f.SetValue(part, new Vector3Int(9, 9, 9));
                else if (t.IsEnum) f.SetValue(part, Enum.ToObject(t, Convert.ToInt64(v, CultureInfo.InvariantCulture) + 1));
                else if (v != null && IsPart(v.GetType())) open.Push(v);
            }
        }
    }

    [Fact]
    public void ACustomerOnTheControllerOfOneWhoLeftStartsAsOnANewOne()
    {
        using var shop = new CustomerShop(arrivals: false, tutorialDone: true);
        shop.FurnishEverything();
        RandomSource.Generator = new System.Random(3);
        var first = shop.Bring(1);
        var asNew = PartsOf(first);
        // A real visit: in at the door, the cabinet, a stand, free time, and faces and bubbles on the way.
        shop.Seconds(40);
        first.CreatExpression("xiao");
        first.npcBehavior!.ChangeState(NpcBehaviorControl.E_Behavior.OtherBehavior);
        first.Des();
        MarkEverything(first);
        Assert.Equal(1, shop.Roles.KeptControllerCount);

        RandomSource.Generator = new System.Random(3);
        var next = shop.Bring(1);

        Assert.Same(first, next);
        Assert.Equal(0, shop.Roles.KeptControllerCount);
        Assert.Equal(asNew, PartsOf(next));
        Assert.Equal(2, next.visit);
        // It is a customer of the shop like any other: registered, stepping and walking in.
        Assert.Contains(next, shop.Roles.npcControllerList);
        shop.Seconds(2);
        Assert.NotEqual(ENpcDoEvent.离开, next.curDoEvent);
        Assert.False(next.isDestroyed);
    }

    /// <summary>Activities with a timed step: a shooting stand (the payment after the shot) and a facility (the use).</summary>
    public static TheoryData<ENpcDoEvent> TimedActivities => new() { ENpcDoEvent.射击1, ENpcDoEvent.餐桌 };

    /// <summary>
    /// The earlier customer leaves in the middle of a timed step (shooting before it pays, using a
    /// facility before it pays and leaves); the next customer, on the same controller, has just taken
    /// up the same activity and is still walking to it. When the earlier step comes due, nothing happens
    /// to the next customer: it neither pays nor moves on.
    /// </summary>
    [Theory]
    [MemberData(nameof(TimedActivities))]
    public void AStepTimedForTheCustomerWhoLeftDoesNothingToTheNext(ENpcDoEvent activity)
    {
        using var shop = new CustomerShop(arrivals: false, tutorialDone: true);
        shop.FurnishEverything();
        var first = shop.Bring(1);
        first.ChooseDoState(activity);
        var state = first.stateDic[activity];
        bool Busy() => state switch
        {
            NpcTestGun stand => stand.isShooting,
            NpcQueueState queue => queue.isUsing,
            _ => throw new InvalidOperationException("no timed step"),
        };
        Assert.True(shop.RunUntil(Busy, 30), "the first customer never started its timed step");
        var due = state is NpcTestGun ? NpcTestGun.ShootSeconds(first) : NpcQueueState.UseSeconds;
        Assert.True(due > 2, "the step is too short to tell the two customers' steps apart");
        shop.Seconds(1);
        first.Des();

        var next = shop.Bring(1);
        Assert.Same(first, next);
        next.ChooseDoState(activity);
        var shots = 0;
        WorldEvents.Current.StandShot += _ => shots++;
        // The first customer's step comes due within a second of now; the next one's cannot before it has
        // walked there and spent the whole step.
        shop.Seconds(due - 0.5);

        Assert.Equal(activity, next.curDoEvent);
        Assert.Same(state, next.fsm!.CurrentState());
        Assert.Equal(0, shots);
    }
}
