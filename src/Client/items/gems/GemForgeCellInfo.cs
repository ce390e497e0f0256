namespace Alderwake.Client.Items;

/// <summary>One gem that lesser gems can be combined into.</summary>
public sealed class GemForgeCellInfo
{
    public GemForgeCellInfo(string content)
    {
        var fields = Fields.Split(content, MsgConstant.ThirdChar);
        gemID = fields.Text(0);
        forgeNumber = fields.Int(1);
        lookCommand = fields.CommandFor(2, gemID);
        iconPath = fields.Has(0) ? DataManager.Instance.RetriveGemData(gemID)?.gemIcon : null;
    }

    public string gemID { get; }
    public int forgeNumber { get; }
    public string? lookCommand { get; }

    /// <summary>None for a gem that the gem table lacks.</summary>
    public string? iconPath { get; }
    public string forgeCmd => $"bshcf {gemID}";
}
