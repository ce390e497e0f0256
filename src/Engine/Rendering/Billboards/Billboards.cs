namespace Alderwake.Engine.Rendering;

/// <summary>Paints the billboards that the main camera sees, from far to near.</summary>
sealed class Billboards
{
    /// <summary>Over how many units of distance one fades away.</summary>
    const float Fading = 4;

    /// <summary>How far outside the window, in shares of it, an object may be with its billboard still showing.</summary>
    const float Overhang = 0.1f;

    readonly List<(Billboard Billboard, Vector3 Spot)> seen = [];
    long serial;

    public long NextSerial() => ++serial;

    public void Paint(Painter painter)
    {
        if (Camera.Main?.View is not { } view)
            return;
        foreach (var billboard in Run.Current.Shared<VisualList<Billboard>>().Items)
            if (
                view.ToViewport(billboard.Placement.Position)
                    is { X: > -Overhang and < 1 + Overhang, Y: > -Overhang and < 1 + Overhang, Z: > 0 } spot
                && spot.Z < billboard.Reach
                && billboard.PrivateCamera is null
            )
                seen.Add((billboard, spot));
        seen.Sort(
            static (a, b) =>
                (a.Billboard.Order, b.Spot.Z, a.Billboard.Serial).CompareTo(
                    (b.Billboard.Order, a.Spot.Z, b.Billboard.Serial)
                )
        );

        var window = new Appearance { Clip = new(default, Screen.Size), Shade = 1 };
        foreach (var (billboard, spot) in seen)
        {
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
}
