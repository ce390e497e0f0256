/*
 * Turns what players type into lines for everybody, for one listener or for those in the same
 * room. Typed cleans and checks each text first, and a refusal there ends the command before
 * anything is sent. World and private lines then pass through Announce, which records the deed and
 * tells the features that hear Said; words spoken aloud do neither.
 */
namespace Alderwake.PracticeServer;

/// <summary>A player has written something: to everybody, or to one listener.</summary>
public sealed record Said(Role Speaker, string Text, Role? Listener = null);

/// <summary>Carries world lines, private lines, and words spoken to those nearby.</summary>
public sealed class Chat : Feature, IHears<LevelGained>
{
    const int LongestLine = 120;
    const int LevelsWorthTelling = 5;

    /// <param name="words">A text, or a row of a text's key and its arguments.</param>
    public static Line WorldLine(Role speaker, object words) =>
        Line.Ok(274, Cells.List(speaker, speaker.Name, speaker.Hero, speaker.TeamMark, words));

    public static Line PrivateLine(Role speaker, object words) =>
        Line.Ok(276, Cells.List(speaker, speaker.Name, words, 1));

    public void Hear(LevelGained gain)
    {
        // Levels 5, 10 and 15 are told; at 12 the remainder is 2 and nobody hears of it.
        if (gain.Role.Level % LevelsWorthTelling == 0)
            Realm.Players.Send(Line.Ok(1).Saying("chatLevelReached", gain.Role.Name, gain.Role.Level));
    }

    static string Typed(Words words)
    {
        // Trimming comes before both checks, so a text of nothing but spaces counts as empty, and
        // outer spaces do not use up the 120 characters.
        var text = Cells.Harmless(words.Rest()).Trim();
        Require(text.Length > 0, "chatEmpty");
        Require(text.Length <= LongestLine, "chatTooLong");
        return text;
    }

    [Command("pc", refusedAs: 276, On = Channel.Walk)]
    void Tell(Role role, Words words)
    {
        var text = Typed(words);
        Realm.Players.SendWalk(WorldLine(role, text));
        Announce(new(role, text));
    }

    [Command("p2p", refusedAs: 276, On = Channel.Walk)]
    void Whisper(Role role, Role listener, Words words)
    {
        var text = Typed(words);
        // It is the listener's list that must hold the sender.
        Require(listener.Get<Friends>().Include(role), "friendNot");
        Require(listener.IsPresent, "playerAway");
        listener.SendWalk(PrivateLine(role, text));
        Announce(new(role, text, listener));
    }

    [Command("c")]
    void SayAloud(Role role, Words words) =>
        Realm.Players.In(role.Room).SendWalk(WorldLine(role, ("chatAloud", Typed(words))));

    void Announce(Said said)
    {
        said.Speaker.Did(DeedKind.Chatted);
        Realm.Announce(said);
    }
}
