namespace Alderwake.PracticeServer;

/// <summary>One message: number, success flag, description, then the payload from field 3 on.</summary>
public sealed class Line : Cells
{
    Line(int number, bool succeeded, object?[] payload)
        : base('|', [number, succeeded, null, .. payload]) { }

    public static Line Ok(int number, params object?[] payload) => new(number, true, payload);

    public static Line Fail(int number, params object?[] payload) => new(number, false, payload);

    /// <summary>A question for the player, with the command that says yes.</summary>
    public static Line Ask(int number, [TextKey] string question, string about, string command) =>
        Ok(number, List(question, about), List(command, "Makesure"));

    /// <summary>Sets the description: a text key and its arguments.</summary>
    public Line Saying([TextKey] string key, params object?[] arguments)
    {
        this[2] = List([key, .. arguments]);
        return this;
    }

    /// <summary>Sets a field by its place in the whole line.</summary>
    public Line With(int field, object? value)
    {
        this[field] = value;
        return this;
    }

    /// <summary>The line behind its length, which counts UTF-16 units and includes its own digits.</summary>
    public static string Frame(string body)
    {
        var length = body.Length + 2;
        while ($"{length}|".Length + body.Length > length)
            length++;
        return $"{length}|{body}";
    }
}
