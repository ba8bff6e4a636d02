namespace Engine.Tests.World;

public class NavMeshAgentTests
{
    [Theory]
    [InlineData(0f, 3f, 4f, 2f, 0f)]
    [InlineData(1f, 3f, 4f, 2f, 0f)]
    [InlineData(0f, -6f, 8f, 5f, 1.5f)]
    public void TheAgentSteersStraightAtItsSpeedAndStopsWithinItsStoppingDistance(float fromX, float x, float y, float speed, float stopping)
    {
        using var f = new HeadlessFixture();
        f.Host.Boot(() => { });
        var go = new GameObject("walker");
        go.transform.position = new Vector3(fromX, 0, 0);
        var agent = go.AddComponent<NavMeshAgent>();
        agent.speed = speed;
        agent.stoppingDistance = stopping;
        agent.SetDestination(new Vector3(x, y, 0));
        var distance = agent.remainingDistance;
        Assert.False(agent.pathPending);
        Assert.Equal(speed, agent.desiredVelocity.magnitude, 3);

        f.Host.RunSeconds(0.5);
        Assert.InRange(agent.remainingDistance, distance - speed * 0.5f - 0.1f, distance - speed * 0.5f + 0.1f);
        f.Host.RunSeconds(distance / speed + 1);
        Assert.True(agent.remainingDistance <= stopping + 1e-3f);
        Assert.Equal(Vector3.zero, agent.desiredVelocity);
        // The heading stays on the straight line from the start.
        var p = go.transform.position;
        Assert.Equal(0f, (p.x - fromX) * y - p.y * (x - fromX), 2);
    }
}

public class NavMeshSurfaceTests
{
    /// <summary>An L of two streets: one along x from (0,0) to (10,2), one along y from (8,0) to (10,10).</summary>
    private static NavMeshSurface LStreets()
    {
        var surface = new GameObject("streets").AddComponent<NavMeshSurface>();
        surface.areas.Add(new Rect(0, 0, 10, 2));
        surface.areas.Add(new Rect(8, 0, 2, 10));
        return surface;
    }

    [Theory]
    // Both ends on one street: straight there.
    [InlineData(1f, 1f, 6f, 1f, 1)]
    // Round the corner: through the streets' overlap.
    [InlineData(1f, 1f, 9f, 9f, 2)]
    // A target off the streets is walked to its nearest street point.
    [InlineData(1f, 1f, 5f, 3.5f, 1)]
    public void APathKeepsToTheStreets(float fx, float fy, float tx, float ty, int cornerCount)
    {
        using var f = new HeadlessFixture();
        f.Host.Boot(() => { });
        var surface = LStreets();
        var path = surface.CalculatePath(new Vector3(fx, fy, 0), new Vector3(tx, ty, 0));
        Assert.Equal(cornerCount, path.Count);
        var from = new Vector3(fx, fy, 0);
        foreach (var corner in path)
        {
            Assert.Equal(corner, surface.ClosestPoint(corner));
            // Every leg lies on the streets: its midpoint does (rectangles are convex).
            Assert.True(surface.Contains((from + corner) / 2), "leg leaves the streets at " + (from + corner) / 2);
            from = corner;
        }
    }

    [Fact]
    public void AnAgentSpeedsUpBrakesAndArrivesRoundTheCornerFacingItsWay()
    {
        using var f = new HeadlessFixture();
        f.Host.Boot(() => { });
        var surface = LStreets();
        var go = new GameObject("walker");
        go.transform.position = new Vector3(1, 1, 0);
        var agent = go.AddComponent<NavMeshAgent>();
        agent.surface = surface;
        agent.speed = 2;
        agent.acceleration = 2;
        agent.angularSpeed = 90;
        agent.stoppingDistance = 0.5f;
        Assert.True(agent.SetDestination(new Vector3(9, 9, 0)));
        var total = agent.remainingDistance;
        Assert.Equal(8f + 8f, total, 1);

        f.Host.RunSeconds(0.5);
        // Still speeding up: half a second at 2 units/s² covers about a quarter unit, not a whole one.
        Assert.InRange(agent.currentVelocityMagnitude, 0.8f, 1.2f);
        Assert.InRange(total - agent.remainingDistance, 0.15f, 0.45f);

        var seen = 0f;
        for (var i = 0; i < 40 * 60 && !agent.isStopped; i++)
        {
            f.Host.RunFrames(1);
            Assert.True(surface.Contains(go.transform.position) || go.transform.position.x >= 9.99f, "left the streets at " + go.transform.position);
            seen = Math.Max(seen, agent.currentVelocityMagnitude);
        }
        Assert.True(agent.isStopped);
        Assert.InRange(agent.remainingDistance, 0.45f, 0.5f + 1e-3f);
        Assert.Equal(2f, seen, 1);
        // Walking up the second street: the course has turned to +y.
        Assert.Equal(90f, agent.heading, 0);
    }

    [Theory]
    [InlineData(0f, 90f, 30f, 30f)]
    [InlineData(350f, 10f, 30f, 10f)]
    [InlineData(10f, 350f, 5f, 5f)]
    [InlineData(0f, 20f, 30f, 20f)]
    public void TheCourseTurnsTheShortWayByAtMostTheTurnRate(float from, float to, float max, float expected)
    {
        var turned = NavMeshAgent.TurnTowards(from, to, max);
        Assert.Equal(expected % 360, ((turned % 360) + 360) % 360, 3);
    }
}
