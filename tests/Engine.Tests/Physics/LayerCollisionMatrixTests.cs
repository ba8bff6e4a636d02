namespace Engine.Tests.Physics;

/// <summary>The layer pairs kept from touching, shared by the 3D and the 2D physics.</summary>
public class LayerCollisionMatrixTests
{
    [Theory]
    // ignoring a pair holds both ways and leaves the other pairs alone
    [InlineData(3, 7, 3, 7, true)]
    [InlineData(3, 7, 7, 3, true)]
    [InlineData(3, 7, 3, 8, false)]
    [InlineData(3, 7, 7, 7, false)]
    [InlineData(5, 5, 5, 5, true)]
    // the edges of the 32 layers count; numbers outside them are never ignored and change nothing
    [InlineData(0, 31, 31, 0, true)]
    [InlineData(-1, 4, 4, 31, false)]
    [InlineData(4, 32, 4, 0, false)]
    [InlineData(3, 7, -1, 7, false)]
    [InlineData(3, 7, 3, 32, false)]
    public void AnIgnoredPairIsIgnoredBothWaysAndOnlyThatPair(int set1, int set2, int ask1, int ask2, bool ignored)
    {
        var matrix = new LayerCollisionMatrix();
        matrix.Ignore(set1, set2, true);
        Assert.Equal(ignored, matrix.IsIgnored(ask1, ask2));
    }

    [Fact]
    public void RestartingAPairOrClearingKeepsTheOtherPairsAsSet()
    {
        var matrix = new LayerCollisionMatrix();
        matrix.Ignore(2, 9, true);
        matrix.Ignore(2, 10, true);
        matrix.Ignore(9, 2, false);
        Assert.False(matrix.IsIgnored(2, 9));
        Assert.True(matrix.IsIgnored(10, 2));
        matrix.Clear();
        Assert.False(matrix.IsIgnored(2, 10));
    }
}
