namespace Alderwake.Engine.UI;

/// <summary>Turns a text key into words of the player's language. The game provides it to the run.</summary>
public interface ITextSource
{
    string this[[TextKey] string key] { get; }
}
