/*
 * Loads the places one at a time into a blank game and checks them in two ways. An agent is sent
 * from a fixed start to each listed corner and to one spot outside, and the distance left over
 * tells whether it got there. A camera then looks at each place, and the draw calls and triangles
 * of a fresh drawing are held within bounds.
 */
namespace Alderwake.Playthroughs.Places;

public sealed class PlaceTests
{
    [Theory]
    [InlineData(
        "Village",
        "0 -5",
        "3.2 6, -8.65 -3.27, 13.4 -2.75, 11.2 8, -10.5 -16.5, -6 -15, -5.6 11.5, 6.8 11.9, -11.5 8, 16.9 6.1, -14.5 -4, 11 -10, -20.5 1, 37 9.5, 45 7, 52.5 1, 31 -8",
        "0 24"
    )]
    [InlineData(
        "Field",
        "28 -18",
        "34.5 -18, 22 -12.5, 6 -16, -20 -18, -22 12, 22 22, 0 32, 14 -2, -32 1.5, -26 17, -27 -24",
        "40 -18"
    )]
    [InlineData("Crypt", "0 0.5", "0 -4.5, 0 19, -21.5 22, 21.5 20, 21.5 24, 0 52, -4 57, 4 57", "18 40")]
    public void Every_corner_can_be_walked_to_and_there_is_no_way_out(
        string place,
        string start,
        string goals,
        string outside
    )
    {
        using var game = TestGame.Blank();
        Assets.Instantiate($"Places/{place}");
        var walker = new SceneObject("Walker").Add<Agent>();
        walker.Speed = 60;
        // Gives the distance still left to the goal after three seconds. A reachable goal must
        // leave at most 0.3, the spot outside more than 2.
        float Miss(string goal)
        {
            // Off during the jump back to the start, so that each goal is tried from there and not
            // from where the last walk ended.
            walker.Enabled = false;
            walker.Placement.Position = Spot(start);
            walker.Enabled = true;
            walker.GoTo(Spot(goal));
            game.Wait(3);
            return Vector3.Distance(walker.Placement.Position, Spot(goal));
        }

        Assert.All(goals.Split(", "), goal => Assert.InRange(Miss(goal), 0, 0.3f));
        Assert.True(Miss(outside) > 2);
    }

    [Theory]
    [InlineData("Village", 0, 6.1f, -15.6f, 23.5f, 0)]
    [InlineData("Field", 22, 6.1f, -26, 23.5f, 0)]
    [InlineData("Crypt", 0, 6.1f, 11, 23.5f, 0)]
    [InlineData("LoginVista", 0, 5, -17, 7, 0)]
    [InlineData("HeroStage", 0, 1.9f, 6.2f, 7, 180)]
    public void A_place_is_drawn_in_a_few_calls(string place, float x, float y, float z, float pitch, float yaw)
    {
        using var game = TestGame.Blank();
        Assets.Instantiate($"Places/{place}");
        var camera = new SceneObject("Camera").Add<Camera>().Placement;
        (camera.Position, camera.Angles) = (new(x, y, z), new(pitch, yaw, 0));

        game.Look($"place-{place.ToLowerInvariant()}");

        // The bound on calls grows with the triangles: 20,000 in handfuls of 8,000 divide to 2,
        // which allows 5 + 2 * 2 = 9 calls.
        var (calls, triangles, handful) = Studio.Use(game, studio =>
        {
            studio.DrawAfresh();
            return (studio.Gpu.DrawCalls, studio.Gpu.Triangles, studio.Gpu.Handful);
        });
        // The scenery may be handed to the rasteriser in handfuls, which split a call where a stretch does not fit.
        Assert.InRange(calls, 2, 5 + 2 * (triangles / handful));
        // The lower bound catches a place that comes out almost empty, which would pass the limit
        // on calls.
        Assert.InRange(triangles, 5_000, 40_000);
    }

    /// <summary>
    /// Reads "x z" on the ground, so "0 -5" becomes (0, 0, -5). Text without exactly two numbers
    /// gives the origin.
    /// </summary>
    static Vector3 Spot(string text) =>
        text.Split(' ').Select(float.Parse).ToArray() is [var x, var z] ? new(x, 0, z) : default;
}
