/*
 * Reads one faction's entry of the prestige page: its identity, title of standing and progress,
 * with name and icon looked up in the faction table.
 */
namespace Alderwake.Client.Trade;

/// <summary>The player's standing with one faction.</summary>
public readonly struct PrestageKindInfo
{
    public PrestageKindInfo(string content)
    {
        var fields = Fields.Split(content, MsgConstant.ThirdChar);
        // The first field is itself a list, whose second word is the faction's id.
        var words = fields.Sub(0, MsgConstant.SevenChar);
        var faction = words.Read(1, DataManager.Instance.RetrivePrestageTypeData);
        id = words.Text(1);
        // A faction not found in the table gets an empty name and icon.
        name = faction?.stageTitle ?? "";
        iconPath = faction?.iconPath ?? "";
        // Without an id the command is empty, and PrestageKindItem then sends nothing on a tap.
        command = words.Has(1) ? Fields.Bounded(content) : "";
        prestageStateTitle = fields.Has(1) ? NumberStringTranslateUtil.RetrivePrestageTitle(fields.Int(1)) : "";
        percent = fields.RequiredFloat(2);
    }

    public string id { get; }
    public string name { get; }
    public string iconPath { get; }

    /// <summary>The server expects the whole entry back, standing and all.</summary>
    public string command { get; }
    public string prestageStateTitle { get; }
    public float percent { get; }
    public float percentText => percent * 100;
}
