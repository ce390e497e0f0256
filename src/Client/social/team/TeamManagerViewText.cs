/*
 * Captions the team panel's title, buttons and two field labels when the component is created.
 */
namespace Alderwake.Client.Social;

/// <summary>Captions the team panel.</summary>
public sealed class TeamManagerViewText : Component
{
    [Wired]
    Text descTitle = null!,
        tsdz = null!,
        tcdw = null!,
        jsdw = null!,
        lkdw = null!,
        addfriend = null!;

    [Wired]
    Text pos_desc = null!,
        right_desc = null!;

    protected override void OnCreated()
    {
        descTitle.Key = "tm55";
        tsdz.Key = "tm58";
        tcdw.Key = "tm59";
        jsdw.Key = "tm60";
        lkdw.Key = "tm61";
        addfriend.Key = "addFriend";
        // The colon has to be joined to the text, so these two labels receive finished text in
        // place of a key.
        pos_desc.Value = $"{Localization.Text("tm56")}:";
        right_desc.Value = $"{Localization.Text("tm57")}:";
    }
}
