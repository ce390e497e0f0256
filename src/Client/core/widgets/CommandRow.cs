namespace Alderwake.Client.Core;

/// <summary>A row with one button for each command that the server offers.</summary>
public sealed class CommandRow : Component
{
    /// <summary>As many as a row has room for. A server that offers more is not given a button for each.</summary>
    public const int MostButtons = 4;

    /// <param name="places">Leaves room for so many buttons, though there are fewer.</param>
    public void Show(IEnumerable<CommandInfo?>? commands, int places = 0)
    {
        Owner.ClearChild();
        places = Math.Min(places, MostButtons);
        foreach (var command in commands?.OfType<CommandInfo>().Take(MostButtons) ?? [])
        {
            var button = Assets.Instantiate(OperateButton.Path)!;
            button.SetParent(Owner);
            button.Require<OperateButton>().Init(command);
            places--;
        }
        for (; places > 0; places--)
            new SceneObject("Gap").Add<Group>().Owner.SetParent(Owner);
        // An empty row would leave a hole in its window.
        Owner.Active = commands?.Any(command => command is not null) == true;
    }
}
