/*
 * Reads a talk's speaker and words from one record, resolving the words by whether field 4 is
 * there and how many parts field 3 has.
 */
namespace Alderwake.Client.World;

/// <summary>Who speaks in a talk, and the words.</summary>
public readonly struct NpcTalkInfo
{
    public NpcTalkInfo(Fields fields)
    {
        npcID = fields.Text(0);
        npcName = fields.Localised(1) ?? "";
        npcHalfIcon = fields.Read(2, DataManager.Instance.RetriveNpcByModelKey)?.HeroIconPath ?? "";

        var words = fields.Sub(3, MsgConstant.ThirdChar);
        // Two parts are a pattern key and its argument, so there is no plain key and npcTalkContId
        // stays empty. Field 4, when present, supplies the argument instead.
        var hasArgument = words.Count == 2 && words.Has(1);
        npcTalkContId = hasArgument ? "" : Fields.Bounded(words.Whole);
        npcWords =
            words.Count == 0 ? ""
            : fields.Has(4) ? Describe.FormatKey(words.Whole, Describe.Localised(fields[4]))
            : hasArgument ? Describe.FormatKey(words[0], Describe.IfKey(words[1]))
            : Describe.Localised(words.Whole);
    }

    public string npcID { get; }
    public string npcName { get; }
    public string npcHalfIcon { get; }
    public string npcWords { get; }

    /// <summary>The key of the words, when they are a plain key.</summary>
    public string npcTalkContId { get; }
}
