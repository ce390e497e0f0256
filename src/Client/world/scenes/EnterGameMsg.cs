namespace Alderwake.Client.World;

/// <summary>
/// The reply that puts the player into a room, with the commands that ask for what is in it. Reading it changes
/// nothing: the player's state is written by <see cref="WritePlayerState"/>, once the game has taken the reply.
/// </summary>
public sealed class EnterGameMsg : NetMsg
{
    const string TooLittleEnergy = "f019";

    readonly string? uniqueId;
    readonly float? hitPoints;
    readonly float? manaShare;

    public EnterGameMsg(Fields line)
        : base(line, Describe.IfKey)
    {
        OffersEnergy = line.Text(2) == TooLittleEnergy;
        uniqueId = line.TextOrNull(3);
        hitPoints = line.Has(4) ? line.Float(4) : null;
        manaShare = line.Has(5) ? line.Float(5) : null;
        SInfo = line.Read(6, scene => new SceneInfo(scene));

        var commands = line.Sub(7);
        RefreshLeftPInfoCommond = commands.Command(0);
        RefreshNpcsInfoCommond = commands.Command(1);
        RefreshMonstorsInfoCommond = commands.Command(2);
        RefreshOtherPlayerCommond = commands.Command(3);
        RefreshDoorsCommond = commands.Command(4);
        RefreshTransitPointCommond = commands.Command(5);
        RefreshSceneGoodsCommond = commands.Command(6);
        RefreshRoomsCommand = commands.Command(7);
    }

    /// <summary>The reply says that the role has too little energy to enter, and the game offers a video for more.</summary>
    public bool OffersEnergy { get; }

    public SceneInfo? SInfo { get; set; }
    public CommandInfo? RefreshLeftPInfoCommond { get; set; }
    public CommandInfo? RefreshNpcsInfoCommond { get; set; }
    public CommandInfo? RefreshMonstorsInfoCommond { get; set; }
    public CommandInfo? RefreshOtherPlayerCommond { get; set; }
    public CommandInfo? RefreshDoorsCommond { get; set; }
    public CommandInfo? RefreshTransitPointCommond { get; set; }
    public CommandInfo? RefreshSceneGoodsCommond { get; set; }
    public CommandInfo? RefreshRoomsCommand { get; set; }

    /// <summary>Notes the role, its hit points and mana, and where it is, in <see cref="UserData"/>.</summary>
    public void WritePlayerState()
    {
        var user = UserData.Instance;
        if (uniqueId is not null)
            user.SetUserUniqueID(uniqueId);
        user.CurrentHP = hitPoints ?? user.CurrentHP;
        user.CurrentLanPercent = manaShare ?? user.CurrentLanPercent;
        SInfo?.WritePlayerState(user);
    }
}
