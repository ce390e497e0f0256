/*
 * Photographs the Samples/Hiding scene and judges it by single pixels, each told as three digits
 * for red, green and blue. Seen finds the pixel of a point in the world through the main camera,
 * and Quarters turns it into digits.
 */
using SkiaSharp;

namespace Alderwake.Playthroughs.Places;

public sealed class WorldDrawingTests
{
    [Fact]
    public void A_tower_before_the_hero_fades_and_his_materials_show()
    {
        using var game = TestGame.Blank();
        var sample = Assets.Instantiate("Samples/Hiding")!;
        var (place, figure) = (sample.Child("Place")!.Require<Scenery>(), sample.Child("Figure")!.Require<Model>());
        var chest = Vector3.UnitY;

        // The steps build on each other: red through the faded blue tower, the tower alone, then
        // the figure alone once the tower is off.
        Assert.Equal("301", Seen(game, chest));
        place.SeeThrough = false;
        Assert.Equal("004", Seen(game, chest));
        place.Enabled = false;
        Assert.Equal("400", Seen(game, chest));
        figure.Overlay = Material.Plain with { Colour = Colour.Green.WithAlpha(0.5f) };
        Assert.Matches("2[12]0", Seen(game, chest));
        (figure.Overlay, figure.Opacity) = (null, 0.5f);
        // Half opacity brings the red down from 4 quarters to 2.
        Assert.Equal("200", Seen(game, chest));
    }

    [Fact]
    public void A_preview_is_upright_in_its_image_and_absent_from_the_world()
    {
        using var game = TestGame.Blank();
        Assets.Instantiate("Samples/Hiding");

        Assert.Equal("000", Seen(game, new(4, 1.5f, 0)));
        using var picture = game.Photograph();
        var middle = (int)(150 * Screen.Scale);
        // Green above the middle and black below it: an image upside down would swap the two.
        Assert.Equal("040", Quarters(picture.GetPixel(middle, middle * 2 / 3)));
        Assert.Equal("000", Quarters(picture.GetPixel(middle, middle * 4 / 3)));
    }

    static string Seen(TestGame game, Vector3 point)
    {
        using var picture = game.Photograph();
        var spot = Screen.Flip(Camera.Main!.WorldToViewport(point).AsVector2() * Screen.Size);
        // Adding 16 before dividing by 64 forgives small differences: 255 gives 4, 128 gives 2 and
        // 47 still gives 0.
        return Quarters(picture.GetPixel((int)spot.X, (int)spot.Y));
    }

    /// <summary>Red, green and blue, each in whole quarters.</summary>
    static string Quarters(SKColor pixel) =>
        string.Concat(((byte[])[pixel.Red, pixel.Green, pixel.Blue]).Select(channel => (channel + 16) / 64));
}
