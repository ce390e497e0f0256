namespace Alderwake.PracticeServer;

/// <summary>Puts a role that has logged in into the village.</summary>
public sealed class Entry : Feature
{
    [Command(Sessions.EnterCommand, refusedAs: 2000)]
    static Line Enter(Role role) =>
        Line.Ok(
            2000,
            role,
            role.LifeShare,
            role.ManaShare,
            Cells.List("w1", "w1", "Init", ("w1", "n1", 0, role.Room), "w1")
        );
}
