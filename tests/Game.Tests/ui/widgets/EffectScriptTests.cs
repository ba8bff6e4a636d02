/*
 * Runs single components on fresh objects in a headless game and compares their results with
 * values worked out by hand. The effects are driven by the host's clock with chosen curves, while
 * the racer's limits come from a direct call.
 */
namespace Game.Tests.UI.Widgets;

/// <summary>The effect scripts' clocks and blends and the racer's limits.</summary>
public sealed class EffectScriptTests : IDisposable
{
    private readonly HeadlessGame g = new();

    public void Dispose() => g.Dispose();

    [Fact]
    public void TheScaleEffectStartsItsCurveOverWhenEnabledAgain()
    {
        var effect = new GameObject("pulse").AddComponent<EffectScript_ObjectScale>();
        effect.Speed = 1;
        // The curve's weight equals its time, so after one second both are near 1 and a restart is
        // easy to tell from a clock that went on.
        effect.WeightCurve = AnimationCurve.Linear(0, 0, 10, 10);
        g.Host.RunSeconds(1, 0.1);
        Assert.Equal(1f, effect.lastTime, 1);
        effect.enabled = false;
        effect.enabled = true;
        g.Host.RunFrames(1);
        Assert.True(effect.lastTime < 0.1f);
        Assert.Equal(1f + effect.lastWeight, effect.transform.localScale.x, 4);
    }

    [Theory]
    [InlineData(eBlendType.Add, 0.5f, 1f)]
    [InlineData(eBlendType.Loop, 5f, 5f)]
    public void AddKeepsMovingWhileLoopStaysBetweenStartAndTarget(eBlendType blend, float weight, float seconds)
    {
        var effect = new GameObject("wiggle").AddComponent<EffectScript_ObjectTransform>();
        effect.BlendType = blend;
        effect.Speed = 1;
        // A constant weight takes the curve's shape out of the result. Under Loop a weight of 5
        // must still stop at the target, 2, while Add goes past it within a second.
        effect.WeightCurve = AnimationCurve.Constant(0, 1, weight);
        effect.Position = new Vector3(2, 0, 0);
        g.Host.RunSeconds(seconds, 0.1);
        var x = effect.transform.localPosition.x;
        if (blend == eBlendType.Add) Assert.True(x > 2);
        else Assert.Equal(2f, x, 4);
    }

    [Fact]
    public void TheLimitsLieOneFifthOfTheSpeedBeyondFrontAndRear()
    {
        var racer = new GameObject("racer");
        new GameObject("front").transform.SetParent(racer.transform, false);
        var rear = new GameObject("Rear").transform;
        rear.SetParent(racer.transform, false);
        rear.localPosition = new Vector3(0, 0, -1);
        var limits = racer.AddComponent<ShowLimitCtr>();
        // A fifth of speed 10 is 2: the front at 0 gives a limit at 2, and the rear at -1 gives
        // one at -3.
        limits.UpdateFrontAndRear(10);
        Assert.Equal(new Vector3(0, 0, 2), limits.FrontPosition);
        Assert.Equal(new Vector3(0, 0, -3), limits.RearPosition);
        Assert.Equal(new Vector3(1, 1, 0.05f), limits.markerSize);
    }
}
