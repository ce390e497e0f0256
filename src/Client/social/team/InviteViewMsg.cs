namespace Alderwake.Client.Social;

/// <summary>An invitation to a team, with the commands that accept and refuse it.</summary>
public sealed class InviteViewMsg(Fields line) : NetMsg(line, Describe.IfKey)
{
    public string? inviter { get; } = line.TextOrNull(3);
    public List<InviterInfo> inviterList { get; } = line.List(4, item => new InviterInfo(item), most: Most.Whole);
    public string? acceptcmd { get; } = line.Sub(5).Read(0, ReadCommand);
    public string? refusecmd { get; } = line.Sub(5).Read(1, ReadCommand);

    static string ReadCommand(string text) =>
        text.Split(MsgConstant.ThirdChar) is [var word, var argument, ..] ? $"{word} {argument}" : text;
}
