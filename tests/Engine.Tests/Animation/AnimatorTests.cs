using Engine.Tests.World;

namespace Engine.Tests.Animation;

public class AnimatorTests
{
    private const string ControllerJson = """
    {
      "sheet": "",
      "parameters": [ { "name": "IsWalk", "type": "Bool" }, { "name": "isAttack", "type": "Trigger" }, { "name": "Attack", "type": "Int" } ],
      "clips": [
        { "name": "idle", "fps": 4, "frames": 4, "loop": true },
        { "name": "walk", "fps": 4, "frames": 4, "loop": true, "events": [ { "time": 0.5, "functionName": "Step", "intParameter": 7 } ] },
        { "name": "shoot", "fps": 10, "frames": 10, "events": [ { "time": 0.3, "functionName": "AnimationActionCall" }, { "time": 1.0, "functionName": "AnimationOver" } ] }
      ],
      "layers": [ { "name": "Base Layer", "defaultState": "idle",
        "states": [
          { "name": "idle", "transitions": [ { "to": "walk", "conditions": [ { "parameter": "IsWalk", "mode": "If" } ] } ] },
          { "name": "walk", "transitions": [ { "to": "idle", "conditions": [ { "parameter": "IsWalk", "mode": "IfNot" } ] } ] },
          { "name": "shoot", "transitions": [ { "to": "idle", "hasExitTime": true, "exitTime": 1 } ] },
          { "name": "aim", "clip": "shoot", "speed": 2 } ],
        "anyStateTransitions": [ { "to": "shoot", "conditions": [ { "parameter": "isAttack", "mode": "If" }, { "parameter": "Attack", "mode": "Greater", "threshold": 1 } ] } ] } ]
    }
    """;

    private sealed class Listener : MonoBehaviour
    {
        public readonly List<string> Heard = new();
        private void Step(int n) => Heard.Add("step " + n);
        private void AnimationActionCall() => Heard.Add("action");
        private void AnimationOver(AnimationEvent e) => Heard.Add("over@" + e.time);
    }

    private static (Animator animator, Listener ears) Make()
    {
        var go = new GameObject("npc");
        var ears = go.AddComponent<Listener>();
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = JsonUtility.FromJson<RuntimeAnimatorController>(ControllerJson);
        return (animator, ears);
    }

    [Fact]
    public void ParametersDriveTransitionsAndATriggerIsUsedOnce()
    {
        using var f = new WorldFixture();
        var (animator, ears) = Make();
        Assert.Equal("idle", animator.currentStateName);

        animator.SetBool("IsWalk", true);
        f.Frame();
        Assert.Equal("walk", animator.currentStateName);

        // The trigger alone is not enough: every condition must hold; it stays set until used.
        animator.SetTrigger("isAttack");
        f.Frame();
        Assert.Equal("walk", animator.currentStateName);
        animator.SetInteger("Attack", 2);
        f.Frame();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("shoot"));
        Assert.False(animator.GetBool("isAttack"));

