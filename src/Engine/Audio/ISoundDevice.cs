namespace Alderwake.Engine.Audio;

/// <summary>Makes voices heard. A run that is given none plays on in silence.</summary>
public interface ISoundDevice
{
    /// <summary>Sounds the voice, following its changes, until its clip ends or it is stopped.</summary>
    void Start(Voice voice);
}
