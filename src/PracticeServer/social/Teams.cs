/*
 * Keeps the teams by id, while a role carries only its TeamId; Of joins the two, and SetTeam
 * writes the role's side. An invitation waits as a pair of roles until it is answered or one of
 * them leaves the realm. Accepting checks the rules again, founds the team if the host has none,
 * and enrols the guest. Dismissal, leaving and a long absence all end in Remove, which passes on
 * the lead or disbands what is left.
 */
namespace Alderwake.PracticeServer;

/// <summary>Forming, leading and leaving teams. Residents accept every invitation.</summary>
public sealed class Teams : Feature, IHears<RoleEntered>, IHears<RoleMoved>, IHears<RoleLeft>
{
    const double SecondsForResidentsToAccept = 1;
    const double SecondsToComeBack = 30;
    const float SecondsBetweenRefreshes = 1;

    readonly Dictionary<string, Team> teams = [];
    /// <summary>
    /// As a set it holds a repeated invitation once. The direction counts: A inviting B does not
    /// let A accept B.
    /// </summary>
    readonly HashSet<(Role From, Role To)> invitations = [];
    int founded;
    float sinceRefresh;

    /// <summary>Invites, if the rules allow it.</summary>
    public bool TryInvite(Role role, Role guest)
    {
        // Asked first because Invite throws a refusal for the same obstacles, and a caller here
        // wants only a yes or no.
        if (Obstacle(role, guest) is not null)
            return false;
        Invite(role, guest);
        return true;
    }

    // A client that was away has missed who came and went, and a roster alone neither adds nor drops anyone.
    public void Hear(RoleEntered entered)
    {
        if (Of(entered.Role) is not { } team)
            return;
        entered.Role.Send(team.Welcome);
        entered.Role.Send(team.Roster);
    }

    public void Hear(RoleMoved moved) =>
        Of(moved.Role)
            ?.Members.But(moved.Role)
            .Send(Line.Ok(5).Saying("teamWent", moved.Role, Room.Of(moved.Role).Name));

    public void Hear(RoleLeft left)
    {
        var role = left.Role;
        // Open invitations lapse at once, but the place in the team is kept for 30 seconds.
        invitations.RemoveWhere(invitation => invitation.From == role || invitation.To == role);
        Realm.Later(SecondsToComeBack, () =>
        {
            // Both are checked when the plan runs: the role may be back, or its team may have been
            // disbanded meanwhile, in which case Leave would throw a refusal.
            if (!role.IsPresent && role.TeamId is not null)
                Leave(role);
        });
    }

    protected internal override void Tick(float seconds)
    {
        sinceRefresh += seconds;
        if (sinceRefresh < SecondsBetweenRefreshes)
            return;
        sinceRefresh = 0;
        foreach (var team in teams.Values)
            team.Refresh();
    }

    [Command("tm", refusedAs: 400)]
    static Line Confirm(Role role) => role.TeamId is null ? Line.Fail(400) : Line.Ok(400);

    /// <summary>A client sends this when its team has changed, so that others see the mark on its plate.</summary>
    [Command("uvf")]
    void ShowMark(Role role) => Realm.Feature<Walking>().Show(role);

    [Command("tm_a", refusedAs: 401)]
    Line Invite(Role role, Role guest)
    {
        RequireMayInvite(role, guest);
        invitations.Add((role, guest));
        // Without a team the host stands alone in the list. In a team only the leader gets past
        // the check above, so the flag marks the leader either way.
        var members = (Of(role)?.Members ?? [role]).Select(member =>
            (member, member.Name, member.Hero, member.Level, member == role)
        );
        guest.Send(Line.Ok(403, role.Name, members, Cells.List(("tm_yes", role), ("tm_no", role))));
        // The resident sends the same command a client would, so its acceptance passes through the
        // same checks.
        if (guest.IsResident)
            Realm.Later(SecondsForResidentsToAccept, () => Realm.Run(guest, $"tm_yes {role}"));
        return Line.Ok(401).Saying("teamInvited", guest.Name);
    }

    [Command("tm_yes", refusedAs: 411)]
    void Accept(Role role, Role host)
    {
        // Removing tests for the invitation and uses it up, even if the next check refuses. When
        // two guests hold invitations to the last of five places, the second to accept is refused
        // and needs a new one.
        Require(invitations.Remove((host, role)), "teamNoInvitation");
        RequireMayInvite(host, role);
        var team = Of(host) ?? Found(host);
        // The order decides who hears what. Before enrolment the newcomer gets the list of the
        // others, and they get its entry; after it, the joining notice reaches everyone, with a
        // count that includes the newcomer.
        role.Send(team.Welcome);
        team.Members.Send(Line.Ok(407, team.Entry(role)));
        Enrol(team, role);
        team.Members.Send(Line.Ok(5).Saying("teamJoined", role, team.Members.Count));
    }

