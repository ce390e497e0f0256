namespace Alderwake.Engine.Tests.Rendering;

public sealed class CameraTests
{
    static readonly (string, string)[] Files =
    [
        ("Eye.xml", """<Camera at="0 0 -10" fieldOfView="90" />"""),
        ("Preview.xml", """<Camera feed="hero" />"""),
        ("Cube.xml", """<Model><Box size="2" /></Model>"""),
        (
            "Plate.xml",
            """
            <Object>
              <WorldTextLabel value="a" outline="0" />
              <WorldTextLabel value="b" outline="0" offset="0 30" />
            </Object>
            """
        ),
    ];

    [Fact]
    public void Viewport_ray_and_projection_agree_and_x_is_on_the_right()
    {
        using var box = new Sandbox(Files);
        var camera = box.Make("Eye").Require<Camera>();
        box.Make("Preview");
        Assert.Same(camera, Camera.Main);
        Assert.Equal(0, Vector3.Distance(new(0.78125f, 0.75f, 10), camera.WorldToViewport(new(10, 5, 0))), 0.001f);
        Assert.True(camera.WorldToViewport(new(0, 0, -11)).Z < 0);

        camera.Placement.Angles = new(25, 40, 0);
        var point = new Vector3(5, -3, 2);
        var spot = camera.WorldToViewport(point).AsVector2();
        var (origin, direction) = camera.ScreenRay(spot * Screen.Size);
        Assert.Equal(0, Vector3.Distance((point - origin).Direction(), direction), 0.001f);
        var clip = Vector4.Transform(point, camera.View.Matrix);
        Assert.Equal(0, Vector2.Distance(spot * 2 - Vector2.One, clip.AsVector2() / clip.W), 0.001f);
    }

    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(18.5f, 0, 0, true)]
    [InlineData(-30, 0, 0, false)]
    [InlineData(0, 20, 0, false)]
    [InlineData(0, 0, -15, false)]
    [InlineData(0, 0, 300, false)]
    public void A_model_is_on_screen_while_any_of_it_may_be_seen(float x, float y, float z, bool seen)
    {
        using var box = new Sandbox(Files);
        box.Make("Eye");
        var cube = box.Make("Cube");
        cube.Placement.Position = new(x, y, z);
        Assert.Equal(seen, cube.Require<Model>().IsOnScreen);
    }

    [Fact]
    public void Billboards_are_painted_from_far_to_near_at_one_size_and_not_from_behind()
    {
        using var box = new Sandbox(Files);
        box.Make("Eye");
        foreach (var (x, z) in ((int, int)[])[(2, 0), (0, -12), (-2, 10), (0, 40)])
            box.Make("Plate").Placement.Position = new(x, 0, z);

        var quads = box.Run.Shared<Canvases>().Draw().Quads.ToArray();

        Assert.Equal("abab", string.Concat(quads.Select(quad => (char)quad.CodePoint)));
        Assert.Equal([true, true, false, false], quads.Select(quad => quad.Corners.TopLeft.X < Screen.Size.X / 2));
        Assert.Single(quads.DistinctBy(quad => MathF.Round(quad.Corners.TopRight.X - quad.Corners.TopLeft.X, 2)));
        Assert.Equal(30 * Screen.Scale, quads[0].Corners.TopLeft.Y - quads[1].Corners.TopLeft.Y, 0.01f);
    }
}
