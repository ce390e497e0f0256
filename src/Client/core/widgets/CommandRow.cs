namespace Alderwake.Client.Core;

/// <summary>A row with one button for each command that the server offers.</summary>
public sealed class CommandRow : Component
{
    public void Show(IEnumerable<CommandInfo?>? commands)
    {
        Owner.ClearChild();
        foreach (var command in commands?.OfType<CommandInfo>() ?? [])
        {
            var button = Assets.Instantiate(OperateButton.Path)!;
            button.SetParent(Owner);
            button.Require<OperateButton>().Init(command);
        }
    }
}
