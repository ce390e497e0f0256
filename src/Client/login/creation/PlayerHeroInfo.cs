namespace Alderwake.Client.Login;

/// <summary>One of the classes that a role can have.</summary>
public sealed class PlayerHeroInfo
{
    /// <summary>Everybody moves this much faster than the tables say.</summary>
    public const float SpeedFactor = 1.2f;

    public PlayerHeroInfo(string content)
    {
        var columns = Fields.Split(content, Table.Tab);
        HeroIndex = columns.Int(0);
        HeroName = columns.TextOrNull(1);
        HeroIconPath = columns.TextOrNull(2);
        ShowModelPath = columns.TextOrNull(3);
        CityModelPath = columns.TextOrNull(4);
        ModelHeigh = columns.Float(5);
        AttackStar = columns.Int(6);
        DefenseStar = columns.Int(7);
        LifeStar = columns.Int(8);
        MoveSpeed = columns.Float(9) * SpeedFactor;
        ShowActionParamCount = columns.Int(10);
        OriginDesc = columns.TextOrNull(11);
        Job = NumberStringTranslateUtil.RetriveHeroJob(HeroIndex);
    }

    public int HeroIndex { get; set; }
    public string? HeroName { get; set; }
    public string? HeroIconPath { get; set; }
    public string? ShowModelPath { get; set; }
    public string? CityModelPath { get; set; }
    public float ModelHeigh { get; set; }
    public int AttackStar { get; set; }
    public int DefenseStar { get; set; }
    public int LifeStar { get; set; }
    public float MoveSpeed { get; set; }
    public int ShowActionParamCount { get; set; }
    public string? OriginDesc { get; set; }
    public string Job { get; set; }

    /// <summary>The path of a class's head icon; none for a class that the table lacks.</summary>
    public static string? HeadOf(int heroIndex) => DataManager.Instance.RetrivePlayerHeroInfo(heroIndex)?.HeroIconPath;
}
