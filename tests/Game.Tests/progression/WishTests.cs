/*
 * Drives WishModel and the wheel's runner by hand, without playing a spin. Model builds a
 * three-row model for the band and meter tests, while the count-down tests give a templated view's
 * runner its view and call StartEvent as a timer tick would. Free rolls and meter points land on
 * the fixture's Player and are read from there.
 */
using Game.Core;
using Game.Progression;
using Game.Tests.Save;

namespace Game.Tests.Progression;

/// <summary>The wish wheel's chance bands, meter and free-roll count-down.</summary>
public sealed class WishTests : IDisposable
{
    private readonly GoodsFixture g = new();

    public void Dispose() => g.Dispose();

    private static WishModel Model(int rowTwoWeight = 10)
    {
        var model = new WishModel();
        model.Load(new WishConfig
        {
            wishDatas = { new WishData { ID = 1, weight = 20 }, new WishData { ID = 2, weight = rowTwoWeight }, new WishData { ID = 3, weight = 5 } },
        });
        return model;
    }

    /// <summary>
    /// The edges matter: 1 and 15 both belong to slot 3 while 15.01 already gives slot 1; 70 is
    /// still slot 4, and by 70.2 the pick is back at slot 0.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(0.99f, 0)]
    [InlineData(1f, 3)]
    [InlineData(15f, 3)]
    [InlineData(15.01f, 1)]
    [InlineData(40f, 1)]
    [InlineData(50f, 2)]
    [InlineData(70f, 4)]
    [InlineData(70.05f, 5)]
    [InlineData(70.1f, 5)]
    [InlineData(70.2f, 0)]
    [InlineData(100.1f, 0)]
    public void APickFallsInItsBand(float r, int slot)
    {
        var model = Model();

        Assert.Equal(slot, model.Pick(r));
        Assert.Equal(slot, model.PrizeIndex());
    }

    [Fact]
    public void EveryMeterCallNarrowsTheTopBandUntilItIsEmpty()
    {
        var model = Model();
        // The points add up to 0 + 1 + 1 + 1 = 3. The draw 70.05, slot 5 on a fresh model, now
        // falls to slot 0.
        for (var i = 0; i < 4; i++) model.UpdateExpectValue(i == 0 ? 0 : 1, null);

        Assert.Equal(0, model.Pick(70.05f));
        Assert.Equal(3, g.Player.expectValue);
    }

    [Fact]
    public void TheMeterShowsItsPointsOnTheScreen()
    {
        var view = WishViewTemplate.Build().GetComponent<WishUIView>()!;
        Model().UpdateExpectValue(0, view);

        Assert.Equal("0%", view.text_expect!.text);
        Assert.Equal(0f, view.slider_expect!.value);
    }

    /// <summary>
    /// Below 43200 s one roll is free. Above it the text shows the remainder: 50000 - 43200 = 6800
    /// s, or 1:53:20, with unpadded parts. Exactly 43200 reads 12:0:0, not zero.
    /// </summary>
    [Theory]
    [InlineData(43199.4, 1, "11:59:59")]
    [InlineData(43200.0, 0, "12:0:0")]
    [InlineData(50000.0, 0, "1:53:20")]
    [InlineData(600.0, 1, "0:10:0")]
    [InlineData(86399.0, 0, "11:59:59")]
    public void TheCountDownSetsTheFreeRollsAndItsText(double left, int free, string text)
    {
        var view = WishViewTemplate.Build().GetComponent<WishUIView>()!;
        view.runner!.view = view;

        view.runner.StartEvent(new object[] { left });

        Assert.Equal(free, g.Player.freeTimes);
        Assert.Equal(text, view.adBot!.text);

        // The timer's ticks carry the time left in single precision.
        g.Player.freeTimes = 7;
        // A boxed float cannot be unboxed as a double, so the handler has to accept both types.
        view.runner.StartEvent(new object[] { (float)left, Array.Empty<object>() });
        Assert.Equal(free, g.Player.freeTimes);
    }

    [Fact]
    public void ATickAtTwentyFourHoursLeftLeavesNoFreeRollsAndTheirTextAsItWas()
    {
        var view = WishViewTemplate.Build().GetComponent<WishUIView>()!;
        view.runner!.view = view;
        g.Player.freeTimes = 1;
        view.runner.ShowFreeTimes();

        view.runner.StartEvent(new object[] { 86400f, Array.Empty<object>() });

        Assert.Equal(0, g.Player.freeTimes);
        Assert.Equal("1/2", view.adTop!.text);
        Assert.Equal("0:0:0", view.adBot!.text);
    }

    /// <summary>
    /// Among these cases the longest wait, 0.35 s, comes with 3 hops left; 1 is back at 0.3, and 0
    /// has no wait.
    /// </summary>
    [Theory]
    [InlineData(20, 0.2f)]
    [InlineData(16, 0.2f)]
    [InlineData(15, 0.3f)]
    [InlineData(3, 0.35f)]
    [InlineData(1, 0.3f)]
    [InlineData(0, 0f)]
    public void HopsSlowDownTowardsThePrize(int left, float wait)
    {
        var run = new GameObject("runner").AddComponent<kuangRun>();

        Assert.Equal(wait, run.WaitAfter(left));
    }
}
