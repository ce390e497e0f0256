namespace Alderwake.Engine.Tests.Rendering;

public sealed class LandscapeTests
{
    const string Yard = """
        <Scenery>
          <Lighting toSun="-1 1 0" />
          <Ground from="-20 -20" to="20 20" colour="green" margin="6" hills="3">
            <Patch through="-30 -10, 30 -10" width="4" colour="red" rough="0" />
          </Ground>
          <Group at="0 0 10" turn="90"><Block size="6 3 1" /><Solid size="6 3 1" /></Group>
          <Clearing at="0 10" radius="8" />
          <Scatter from="-26 -26" to="26 26" seed="1" count="150" room="0.5">
            <Except from="10 -30" to="30 30" />
            <Solid radius="0.2" />
          </Scatter>
        </Scenery>
        """;

    [Fact]
    public void Solids_become_walls_and_scattered_ones_keep_off_paths_and_clearings()
    {
        using var box = new Sandbox(("Yard.xml", Yard));
        var solids = box.Make("Yard").Require<Scenery>().Landscape!.Solids;
        box.Frames();

        var hit = Rays.First(new(-5, 1, 12.5f), Vector3.UnitX, 6)!.Value;
        Assert.Equal(("Wall", 4.5f), (hit.Object.Tag, MathF.Round(hit.Distance, 2)));
        var posts = solids.Where(solid => solid.IsRound).Select(solid => solid.Foot).ToList();
        Assert.InRange(posts.Count, 50, 149);
        Assert.DoesNotContain(posts, post =>
            Math.Abs(post.Z + 10) < 2.5f || Vector3.Distance(post, new(0, 0, 10)) < 8.5f || post.X is > 10 or < -20
        );
    }

    [Fact]
    public void The_ground_is_level_and_cut_along_its_path_and_shadows_fall_away_from_the_sun()
    {
        using var box = new Sandbox(("Yard.xml", Yard));
        var baked = box.Make("Yard").Require<Scenery>().Landscape!.Baked;

        var ground = baked
            .Pieces.Where(piece => piece.Kind == PieceKind.Ground)
            .SelectMany(piece => baked.Indices.Skip(piece.First).Take(piece.Count))
            .Select(index => baked.Vertices[index])
            .ToLookup(corner => Math.Max(Math.Abs(corner.Position.X), Math.Abs(corner.Position.Z)) <= 20);
        Assert.All(ground[true], corner => Assert.Equal(0, corner.Position.Y));
        Assert.Contains(ground[false], corner => corner.Position.Y > 0.3f);
        var fromPath = ground[true]
            .ToLookup(corner => corner.Colour.Red > 0, corner => Math.Abs(corner.Position.Z + 10));
        Assert.Equal(2, fromPath[true].Max(), 0.1f);
        Assert.Equal(2, fromPath[false].Min(), 0.6f);

        var light = baked.GroundLight;
        byte LightAt(float x, float z)
        {
            var texel = (new Vector2(x, z) - light.Origin) / light.Size * new Vector2(light.Width, light.Height);
            return light.Texels[(int)texel.Y * light.Width + (int)texel.X].Red;
        }
        Assert.True(LightAt(2.5f, 10) < LightAt(-2.5f, 10) * 0.8f);
        Assert.Equal(LightAt(-2.5f, 10), LightAt(4.5f, 10));
    }
}
