namespace Alderwake.Playthroughs.Soundness;

/// <summary>Gathers the faults of a long random play, each kind once, so that one run tells of them all.</summary>
sealed class Findings
{
    const int LinesOfStack = 7;

    readonly Dictionary<string, string> reports = [];

    public void Add(string fault, string circumstances)
    {
        var lines = fault.Split('\n');
        var place = lines.FirstOrDefault(line => line.Contains(" at Alderwake."), lines[0]);
        reports.TryAdd(place, $"{string.Join('\n', lines.Take(LinesOfStack))}\n   after {circumstances}");
    }

    public void AssertNone() => Assert.True(reports.Count == 0, string.Join("\n\n", reports.Values));
}
