namespace Alderwake.Client.World;

/// <summary>One door: its label, the anchor it stands on, and what to send on walking in.</summary>
public sealed class DoorInfo
{
    public DoorInfo(string content)
    {
        var fields = Fields.Split(content, MsgConstant.ThirdChar);
        doorCmd = fields.Command(0);
        posIndex = fields.Int(1);
        doorTemplateKey = fields.Has(2) ? TemplatePathKey.DoorTemplatePath : null;
        doorName = fields.TextOrNull(3) ?? fields.Sub(0, '/').TextOrNull(1);
    }

    public string? doorName { get; set; }
    public CommandInfo? doorCmd { get; set; }
    public int posIndex { get; set; }
    public string? doorTemplateKey { get; set; }
}
