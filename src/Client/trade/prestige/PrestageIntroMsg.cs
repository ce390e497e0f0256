namespace Alderwake.Client.Trade;

/// <summary>The prestige page: one faction's story, the player's medals, and the standing with each faction.</summary>
public sealed class PrestageIntroMsg : PurseMsg
{
    /// <summary>More factions than the world has; a longer list is a faulty server's, and the rest is not read.</summary>
    public const int MostKinds = 64;

    public PrestageIntroMsg(Fields line)
        : base(line, Describe.AsSent, line.Sub(3))
    {
        var current = line.Record(4);
        currenPrestageID = current.TextOrNull(0);
        currentPrestage = current.Read(0, DataManager.Instance.RetrivePrestageTypeData);
        goldNumbers = line.Sub(5)
            .Places(PrestageGoldInfo.Kinds, medal => Fields.Split(medal, MsgConstant.SevenChar)[1]);
        kindsList = line.List(6, item => new PrestageKindInfo(item), most: MostKinds);
    }

    public string? currenPrestageID { get; }
    public PrestageTypeData? currentPrestage { get; }
    public string? iconPath => currentPrestage?.iconPath;

    /// <summary>How many medals of each kind the player holds.</summary>
    public string?[] goldNumbers { get; }
    public List<PrestageKindInfo> kindsList { get; }
}
