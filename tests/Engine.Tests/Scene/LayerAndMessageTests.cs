/*
 * Checks layer names, masks and the range of a layer number, and which method SendMessage calls
 * for a name and argument. A test opens a HeadlessFixture before it touches the engine, and the
 * using declaration disposes it even when an assertion throws. Messages are observed through a
 * nested behaviour that notes each one in a list.
 */
using Engine;

namespace Engine.Tests.Scene;

public class LayerAndMessageTests
{
    [Fact]
    public void LayersHaveNamesNumbersAndMasks()
    {
        using var f = new HeadlessFixture();
        LayerMask.SetLayerName(8, "PLAYER");
        LayerMask.SetLayerName(10, "ENEMY");
        Assert.Equal(5, LayerMask.NameToLayer("UI"));
        Assert.Equal(8, LayerMask.NameToLayer("PLAYER"));
        Assert.Equal(-1, LayerMask.NameToLayer("Nope"));
        Assert.Equal("ENEMY", LayerMask.LayerToName(10));
        Assert.Equal("", LayerMask.LayerToName(40));
        // Layer n is bit n: 1 << 8 is 0x100 and 1 << 10 is 0x400, together 0x500. The unknown name
        // adds no bit.
        Assert.Equal(0x500, LayerMask.GetMask("PLAYER", "ENEMY", "Nope"));
        // 0x5400 has bits 10, 12 and 14 set.
        LayerMask mask = 0x5400;
        Assert.True(mask.Contains(10) && mask.Contains(14));
        Assert.False(mask.Contains(8));
        Assert.Throws<ArgumentOutOfRangeException>(() => LayerMask.SetLayerName(32, "x"));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(32)]
    public void ALayerOutOfRangeIsRefused(int bad)
    {
        using var f = new HeadlessFixture();
        var go = new GameObject("g") { layer = 5 };
        // The setter throws nothing here; the layer just stays at 5.
        go.layer = bad;
        Assert.Equal(5, go.layer);
    }

    private sealed class Receiver : MonoBehaviour
    {
        public readonly List<string> Got = new();
        private void OnHit() => Got.Add("hit");
        private void OnScore(int points) => Got.Add("score " + points);
        private void OnScore(string words) => Got.Add("score " + words);
    }

    [Fact]
    public void MessagesReachTheOverloadThatFitsTheArgument()
    {
        using var f = new HeadlessFixture();
        var go = new GameObject("m");
        var r = go.AddComponent<Receiver>();
        go.SendMessage("OnHit");
        go.SendMessage("OnScore", 5);
        go.SendMessage("OnScore", "ten");
        // A name that no method has must neither throw nor add an entry.
        go.SendMessage("Missing");
        Assert.Equal(new[] { "hit", "score 5", "score ten" }, r.Got);
    }
}
