namespace Alderwake.PracticeServer;

/// <summary>Keeps the realm peopled: residents are roles without an account or a connection, always present.</summary>
public sealed class Residents : Feature, IHears<RealmOpened>
{
    public void Hear(RealmOpened happening)
    {
        foreach (var resident in Data.Load<Resident[]>("residents"))
        {
            if (Realm.FindRoleNamed(resident.Name) is not null)
                continue;
            var role = Realm.AddRole(accountId: 0, GameServer.All[0].Id, resident.Name, resident.Hero);
            role.Level = resident.Level;
            role.Position = resident.Position;
            role.BeginLife();
        }
    }

    sealed record Resident(string Name, int Hero, int Level, Vector3 Position);
}
