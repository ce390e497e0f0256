/*
 * Adds up the time passed in each frame, derives two alternating signs from it, and uses them to
 * move and tilt the whole picture and its five wired parts.
 */
namespace Alderwake.Client.Core;

/// <summary>Lets a group portrait of the five heroes sway: the whole and the mage slowly, the others quickly.</summary>
public sealed class Shake : Component
{
    const float Tilt = 0.01f;

    [Wired]
    Placement FS = null!;

    [Wired]
    Placement PF = null!;

    [Wired]
    Placement JJZS = null!;

    [Wired]
    Placement KZS = null!;

    [Wired]
    Placement GJS = null!;
    float age;

    protected override void OnFrame()
    {
        age += Clock.Delta;
        var (n, m) = (SignEvery(5), SignEvery(1));
        Sway(Placement, 2 * n, n);
        Sway(FS, 4 * n, n);
        Sway(PF, 2 * m, -m);
        Sway(KZS, -2 * m, -m);
        Sway(JJZS, 2 * m, 0);
        Sway(GJS, 2 * m, 0);
        GJS.Turn(-Vector3.UnitY * n * Tilt);
    }

    static void Sway(Placement picture, float rise, float tilt)
    {
        picture.Position += Vector3.UnitY * rise * Clock.Delta;
        picture.Turn(-Vector3.UnitX * tilt * Tilt);
    }

    /// <summary>
    /// With 5 seconds it gives 1 up to age 5, -1 from 5 to 10, then 1 again, so each drift is
    /// roughly undone in the next period.
    /// </summary>
    int SignEvery(float seconds) => (int)(age / seconds) % 2 == 0 ? 1 : -1;
}
