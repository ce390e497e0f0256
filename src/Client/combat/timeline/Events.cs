namespace Alderwake.Client.Combat.SkillDisplayer;

/// <summary>The body's fading, while it runs.</summary>
public sealed class BodyAlphaEvent(BodyAlphaConfig fade) : EventBase(fade)
{
    public BodyAlphaConfig Config => (BodyAlphaConfig)config;

    public override void OnEnter() { }
}

/// <summary>A blur, while it runs.</summary>
public sealed class ScreenBlurEvent(ScreenBlurConfig config) : EventBase(config)
{
    public override void OnEnter() { }
}

/// <summary>A clip, while it runs.</summary>
public sealed class PlayAnimEvent(PlayAnimConfig config) : EventBase(config)
{
    public override void OnEnter() { }
}

/// <summary>A sound, while it runs.</summary>
public sealed class PlaySoundEvent(PlaySoundConfig config) : EventBase(config)
{
    public override void OnEnter() { }
}

/// <summary>An effect, while it runs.</summary>
public sealed class PlayEffectEvent(PlayEffectConfig config) : EventBase(config)
{
    public override void OnEnter() { }
}
