/*
 * Checks how a LegacyAnimation samples a clip onto a child transform as engine time is stepped.
 * Box builds the object, its "Lid" child and a two-second clip turning the lid from 0 to 90
 * degrees. The tests create the fixture first, adjust the state looked up by clip name, start it,
 * run the host and read the lid's angle.
 */
namespace Engine.Tests.Animation;

public class LegacyAnimationTests
{
    private static (LegacyAnimation anim, Transform lid) Box()
    {
        var go = new GameObject("box");
        var lid = new GameObject("Lid").transform;
        lid.SetParent(go.transform, false);
        var clip = new LegacyAnimationClip("New Animation");
        clip.SetCurve("Lid", LegacyProperty.LocalEulerZ, AnimationCurve.Linear(0, 0, 2, 90));
        var anim = go.AddComponent<LegacyAnimation>();
        anim.AddClip(clip, "New Animation");
        return (anim, lid);
    }

    [Fact]
    public void ASpeedOfZeroHoldsThePoseOfTheTimeSet()
    {
        using var f = new HeadlessFixture();
        var (anim, lid) = Box();
        var state = anim["New Animation"]!;
        // On the linear curve, time 1 of 2 gives 45 degrees. CrossFade must keep this preset time,
        // and a clip at speed 0 still counts as playing.
        state.time = 1;
        state.speed = 0;
        anim.CrossFade("New Animation");
        f.Host.RunSeconds(0.5, 0.1);
        Assert.Equal(45f, lid.localEulerAngles.z, 3);
        Assert.True(anim.IsPlaying("New Animation"));
    }

    [Theory]
    [InlineData(0f, 1f, 0.5f, 22.5f)]
    [InlineData(2f, -1f, 0.5f, 67.5f)]
    [InlineData(0f, 1f, 3f, 90f)]
    [InlineData(2f, -1f, 3f, 0f)]
    public void ClipsPlayForwardAndBackwardAndStopAtTheirEnds(float from, float speed, float seconds, float angle)
    {
        using var f = new HeadlessFixture();
        var (anim, lid) = Box();
        var state = anim["New Animation"]!;
        // Backward play needs a start at the end: from 2 at speed -1, half a second reaches 1.5,
        // which is 67.5 degrees. Runs of 3 seconds pass an end, so the angle stays there and
        // isPlaying turns false.
        state.time = from;
        state.speed = speed;
        anim.Play("New Animation");
        f.Host.RunSeconds(seconds, 0.05);
        Assert.Equal(angle, lid.localEulerAngles.z, 1);
        Assert.Equal(seconds < 2, anim.isPlaying);
    }

    [Fact]
    public void PlayingAMissingClipSaysSoAndChangesNothing()
    {
        using var f = new HeadlessFixture();
        var (anim, _) = Box();
        Assert.False(anim.Play("Other"));
        Assert.False(anim.isPlaying);
        Assert.Equal(2f, anim["New Animation"]!.length);
    }
}
