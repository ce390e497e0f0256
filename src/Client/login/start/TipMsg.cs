namespace Alderwake.Client.Login;

/// <summary>The server's word on which version of the game is current.</summary>
public sealed class TipMsg(Fields line) : NetMsg(line, Describe.AsSent, usualID: NetMessageType.REQ_SERVERTIP_ID)
{
    public string? version { get; } = line.TextOrNull(3);
    public string? minVersion { get; } = line.Read(4, text => $"<color=#a223e3>{text}</color>");
}
