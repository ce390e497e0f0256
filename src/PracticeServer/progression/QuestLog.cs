namespace Alderwake.PracticeServer;

/// <summary>The tasks that a role has taken and finished.</summary>
public sealed class QuestLog
{
    /// <summary>How far each goal of each taken task has got.</summary>
    public Dictionary<string, int[]> Taken { get; } = [];

    public HashSet<string> Finished { get; } = [];

    /// <summary>The task that was taken, advanced or looked up last.</summary>
    public string? Followed { get; set; }

    /// <summary>The task that the guide arrow serves: the followed one while it is open, else the story's next.</summary>
    public Quest? Guided => Open.FirstOrDefault(quest => quest.Id == Followed) ?? Open.FirstOrDefault();

    /// <summary>The tasks that are taken or can be, in the order of the story.</summary>
    public IEnumerable<Quest> Open => Quest.All.Where(quest => StateOf(quest) != FunctionKind.None);

    public FunctionKind StateOf(Quest quest) =>
        Taken.ContainsKey(quest.Id) ? (NextGoal(quest) is null ? FunctionKind.TaskDone : FunctionKind.TaskUnderWay)
        : !Finished.Contains(quest.Id) && (quest.After is null || Finished.Contains(quest.After))
            ? FunctionKind.TaskOffered
        : FunctionKind.None;

    /// <summary>The giver until it is taken, then the one who rewards it.</summary>
    public Npc ContactFor(Quest quest) => Npc.Named(Taken.ContainsKey(quest.Id) ? quest.Taker : quest.Giver);

    public Spot TargetOf(Quest quest) =>
        (Taken.ContainsKey(quest.Id) ? NextGoal(quest)?.Where : null) ?? Spot.Of(ContactFor(quest));

    /// <summary>
    /// The progress as clients read it. A task without goals only asks for a visit, which is not made before the
    /// task is handed in, however near its taker the role stands.
    /// </summary>
    public string Describe(Quest quest) =>
        quest.Goals.Length == 0
            ? $"goalVisit {Npc.Named(quest.Taker).Name} 0/1"
            : string.Join(
                '*',
                quest.Goals.Select((goal, i) => $"{goal.Words} {goal.Name} {Count(quest, i)}/{goal.Count}")
            );

    int Count(Quest quest, int goal) => Taken.GetValueOrDefault(quest.Id)?[goal] ?? 0;

    Goal? NextGoal(Quest quest) => quest.Goals.Where((goal, i) => Count(quest, i) < goal.Count).FirstOrDefault();
}
