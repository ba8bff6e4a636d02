/*
 * Checks how animation requests reach an Animator, using a controller built in memory instead of a
 * loaded asset. Gunman makes an object with the five flags and three triggers, and the tests drive
 * it through AnimatorCtr, AnimtorDelayHandler or AnimAnimator, then read the flags or the speed
 * back. The constructor boots the engine with an empty start action, so the scene holds just what
 * a test adds.
 */
namespace Game.Tests.Battle;

/// <summary>The animation control of the battles: the parkour gunman's animator driver, the delayed start, the war actors' control.</summary>
public sealed class AnimationControlTests : IDisposable
{
    private readonly HeadlessGame g = new();

    public AnimationControlTests() => g.Host.Boot(() => { });

    public void Dispose() => g.Dispose();

    private static readonly string[] Bools = { "isMove", "isR", "isL", "isRLook", "isLLook" };

    /// <summary>
    /// The single layer needs its default state "idle" and a clip of the same name, so that the
    /// animator has something to stand in while parameters change.
    /// </summary>
    private static (AnimatorCtr ctr, Animator animator) Gunman()
    {
        var go = new GameObject("gunman");
        var animator = go.AddComponent<Animator>();
        var c = ScriptableObject.CreateInstance<RuntimeAnimatorController>();
        foreach (var b in Bools) c.parameters.Add(new AnimatorControllerParameter { name = b, type = "Bool" });
        foreach (var t in new[] { "Other", "Other2", "Other3" }) c.parameters.Add(new AnimatorControllerParameter { name = t, type = "Trigger" });
        var layer = new AnimatorControllerLayer { defaultState = "idle" };
        layer.states.Add(new AnimatorState { name = "idle" });
        c.clips.Add(new AnimationClip { name = "idle", frames = 1, fps = 1, loop = true });
        c.layers.Add(layer);
        animator.runtimeAnimatorController = c;
        var ctr = go.AddComponent<AnimatorCtr>();
        ctr.animator = animator;
        return (ctr, animator);
    }

    /// <summary>
    /// Writes the flags as digits in the order of Bools, so "10100" means isMove and isL are set;
    /// reordering Bools changes the meaning of the expected strings.
    /// </summary>
    private static string Flags(Animator a) => string.Concat(Bools.Select(b => a.GetBool(b) ? "1" : "0"));

    [Theory]
    // isMove isR isL isRLook isLLook, starting from all set
    [InlineData(AnimatorCtr.AnimatorState.Move, "10000")]
    [InlineData(AnimatorCtr.AnimatorState.LAttack, "10100")]
    [InlineData(AnimatorCtr.AnimatorState.RAttack, "11000")]
    [InlineData(AnimatorCtr.AnimatorState.Other2, "01111")]
    [InlineData(AnimatorCtr.AnimatorState.isRLook, "10010")]
    [InlineData(AnimatorCtr.AnimatorState.isLLook, "10001")]
    public void AStateSetsTheAnimatorsFlags(AnimatorCtr.AnimatorState state, string flags)
    {
        var (ctr, animator) = Gunman();
        // Starting from all set makes each 0 in the expected string a flag that the state really
        // cleared.
        foreach (var b in Bools) animator.SetBool(b, true);
        ctr.UpdateAnimatorState(state, null, null);
        Assert.Equal(flags, Flags(animator));
    }

    [Fact]
    public void TheEndOfAnActionCallsBackOnlyWhenACallbackIsStored()
    {
        var (ctr, animator) = Gunman();
        // With no callback stored, AnimatorOver must leave isMove false; after a stored action has
        // ended, the same call turns it on.
        animator.SetBool("isMove", false);
        ctr.AnimatorOver();
        Assert.False(animator.GetBool("isMove"));
        var calls = new List<string>();
        ctr.UpdateAnimatorState(AnimatorCtr.AnimatorState.Other, () => calls.Add("over"), () => calls.Add("act"));
        ctr.DoAnimator();
        ctr.AnimatorOver();
        Assert.Equal(new[] { "act", "over" }, calls);
        Assert.True(animator.GetBool("isMove"));
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.5f, 31)]
    public void ADelayedAnimationWaitsOnItsFirstFrame(float delay, int framesHeld)
    {
        var (_, animator) = Gunman();
        var go = animator.gameObject;
        // The object is switched off while the handler is added, so DelaySeconds is set before the
        // handler first becomes active.
        go.SetActive(false);
        var handler = go.AddComponent<AnimtorDelayHandler>();
        handler.DelaySeconds = delay;
        go.SetActive(true);
        var held = 0;
        for (var i = 0; i < 60 && handler.enabled; i++)
        {
            g.Host.RunFrames(1);
            held++;
        }
        // Half a second is about 30 frames of 1/60 s plus the one that ends the wait, so 31 is
        // expected, with one frame of slack either way. The loop's limit of 60 keeps a handler
        // that never finishes from hanging the test.
        Assert.InRange(held, framesHeld - 1, framesHeld + 1);
        Assert.Equal(1, animator.speed);
    }

    [Fact]
    public void AWarActorWithoutAnAnimatorPlaysNothing()
    {
        var plain = new BaseAnimCtrl(null);
        plain.setAnimTimeScale(3);
        plain.clearTimeScale();
        Assert.True(plain.playAnim("Attack"));
        Assert.False(plain.isEnd("Attack"));
        var (_, animator) = Gunman();
        var driven = new AnimAnimator(null, animator);
        driven.setAnimTimeScale(2);
        Assert.Equal(2, animator.speed);
        driven.clearTimeScale();
        Assert.Equal(1, animator.speed);
    }
}
