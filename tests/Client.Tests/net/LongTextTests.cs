using System.Collections;
using System.Reflection;

namespace Alderwake.Client.Tests.Net;

/// <summary>
/// A server may make any part of a line as long as it likes: what a record keeps of it stays within a text's bound, and
/// the values after it are read as if it were short.
/// </summary>
public sealed class LongTextTests : RecordTest
{
    const int Grown = 300_000;

    static readonly string Words = new('W', Grown);

    /// <summary>The separators by which a line is taken apart into the parts that are grown, from the outermost in.</summary>
    static readonly char[] Separators = ['|', '^', '~', '*', ' ', '&', ',', '/', '('];

    [Fact]
    public void No_part_of_any_line_grown_long_leaves_a_record_a_text_past_its_bound_or_costs_it_a_value()
    {
        var samples = File.ReadLines(ProjectTree.Inside("tests", "Client.Tests", "net", "lines.txt"))
            .ToLookup(line => int.Parse(line.Split('|')[0]));
        var numbers = Enum.GetValues<NetMessageType>().Where(number => DecoderTests.Barest(number, 1) is not null);
        Assert.All(numbers, number => Assert.Contains(samples[(int)number], GrownLines.CanBeRead));

        // The same part grown short of the bound shows what a reader that cut the long one again would have lost.
        var found = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var number in numbers)
        foreach (var (part, grown, shorter) in samples[(int)number].SelectMany(GrownParts))
        {
            if (!GrownLines.CanBeRead(grown) || !GrownLines.CanBeRead(shorter))
                continue;
            var (kept, within) = (
                Values(DeserializeMsg.Deserialize(grown)),
                Values(DeserializeMsg.Deserialize(shorter))
            );
            foreach (var (path, value) in kept)
                if (value is string { Length: > Most.Characters } text)
                    found.Add($"{(int)number} {part}: {path} keeps {text.Length} characters");
            foreach (var (path, value) in within)
                if (!IsGrown(value) && !Equals(value, kept.GetValueOrDefault(path)))
                    found.Add($"{(int)number} {part}: {path} is {kept.GetValueOrDefault(path)}, not {value}");
        }
        Assert.True(found.Count == 0, string.Join('\n', found));
    }

    static bool IsGrown(object? value) => value is string text && text.Contains("WWWW", StringComparison.Ordinal);

    [Fact]
    public void A_text_is_held_however_it_is_read_and_a_reader_that_cuts_it_again_gets_all_of_it()
    {
        var line = Fields.OfLine($"1|1|{Words}^last|{Words}^short^{Words}");
        (string Read, string? Text)[] texts =
        [
            ("description", new Described(line, text => text).RetDesc),
            ("reader", line.Read(3, text => text)),
            .. line.List(3).Select(text => ("list of texts", (string?)text)),
            .. line.Sub(3).Each(text => text + "!").Select(text => ("list of readers", (string?)text)),
        ];
        Assert.All(texts, text => Assert.InRange(text.Text?.Length ?? 0, 1, Most.Characters));
        Assert.Equal(
            ("last", "short"),
            (new Described(line, text => Describe.Parts(text)[^1]).RetDesc, line.Read(3, text => text.Split('^')[1]))
        );
    }

    /// <summary>A record whose description is what its rule makes of the field, and nothing else holds it.</summary>
    sealed class Described(Fields line, Func<string, string?> describe) : NetMsg(line, describe);

    /// <summary>Where each part of the line lies, and the line with that part grown past a text's bound and short of it.</summary>
    static IEnumerable<(string Part, string Grown, string Shorter)> GrownParts(string line)
    {
        var fields = line.Split('|');
        for (var field = 2; field < fields.Length; field++)
            foreach (var (place, start, length) in Parts(line, Start(fields, field), fields[field].Length, 1))
                yield return (
                    $"field {field}{place}",
                    string.Concat(line.AsSpan(0, start), Words, line.AsSpan(start + length)),
                    string.Concat(
                        line.AsSpan(0, start),
                        Words.AsSpan(0, Most.Characters / 2),
                        line.AsSpan(start + length)
                    )
                );
    }

    static int Start(string[] fields, int field) => fields.Take(field).Sum(text => text.Length + 1);

    /// <summary>The innermost parts of the text from <paramref name="start"/>, cut at the separators from <paramref name="depth"/> in.</summary>
    static IEnumerable<(string Place, int Start, int Length)> Parts(string line, int start, int length, int depth)
    {
        if (depth == Separators.Length)
        {
            yield return ("", start, length);
            yield break;
        }
        if (line.AsSpan(start, length).IndexOf(Separators[depth]) < 0)
        {
            foreach (var part in Parts(line, start, length, depth + 1))
                yield return part;
            yield break;
        }
        var at = start;
        var pieces = line.Substring(start, length).Split(Separators[depth]);
        foreach (var (index, piece) in pieces.Index())
        {
            foreach (var (place, inner, innerLength) in Parts(line, at, piece.Length, depth + 1))
                yield return ($" {Separators[depth]}{index}{place}", inner, innerLength);
            at += piece.Length + 1;
        }
    }

    /// <summary>Every text, number and flag that the record keeps, however deep, by where it lies.</summary>
    static Dictionary<string, object?> Values(object? record)
    {
        var found = new Dictionary<string, object?>();
        Walk(record, record?.GetType().Name ?? "", found, new HashSet<object>(ReferenceEqualityComparer.Instance));
        return found;
    }

    static void Walk(object? value, string path, Dictionary<string, object?> found, HashSet<object> seen)
    {
        if (value is null or Delegate or Type or Fields)
            return;
        var type = value.GetType();
        if (value is string || type.IsPrimitive || type.IsEnum)
        {
            found[path] = value;
            return;
        }
        if (!(type.IsValueType || seen.Add(value)))
            return;
        if (value is IEnumerable items)
        {
            var index = 0;
            foreach (var item in items)
                Walk(item, $"{path}[{index++}]", found, seen);
            return;
        }
        if (!type.IsValueType && type.Assembly != typeof(NetMsg).Assembly)
            return;
        for (var kind = type; kind is not null && kind != typeof(object); kind = kind.BaseType)
            foreach (
                var field in kind.GetFields(
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
            )
                Walk(field.GetValue(value), $"{path}.{Member(field)}", found, seen);
    }

    /// <summary>A property's name rather than that of the field behind it.</summary>
    static string Member(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
}
