namespace Alderwake.PracticeServer;

/// <summary>Offers tasks at NPCs, counts their goals, points the way and pays for them.</summary>
public sealed class Quests : Feature, IServesAtNpcs, IHears<Deed>, IHears<RoleEntered>, IHears<RoleLeft>
{
    // Those who gave a task up and have not yet asked for the marks that it changed.
    readonly HashSet<Role> givenUp = [];

    Folk Folk => Realm.Feature<Folk>();

    public IEnumerable<NpcFunction> FunctionsAt(Npc npc, Role role)
    {
        var log = role.Get<QuestLog>();
        return At(npc, log).Select(quest => new NpcFunction(log.StateOf(quest), $"tasktalk {quest.Id}", quest.Name));
    }

    public void Hear(RoleEntered entry) => Guide(entry.Role);

    public void Hear(RoleLeft left) => givenUp.Remove(left.Role);

    public void Hear(Deed deed)
    {
        var (role, log) = (deed.Role, deed.Role.Get<QuestLog>());
        foreach (var (id, counts) in log.Taken)
        {
            var quest = Quest.Named(id);
            if (deed.Kind == DeedKind.Used && quest.Hints?.ContainsValue(deed.Subject) == true)
                Hint(role, quest, except: deed.Subject);
            foreach (
                var (i, goal) in quest
                    .Goals.Index()
                    .Where(goal => goal.Item.IsMetBy(deed) && counts[goal.Index] < goal.Item.Count)
            )
            {
                counts[i] = Math.Min(goal.Count, counts[i] + deed.Count);
                role.Send(Line.Ok(20025, Cells.List(goal.Words, goal.Name, $"{counts[i]}/{goal.Count}")));
                if (counts[i] < goal.Count)
                    continue;
                Guide(role, quest);
                role.Send(Folk.Roll(role));
            }
        }
    }

    static IEnumerable<Quest> At(Npc npc, QuestLog log) => log.Open.Where(quest => log.ContactFor(quest) == npc);

    /// <summary>Points at the next step of the guided task. A task that is named becomes that one.</summary>
    static void Guide(Role role, Quest? quest = null)
    {
        var log = role.Get<QuestLog>();
        log.Followed = quest?.Id ?? log.Followed;
        if (log.Guided is { } next)
            role.Send(Line.Ok(20043, log.TargetOf(next).Route()));
    }

    /// <summary>Points at the last of the task's hinted goods that the role carries.</summary>
    static void Hint(Role role, Quest quest, string? except = null)
    {
        if (
            quest.Hints?.LastOrDefault(hint => hint.Value != except && role.Bag.CountOf(hint.Value) > 0) is
            ({ } number, var goods)
        )
            role.Send(Line.Ok(20038, Cells.List(number, goods)));
    }

    /// <summary>The five fields of a task's detail.</summary>
    static object?[] Detail(Quest quest, QuestLog log) =>
        [
            Cells.List(quest.Id, quest.Name, quest.Description, log.Describe(quest)),
            quest.Prize.Pay,
            quest.Prize.Entries,
            log.Taken.ContainsKey(quest.Id) ? Cells.List($"taskdrop {quest.Id}", "t007") : null,
            log.TargetOf(quest).Route(),
        ];

    static (Quest, QuestLog, Npc) Meet(Role role, string id, FunctionKind? state = null)
    {
        var (quest, log) = (Quest.Named(id), role.Get<QuestLog>());
        Require(log.Open.Contains(quest) && (state is null || log.StateOf(quest) == state), "taskGone");
        var npc = log.ContactFor(quest);
        Require(npc.Room == role.Room, "practiceNoSuchPerson");
        return (quest, log, npc);
    }

    static (string, string) Leave(Npc npc, [TextKey] string caption) => ($"ugn {npc.Id}", caption);

