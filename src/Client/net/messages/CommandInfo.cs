namespace Alderwake.Client.Net;

/// <summary>A command that the server hands out for a button to send back.</summary>
public sealed class CommandInfo
{
    /// <summary>Reads "command", "caption" and "extra text", cut at <paramref name="splitchar"/>.</summary>
    public CommandInfo(string content, char splitchar)
    {
        var parts = Fields.Split(content, splitchar);
        Command = parts.TextOrNull(0);
        CmdTitle = parts.Read(1, Describe.IfKey);
        CmdRealId = parts.Has(1) && Describe.IsKey(parts[1]) ? parts[1] : null;
        extraDesc = parts.Localised(2);
    }

    /// <summary>A bare command. It keeps a line end of its own; servers skip the empty line that results.</summary>
    public CommandInfo(string content) => Command = Fields.Bounded(content + "\n");

    public CommandInfo(string cmd, string title)
    {
        Command = Fields.Bounded(cmd);
        CmdTitle = Describe.IfKey(title);
    }

    public string? Command { get; set; }

    public string? CmdTitle { get; set; }

    public string? extraDesc { get; set; }

    /// <summary>The caption's key, when the caption was one.</summary>
    public string? CmdRealId { get; set; }
}
