namespace Alderwake.Client.World;

/// <summary>A door or a transit point. Walking into it sends the command that the server gave it.</summary>
public sealed class DoorTrigger : AvatarTrigger
{
    [Wired]
    WorldTextLabel easyText = null!;

    CommandInfo? cmd;

    public void Init(CommandInfo? data, string doorname, int type) =>
        (cmd, easyText.Value) = (data, Localization.Text(doorname));

    protected override void OnAvatarEntered() => SembleNotifyProxy.Instance.RequestCommond(cmd?.Command);
}
