namespace Alderwake.Engine.Tests.Navigation;

public sealed class AgentTests : IDisposable
{
    readonly Sandbox box = new(("House.xml", """<BoxCollider size="8 3 4" at="0 1.5 5" />"""));
    readonly Agent agent;

    public AgentTests()
    {
        box.Make("House");
        agent = new SceneObject("wolf").Add<Agent>();
    }

    Vector3 Position => agent.Placement.Position;

    public void Dispose() => box.Dispose();

    [Theory]
    [InlineData(10, 0, 0.01)]
    [InlineData(10, 2, 2)]
    [InlineData(4, 0, 2)]
    public void It_walks_round_a_house_or_as_near_as_it_can(float goalZ, float stoppingDistance, float mostGap)
    {
        var goal = new Vector3(0, 0, goalZ);
        agent.StoppingDistance = stoppingDistance;
        agent.GoTo(goal);
        Assert.True(agent.IsPending);
        Assert.InRange(agent.RemainingDistance, 2, 16);
        for (var i = 0; i < 250; i++)
        {
            box.Frames();
            Assert.False(Position is { X: > -4 and < 4, Z: > 3 and < 7 }, $"inside the house at {Position}");
        }
        Assert.InRange(Vector3.Distance(goal, Position), stoppingDistance * 0.9f, mostGap);
        Assert.True(agent.RemainingDistance <= stoppingDistance);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void It_keeps_its_path_while_stopped_and_loses_it_when_switched_off()
    {
        agent.GoTo(new(-20, 0, 0));
        agent.IsStopped = true;
        agent.Placement.Position = new(0, 3, 0);
        box.Frames(10);
        Assert.Equal(new(0, 3, 0), Position);

        agent.IsStopped = false;
        box.Frames(50);
        Assert.True(Vector3.Distance(new(-3.5f, 3, 0), Position) < 0.01f);
        Assert.Equal(270, agent.Placement.Angles.Y, 1);

        agent.IsStopped = true;
        agent.Enabled = false;
        agent.Enabled = true;
        Assert.Equal((false, false, 0), (agent.HasPath, agent.IsStopped, Position.Y));
    }

    [Fact]
    public void Paths_are_found_anew_when_a_post_moves_but_not_when_it_turns()
    {
        var post = new SceneObject("post").Add<CapsuleCollider>();
        var world = box.Run.Shared<PhysicsWorld>();
        box.Frames();
        var version = world.ObstacleVersion;

        post.Placement.Turn(Vector3.UnitY * 1.2f);
        box.Frames();
        Assert.Equal(version, world.ObstacleVersion);

        post.Placement.Position += Vector3.UnitX;
        box.Frames();
        Assert.NotEqual(version, world.ObstacleVersion);
    }
}
