namespace Alderwake.Client.Net;

/// <summary>The separators of a server line, from the outermost inwards.</summary>
public static class MsgConstant
{
    /// <summary>Between the fields of a line.</summary>
    public const char FirstChar = '|';

    /// <summary>Between the items of a list, and between a description's key and its arguments.</summary>
    public const char SecondChar = '^';

    /// <summary>Between the fields of one list item.</summary>
    public const char ThirdChar = '~';

    /// <summary>Between the coordinates of a position, and between the prefixes of a name.</summary>
    public const char FourthChar = '*';

    public const char FifthChar = 'β';

    public const char SixthChar = 'δ';

    /// <summary>Between the words of a command.</summary>
    public const char SevenChar = ' ';
}
