namespace Alderwake.PracticeServer;

/// <summary>Sends the residents on their rounds through the village.</summary>
public sealed class Strolls : Feature, IHears<RealmOpened>
{
    public void Hear(RealmOpened happening)
    {
        foreach (var round in Data.Load<Round[]>("rounds"))
            Realm.Later(round.Pause, () => GoOn(round, 0));
    }

    void GoOn(Round round, int stop)
    {
        if (Realm.FindRoleNamed(round.Resident) is not { IsResident: true } resident)
            return;
        // Clients find the way by themselves, so the goal is all that they need.
        resident.Position = round.Stops[stop];
        Realm.Feature<Walking>().Show(resident);
        Realm.Later(round.Pause, () => GoOn(round, (stop + 1) % round.Stops.Length));
    }

    /// <param name="Pause">Seconds from one setting off to the next.</param>
    sealed record Round(string Resident, double Pause, Vector3[] Stops);
}
