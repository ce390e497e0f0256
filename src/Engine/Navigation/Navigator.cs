namespace Alderwake.Engine.Navigation;

/// <summary>Moves a run's agents, over a grid that is baked again whenever the obstacles have changed.</summary>
sealed class Navigator : RunSystem
{
    PathFinder? finder;
    int bakedVersion;

    // Before animation, which shows the agents' speed.
    public override int Order => -10;

    public List<Agent> Agents { get; } = [];

    public PathFinder Finder
    {
        get
        {
            var world = Run.Current.Shared<PhysicsWorld>();
            world.RefreshNew();
            if (finder is null || bakedVersion != world.ObstacleVersion)
                finder = new PathFinder(
                    new WalkGrid(world.All.Where(PhysicsWorld.IsObstacle).Select(each => each.Volume))
                );
            bakedVersion = world.ObstacleVersion;
            return finder;
        }
    }

    protected internal override void AfterFrame()
    {
        var seconds = Clock.Delta;
        foreach (var agent in Agents)
            agent.Advance(seconds);
    }
}