    [Command("tasktalk", refusedAs: 20022)]
    static Line Talk(Role role, string id)
    {
        var (quest, log, npc) = Meet(role, id);
        (string Words, (string, string)[] Answers) turn = log.StateOf(quest) switch
        {
            FunctionKind.TaskOffered => (quest.Offer, [($"tasktake {id}", "taskAccept"), Leave(npc, "taskLater")]),
            FunctionKind.TaskDone => ("taskAskDone", [($"taskdone {id}", "taskFinish"), Leave(npc, "taskLater")]),
            _ => ("taskAskProgress", [Leave(npc, "taskOnMyWay")]),
        };
        return Line.Ok(20022, [npc.Speaking(turn.Words), .. Detail(quest, log), turn.Answers]);
    }

    [Command("tasktake", refusedAs: 20033)]
    Line Take(Role role, string id)
    {
        var (quest, log, npc) = Meet(role, id, FunctionKind.TaskOffered);
        log.Taken[id] = new int[quest.Goals.Length];
        Hint(role, quest);
        Guide(role, quest);
        if (quest.Dungeon is not null)
            role.Send(Line.Ok(13).Saying("open_map", quest.Dungeon));
        return Line.Ok(20033, npc.Speaking("taskTaken"), Leave(npc, "taskOnMyWay"), Folk.MarkOver(npc, role));
    }

    [Command("taskdone", refusedAs: 20037)]
    void Finish(Role role, string id)
    {
        var (quest, log, npc) = Meet(role, id, FunctionKind.TaskDone);
        quest.Prize.GiveTo(role);
        log.Taken.Remove(id);
        log.Finished.Add(id);
        role.Did(DeedKind.FinishedTask, id);
        if (quest.Opens is not null)
            role.Send(Line.Ok(13).Saying("open_func", quest.Opens));

        var answers = At(npc, log)
            .Select(next => ($"tasktalk {next.Id}", next.Name))
            .Append(Leave(npc, "taskFarewell"));
        role.Send(Line.Ok(20037, npc.Speaking(quest.Thanks), answers, Folk.MarkOver(npc, role)));
        // Only now, because that reply takes the old arrow away.
        Guide(role);
    }

    [Command("vut", refusedAs: 20040)]
    static Line List(Role role, Words page)
    {
        var log = role.Get<QuestLog>();
        return Line.Ok(20040, $"{log.Taken.Count}/{log.Open.Count()}", log.Open.Select(Row)).With(2, role.Purse);

        Cells Row(Quest quest)
        {
            var state = log.StateOf(quest) switch
            {
                FunctionKind.TaskUnderWay => 1,
                // A visit is made by handing the task in, which takes it off the list, so it is never done here.
                FunctionKind.TaskDone when quest.Goals.Length == 0 => 1,
                FunctionKind.TaskDone => 2,
                _ => 3,
            };
            var npc = log.ContactFor(quest);
            return Cells.Row(quest.Id, state, npc.Name, npc.Model, quest.Name, log.Describe(quest), "task");
        }
    }

    [Command("task", refusedAs: 20042)]
    static Line Show(Role role, string id)
    {
        var quest = Quest.Named(id);
        // The detail turns the arrow too, but clients keep only this for the next scene.
        Guide(role, quest);
        return Line.Ok(20042, Detail(quest, role.Get<QuestLog>()));
    }

    [Command("taskdrop", refusedAs: 20035)]
    void Drop(Role role, string id)
    {
        var (quest, log) = (Quest.Named(id), role.Get<QuestLog>());
        Require(log.Taken.Remove(id), "taskGone");
        log.Followed = null;
        givenUp.Add(role);
        role.Send(Line.Ok(20035, Cells.List(log.Taken.Count, log.Open.Count()), id).Saying("taskDropped", quest.Name));
        // Only now, because that reply takes the task's star away.
        Guide(role);
    }

    /// <summary>
    /// Clients ask for both after a task has changed. Only the folk's marks depend on tasks here, and after a task
    /// given up in the journal, the buttons of the NPC that the player stands at.
    /// </summary>
    [Command("uvn")]
    Line RenewMarks(Role role)
    {
        var marks = Folk.Roll(role);
        if (!givenUp.Remove(role) || Folk.Regreet(role) is not { } buttons)
            return marks;
        // The marks come first, as the buttons take the mark away from over the NPC's head.
        role.Send(marks);
        return buttons;
    }

    [Command("uvm")]
    static void RenewMonsters(Role role) { }
}
