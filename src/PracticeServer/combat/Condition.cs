namespace Alderwake.PracticeServer;

/// <summary>What a fight has done to someone, and what they have under way. None of it outlasts a restart.</summary>
public sealed class Condition
{
    /// <summary>How long after a blow was begun its hits may be reported.</summary>
    const float SecondsToLand = 7;

    readonly Dictionary<string, DateTimeOffset> readyAt = [];
    readonly Dictionary<string, (DateTimeOffset Until, HashSet<IFighter> Struck)> casts = [];
    readonly List<(DateTimeOffset Until, IFighter Target)> swings = [];

    public DateTimeOffset HeldUntil { get; set; }

    public DateTimeOffset AsleepUntil { get; set; }

    public DateTimeOffset GuardedUntil { get; set; }

    public DateTimeOffset FrenziedUntil { get; set; }

    public DateTimeOffset ChilledUntil { get; set; }

    /// <summary>None for someone who has not fought, or has fully recovered.</summary>
    public DateTimeOffset? LastFought { get; set; }

    /// <summary>How many plain attacks it has made.</summary>
    public int Swings { get; private set; }

    public bool CanAct(DateTimeOffset now) => now >= HeldUntil && now >= AsleepUntil;

    /// <summary>The seconds until a skill or a potion can be used again.</summary>
    public double CooldownOf(string key, DateTimeOffset now) =>
        Math.Max(0, (readyAt.GetValueOrDefault(key) - now).TotalSeconds);

    public void StartCooldown(string key, float seconds, DateTimeOffset now) => readyAt[key] = now.AddSeconds(seconds);

    public void BeginSwing(IFighter target, DateTimeOffset now)
    {
        Swings++;
        swings.RemoveAll(swing => swing.Until < now);
        swings.Add((now.AddSeconds(SecondsToLand), target));
    }

    /// <summary>Whether a swing at the target was under way. Each lands once.</summary>
    public bool LandSwing(IFighter target, DateTimeOffset now) =>
        swings.Remove(swings.Find(swing => swing.Target == target && swing.Until >= now));

    public void BeginCast(Skill skill, DateTimeOffset now) => casts[skill.Id] = (now.AddSeconds(SecondsToLand), []);

    /// <summary>Whether the skill was under way. It lands once on each, however many arrows or clients report it.</summary>
    public bool LandCast(Skill skill, IFighter target, DateTimeOffset now) =>
        casts.TryGetValue(skill.Id, out var cast) && cast.Until >= now && cast.Struck.Add(target);
}
