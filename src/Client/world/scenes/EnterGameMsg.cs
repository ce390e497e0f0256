namespace Alderwake.Client.World;

/// <summary>
/// The reply that puts the player into a room, with the commands that ask for what is in it.
/// Reading it writes the player's state, whether it reports success or not.
/// </summary>
public sealed class EnterGameMsg : NetMsg
{
    const string TooLittleEnergy = "f019";

    public EnterGameMsg(Fields line)
        : base(line, Describe.IfKey)
    {
        if (line.Text(2) == TooLittleEnergy)
            AdsManager.OfferEnergy();
        var user = UserData.Instance;
        if (line.Has(3))
            user.SetUserUniqueID(line[3]);
        user.CurrentHP = line.Float(4, user.CurrentHP);
        user.CurrentLanPercent = line.Float(5, user.CurrentLanPercent);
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

    public SceneInfo? SInfo { get; set; }
    public CommandInfo? RefreshLeftPInfoCommond { get; set; }
    public CommandInfo? RefreshNpcsInfoCommond { get; set; }
    public CommandInfo? RefreshMonstorsInfoCommond { get; set; }
    public CommandInfo? RefreshOtherPlayerCommond { get; set; }
    public CommandInfo? RefreshDoorsCommond { get; set; }
    public CommandInfo? RefreshTransitPointCommond { get; set; }
    public CommandInfo? RefreshSceneGoodsCommond { get; set; }
    public CommandInfo? RefreshRoomsCommand { get; set; }
}
