namespace Alderwake.Engine.Animation;

/// <summary>A smooth curve through keyed values. It slows to a stop where it turns back, and never overshoots a key.</summary>
sealed class KeyCurve
{
    readonly float[] times;
    readonly Vector3[] values;
    readonly Vector3[] slopes;

    /// <param name="keys">At least one, in order of time.</param>
    /// <param name="closed">Whether the last key is the first one again, a loop later.</param>
    public KeyCurve(SortedList<float, Vector3> keys, bool closed)
    {
        times = [.. keys.Keys];
        values = [.. keys.Values];
        slopes = new Vector3[times.Length];
        var last = times.Length - 1;
        for (var i = 1; i < last; i++)
            slopes[i] = SlopeBetween(Rise(i - 1), Rise(i));
        if (closed && last > 0)
            slopes[0] = slopes[last] = SlopeBetween(Rise(last - 1), Rise(0));
    }

    public Vector3 At(float time)
    {
        var next = 0;
        while (next < times.Length && times[next] <= time)
            next++;
        if (next == 0 || next == times.Length)
            return values[Math.Max(next - 1, 0)];
        var span = times[next] - times[next - 1];
        var t = (time - times[next - 1]) / span;
        var swing = (slopes[next - 1] * (1 - t) - slopes[next] * t) * (span * t * (1 - t));
        return Vector3.Lerp(values[next - 1], values[next], t * t * (3 - 2 * t)) + swing;
    }

    Vector3 Rise(int key) => (values[key + 1] - values[key]) / (times[key + 1] - times[key]);

    static Vector3 SlopeBetween(Vector3 before, Vector3 after)
    {
        return new(Mean(before.X, after.X), Mean(before.Y, after.Y), Mean(before.Z, after.Z));

        static float Mean(float a, float b) => a * b > 0 ? 2 * a * b / (a + b) : 0;
    }
}