    [Command("tm_no", refusedAs: 405)]
    void Refuse(Role role, Role host)
    {
        // An answer to an invitation that no longer exists is ignored without a reply.
        if (invitations.Remove((host, role)))
            host.Send(Line.Ok(405).Saying("teamRefused", role.Name));
    }

    [Command("tm_ck", refusedAs: 413)]
    Line Look(Role role, Role member)
    {
        var team = SharedBy(role, member);
        return Line.Ok(413, team.Entry(member), team.Id, role.Get<Friends>().Include(member));
    }

    [Command("tm_xx", refusedAs: 415)]
    Line Promote(Role role, Role member)
    {
        var team = LedBy(role, member);
        HandOver(team, member);
        return Line.Ok(415).Saying("teamHandedOver", member.Name);
    }

    [Command("tm_yy", refusedAs: 417)]
    void Dismiss(Role role, Role member) => Remove(LedBy(role, member), member, 417, "teamDismissed");

    [Command("tm_kk", refusedAs: 419)]
    void Leave(Role role) => Remove(SharedBy(role, role), role, 419, "teamLeft");

    [Command("tm_zz", refusedAs: 421)]
    void Dissolve(Role role) => Disband(LedBy(role, role));

    /// <summary>
    /// A role without a team looks up the empty id, which no team has, since Found makes them
    /// "team1", "team2" and so on.
    /// </summary>
    Team? Of(Role role) => teams.GetValueOrDefault(role.TeamId ?? "");

    /// <summary>The key of what speaks against an invitation.</summary>
    string? Obstacle(Role host, Role guest) =>
        guest == host ? "teamSelf"
        : !guest.IsPresent ? "playerAway"
        : guest.TeamId is not null ? "teamTaken"
        : Of(host) is not { } team ? null
        : team.Leader != host ? "floatText19"
        : team.Members.Count >= Team.MostMembers ? "floatText15"
        : null;

    void RequireMayInvite(Role host, Role guest)
    {
        if (Obstacle(host, guest) is { } reason)
            throw new Refusal(reason);
    }

    /// <summary>
    /// Given the same role twice, as Leave does, this only requires that it is in a team.
    /// </summary>
    Team SharedBy(Role role, Role member) =>
        Of(role) is { } team && team.Members.Contains(member) ? team : throw new Refusal("teamNotIn");

    Team LedBy(Role role, Role member)
    {
        var team = SharedBy(role, member);
        Require(team.Leader == role, "floatText19");
        return team;
    }

    Team Found(Role founder)
    {
        var team = new Team($"team{++founded}", founder);
        teams.Add(team.Id, team);
        Enrol(team, founder);
        return team;
    }

    void Enrol(Team team, Role role)
    {
        team.Members.Add(role);
        SetTeam(role, team);
        role.Did(DeedKind.JoinedTeam);
    }

    void SetTeam(Role role, Team? team)
    {
        // The id changes even for an absent role; only the showing of the mark is skipped.
        role.TeamId = team?.Id;
        if (role.IsPresent)
            ShowMark(role);
    }

    static void HandOver(Team team, Role member)
    {
        team.Leader = member;
        member.Send(Line.Ok(410).Saying("teamYouLead"));
        // The roster flags the leader, so it has changed and goes out now instead of at the next
        // refresh.
        team.Refresh();
    }

    /// <summary>
    /// The heir is the longest-standing member left who is not a resident. If A leads resident R
    /// and player B and leaves, B takes over; if only R remains, the team is disbanded.
    /// </summary>
    void Remove(Team team, Role member, int number, string reason)
    {
        // Sent before the removal, so that the one who goes is told too.
        team.Members.Send(Line.Ok(number, member).Saying(reason, member.Name));
        team.Members.Remove(member);
        SetTeam(member, null);
        // Nobody is a team alone, and residents keep none among themselves.
        if (team.Members.Count < 2 || team.Members.Find(other => !other.IsResident) is not { } heir)
            Disband(team);
        else if (team.Leader == member)
            HandOver(team, heir);
    }

    void Disband(Team team)
    {
        teams.Remove(team.Id);
        team.Members.Send(Line.Ok(421).Saying("teamDissolved"));
        // Clears each role's id, because the team can no longer be looked up by it.
        team.Members.ForEach(member => SetTeam(member, null));
    }
}
