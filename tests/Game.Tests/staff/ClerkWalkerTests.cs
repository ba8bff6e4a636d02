namespace Game.Tests.Staff;

/// <summary>The clerk walker's own states on the shop floor.</summary>
public sealed class ClerkWalkerTests : IDisposable
{
    private readonly ClerkShop s = new();

    public void Dispose() => s.Dispose();

    /// <summary>
    /// A clerk standing still walks off after ten seconds, counted from its last step: it is nudged
    /// (a step) at <paramref name="stepAt"/> seconds when that is not negative.
    /// </summary>
    [Theory]
    [InlineData(9.8, -1.0, false)]
    [InlineData(10.2, -1.0, true)]
    [InlineData(15.7, 6.0, false)]
    [InlineData(16.3, 6.0, true)]
    public void AClerkStandingStillForTenSecondsWandersOffAndAStepStartsTheCountAgain(double watch, double stepAt, bool wandered)
    {
        var cell = s.Map.HuangOut();
        var clerk = s.Roles.CreatClerkRole(s.World.CellToWorld(cell), s.World.roles, ClerkShop.Cleaner)!;
        var view = clerk.NpcView!;
        clerk.machine!.ChangeState(clerk.idleState);
        view.state = "";
        var end = clerk.walker!.end;
        if (stepAt >= 0)
        {
            s.Seconds(stepAt);
            Assert.Equal("", view.state);
            view.CachedTransform.position += new Vector3(0.01f, 0, 0);
            s.Seconds(watch - stepAt);
        }
        else s.Seconds(watch);

        Assert.Equal(wandered, view.state == "HangOut");
        if (!wandered) Assert.Equal(end, clerk.walker.end);
    }
}
