namespace Alderwake.Client.Core;

/// <summary>A row with one button for each command that the server offers, in a second line when they are many.</summary>
public sealed class CommandRow : Component
{
    /// <summary>As many as two lines have room for. A server that offers more is not given a button for each.</summary>
    public const int MostButtons = 8;

    /// <summary>As many as one line has room for, their captions still legible.</summary>
    public const int MostInLine = 4;

    /// <param name="places">Leaves room for so many buttons, though there are fewer.</param>
    public void Show(IEnumerable<CommandInfo?>? commands, int places = 0)
    {
        Owner.ClearChild();
        var shown = commands?.OfType<CommandInfo>().Take(MostButtons).ToList() ?? [];
        foreach (var command in shown)
        {
            var button = Assets.Instantiate(OperateButton.Path)!;
            button.SetParent(Owner);
            button.Require<OperateButton>().Init(command);
        }
        // The lines share the buttons evenly, so that five stand as three over two and not as four over one.
        places = Math.Clamp(places, shown.Count, MostButtons);
        var lines = (places + MostInLine - 1) / MostInLine;
        Owner.Get<Grid>()?.Columns = Math.Max(1, (places + lines - 1) / Math.Max(1, lines));
        // An empty row would leave a hole in its window.
        Owner.Active = shown.Count > 0;
    }
}
