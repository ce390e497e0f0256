namespace Alderwake.PracticeServer;

/// <summary>For each shelf of reward boxes, how many a role has opened and when the last.</summary>
public sealed class OpenedBoxes
{
    public Dictionary<string, Opening> Latest { get; } = [];

    public sealed record Opening(int Count, DateTimeOffset At);
}

/// <summary>Three shelves of boxes that fill anew each day. Each box unlocks some time after the one before it.</summary>
public sealed class RewardBoxes : Feature, IHears<RoleEntered>
{
    // The window hears the marks only once it has opened.
    const double SecondsUntilMarks = 0.3;

    /// <param name="Wait">Seconds after the box before it.</param>
    /// <param name="Price">Diamonds that opening it costs.</param>
    sealed record Box(string Id, int Grade, Prize Prize, int Wait = 0, int Price = 0);

    static Dictionary<string, Box[]> Shelves => Data.Load<Dictionary<string, Box[]>>("rewardBoxes");

    public void Hear(RoleEntered entry) => Remind(entry.Role);

    OpenedBoxes.Opening Today(Role role, string shelf) =>
        role.Get<OpenedBoxes>().Latest.GetValueOrDefault(shelf) is { } last && last.At.Date == Realm.Now.Date
            ? last
            : new(0, default);

    Box? Next(Role role, string shelf) =>
        Shelves.GetValueOrDefault(shelf)?.ElementAtOrDefault(Today(role, shelf).Count);

    int SecondsLeft(Role role, string shelf, Box box) =>
        (int)Math.Ceiling(Math.Max(0, (Today(role, shelf).At.AddSeconds(box.Wait) - Realm.Now).TotalSeconds));

    bool IsReady(Role role, string shelf) => Next(role, shelf) is { } box && SecondsLeft(role, shelf, box) == 0;

    void Remind(Role role)
    {
        var ready = Shelves.Keys.Select(shelf => IsReady(role, shelf)).ToList();
        role.Send(Line.Ok(380, ready).With(1, ready.Contains(true)));
    }

    /// <summary>The four fields of the shelf's next box, or none.</summary>
    object?[] Detail(Role role, string shelf) =>
        Next(role, shelf) is { } box
            ?
            [
                Cells.List(
                    Today(role, shelf).Count + 1,
                    box.Id,
                    1,
                    null,
                    null,
                    null,
                    SecondsLeft(role, shelf, box),
                    box.Price
                ),
                box.Prize.Money,
                box.Prize.Entries,
                $"boxclaim {shelf}",
            ]
            : [];

    [Command("reward_daily")]
    Line List(Role role, string shelf = "day")
    {
        RequireWellFormed(Shelves.ContainsKey(shelf));
        var opened = Today(role, shelf).Count;
        var boxes = Shelves[shelf].Select((box, i) => (i + 1, box.Id, i == opened, box.Grade, $"boxlook {shelf}"));
        Realm.Later(SecondsUntilMarks, () => Remind(role));
        return Line.Ok(367, [role.Purse, boxes.Skip(opened), .. Detail(role, shelf)]);
    }

    [Command("boxlook")]
    Line Look(Role role, string shelf) => Line.Ok(368, Detail(role, shelf));

    [Command("boxclaim", refusedAs: 369)]
    Line Claim(Role role, string shelf, string? confirmed = null)
    {
        Require(IsReady(role, shelf), "boxNotReady");
        var box = Next(role, shelf)!;
        if (box.Price > 0 && confirmed is null)
            return Line.Ok(370, $"boxclaim {shelf} cfm").Saying("boxPriceQuestion", box.Price);
        box.Prize.RequireRoomIn(role);
        role.Pay(diamonds: box.Price);
        box.Prize.GiveTo(role);
        role.Get<OpenedBoxes>().Latest[shelf] = new(Today(role, shelf).Count + 1, Realm.Now);
        if (Next(role, shelf) is { } next)
            Realm.Later(next.Wait, () => Remind(role));
        return Line.Ok(369);
    }
}
