namespace Alderwake.Client.World;

/// <summary>The server's "are you sure?", with the command that says yes.</summary>
public sealed class SecondConfirmMsg(Fields line) : NetMsg(line, Describe.AsSent, usualID: default)
{
    public string? mainDesc { get; } = line.Read(3, Describe.KeyWithOneArgument);
    public CommandInfo? confirmCmd { get; } = line.Command(4, MsgConstant.SecondChar);
}
