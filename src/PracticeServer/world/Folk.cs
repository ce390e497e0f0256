namespace Alderwake.PracticeServer;

/// <summary>The NPCs: who stands where, their marks and buttons, and their small talk.</summary>
public sealed class Folk : Feature, IHears<RealmOpened>, IHears<RoleLeft>
{
    const double SecondsBetweenCalls = 15;
    const float Earshot = 14;

    /// <summary>Clients close an NPC's buttons once the player stands further off.</summary>
    const float ButtonReach = 10;

    // The NPC whose buttons each player was shown last.
    readonly Dictionary<Role, Npc> greeted = [];

    static readonly FunctionKind[] MarksByUrgency =
    [
        FunctionKind.TaskDone,
        FunctionKind.TaskOffered,
        FunctionKind.TaskUnderWay,
        FunctionKind.TaskLocked,
    ];

    public void Hear(RealmOpened happening) => Realm.Later(SecondsBetweenCalls, () => CallOut(0));

    public void Hear(RoleLeft left) => greeted.Remove(left.Role);

    IEnumerable<NpcFunction> FunctionsOf(Npc npc, Role role) =>
        Realm.All<IServesAtNpcs>().SelectMany(feature => feature.FunctionsAt(npc, role));

    /// <summary>The mark over the NPC's head. A talk that changes it sends it as its field 5.</summary>
    public FunctionKind MarkOver(Npc npc, Role role) =>
        MarksByUrgency
            .Intersect(FunctionsOf(npc, role).Select(function => function.Kind))
            .FirstOrDefault(FunctionKind.None);

    /// <summary>The NPCs of the role's room. Sending it again brings all their marks up to date.</summary>
    [Command("npcs", refusedAs: 2002)]
    public Line Roll(Role role) =>
        Line.Ok(
            2002,
            Near(role)
                .Select(npc => (npc.Id, npc.Name, npc.Model, MarkOver(npc, role), 0, npc.Position, $"greet {npc.Key}"))
        );

    static IEnumerable<Npc> Near(Role role) => Npc.All.Where(npc => npc.Room == role.Room);

    static Npc Reach(Role role, string key)
    {
        var npc = Npc.Named(key);
        Require(npc.Room == role.Room, "practiceNoSuchPerson");
        return npc;
    }

    [Command("greet", refusedAs: 20020)]
    Line Greet(Role role, string key)
    {
        var npc = Reach(role, key);
        greeted[role] = npc;
        return Line.Ok(
            20020,
            npc.Id,
            FunctionsOf(npc, role)
                .Append(new(FunctionKind.Talk, $"talk {npc.Talk} {npc.Key}"))
                .Select(function => (function.Kind, function.Command, function.Caption))
        );
    }

    /// <summary>
    /// The buttons of the NPC beside the player, afresh: clients keep showing those they were given, and a change
    /// made away from the NPC, as in the journal, does not reach them otherwise.
    /// </summary>
    public Line? Regreet(Role role) =>
        greeted.GetValueOrDefault(role) is { } npc
        && npc.Room == role.Room
        && Vector3.Distance(npc.Position, role.Position) <= ButtonReach
            ? Greet(role, npc.Key)
            : null;

    /// <summary>The talk may have changed what the NPC has to offer.</summary>
    [Command("ugn")]
    Line? EndTalk(Role role, Words id) =>
        id.Rest() is var wanted && Near(role).FirstOrDefault(npc => npc.Id == wanted) is { } npc
            ? Greet(role, npc.Key)
            : null;

    [Command("talk", refusedAs: 20021)]
    static Line Talk(Role role, string turn, string key)
    {
        var npc = Reach(role, key);
        RequireWellFormed(Data.Load<Dictionary<string, Turn>>("talks").TryGetValue(turn, out var said));
        if (turn == npc.Talk)
            role.Did(DeedKind.Talked, key);
        return said.AsksName
            ? Line.Ok(20023, npc.Speaking(said.Words), ($"rename {key}", "Makesure")).Saying("talkNamePrompt")
            : npc.Says(said.Words, (said.Choices ?? []).Select(choice => ($"talk {choice.Key} {key}", choice.Value)));
    }

    [Command("rename", refusedAs: 20021)]
    Line Rename(Role role, string key, string name = "")
    {
        var npc = Reach(role, key);
        Require(Role.IsFitName(name), "talkNameUnfit");
        Require((Realm.FindRoleNamed(name) ?? role) == role, "talkNameTaken");
        role.Name = name;
        return Line.Ok(20021, npc.Speaking("talkNamed", name));
    }

    [Command("aat")]
    void TellOfTasks(Role role) =>
        role.SendWalk(
            Near(role).Any(npc => MarkOver(npc, role) is FunctionKind.TaskOffered or FunctionKind.TaskDone)
                ? Line.Ok(63)
                : Line.Fail(63)
        );

    void CallOut(int turn)
    {
        foreach (var player in Realm.Players)
        {
            var callers = Near(player)
                .Where(npc => npc.Call is not null && Vector3.Distance(npc.Position, player.Position) < Earshot)
                .ToList();
            if (callers.Count > 0 && callers[turn % callers.Count] is var caller)
                player.Send(Line.Ok(24, caller.Id, caller.Call));
        }
        Realm.Later(SecondsBetweenCalls, () => CallOut(turn + 1));
    }

    /// <param name="Choices">The caption of each choice, by the turn that it leads to.</param>
    sealed record Turn(string Words, Dictionary<string, string>? Choices = null, bool AsksName = false);
}
