namespace Alderwake.PracticeServer;

/// <summary>The residents' side of chat: they answer, call out now and then, and invite whoever asks for a team.</summary>
public sealed class SmallTalk : Feature, IHears<Said>
{
    const double SecondsToAnswer = 1.5;
    const float SecondsBetweenCalls = 75;

    readonly Dictionary<Role, int> answered = [];
    int turn;
    int calls;
    float silence;

    static Phrases Book => Data.Load<Phrases>("smallTalk");

    public void Hear(Said said)
    {
        silence = 0;
        if (said.Listener is not { IsResident: false })
            Realm.Later(SecondsToAnswer, () => Answer(said));
    }

    protected internal override void Tick(float seconds)
    {
        silence += seconds;
        if (silence < SecondsBetweenCalls)
            return;
        silence = 0;
        Realm.Players.SendWalk(Chat.WorldLine(NextResident(), (Book.Calls[calls++ % Book.Calls.Length], "")));
    }

    Role NextResident() => Realm.Residents.ElementAt(turn++ % Realm.Residents.Count());

    void Answer(Said said)
    {
        var resident = said.Listener ?? NextResident();
        var asksForTeam = Book.TeamWords.Any(word => said.Text.Contains(word, StringComparison.OrdinalIgnoreCase));
        var invited = asksForTeam && Realm.Feature<Teams>().TryInvite(resident, said.Speaker);
        var answers = said.Listener is null ? Book.Answers : Book.PrivateAnswers;
        var heard = answered[said.Speaker] = answered.GetValueOrDefault(said.Speaker) + 1;
        var words = (invited ? Book.Inviting : answers[(heard - 1) % answers.Length], said.Speaker.Name);
        if (said.Listener is null)
            Realm.Players.SendWalk(Chat.WorldLine(resident, words));
        else
            said.Speaker.SendWalk(Chat.PrivateLine(resident, words));
    }

    /// <summary>Keys of texts, which may name the player with {0}; and the words by which players ask for a team.</summary>
    sealed record Phrases(
        string[] Calls,
        string[] Answers,
        string[] PrivateAnswers,
        string Inviting,
        string[] TeamWords
    );
}
