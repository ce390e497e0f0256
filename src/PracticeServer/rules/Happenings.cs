namespace Alderwake.PracticeServer;

// The happenings that several features care about. A feature may announce records of its own as well.

/// <summary>The features exist and the saved game is loaded.</summary>
public sealed record RealmOpened;

/// <summary>A role, player or resident, is born: the time for starting gifts.</summary>
public sealed record RoleCreated(Role Role);

/// <summary>A role has logged in. Its client shows no world yet.</summary>
public sealed record RoleLoggedIn(Role Role);

/// <summary>A role's client shows the world and listens: once for every scene that it enters.</summary>
public sealed record RoleEntered(Role Role);

/// <summary>A role's business connection is gone.</summary>
public sealed record RoleLeft(Role Role);

public sealed record LevelGained(Role Role);

/// <summary>Something a role did that tasks and achievements count.</summary>
/// <param name="Subject">The kind of monster, goods, person or place.</param>
public sealed record Deed(Role Role, DeedKind Kind, string Subject = "", int Count = 1)
{
    /// <summary>Without a subject, any deed of the kind will do.</summary>
    public bool Is(DeedKind kind, string? subject) => Kind == kind && (subject ?? Subject) == Subject;
}

public enum DeedKind
{
    Killed,
    PickedUp,
    Gathered,
    Bought,
    Sold,
    Used,
    Wore,
    Made,
    Improved,
    Enchanted,
    BrokeDown,
    Learned,
    Talked,
    Visited,
    Chatted,
    Befriended,
    JoinedTeam,
    FinishedTask,
}
