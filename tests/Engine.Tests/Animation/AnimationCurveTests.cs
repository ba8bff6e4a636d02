/*
 * Pins down how AnimationCurve evaluates between its keys, beyond them under each wrap mode, and
 * with no key or just one.
 */
namespace Engine.Tests.Animation;

public class AnimationCurveTests
{
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 5f)]
    [InlineData(2f, 20f)]
    [InlineData(3f, 20f)]
    public void ALinearCurveFollowsItsLineAndClampsOutside(float t, float v) =>
        Assert.Equal(v, AnimationCurve.Linear(0, 0, 2, 20).Evaluate(t), 4);

    /// <summary>
    /// The curve is 2 long and rises 10 per unit. Loop takes 2.5 to 0.5 and -0.5 to 1.5; PingPong
    /// runs back after 2, so 2.5 reads as 1.5.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Loop, 2.5f, 5f)]
    [InlineData(WrapMode.Loop, -0.5f, 15f)]
    [InlineData(WrapMode.PingPong, 2.5f, 15f)]
    [InlineData(WrapMode.PingPong, 4.5f, 5f)]
    [InlineData(WrapMode.Clamp, 9f, 20f)]
    public void WrapModesRepeatTheCurve(WrapMode mode, float t, float v)
    {
        var curve = AnimationCurve.Linear(0, 0, 2, 20);
        curve.preWrapMode = mode;
        curve.postWrapMode = mode;
        Assert.Equal(v, curve.Evaluate(t), 4);
    }

    [Fact]
    public void FlatKeysEaseInAndOutAndPassThroughTheirValues()
    {
        var curve = AnimationCurve.EaseInOut(0, 1, 1, 3);
        Assert.Equal(1f, curve.Evaluate(0), 5);
        Assert.Equal(2f, curve.Evaluate(0.5f), 5);
        Assert.Equal(3f, curve.Evaluate(1), 5);
        // A straight line would give exactly 1.2 here, so a lower value shows the slow start.
        Assert.True(curve.Evaluate(0.1f) < 1.2f);
    }

    [Fact]
    public void EmptyAndSingleKeyCurvesAreConstantAndDuplicateTimesAreRefused()
    {
        var curve = new AnimationCurve();
        Assert.Equal(0f, curve.Evaluate(5));
        Assert.Equal(0, curve.AddKey(1, 7));
        // AddKey returns the new key's index, or -1 when the time is taken; the first value, 7,
        // stays.
        Assert.Equal(-1, curve.AddKey(1, 9));
        Assert.Equal(7f, curve.Evaluate(-3));
        Assert.Equal(7f, curve.Evaluate(30));
    }
}
