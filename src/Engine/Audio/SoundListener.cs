namespace Alderwake.Engine.Audio;

/// <summary>The ears with which positional sounds are heard. Of several, the one enabled last counts.</summary>
public sealed class SoundListener : Component
{
    /// <summary>Where the run listens from; with no listener, positional sounds are heard as flat ones.</summary>
    internal static Placement? Current => Run.Current.Shared<Ears>().All is [.., var last] ? last.Placement : null;

    protected override void OnEnabled() => Run.Shared<Ears>().All.Add(this);

    protected override void OnDisabled() => Run.Shared<Ears>().All.Remove(this);

    sealed class Ears
    {
        public List<SoundListener> All { get; } = [];
    }
}
