namespace Alderwake.Engine.Scenes;

/// <summary>The few vector moves that <see cref="Vector3" /> lacks.</summary>
public static class Vectors
{
    /// <summary>The vector at length 1, or zero if it is too short to have a direction.</summary>
    public static Vector3 Direction(this Vector3 vector) =>
        vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>The point at most <paramref name="distance" /> further along the way to <paramref name="goal" />.</summary>
    public static Vector3 Towards(this Vector3 from, Vector3 goal, float distance) =>
        Vector3.Distance(from, goal) <= distance ? goal : from + (goal - from).Direction() * distance;
}
