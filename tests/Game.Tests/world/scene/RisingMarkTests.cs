/*
 * Shows floating numbers and reputation marks through the world controller and lets the fixture's
 * clock run while they rise, fade and return to their pool. The tests look at the text, height,
 * opacity, callback and group count during or after a showing. Several wait for one showing to end
 * before starting the next, so that anything left on the reused object would be noticed. The last
 * test checks only the length calculation for numbers and runs no time.
 */
using Engine.UI;

namespace Game.Tests.World.Scene;

/// <summary>The floating numbers and marks over the shop: each showing rises and fades as a new one, also on a pooled object shown before.</summary>
public sealed class RisingMarkTests : IDisposable
{
    private readonly WorldFixture f = new();

    public void Dispose() => f.Dispose();

    private WorldController W => f.World;

    [Fact]
    public void ANumberShownAgainOnItsPooledObjectRisesFromItsNewPlaceAndFadesFromOpaque()
    {
        var places = new[] { new Vector3(1, 2, 0), new Vector3(-3, 5, 0) };
        GameObject? last = null;
        foreach (var place in places)
        {
            var go = W.CreatNum(place, 250, 1, null, 1f)!;
            // The second showing must come from the pool, or the checks on leftover height and
            // opacity would prove nothing.
            if (last != null) Assert.Same(last, go);
            last = go;
            var text = go.GetComponentInChildren<Text>()!;
            Assert.Equal("+250", text.text);
            var start = go.transform.localPosition.y;

            // Partway through the showing, the number has to be above its own starting height and
            // neither opaque nor gone.
            f.Seconds(0.75);
            Assert.InRange(go.transform.localPosition.y, start + 1, start + 99);
            Assert.InRange(text.color.a, 0.01f, 0.99f);

            f.Seconds(1);
            // The opacity is back at 1 once the number has left the group, ready for the next
            // showing.
            Assert.Equal(1f, text.color.a);
            Assert.Equal(0, W.GetEffectNum(WorldController.NumGroup));
        }
    }

    [Theory]
    [InlineData(7.9)]
    [InlineData(12345)]
    [InlineData(9.87e20)]
    public void ANumberReadsPlusTheAmountAsTheShopWritesAmounts(double amount)
    {
        var go = W.CreatNum(Vector3.zero, amount, 2, null, 1f)!;
        Assert.Equal("+" + CommonFunction.num2string(amount * 2), go.GetComponentInChildren<Text>()!.text);
    }

    [Fact]
    public void EachAmountShownOnThePooledNumberReadsInFullWithItsPlus()
    {
        // The amount is multiplied first: 617 * 2 reads "+1,234". The much shorter "+7" comes next
        // on the same object, so characters left over from the longer text would show.
        foreach (var (value, multiplier, shown) in new[] { (617.0, 2f, "+1,234"), (7, 1, "+7"), (2_500_000, 1, "+" + MoneyUnit.MoneyToStr(2_500_000)) })
        {
            var go = W.CreatNum(new Vector3(1, 2, 0), value, multiplier, null, 1f)!;
            Assert.Equal(shown, go.GetComponentInChildren<Text>()!.text);
            f.Seconds(2);
        }
    }

    [Fact]
    public void AMarkShownAgainRunsOnlyItsOwnCallbackOnceItHasRisen()
    {
        // A callback that stayed on the pooled mark would run again with the next one, and "first"
        // would appear twice.
        var landed = new List<string>();
        foreach (var name in new[] { "first", "second", "third" })
        {
            W.CreatAddReputation(new Vector3(2, 3, 0), () => landed.Add(name));
            Assert.Equal(1, W.GetEffectNum(WorldController.AddReputationGroup));
            f.Seconds(1);
            Assert.Equal(0, W.GetEffectNum(WorldController.AddReputationGroup));
        }
        Assert.Equal(new[] { "first", "second", "third" }, landed);
    }

    [Fact]
    public void MarksShownTogetherEachLandWithTheirOwnCallback()
    {
        var landed = new List<int>();
        for (var i = 0; i < 3; i++)
        {
            // A for loop has one variable for all its turns. Without this copy, the callbacks that
            // run after the loop would read 3.
            var n = i;
            W.CreatAddReputation(new Vector3(i, 3, 0), () => landed.Add(n));
            f.Seconds(0.3);
        }
        f.Seconds(1);
        Assert.Equal(new[] { 0, 1, 2 }, landed);
        Assert.Equal(0, W.GetEffectNum(WorldController.AddReputationGroup));
    }

    /// <summary>
    /// Halves round to the even neighbour, so 2.5 gives "2" with length 1 and 9.5 gives "10" with
    /// length 2. From 1e15 on the text turns to exponent form, "1E+15", so the length falls from 15
    /// to 5. A minus sign counts as well, even for -0.4, which is written "-0".
    /// </summary>
    [Theory]
    [InlineData(0.0)]
    [InlineData(-0.4)]
    [InlineData(2.5)]
    [InlineData(9.5)]
    [InlineData(999.5)]
    [InlineData(-1234.6)]
    [InlineData(999999999999999.0)]
    [InlineData(1e15)]
    [InlineData(-3.2e20)]
    public void ANumbersSizeFollowsTheLengthOfItsRoundedValueWrittenOut(double value)
    {
        Assert.Equal(Math.Round(value).ToString(System.Globalization.CultureInfo.InvariantCulture).Length, WorldController.RoundedLength(value));
    }
}
