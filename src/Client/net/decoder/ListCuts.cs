using System.Globalization;

namespace Alderwake.Client.Net;

/// <summary>
/// The lists of the line now being read that held more than their bound lets in. A line that crowds a list may crowd
/// it with thousands of entries, and several lists at once: the log tells of it once for the line, not for each entry.
/// </summary>
sealed class ListCuts
{
    int lists;
    long kept;
    long listed;

    static ListCuts? OfThisGame => Run.CurrentOrNone?.Shared<ListCuts>();

    public static void Note(int kept, int listed)
    {
        if (OfThisGame is not { } cuts)
            return;
        cuts.lists++;
        cuts.kept += kept;
        cuts.listed += listed;
    }

    /// <summary>
    /// Reads a line, and then tells the log what its lists held beyond their bounds. A line read while another is
    /// being read counts apart from it, and the other goes on with what it had counted.
    /// </summary>
    public static IMsg Read(int number, Fields line, Func<Fields, IMsg> read)
    {
        if (OfThisGame is not { } cuts)
            return read(line);
        var outer = (cuts.lists, cuts.kept, cuts.listed);
        (cuts.lists, cuts.kept, cuts.listed) = (0, 0, 0);
        try
        {
            var record = read(line);
            if (cuts.lists > 0)
                Run.Current.Log.Warning(
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"A {number} lists more than the game keeps: {cuts.kept} of its {cuts.listed} entries are read, the rest left."
                    )
                );
            return record;
        }
        finally
        {
            (cuts.lists, cuts.kept, cuts.listed) = outer;
        }
    }
}
