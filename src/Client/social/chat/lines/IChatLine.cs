namespace Alderwake.Client.Social;

/// <summary>An object of a <see cref="ChatLog"/>: it is made for one line, and never shows another.</summary>
public interface IChatLine
{
    void MyUpdateItemView(object? data);
}
