/*
 * Tries random spots in an area and returns a prop for each one that passes. The constructor reads
 * the rules, and Strew applies them with the help of IsFree. Strew does not add to the solids it
 * is given; Landscape does so between one substantial scatter and the next, so that later ones
 * keep off earlier ones. The rest are strewn only when the landscape is baked.
 */
using System.Runtime.CompilerServices;

namespace Alderwake.Engine.Rendering;

/// <summary>Strews its shapes over an area by chance, keeping off paths, solids and its own <c>Except</c> areas.</summary>
sealed class Scatter
{
    /// <summary>
    /// This bounds the search in a crowded area: a count of 10 gets at most 80 tries, and may end
    /// with fewer props.
    /// </summary>
    const int TriesEach = 8;

    readonly Area area;
    readonly Area[] exceptions;
    readonly Mesh[] choices;
    readonly Vector2 scales;
    readonly (int Seed, int Count) chance;
    readonly float room;
    readonly bool anywhere;

    public Scatter(Markup element)
    {
        element.Allow([.. Area.Attributes, "seed", "count", "scale", "room", "anywhere"]);
        area = Area.Read(element);
        var children = element.Children.ToLookup(child => child.Name == "Except");
        exceptions = [.. children[true].Select(Area.Read)];
        choices = [.. children[false].Select(child => Mesh.Of(child))];
        if (choices is [])
            throw element.Mistake("there is nothing to scatter");
        scales = element.Get("scale", new Vector2(0.8f, 1.25f));
        chance = (element.Get<int>("seed"), element.Get<int>("count"));
        (room, anywhere) = (element.Get("room", 0.2f), element.Get("anywhere", false));
    }

    /// <summary>Whether what it strews matters to more than the picture.</summary>
    public bool IsSubstantial => choices.Any(mesh => mesh.Solids.Length + mesh.Lamps.Length > 0);

    [MethodImpl(LandscapeBaker.Hot)]
    public List<Prop> Strew(Ground ground, Area[] clearings, List<Solid> solids)
    {
        // Exceptions hold for every scatter, bare ground unless it may go anywhere, and clearings
        // only for substantial shapes.
        Area[] avoided = [.. exceptions, .. anywhere ? [] : ground.Bare, .. IsSubstantial ? clearings : []];
        // A room of 0.2 keeps substantial props 0.4 apart, measured between their spots; 0
        // switches the check off.
        var spaced = IsSubstantial ? room * 2 : 0;
        List<Prop> props = [];
        List<Vector2> taken = [];
        var obstacles = anywhere ? [] : solids;
        for (var attempt = 0; attempt < chance.Count * TriesEach && props.Count < chance.Count; attempt++)
        {
            // Keyed by attempt and purpose, so a refused spot does not shift the rolls of later
            // attempts.
            float Roll(int what) => Dice.Roll(chance.Seed, attempt, what);
            var spot = area.Min + (area.Max - area.Min) * new Vector2(Roll(0), Roll(1));
            // The spot is drawn from the rectangle round the area, so it may still lie outside the
            // area itself.
            if (!area.Reaches(spot) || !IsFree(spot, avoided, obstacles))
                continue;
            if (spaced > 0 && taken.Exists(other => Vector2.DistanceSquared(other, spot) < spaced * spaced))
                continue;
            var matrix =
                Matrix4x4.CreateScale(float.Lerp(scales.X, scales.Y, Roll(2)))
                * Matrix4x4.CreateRotationY(Roll(3) * MathF.Tau);
            // On a slope it sinks a little, so that no side of its foot hangs in the air.
            var height = ground.HeightAt(spot);
            // Ground at height 1 puts the foot at 0.8, and at 0.1 puts it at 0, so it does not
            // sink below the level.
            matrix.Translation = new(spot.X, height - Math.Min(height, 0.2f), spot.Y);
            props.Add(new Prop(choices[(int)(Roll(4) * choices.Length)], matrix));
            taken.Add(spot);
        }
        return props;
    }

    [MethodImpl(LandscapeBaker.Hot)]
    bool IsFree(Vector2 spot, Area[] avoided, List<Solid> solids)
    {
        foreach (var other in avoided)
            if (other.Reaches(spot, room))
                return false;
        foreach (var solid in solids)
            if (solid.Reaches(spot, room))
                return false;
        return true;
    }
}
