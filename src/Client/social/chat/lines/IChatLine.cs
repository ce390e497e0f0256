namespace Alderwake.Client.Social;

/// <summary>An object of a <see cref="ChatLog"/>: it shows one line at a time, and another once the first has scrolled far out of view.</summary>
public interface IChatLine
{
    void MyUpdateItemView(object? data);
}
