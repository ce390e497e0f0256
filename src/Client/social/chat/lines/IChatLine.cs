namespace Alderwake.Client.Social;

/// <summary>An object of a <see cref="ChatLog"/>: it shows one line, and another once that one is far out of view.</summary>
public interface IChatLine
{
    void MyUpdateItemView(object? data);
}
