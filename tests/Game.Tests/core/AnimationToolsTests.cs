/*
 * Checks the animation helpers and the sprite-sheet playback of Animator on a headless engine,
 * with controllers parsed from short JSON texts. The helper tests alternate calls with simulated
 * seconds, because isEnd and isSameAction can themselves start a state and so change what the next
 * call sees. The walking test drives Animator.Update directly and reads the sprite left on the
 * renderer. Each test makes its CoreHeadless before any game object.
 */
namespace Game.Tests.Core;

public class AnimationToolsTests
{
    /// <summary>
    /// Run takes 10 frames at 10 a second, a looping second; Attack takes 5 frames, half a second,
    /// and does not loop.
    /// </summary>
    private const string Controller = """
    { "clips": [ { "name": "Run", "fps": 10, "frames": 10, "loop": true }, { "name": "Attack", "fps": 10, "frames": 5 } ],
      "layers": [ { "defaultState": "Run", "states": [ { "name": "Run" }, { "name": "Attack" } ] } ] }
    """;

    private static Animator Fighter()
    {
        var animator = new GameObject("fighter").AddComponent<Animator>();
        animator.runtimeAnimatorController = JsonUtility.FromJson<RuntimeAnimatorController>(Controller);
        return animator;
    }

    [Fact]
    public void PollingIsEndStartsTheStateAndReportsItsEndOnce()
    {
        using var core = new CoreHeadless();
        var animator = Fighter();
        // The fighter is still in Run, so this first poll starts Attack and answers false.
        Assert.False(MyTools.isEnd(animator, "Attack"));
        Assert.Equal("Attack", animator.currentStateName);
        Assert.Equal(0f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime);

        core.Host.RunSeconds(0.25);
        Assert.False(MyTools.isEnd(animator, "Attack"));
        // 0.25 s was half of Attack; with 0.3 s more, 0.55 s have passed and the 0.5 s clip is
        // over.
        core.Host.RunSeconds(0.3);
        Assert.True(MyTools.isEnd(animator, "Attack"));
        // Asking does not use the end up: a second poll still answers true.
        Assert.True(BaseTools.isEnd(animator, "Attack"));
    }

    [Fact]
    public void ALoopingStateNeverEndsAndIsSameActionStartsWhatIsNotPlaying()
    {
        using var core = new CoreHeadless();
        var animator = Fighter();
        Assert.True(MyTools.isSameAction(animator, "Run"));
        core.Host.RunSeconds(5);
        Assert.False(MyTools.isEnd(animator, "Run"));
        // Normalized time counts the laps of a loop instead of wrapping at 1, so a value above 1
        // alone does not mean the state has ended.
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).normalizedTime > 4);

        // The first call answers false but starts Attack, which is why the same call then answers
        // true.
        Assert.False(MyTools.isSameAction(animator, "Attack"));
        Assert.True(MyTools.isSameAction(animator, "Attack"));
        MyTools.setTimeScale(animator, 0);
        core.Host.RunSeconds(2);
        Assert.Equal(0f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime);
        MyTools.clearTimeScale(animator);
        Assert.Equal(1f, animator.speed);
        Assert.Equal(5, MyTools.getAnimStateClip(animator, "Attack")!.frames);
    }
}

public class PeopleArtAnimationTests
{
    [Theory]
    [InlineData("leftDown", "walk_leftDown_2")]
    [InlineData("up", "walk_up_2")]
    [InlineData("rightUp", "walk_rightUp_2")]
    public void APersonsSheetGivesTheWalkFramesOfItsFacing(string facing, string expected)
    {
        using var core = new CoreHeadless();
        var go = new GameObject("customer");
        var picture = go.AddComponent<SpriteRenderer>();
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = JsonUtility.FromJson<RuntimeAnimatorController>("""
            { "clips": [ { "name": "walk", "fps": 8, "frames": 4, "loop": true } ],
              "layers": [ { "states": [ { "name": "walk" } ] } ] }
            """);
        animator.spriteSheet = "Model/Role/Npc/1";
        animator.facing = facing;
        // 0.3 s at 8 frames a second is 2.4 frames, so the frame with index 2 is shown.
        animator.Update(0.3f);
        Assert.Equal(expected, picture.sprite!.name);
        // Kept at the 40 pixels a unit the shop shows people at, a frame still stands 104/64 of a unit tall, as drawn.
        Assert.Equal(40f, picture.sprite.pixelsPerUnit);
        Assert.Equal(104f / 64f, picture.sprite.rect.height / picture.sprite.pixelsPerUnit, 4);
        Assert.DoesNotContain(core.Logs, l => l.text.Contains("not found"));
    }
}
