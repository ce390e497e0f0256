namespace Alderwake.Client.Combat;

/// <summary>Another player as the walk server reports them.</summary>
public sealed class OtherPlayerData
{
    /// <summary>What stands on the wire in place of a team for someone who has none.</summary>
    public const string NoTeam = "2";

    public OtherPlayerData(string item)
        : this(Fields.Split(item, MsgConstant.ThirdChar)) { }

    /// <param name="fields">The item, cut at '~'.</param>
    public OtherPlayerData(Fields fields)
    {
        areaID = fields.TextOrNull(0);
        playerID = fields.TextOrNull(1);
        userName = fields.TextOrNull(2);
        position = new(fields.Float(3), fields.Float(4), fields.Float(5));
        heroIndex = fields.Int(6);
        blood = fields.Float(7);
        level = fields.TextOrNull(8);
        teamState = fields.TextOrNull(9) is not (null or NoTeam);
        CurrentGameLevel = fields.Int(10);
    }

    public string? areaID { get; }
    public string? playerID { get; }
    public string? userName { get; }
    public Vector3 position { get; }
    public int heroIndex { get; }

    /// <summary>Life, from 0 to 1.</summary>
    public float blood { get; }

    public string? level { get; }
    public bool teamState { get; }

    /// <summary>The difficulty they play at.</summary>
    public int CurrentGameLevel { get; }
}