        // The shot plays through (1 s) and leaves by its exit time; walking resumes through idle.
        f.Engine.Host.RunSeconds(1.05);
        Assert.Equal("walk", animator.currentStateName);
        Assert.Equal(new[] { "action", "over@1" }, ears.Heard.Where(h => !h.StartsWith("step")).ToArray());
    }

    [Fact]
    public void AnimatorsOfOneControllerEachFollowTheirOwnParametersEvenOnceItsParameterListChanges()
    {
        using var f = new WorldFixture();
        var (first, _) = Make();
        var controller = first.runtimeAnimatorController!;
        var second = new GameObject("npc2").AddComponent<Animator>();
        second.runtimeAnimatorController = controller;

        first.SetBool("IsWalk", true);
        f.Frame();
        Assert.Equal(("walk", "idle"), (first.currentStateName, second.currentStateName));
        second.SetBool("IsWalk", true);
        first.SetBool("IsWalk", false);
        f.Frame();
        Assert.Equal(("idle", "walk"), (first.currentStateName, second.currentStateName));

        // A parameter put first in the list moves the others along: an animator bound from now on sees the new
        // list, the two bound before still read their own parameters by name.
        controller.parameters.Insert(0, new AnimatorControllerParameter { name = "Speed", type = "Float" });
        var third = new GameObject("npc3").AddComponent<Animator>();
        third.runtimeAnimatorController = controller;
        third.SetBool("IsWalk", true);
        f.Frame();
        Assert.Equal(("idle", "walk", "walk"), (first.currentStateName, second.currentStateName, third.currentStateName));
        first.SetBool("IsWalk", true);
        second.SetBool("IsWalk", false);
        third.SetBool("IsWalk", false);
        f.Frame();
        Assert.Equal(("walk", "idle", "idle"), (first.currentStateName, second.currentStateName, third.currentStateName));
        foreach (var a in new[] { first, second, third })
        {
            a.SetTrigger("isAttack");
            a.SetInteger("Attack", 2);
        }
        f.Frame();
        Assert.All(new[] { first, second, third }, a => Assert.True(a.GetCurrentAnimatorStateInfo(0).IsName("shoot")));
    }

    [Fact]
    public void EventsFireAtTheirClipTimesEveryLoopAndSpeedZeroFreezes()
    {
        using var f = new WorldFixture();
        var (animator, ears) = Make();
        animator.SetBool("IsWalk", true);
        animator.Play("walk");
        animator.Update(0.49f);
        Assert.Empty(ears.Heard);
        animator.Update(0.02f);
        Assert.Equal(new[] { "step 7" }, ears.Heard);
        // Two more loops in one long step: once per loop.
        animator.Update(2f);
        Assert.Equal(3, ears.Heard.Count);
        Assert.Equal(2.51f / 1f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);

        animator.speed = 0;
        var before = animator.GetCurrentAnimatorStateInfo(0).normalizedTime;
        f.Engine.Host.RunSeconds(3);
        Assert.Equal(before, animator.GetCurrentAnimatorStateInfo(0).normalizedTime);
        Assert.Equal(3, ears.Heard.Count);
    }

    private const string LoopWithEventsJson = """
    {
      "sheet": "",
      "clips": [ { "name": "fire", "fps": 4, "frames": 4, "loop": true, "events": [
        { "time": 0.1, "functionName": "Shot", "intParameter": 3 },
        { "time": 0.2, "functionName": "Recoil", "floatParameter": 0.5 },
        { "time": 0.3, "functionName": "NobodyListens" },
        { "time": 0.4, "functionName": "Relay" } ] } ],
      "layers": [ { "name": "Base Layer", "defaultState": "fire", "states": [ { "name": "fire" } ] } ]
    }
    """;

    /// <summary>Adds up what it hears without making anything; on a relay it moves another animator on, whose clip sends at once.</summary>
    private sealed class Tally : MonoBehaviour
    {
        public int Shots;
        public float Kick;
        public int Relays;
        public Animator? RelayTo;
        private void Shot(int n) => Shots += n;
        private void Recoil(float amount) => Kick += amount;
        private void Relay()
        {
            Relays++;
            RelayTo?.Update(0.25f);
        }
    }

    [Fact]
    public void EventsOfALoopReachEveryReceiverWithTheirArgumentsAndMakeNothingOnceHeard()
    {
        using var f = new WorldFixture();
        Animator Gun(string name, out Tally first, out Tally second)
        {
            var go = new GameObject(name);
            first = go.AddComponent<Tally>();
            second = go.AddComponent<Tally>();
            var animator = go.AddComponent<Animator>();
            animator.runtimeAnimatorController = JsonUtility.FromJson<RuntimeAnimatorController>(LoopWithEventsJson);
            return animator;
        }
        var outer = Gun("outer", out var outerFirst, out var outerSecond);
        var inner = Gun("inner", out var innerFirst, out _);
        // The first receiver's relay sends the inner clip's events while the outer relay is still being sent.
        outerFirst.RelayTo = inner;
        for (var pass = 0; pass < 3; pass++) outer.Update(1f);
        long made = 0;
        for (var pass = 0; pass < 4; pass++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            outer.Update(1f);
            made += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0, made);
        Assert.Equal((21, 3.5f, 7), (outerFirst.Shots, outerFirst.Kick, outerFirst.Relays));
        Assert.Equal((21, 3.5f, 7), (outerSecond.Shots, outerSecond.Kick, outerSecond.Relays));
        // Moved a quarter of its clip at each outer relay: its shots at 0.1 and 1.1, its relays at 0.4 and 1.4.
        Assert.Equal((6, 2), (innerFirst.Shots, innerFirst.Relays));
    }

    [Fact]
    public void CrossFadeSwitchesAtOnceAtItsOffsetAndPlayKeepsARunningState()
    {
        using var f = new WorldFixture();
        var (animator, _) = Make();
        animator.CrossFade("shoot", 0.2f, 0, 0.5f);
        var info = animator.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("shoot"));
        Assert.True(info.IsName("Base Layer.shoot"));
        Assert.False(info.loop);
        Assert.Equal(0.5f, info.normalizedTime, 4);
        Assert.False(animator.IsInTransition(0));

        animator.Update(0.1f);
        animator.Play("shoot");
        Assert.Equal(0.6f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
        animator.Play("shoot", 0, 0f);
        Assert.Equal(0f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime);

        // A state plays its clip at its own speed.
        animator.Play("aim");
        animator.Update(0.25f);
        Assert.Equal(0.5f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);

        // An unknown state changes nothing.
        animator.Play("nothing");
        Assert.Equal("aim", animator.currentStateName);
    }

    [Theory]
    [InlineData(false, "idle", false)]
    [InlineData(true, "shoot", true)]
    public void SwitchedOffAnAnimatorStartsAfreshUnlessToldToKeepItsState(bool keep, string stateAfter, bool walkAfter)
    {
        using var f = new WorldFixture();
        var (animator, _) = Make();
        animator.keepAnimatorStateOnDisable = keep;
        animator.SetBool("IsWalk", true);
        animator.SetInteger("Attack", 5);
        animator.Play("shoot");
        animator.gameObject.SetActive(false);
        animator.gameObject.SetActive(true);
        Assert.Equal(stateAfter, animator.currentStateName);
        Assert.Equal(walkAfter, animator.GetBool("IsWalk"));
        Assert.Equal(keep ? 5 : 0, animator.GetInteger("Attack"));
        // Started afresh, it moves between its states as a new one does.
        animator.SetBool("IsWalk", !walkAfter);
        f.Frame();
        Assert.Equal(keep ? "shoot" : "walk", animator.currentStateName);
    }

    [Theory]
    [InlineData("Float", AnimatorControllerParameterType.Float)]
    [InlineData(" integer ", AnimatorControllerParameterType.Int)]
    [InlineData("INT", AnimatorControllerParameterType.Int)]
    [InlineData("trigger", AnimatorControllerParameterType.Trigger)]
    [InlineData("Bool", AnimatorControllerParameterType.Bool)]
    [InlineData("Integers", AnimatorControllerParameterType.Bool)]
    [InlineData(null, AnimatorControllerParameterType.Bool)]
    public void AParameterIsOfTheKindItsTypeNamesInAnyCaseAndABoolOtherwise(string? type, AnimatorControllerParameterType kind) =>
        Assert.Equal(kind, new AnimatorControllerParameter { type = type! }.parameterType);

    [Fact]
    public void FramesFollowTheFacingAndMirrorsAreFlipped()
    {
        using var f = new WorldFixture();
        var go = new GameObject("npc");
        var sr = go.AddComponent<SpriteRenderer>();
        var animator = go.AddComponent<Animator>();
        var controller = JsonUtility.FromJson<RuntimeAnimatorController>(ControllerJson)!;
        animator.runtimeAnimatorController = controller;
        // Without pictures the renderer keeps what it had.
        Assert.Null(sr.sprite);

        var frames = new Dictionary<string, Sprite>();
        foreach (var dir in new[] { "left", "up" })
            for (var i = 0; i < 4; i++)
                frames[$"walk_{dir}_{i}"] = WorldFixture.UnitSprite($"walk_{dir}_{i}");
        Animator.AddSpriteSheet("npcSheet", frames.Values);
        animator.spriteSheet = "npcSheet";
        animator.facing = "right";
        animator.SetBool("IsWalk", true);
        animator.Play("walk");
        animator.Update(0.5f);
        Assert.Equal("walk_left_2", sr.sprite!.name);
        Assert.True(sr.flipX);
        animator.facing = "up";
        Assert.Equal("walk_up_2", sr.sprite!.name);
        Assert.False(sr.flipX);
    }

    [Fact]
    public void AfterALooksFirstLookupAnotherFigureOfItTurningOrChangingItsActFindsItsPicturesKept()
    {
        using var f = new WorldFixture();
        var pictures = new List<Sprite>();
        foreach (var clip in new[] { "idle", "walk" })
            foreach (var dir in new[] { "left", "up" })
                for (var i = 0; i < 4; i++)
                    pictures.Add(WorldFixture.UnitSprite($"{clip}_{dir}_{i}"));
        Animator.AddSpriteSheet("lookSheet", pictures);
        (Animator animator, SpriteRenderer sr) Figure()
        {
            var go = new GameObject("npc");
            var sr = go.AddComponent<SpriteRenderer>();
            var animator = go.AddComponent<Animator>();
            animator.runtimeAnimatorController = JsonUtility.FromJson<RuntimeAnimatorController>(ControllerJson)!;
            animator.spriteSheet = "lookSheet";
            return (animator, sr);
        }
        // The first figure only stands, facing left and then up.
        var (first, _) = Figure();
        first.facing = "left";
        first.Update(0.1f);
        first.facing = "up";
        first.Update(0.1f);

        // A second one walks up and stops; then it turns left and walks, which nobody did before: its pictures were
        // looked up with the first one's lookups.
        var (second, sr) = Figure();
        second.facing = "up";
        second.SetBool("IsWalk", true);
        second.Update(0.5f);
        second.SetBool("IsWalk", false);
        second.Update(0.5f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        second.facing = "left";
        second.Update(0.1f);
        second.SetBool("IsWalk", true);
        second.Update(0.5f);
        var made = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.StartsWith("walk_left_", sr.sprite!.name);
        Assert.Equal(0, made);
    }

    /// <summary>A clip name far longer than any picture name the game uses, so its frame names are long too.</summary>
    private static readonly string LongClip = new('w', 300);

    [Theory]
    // clip, pictures in the sheet ("facing:frames", no facing before the colon for plain ones), facing, shown at half a second, flipped,
    // whether pictures are reported missing (not for an animator not turned yet whose sheet has the clip in facings)
    [InlineData("walk", "left:0123", "left", "walk_left_2", false, false)]
    [InlineData("walk", "left:0123,right:0123", "right", "walk_right_2", false, false)]
    [InlineData("walk", "left:0123", "rightUp", null, false, true)]
    [InlineData("walk", "leftUp:0123,:0123", "rightUp", "walk_leftUp_2", true, false)]
    [InlineData("walk", ":0123", "up", "walk_2", false, false)]
    [InlineData("walk", "up:0123,:0123", "", "walk_2", false, false)]
    [InlineData("walk", "up:013,:0123", "up", "walk_up_0", false, false)]
    [InlineData("long", "left:0123", "right", "long_left_2", true, false)]
    [InlineData("walk", "up:0123", "", null, false, false)]
    [InlineData("walk", "", "", null, false, true)]
    public void AClipShowsThePicturesOfItsFacingItsMirrorOrNoFacing(string clip, string sheet, string facing, string? shown, bool flipped, bool reported)
    {
        // Only the clip's own pictures count: the controller's other states have none in this sheet.
        var missing = "pictures not found: npcSheet@" + (clip == "long" ? LongClip : clip) + "_";
        var warnings = new List<string>();
        Action<LogType, string> sink = (t, m) => { if (t == LogType.Warning && m.Contains(missing)) warnings.Add(m); };
        Debug.AddSink(sink);
        try { ShowClip(clip, sheet, facing, shown, flipped); }
        finally { Debug.RemoveSink(sink); }
        Assert.Equal(reported, warnings.Count > 0);
    }

    private static void ShowClip(string clip, string sheet, string facing, string? shown, bool flipped)
    {
        using var f = new WorldFixture();
        var name = clip == "long" ? LongClip : clip;
        var go = new GameObject("npc");
        var sr = go.AddComponent<SpriteRenderer>();
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = JsonUtility.FromJson<RuntimeAnimatorController>(ControllerJson.Replace("\"walk\"", $"\"{name}\""))!;
        var pictures = new List<Sprite>();
        foreach (var part in sheet.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var (dir, frames) = (part[..part.IndexOf(':')], part[(part.IndexOf(':') + 1)..]);
            foreach (var i in frames)
                pictures.Add(WorldFixture.UnitSprite(dir.Length > 0 ? $"{name}_{dir}_{i}" : $"{name}_{i}"));
        }
        Animator.AddSpriteSheet("npcSheet", pictures);
        animator.spriteSheet = "npcSheet";
        animator.facing = facing;
        animator.SetBool("IsWalk", true);
        animator.Play(name);
        animator.Update(0.5f);
        Assert.Equal(shown?.Replace("long", LongClip), sr.sprite?.name);
        if (shown != null) Assert.Equal(flipped, sr.flipX);
    }

    /// <summary>Edits made to a controller while an animator plays it, each followed by the state the next frame should reach.</summary>
    public static TheoryData<string, string, string> ControllerEdits => new()
    {
        // The walk's way back to idle now asks for IsWalk set instead of cleared (a new mode text).
        { "mode", "If", "idle" },
        // The same text made anew (equal, not the same object) changes nothing.
        { "mode", "IfNot", "walk" },
        // The same way out now reads the trigger, which is not set.
        { "parameter", "isAttack", "idle" },
        // A way out is added to the walk: to the aim when Attack is above 1.
        { "added", "", "aim" },
        // The walk's ways out are replaced by a list that leads to the shot.
        { "replaced", "", "shoot" },
        // The walk's condition list is replaced by one naming no known parameter.
        { "unknown", "", "walk" },
    };

    /// <summary>Each edit made while the walk plays, and made while the animator is away in idle and comes back to a walk it played before.</summary>
    public static TheoryData<string, string, string, bool> ControllerEditsHereAndAway()
    {
        var cases = new TheoryData<string, string, string, bool>();
        foreach (var row in ControllerEdits)
            foreach (var away in new[] { false, true })
                cases.Add((string)row[0], (string)row[1], (string)row[2], away);
        return cases;
    }

    [Theory]
    [MemberData(nameof(ControllerEditsHereAndAway))]
    public void ChangesToTheControllerWhilePlayingTakeEffectOnTheNextFrame(string edit, string value, string expected, bool away)
    {
        using var f = new WorldFixture();
        var (animator, _) = Make();
        var controller = animator.runtimeAnimatorController!;
        var walk = controller.layers[0].FindState("walk")!;
        animator.SetBool("IsWalk", true);
        f.Frame();
        Assert.Equal("walk", animator.currentStateName);
        // Frames where nothing holds: the walk goes on with its ways out checked each time.
        f.Frame();
        f.Frame();
        Assert.Equal("walk", animator.currentStateName);

        if (away)
        {
            animator.SetBool("IsWalk", false);
            f.Frame();
            Assert.Equal("idle", animator.currentStateName);
        }
        animator.SetInteger("Attack", 2);
        // The any-state shot waits for its trigger too, so only the walk's own ways out can move the animator.
        var back = walk.transitions[0].conditions[0];
        switch (edit)
        {
            case "mode":
                // A text made at run time, equal to the other but not the same object.
                back.mode = new string(value.ToCharArray());
                break;
            case "parameter":
                back.parameter = value;
                break;
            case "added":
                walk.transitions.Add(new AnimatorStateTransition { to = "aim", conditions = { new AnimatorCondition { parameter = "Attack", mode = "Greater", threshold = 1 } } });
                break;
            case "replaced":
                walk.transitions = new List<AnimatorStateTransition> { new() { to = "shoot", conditions = { new AnimatorCondition { parameter = "Attack", mode = "Equals", threshold = 2 } } } };
                break;
            case "unknown":
                walk.transitions[0].conditions = new List<AnimatorCondition> { new() { parameter = "NoSuchThing", mode = "IfNot" } };
                break;
        }
        if (away)
        {
            // Back to the walk, whose ways out were made ready the first time it played.
            animator.SetBool("IsWalk", true);
            f.Frame();
            Assert.Equal("walk", animator.currentStateName);
        }
        f.Frame();
        Assert.Equal(expected, animator.currentStateName);
    }
}
