namespace Alderwake.Engine.UI;

/// <summary>The sound of a tap on any control. The game provides it to the run.</summary>
public interface ITapSound
{
    void Play();
}
