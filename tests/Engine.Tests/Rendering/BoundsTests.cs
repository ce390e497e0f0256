namespace Alderwake.Engine.Tests.Rendering;

public sealed class BoundsTests
{
    static readonly Bounds Crate = new(new Vector3(-1, 0, 4), new Vector3(1, 2, 6));

    [Theory]
    [InlineData(0, 1, 0, 0, 0, 1, 4f)] // straight in through the near face
    [InlineData(0, 5, 5, 0, -1, 0, 3f)] // down through the top
    [InlineData(0, 1, 5, 0, 0, 1, null)] // starts inside
    [InlineData(0, 1, 10, 0, 0, 1, null)] // it lies behind
    [InlineData(3, 1, 0, 0, 0, 1, null)] // passes beside it
    public void A_ray_enters_a_box_where_it_first_meets_it_and_not_if_it_starts_inside(
        float x,
        float y,
        float z,
        float dx,
        float dy,
        float dz,
        float? distance
    ) => Assert.Equal(distance, Crate.Entry(new(x, y, z), Vector3.Normalize(new(dx, dy, dz))));
}
