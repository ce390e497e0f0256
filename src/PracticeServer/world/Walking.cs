namespace Alderwake.PracticeServer;

/// <summary>Keeps track of where everyone stands, and shows roles in one area to each other.</summary>
public sealed class Walking : Feature, IHears<RoleEntered>, IHears<RoleMoved>, IHears<RoleLeft>
{
    /// <summary>Far beyond every scene, and near enough that no distance overflows.</summary>
    const float EdgeOfTheWorld = 10_000;

    public void Hear(RoleEntered entered) => Exchange(entered.Role);

    public void Hear(RoleLeft left) => Watching(left.Role).SendWalk(Line.Ok(54, left.Role));

    public void Hear(RoleMoved moved)
    {
        var (role, oldArea) = (moved.Role, Room.AreaOf(moved.From));
        if (oldArea == Room.AreaOf(role.Room))
            return;
        Realm.Players.Where(other => Room.AreaOf(other.Room) == oldArea).SendWalk(Line.Ok(54, role));
        role.SendWalk(Line.Ok(57));
    }

    /// <summary>The other players who are in the role's area.</summary>
    public IEnumerable<Role> Watching(Role role) => Near(role).Where(other => !other.IsResident);

    /// <summary>Tells the others where the role stands, and how it fares.</summary>
    public void Show(Role role) => Watching(role).SendWalk(Sighting([role]));

    /// <summary>Tells the others how much life the role has.</summary>
    public void ShowLife(Role role) =>
        Watching(role).SendWalk(Line.Ok(56, (Room.AreaOf(role.Room), role, role.LifeShare)));

    IEnumerable<Role> Near(Role role) =>
        Realm.Present.But(role).Where(other => Room.AreaOf(other.Room) == Room.AreaOf(role.Room));

    /// <summary>A client drops those who are far away, so it is told of everyone again whenever it has moved.</summary>
    void Exchange(Role role)
    {
        Show(role);
        role.SendWalk(Sighting(Near(role)));
    }

    static Line Sighting(IEnumerable<Role> roles) =>
        Line.Ok(
            53,
            roles.Select(role =>
                Cells.Row(
                    Room.AreaOf(role.Room),
                    role,
                    role.Name,
                    role.Position.X,
                    role.Position.Y,
                    role.Position.Z,
                    role.Hero,
                    role.LifeShare,
                    role.Level,
                    role.TeamMark,
                    role.Difficulty
                )
            )
        );

    static Vector3 Place(float x, float y, float z) =>
        new Vector3(x, y, z) is var place && place.Length() <= EdgeOfTheWorld ? place : throw Refusal.Malformed;

    [Command("u")]
    static void Report(Role role, string report) =>
        role.Position = report.Split('*') is [var x, var y, var z, ..]
            ? Place(Words.Number<float>(x), Words.Number<float>(y), Words.Number<float>(z))
            : throw Refusal.Malformed;

    [Command("u_tb", refusedAs: 52, On = Channel.Walk)]
    void ReportWalk(Role role, string area, float x, float y, float z)
    {
        // A report can still be under way from the area that the role has just left.
        if (area != Room.AreaOf(role.Room))
            return;
        role.Position = Place(x, y, z);
        Exchange(role);
    }

    [Command("dhc", refusedAs: 52, On = Channel.Walk)]
    void ReportDeath(Role role) => ShowLife(role);
}
