using System.Globalization;
using System.Text;

namespace Alderwake.Client.Net;

/// <summary>
/// The ways in which a server's text becomes the player's. Each is given its text whole, since it may cut it into a key
/// and arguments, and what it makes is held to a text's bound, however long a part was or whatever it was filled into.
/// </summary>
public static class Describe
{
    /// <summary>For a record that does not read its description.</summary>
    public static string? Never(string text) => null;

    public static string AsSent(string text) => Fields.Bounded(text);

    public static bool IsKey(string text) => Localization.IsKey(text);

    /// <summary>The text of a key; anything else as it stands.</summary>
    public static string IfKey(string text) => Fields.Bounded(Localization.IfKey(text)!);

    /// <summary>The text of a key; anything else comes back marked as missing.</summary>
    public static string Localised(string key) => Fields.Bounded(Localization.Instance[key]);

    /// <summary>"key^a^b": the key's text filled with the arguments as sent. A lone part is read by <see cref="IfKey"/>.</summary>
    public static string KeyWithArguments(string text) => KeyWithArguments(text, AsSent);

    /// <summary>As <see cref="KeyWithArguments(string)"/>, with each argument passed through a rule of its own.</summary>
    public static string KeyWithArguments(string text, Func<string, string> describeArgument)
    {
        var parts = text.Split(MsgConstant.SecondChar);
        return parts.Length == 1 || IsKey(text)
            ? IfKey(text)
            : FormatKey(parts[0], [.. parts.Skip(1).Select(describeArgument)]);
    }

    /// <summary>The rule of <see cref="CommonMsg"/>: a key with up to three arguments, some of them keys too.</summary>
    public static string? Common(string text) =>
        text.Split(MsgConstant.SecondChar) switch
        {
            [.., ""] => null,
            [var alone] => IfKey(alone),
            [var key, var a] => FormatKey(key, IfKey(a)),
            [var key, var a, var b] when IsKey(b) => FormatKey(key, Localised(a), Localised(b)),
            [var key, var a, var b] when IsKey(a) => FormatKey(key, Localised(a), $"({b})"),
            [var key, var a, var b] => FormatKey(key, a, b),
            ["guashou28" and var key, var a, var b, var c] => FormatKey(
                key,
                $"<color=#3fbdff>{a}</color>",
                $"[{Localised(b)}]",
                c
            ),
            [var key, var a, var b, var c] => FormatKey(key, a, Localised(b), c),
            _ => null,
        };

    /// <summary><see cref="Common"/>, for a record that knows only a key with at most one argument.</summary>
    public static string? KeyWithOneArgument(string text) => Parts(text).Length <= 2 ? Common(text) : null;

    /// <summary><see cref="Common"/>, for a record that knows only a key with at most two arguments.</summary>
    public static string? KeyWithTwoArguments(string text) => Parts(text).Length <= 3 ? Common(text) : null;

    /// <summary>"key^argument", both looked up. A lone key drops the line.</summary>
    public static string KeyWithKey(string text) =>
        Parts(text) is [var key, var argument, ..]
            ? FormatKey(key, Localised(argument))
            : throw new FormatException("The description lacks its argument.");

    /// <summary>As <see cref="KeyWithKey"/>, but the key may stand alone.</summary>
    public static string? KeyWithOptionalKey(string text) =>
        Parts(text) switch
        {
            [_, not "", ..] => KeyWithKey(text),
            [not "" and var key, ..] => Localised(key),
            _ => null,
        };

    /// <summary>A description cut into its key and arguments, each held to a text's bound.</summary>
    public static string[] Parts(string text)
    {
        var parts = text.Split(MsgConstant.SecondChar);
        for (var i = 0; i < parts.Length; i++)
            parts[i] = Fields.Bounded(parts[i]);
        return parts;
    }

    /// <summary>Texts and table cells are single lines, so they write a line break as a backslash and an n.</summary>
    public static string WithLineBreaks(string text) => Fields.Bounded(text.Replace(@"\n", "\n"));

    /// <summary>The key's text with its placeholders filled.</summary>
    public static string FormatKey(string key, params object?[] arguments) => Format(Localised(key), arguments);

    /// <summary>
    /// Fills {0}, {1} and so on, and turns "{{" and "}}" into single braces. Patterns come from servers and
    /// translators, so a stray brace or a placeholder without an argument stays as it is and never costs the message.
    /// </summary>
    public static string Format(string pattern, params object?[] arguments) =>
        Fields.Bounded(Filled(pattern, arguments));

    static string Filled(string pattern, object?[] arguments)
    {
        // Most names and tips run through here while a line is read, so the common case must stay cheap.
        var next = pattern.AsSpan().IndexOfAny('{', '}');
        if (next < 0)
            return pattern;
        // A coloured name, "<color=…>{0}</color>", is by far the usual one.
        if (
            arguments.Length > 0
            && pattern.AsSpan(next).StartsWith("{0}")
            && pattern.AsSpan(next + 3).IndexOfAny('{', '}') < 0
        )
            return string.Concat(
                pattern.AsSpan(0, next),
                Convert.ToString(arguments[0], CultureInfo.InvariantCulture),
                pattern.AsSpan(next + 3)
            );
        var text = new StringBuilder(pattern.Length + 16);
        text.Append(pattern, 0, next);
        for (var i = next; i < pattern.Length; )
        {
            var brace = pattern[i];
            if (brace is not ('{' or '}'))
            {
                var end = pattern.AsSpan(i).IndexOfAny('{', '}') is var found and >= 0 ? i + found : pattern.Length;
                text.Append(pattern, i, end - i);
                i = end;
            }
            else if (i + 1 < pattern.Length && pattern[i + 1] == brace)
            {
                text.Append(brace);
                i += 2;
            }
            else if (brace == '{' && Placeholder(pattern, i) is (var index, var length))
            {
                if (index < arguments.Length)
                    text.Append(Convert.ToString(arguments[index], CultureInfo.InvariantCulture));
                else
                    text.Append(pattern, i, length);
                i += length;
            }
            else
            {
                text.Append(brace);
                i++;
            }
        }
        return text.ToString();
    }

    /// <summary>"{n}" with one or two digits at <paramref name="at"/>: its number and its length.</summary>
    static (int Index, int Length)? Placeholder(string pattern, int at)
    {
        var digits = 0;
        while (digits < 2 && at + 1 + digits < pattern.Length && char.IsAsciiDigit(pattern[at + 1 + digits]))
            digits++;
        if (digits == 0 || at + 1 + digits >= pattern.Length || pattern[at + 1 + digits] != '}')
            return null;
        return (Fields.ParseInt(pattern.AsSpan(at + 1, digits)), digits + 2);
    }
}
