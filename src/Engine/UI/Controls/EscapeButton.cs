namespace Alderwake.Engine.UI;

/// <summary>
/// Marks the button that Escape taps: a window's close cross, or the way out of a dialog. Of those within reach of the
/// pointer the front-most is tapped, so a dialog that covers the screen and has none keeps Escape from the windows under it.
/// </summary>
public sealed class EscapeButton : Component;
