namespace Alderwake.Client.Core;

/// <summary>
/// A row with one button for each command that a record keeps, in further lines when they are many. A record keeps
/// at most <see cref="Most.Commands"/>, and four lines of four still fit the narrowest window that has a row.
/// </summary>
public sealed class CommandRow : Component
{
    /// <summary>As many as one line has room for, their captions still legible.</summary>
    public const int MostInLine = 4;

    /// <param name="places">Leaves room for so many buttons, though there are fewer.</param>
    public void Show(IEnumerable<CommandInfo?>? commands, int places = 0)
    {
        Owner.ClearChild();
        var shown = commands?.OfType<CommandInfo>().Take(Most.Commands).ToList() ?? [];
        foreach (var command in shown)
        {
            var button = Assets.Instantiate(OperateButton.Path)!;
            button.SetParent(Owner);
            button.Require<OperateButton>().Init(command);
        }
        // The lines share the buttons evenly, so that five stand as three over two and not as four over one.
        places = Math.Clamp(places, shown.Count, Most.Commands);
        var lines = (places + MostInLine - 1) / MostInLine;
        Owner.Get<Grid>()?.Columns = Math.Max(1, (places + lines - 1) / Math.Max(1, lines));
        // An empty row would leave a hole in its window.
        Owner.Active = shown.Count > 0;
    }
}
