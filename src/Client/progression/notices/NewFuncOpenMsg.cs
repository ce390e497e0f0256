namespace Alderwake.Client.Progression;

/// <summary>Word that a dungeon or a feature is now open to the player.</summary>
public sealed class NewFuncOpenMsg : NetMsg
{
    public NewFuncOpenMsg(Fields line)
        : base(line, Describe.Localised)
    {
        if (line.Sub(2).ToArray() is [var kind, not "" and var id])
        {
            (open_kind, open_funcid) = (kind, id);
            RetDesc = Describe.FormatKey(kind, Describe.IfKey(id));
        }
        Debug.Log($"Now open: {line.Text(2)}");
    }

    /// <summary>"open_map" or "open_func".</summary>
    public string open_kind { get; } = "";
    public string open_funcid { get; } = "";
}
