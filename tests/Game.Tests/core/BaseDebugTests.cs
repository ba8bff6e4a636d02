/*
 * Checks the logging and line drawing of BaseDebug by what they leave behind, namely the log of
 * the headless game and the list in DebugLines.Active. What is written or drawn depends on the
 * Debug switch of an AppConfig component in the scene, so each test builds a SettingsFixture with
 * the switch set before its first call. Lines run out as the host runs on, which the tests use to
 * check how long they last.
 */
namespace Game.Tests.core;

public class BaseDebugTests
{
    /// <summary>The scene's app settings object, whose debug switch the test sets.</summary>
    private sealed class SettingsFixture : IDisposable
    {
        public readonly HeadlessGame Game = new();
        public readonly AppConfig Settings;

        /// <summary>
        /// The Game field is initialised before this body runs, so the settings object is created
        /// inside a running headless game.
        /// </summary>
        public SettingsFixture(bool debug)
        {
            Settings = new GameObject("AppConfig").AddComponent<AppConfig>();
            Settings.Debug = debug;
        }

        public void Dispose() => Game.Dispose();
    }

    [Fact]
    public void WithDebugOffPrintWritesNothingWhilePrintErrorStillDoes()
    {
        using var f = new SettingsFixture(debug: false);
        BaseDebug.print("quiet line");
        BaseDebug.printError("loud line");
        BaseDebug.drawLine(Vector3.zero, Vector3.one, Color.red, 1);
        BaseDebug.drawCircle(Vector3.zero, 1, Color.red, 8);
        Assert.False(f.Game.Logged("quiet line"));
        Assert.Contains(f.Game.Errors, e => e == "loud line");
        // No time has passed since the calls, so the list is empty because of the switch and not
        // because the lines ran out.
        Assert.Empty(DebugLines.Active);
    }

    [Fact]
    public void WithDebugOnLinesLastTheirTime()
    {
        using var f = new SettingsFixture(debug: true);
        BaseDebug.print("shown line");
        Assert.True(f.Game.Logged("shown line"));
        BaseDebug.drawLine(Vector3.zero, Vector3.one, Color.red, 1);
        Assert.Single(DebugLines.Active);
        f.Game.Host.RunSeconds(0.9);
        Assert.Single(DebugLines.Active);
        // 0.9 s and 0.2 s make 1.1 s, just past the line's one second.
        f.Game.Host.RunSeconds(0.2);
        Assert.Empty(DebugLines.Active);
    }

    [Fact]
    public void ABoxHasTwelveEdgesInTheTransformsOwnAxes()
    {
        using var f = new SettingsFixture(debug: true);
        var t = new GameObject("actor").transform;
        t.position = new Vector3(10, 0, 0);
        t.eulerAngles = new Vector3(0, 90, 0);
        // The centre is raised by 1 and the height is 2, so the box reaches from y = 0 to y = 2.
        BaseDebug.drawBox(t, Color.green, new Vector3(0, 1, 0), new Vector3(2, 2, 4));
        var lines = DebugLines.Active;
        Assert.Equal(12, lines.Count);
        Assert.All(lines, l => Assert.Equal(Color.green, l.Color));
        // A box has four edges along each axis, so a size of 2, 2 and 4 gives eight lengths of 2
        // and four of 4. Rounding removes the small errors of the rotation.
        var lengths = lines.Select(l => MathF.Round((l.To - l.From).magnitude, 3)).OrderBy(x => x).ToList();
        Assert.Equal(new float[] { 2, 2, 2, 2, 2, 2, 2, 2, 4, 4, 4, 4 }, lengths);
        // Turned a quarter about y, the box's long local z runs along world x around x = 10.
        var xs = lines.SelectMany(l => new[] { l.From.x, l.To.x }).ToList();
        Assert.Equal(8f, xs.Min(), 3);
        Assert.Equal(12f, xs.Max(), 3);
        var ys = lines.SelectMany(l => new[] { l.From.y, l.To.y }).ToList();
        Assert.Equal(0f, ys.Min(), 3);
        Assert.Equal(2f, ys.Max(), 3);
        // No duration was passed to drawBox, and its lines are gone within 0.2 s.
        f.Game.Host.RunSeconds(0.2);
        Assert.Empty(DebugLines.Active);
    }

    [Fact]
    public void ACircleOfFourSegmentsIsFourChordsOnTheRadiusAndAPointAtTheEnd()
    {
        using var f = new SettingsFixture(debug: true);
        BaseDebug.drawCircle(new Vector3(1, 5, 1), 2, Color.white, 4);
        var lines = DebugLines.Active;
        Assert.Equal(5, lines.Count);
        foreach (var l in lines.Take(4))
        {
            Assert.Equal(5f, l.From.y, 3);
            Assert.Equal(2f, (new Vector3(l.From.x - 1, 0, l.From.z - 1)).magnitude, 3);
            // Four segments turn a quarter each, so a chord on radius 2 is 2 times the root of 2,
            // about 2.83.
            Assert.Equal(2f * MathF.Sqrt(2), (l.To - l.From).magnitude, 3);
        }
        // The fifth line starts where the last chord ends and has no length.
        Assert.Equal(lines[3].To, lines[4].From);
        Assert.Equal(lines[4].From, lines[4].To);
    }
}
