/*
 * Keeps a friendship as two entries, one id in each role's list, and Add and Remove change both
 * lists within one command. Of finds friends from the far side, by searching the realm for roles
 * whose list holds the given role, so an entry missing on one side would hide the friend from the
 * other's list and login notice.
 */
namespace Alderwake.PracticeServer;

/// <summary>A role's friends, by their ids.</summary>
public sealed class Friends
{
    public List<int> Ids { get; } = [];

    public bool Include(Role role) => Ids.Contains(role.Id);
}

/// <summary>Making and ending friendships. They always hold for both sides, so that both can write.</summary>
public sealed class Friendships : Feature, IHears<RoleLoggedIn>
{
    const int MostFriends = 50;

    public void Hear(RoleLoggedIn login) => Of(login.Role).Send(Line.Ok(1).Saying("friendCame", login.Role.Name));

    IEnumerable<Role> Of(Role role) => Realm.Roles.Where(role.Get<Friends>().Include);

    [Command("qqs")]
    Line List(Role role) =>
        Line.Ok(
            265,
            Of(role)
                .OrderByDescending(friend => friend.IsPresent)
                .Select(friend => (friend, friend.Name, friend.Hero, friend.Level, "", friend.IsPresent ? 1 : 2, "lc"))
        );

    [Command("addf", refusedAs: 272)]
    static Line Add(Role role, Role other)
    {
        var (own, theirs) = (role.Get<Friends>(), other.Get<Friends>());
        Require(other != role, "friendSelf");
        Require(!own.Include(other), "friendAlready");
        // The limit of 50 binds the role who adds and any player added, but a resident's list may
        // grow past it.
        Require(own.Ids.Count < MostFriends && (other.IsResident || theirs.Ids.Count < MostFriends), "friendsFull");
        own.Ids.Add(other.Id);
        theirs.Ids.Add(role.Id);
        other.Send(Line.Ok(1).Saying("friendAddedYou", role.Name));
        role.Did(DeedKind.Befriended, other.Name);
        return Line.Ok(272, "friendAdded", other);
    }

    [Command("dfr", refusedAs: 270)]
    static Line Remove(Role role, Role other)
    {
        // Removing also tests: an id that was not there gives false, and the refusal comes before
        // the other side's list is touched.
        Require(role.Get<Friends>().Ids.Remove(other.Id), "friendNot");
        other.Get<Friends>().Ids.Remove(role.Id);
        other.Send(Line.Ok(1).Saying("friendRemovedYou", role.Name));
        return Line.Ok(270, "friendRemoved", other);
    }
}
