using System.Collections.Frozen;

namespace Alderwake.Client.Net;

/// <summary>Turns a server line into its record. Each feature lists its numbers in a file of its own.</summary>
public static partial class DeserializeMsg
{
    static readonly FrozenDictionary<int, Func<Fields, IMsg>> Readers = ListReaders();

    /// <summary>The record of the line, or none for a number that has no record. A malformed line throws.</summary>
    public static IMsg? Deserialize(string content)
    {
        var line = Fields.OfLine(content);
        var number = Fields.ParseInt(line[0]);
        if (number is 21 or 80 or 91 && Debug.IsDebugModel)
            Debug.LogWarning((number == 21 ? "21消息----" : "80消息----") + content);
        return Readers.TryGetValue(number, out var read) ? ListCuts.Read(number, line, read) : null;
    }

    static FrozenDictionary<int, Func<Fields, IMsg>> ListReaders()
    {
        var table = new Table();
        table.Add(line => new CommonMsg(line), 0, 1, 2, 3, 4, 5, 6, 49, 50, 52, 55, 57, 60, 61, 62, 63, 160, 162);
        table.Add(line => new CommonMsg(line), 230, 285, 400, 401, 405, 408, 410, 415, 421, 6401, 20024);
        AddLogin(table);
        AddWorld(table);
        AddCombat(table);
        AddItems(table);
        AddTrade(table);
        AddSocial(table);
        AddProgression(table);
        return table.Rows.ToFrozenDictionary();
    }

    sealed class Table
    {
        public Dictionary<int, Func<Fields, IMsg>> Rows { get; } = [];

        public void Add(Func<Fields, IMsg> read, params ReadOnlySpan<int> numbers)
        {
            foreach (var number in numbers)
                Rows.Add(number, read);
        }
    }
}
