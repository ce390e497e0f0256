namespace Alderwake.Engine.Rendering;

/// <summary>Paints the billboards that the main camera sees, and the parts of the interface that stand in the world, from far to near.</summary>
sealed class Billboards
{
    /// <summary>Over how many units of distance one fades away.</summary>
    const float Fading = 4;

    /// <summary>How far outside the window, in shares of it, an object may be with its billboard still showing.</summary>
    const float Overhang = 0.1f;

    readonly List<Seen> seen = [];
    long serial;

    public long NextSerial() => ++serial;

    public void Paint(Painter painter, Canvases canvases)
    {
        var view = Camera.Main?.View;
        if (view is { } eye)
            foreach (var billboard in Run.Current.Shared<VisualList<Billboard>>().Items)
                if (
                    eye.ToViewport(billboard.Placement.Position)
                        is { X: > -Overhang and < 1 + Overhang, Y: > -Overhang and < 1 + Overhang, Z: > 0 } spot
                    && spot.Z < billboard.Reach
                    && billboard.PrivateCamera is null
                )
                    seen.Add(new(billboard.Order, spot.Z, billboard.Serial, billboard, spot));
        // What stands behind the camera, or where there is none, lies under all.
        var standing = canvases.Standing;
        for (var i = 0; i < standing.Length; i++)
        {
            var depth = view?.ToViewport(standing[i].Point).Z ?? 0;
            seen.Add(new(0, depth > 0 ? depth : float.MaxValue, i, null, default));
        }
        seen.Sort(static (a, b) => (a.Order, b.Depth, a.Serial).CompareTo((b.Order, a.Depth, b.Serial)));

        var window = new Appearance { Clip = new(default, Screen.Size), Shade = 1 };
        foreach (var (_, _, serial, shown, spot) in seen)
        {
            if (shown is not { } billboard)
            {
                canvases.PaintStanding((int)serial);
                continue;
            }
            var scale = billboard.Placement.Scale.Y * painter.Scale;
            // On whole pixels, the parts of a name plate do not tremble against each other.
            var pixel = Vector2.Round(Screen.Flip(spot.AsVector2() * Screen.Size));
            painter.Appearance = window with
            {
                ToWindow =
                    Matrix3x2.CreateTranslation(billboard.Offset)
                    * new Matrix3x2(scale, 0, 0, -scale, pixel.X, pixel.Y),
                Opacity = Math.Min((billboard.Reach - spot.Z) / Fading, 1),
            };
            billboard.Paint(painter);
        }
        seen.Clear();
    }

    /// <summary>A billboard in view, or else the part of the interface that stands in the world, by its place.</summary>
    readonly record struct Seen(int Order, float Depth, long Serial, Billboard? Billboard, Vector3 Spot);
}
