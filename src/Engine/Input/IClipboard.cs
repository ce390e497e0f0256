namespace Alderwake.Engine.Input;

/// <summary>The system's clipboard. The window provides it to the run.</summary>
public interface IClipboard
{
    string Text { get; set; }
}
