namespace Alderwake.Client.Combat.SkillDisplayer;

/// <summary>Fades the body out and in again.</summary>
public sealed class BodyAlphaConfig : ConfigBase
{
    public float fadeInDuration { get; set; }
    public float fadeOutDuration { get; set; }
}

/// <summary>Blurs the screen round a point.</summary>
public sealed class ScreenBlurConfig : ConfigBase
{
    public Vector2 pos { get; set; }
    public float power { get; set; } = 20;
    public float range { get; set; } = 0.5f;
    public bool speedLine { get; set; }
    public float fadein { get; set; }
    public float fadeout { get; set; }
    public bool ignoreSetting { get; set; }
    public int triggerQuality { get; set; } = 3;
}

/// <summary>Plays a clip.</summary>
public sealed class PlayAnimConfig : ConfigBase;

/// <summary>Plays a sound.</summary>
public sealed class PlaySoundConfig : ConfigBase;

/// <summary>Shows an effect.</summary>
public sealed class PlayEffectConfig : ConfigBase;
