using System.Diagnostics.CodeAnalysis;

namespace Alderwake.PracticeServer;

/// <summary>
/// The rules of one feature. Every subclass is found and made once per realm. It answers commands
/// (<see cref="CommandAttribute"/>), hears happenings (<see cref="IHears{T}"/>) and may act as time passes.
/// </summary>
public abstract class Feature
{
    /// <summary>Set right after the constructor; hear <see cref="RealmOpened"/> to prepare with it.</summary>
    public Realm Realm { get; internal set; } = null!;

    /// <summary>Called ten times a second.</summary>
    protected internal virtual void Tick(float seconds) { }

    /// <summary>Refuses the command unless the condition holds.</summary>
    protected static void Require([DoesNotReturnIf(false)] bool condition, string key, params object?[] arguments)
    {
        if (!condition)
            throw new Refusal(key, arguments);
    }

    /// <summary>As <see cref="Require"/>, for what every client's command fulfils.</summary>
    protected static void RequireWellFormed([DoesNotReturnIf(false)] bool condition)
    {
        if (!condition)
            throw Refusal.Malformed;
    }
}

/// <summary>A feature that is told of every <typeparamref name="T"/> announced in its realm.</summary>
public interface IHears<in T>
{
    void Hear(T happening);
}
