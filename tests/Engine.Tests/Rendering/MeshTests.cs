namespace Alderwake.Engine.Tests.Rendering;

public sealed class MeshTests
{
    const string Arms = """
        <Model turn="90">
          <Joint name="Body" at="0 1 0">
            <Joint name="ArmR" at="1 1 0" mirror="true"><Joint name="HandR" at="0 -1 0" /></Joint>
          </Joint>
          <Box joint="HandR" mirror="true" size="0.2" />
          <JointRider name="Torch" joint="HandL" />
        </Model>
        """;

    // A face that is missing or turned inwards changes the volume that the faces enclose.
    [Theory]
    [InlineData("""<Box size="1 2 3" />""", 6)]
    [InlineData("""<Block size="2 3 2" top="0" lean="1 0" turn="10 20 30" />""", 4)]
    [InlineData("""<Box size="1" scale="-1 2 1" mirror="true" count="3" step="2 0 0" />""", 12)]
    [InlineData("""<Cone radius="1" height="3" sides="4" around="2" />""", 4)]
    [InlineData("""<Rod from="1 0 0" to="1 3 4" radius="1" sides="4" />""", 10)]
    [InlineData("""<Ball size="2 6 2" sides="4" rings="2" />""", 4)]
    [InlineData("""<Lathe profile="2 0, 2 1, 1 1, 1 0, 2 0" sides="4" open="true" />""", 6)]
    [InlineData("""<Prism outline="0 0, 0 3, 1 3, 1 1, 2 1, 2 3, 3 3, 3 0" depth="2" />""", 14)]
    public void Shapes_are_closed_and_face_outwards(string shape, float volume)
    {
        using var box = new Sandbox(("Thing.xml", $"""<Model><Group at="3 4 5">{shape}</Group></Model>"""));
        var mesh = box.Make("Thing").Require<Model>().Mesh;

        var enclosed = 0f;
        foreach (var triangle in mesh.Indices.ToArray().Chunk(3))
        {
            var corners = triangle.Select(index => mesh.Vertices[(int)index]).ToArray();
            var across = Vector3.Cross(
                corners[1].Position - corners[0].Position,
                corners[2].Position - corners[0].Position
            );
            Assert.Equal(1, Vector3.Dot(across.Direction(), corners[0].Normal), 0.001f);
            enclosed += Vector3.Dot(corners[0].Position, across) / 6;
        }
        Assert.Equal(volume, enclosed, 0.001f);
    }

    [Fact]
    public void A_mirrored_limb_has_its_own_joints_and_carries_its_rider()
    {
        using var box = new Sandbox(("Arms.xml", Arms));
        var model = box.Make("Arms").Require<Model>();
        var other = box.Make("Arms").Require<Model>();
        var left = model.Mesh.Vertices.ToArray().Where(vertex => vertex.Position.X < 0);
        Assert.Equal([model.Mesh.FindJoint("HandL") + 1f], left.Select(vertex => vertex.Joint).Distinct());

        model.Pose[model.Mesh.FindJoint("ArmL")].Rotation = Rotations.FromAngles(-90, 0, 0);
        model.Pose[model.Mesh.FindJoint("Body")].Offset = Vector3.UnitY;
        box.Frames();

        // The model faces +x, so its left is +z, and the arm now points ahead.
        Assert.Equal(0, Vector3.Distance(new(1, 3, 1), model.Owner.Child("Torch")!.Placement.Position), 0.001f);
        Assert.Equal(0, Vector3.Distance(new(0, 1, 1), other.Owner.Child("Torch")!.Placement.Position), 0.001f);
    }

    // A cube of 1 on a joint at its middle, standing at x = 10 and seen along +z.
    [Theory]
    [InlineData(0, 10, 4.5f)] // its near face
    [InlineData(0, 10.6f, null)] // within its bounds and their swing, but beside its faces
    [InlineData(45, 10, 4.293f)] // the edge that the turn brings nearer
    [InlineData(45, 10.6f, 4.893f)] // where the turned cube now reaches
    [InlineData(45, 10.8f, null)]
    public void A_ray_meets_a_model_where_its_faces_are_in_the_present_pose(float turn, float x, float? distance)
    {
        using var box = new Sandbox(
            ("Cube.xml", """<Model at="10 0 0"><Joint name="Spin" at="0 1 0" /><Box joint="Spin" size="1" /></Model>""")
        );
        var model = box.Make("Cube").Require<Model>();
        model.Pose[model.Mesh.FindJoint("Spin")].Rotation = Rotations.FromAngles(0, turn, 0);

        var met = model.Entry(new(x, 1, -5), Vector3.UnitZ, 100);
        Assert.Equal(distance ?? -1, met ?? -1, 0.001f);
        Assert.Null(model.Entry(new(x, 1, -5), Vector3.UnitZ, 3));
    }

    [Theory]
    [InlineData("""<Box size="1" color="red" />""", "no color")]
    [InlineData("""<Group><Camera /></Group>""", "no shape")]
    [InlineData("""<Box size="1" joint="Tail" />""", "no joint Tail")]
    [InlineData("""<Lathe profile="1 0," />""", "at least 2 points")]
    [InlineData("""<Joint name="Leg" count="32" />""", "only 31 joints")]
    public void A_mistake_in_a_shape_names_its_line(string shape, string words)
    {
        using var box = new Sandbox(("Thing.xml", $"<Model>\n{shape}</Model>"));
        var failure = Assert.Throws<ContentException>(() => box.Make("Thing"));
        Assert.Contains(words, failure.Message);
        Assert.Matches(@"Thing\.xml\D+2", failure.Message);
    }
}
