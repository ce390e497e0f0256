namespace Alderwake.Engine.Tests.Physics;

public sealed class PhysicsTests : IDisposable
{
    readonly Sandbox box = new(
        ("Hero.xml", """<CapsuleCollider name="hero" centre="0 1 0" script="Walker Feeler" />"""),
        (
            "Wolf.xml",
            """<CapsuleCollider name="wolf" centre="0 1 0" at="0 0 10" trigger="true" layer="3" script="Feeler" />"""
        ),
        ("Arrow.xml", """<SphereCollider name="arrow" radius="0.1" at="0 1 8" trigger="true" />"""),
        ("Wall.xml", """<BoxCollider name="wall" size="0.2 3 20" at="0 1.5 5" turn="90" />""")
    );

    public void Dispose() => box.Dispose();

    [Fact]
    public void Both_sides_hear_enter_stay_and_exit_but_no_exit_of_a_deactivated_volume()
    {
        var (hero, wolf) = (box.Make("Hero"), box.Make("Wolf"));
        box.Frames();
        hero.Placement.Position = new(0, 0, 9.5f);
        box.Frames(2);
        Assert.Equal("hero enter wolf, wolf enter hero, hero stay wolf, wolf stay hero", box.Heard);

        wolf.Active = false;
        wolf.Active = true;
        box.Frames();
        Assert.Equal("hero enter wolf, wolf enter hero", box.Heard);

        hero.Placement.Position = Vector3.Zero;
        box.Frames(2);
        Assert.Equal("hero exit wolf, wolf exit hero", box.Heard);
    }

    [Theory]
    [InlineData(false, "wolf enter arrow")]
    [InlineData(true, "")]
    public void A_fast_projectile_is_swept_unless_the_pair_is_ignored(bool ignored, string heard)
    {
        var (wolf, arrow) = (box.Make("Wolf"), box.Make("Arrow"));
        if (ignored)
            arrow.Require<Collider>().Ignore(wolf.Require<Collider>());
        box.Frames();
        arrow.Placement.Position += new Vector3(0, 0, 4);
        box.Frames();
        Assert.Equal(heard, box.Heard);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5000)]
    public void Volumes_meet_only_their_neighbours_however_far_out_they_stand(float farOut)
    {
        var wolves = Enumerable
            .Range(0, 100)
            .Select(i =>
            {
                var wolf = box.Make("Wolf");
                wolf.Placement.Position = new(farOut + 9 * i, 0, farOut + 9 * i);
                return wolf;
            })
            .ToList();
        var wall = box.Make("Wall");
        wall.Placement.Scale = new(1, 1, 2000);
        wall.Placement.Position = new(farOut + 450, 1.5f, farOut + 450);
        box.Frames();

        var near = box.Run.Shared<PhysicsWorld>().Near(wolves[50].Require<Collider>().Volume);
        Assert.InRange(near.Count, 2, 4);
        Assert.Contains(wall.Require<Collider>(), near);
    }

    [Fact]
    public void A_walker_falls_to_the_ground_and_slides_along_a_thin_wall()
    {
        box.Make("Wall");
        var hero = box.Make("Hero").Placement;
        hero.Position = new(0, 2, 0);
        box.Frames(20);
        for (var i = 0; i < 10; i++)
        {
            hero.Position += new Vector3(0.3f, 0, 1.5f);
            box.Frames();
        }
        Assert.True(Vector3.Distance(new(3, 0, 4.4f), hero.Position) < 0.01f, $"{hero.Position}");
    }

    [Fact]
    public void A_ray_from_feet_to_feet_skips_its_own_capsule_and_meets_the_wall_first()
    {
        foreach (var path in new[] { "Hero", "Wolf", "Wall" })
            box.Make(path);
        var hits = Rays.All(Vector3.Zero, Vector3.UnitZ * 10);
        Assert.Equal(
            [("wall", 4.9), ("wolf", 9.5)],
            hits.Select(hit => (hit.Object.Name, Math.Round(hit.Distance, 2)))
        );
        Assert.Equal("wall", Rays.First(Vector3.Zero, Vector3.UnitZ)?.Object.Name);
        Assert.Equal("wolf", Rays.First(Vector3.Zero, Vector3.UnitZ, layers: 1 << 3)?.Object.Name);
        Assert.Null(Rays.First(Vector3.Zero, Vector3.UnitZ, length: 4));
        Assert.Null(Rays.First(Vector3.Zero, -Vector3.UnitZ));
    }

    sealed class Feeler : Component, ITriggerListener
    {
        public void OnTriggerEntered(Collider other) => Note("enter", other);

        public void OnTriggerStayed(Collider other) => Note("stay", other);

        public void OnTriggerExited(Collider other) => Note("exit", other);

        void Note(string what, Collider other) => Sandbox.Note($"{Owner.Name} {what} {other.Owner.Name}");
    }
}
