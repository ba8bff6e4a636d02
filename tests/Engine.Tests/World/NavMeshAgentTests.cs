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
