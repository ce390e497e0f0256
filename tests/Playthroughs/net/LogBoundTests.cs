/*
 * Sends one flood from LogFloods.All over the business link, ten lines a frame, and compares two
 * records. What game.Written gained must be few, short entries, while game.Logged must still hold
 * the faults themselves. Buying is tried last, to show that play survives the flood.
 */
namespace Alderwake.Playthroughs.Net;

/// <summary>Whatever a server sends, the log takes in only a few short lines every ten seconds.</summary>
public sealed class LogBoundTests
{
    [Theory]
    [InlineData(0, 24)]
    [InlineData(1, 600)]
    [InlineData(2, 600)]
    public void A_flood_of_faults_that_a_server_causes_is_written_short_and_counted(int flood, int lines)
    {
        using var game = TestGame.InVillage();
        var (name, line) = LogFloods.All[flood];
        if (name != "crowded lines")
            game.ExpectLogged(name == "bad lines" ? "FormatException" : "lost");
        // Counted before the flood, so that entries from entering the village are skipped below.
        var (link, writtenBefore) = (game.Role.Business!, game.Written.Count);
        for (var sent = 0; sent < lines; game.WaitFrames())
        for (var i = 0; i < 10 && sent < lines; i++)
            link.Send(line(sent++));
        game.Wait(10);

        var told = game.Written.Skip(writtenBefore).Select(entry => entry.Text).ToList();
        Assert.InRange(told.Count, 2, 4);
        Assert.All(told, text => Assert.InRange(text.Length, 1, Journal.LongestEntry + Journal.LongestLine));
        Assert.All(told.SelectMany(text => text.Split('\n')), text =>
            Assert.True(text.Length <= Journal.LongestLine + 1)
        );
        // One fault is told itself and the rest as a number: 600 lines need an entry that starts
        // with "599 more ".
        Assert.Contains(told, text => text.StartsWith($"{lines - 1} more "));
        if (name == "bad lines")
            Assert.Contains(game.Logged, entry => entry.Text.Length > 10 * Journal.LongestEntry);
        else
            Assert.Equal(lines, game.Logged.Count(entry => entry.Text.Contains(told[0][..20])));

        game.Visit("Grocer", "Shop");
        game.Tap("Life Potion");
        Assert.True(game.Sees("Buy"));
    }
}
