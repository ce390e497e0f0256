namespace Alderwake.Client.Progression;

/// <summary>What the settings page shows of the account.</summary>
public sealed class UserSetMsg(Fields line) : PurseMsg(line, Describe.AsSent, line.Sub(3))
{
    /// <summary>The caption of the difficulty.</summary>
    public string? currentLevel { get; } = line.Has(4) ? NumberStringTranslateUtil.RetriveGameLevel(line.Int(4)) : null;
    public int currentlevelNum { get; } = line.Int(4);
    public string? bindEmail { get; } = line.TextOrNull(5);
}
