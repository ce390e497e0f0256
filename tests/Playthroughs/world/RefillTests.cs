namespace Alderwake.Playthroughs.World;

/// <summary>A window that the server sends again while it is open.</summary>
public sealed class RefillTests
{
    const string Sword = "steelSword 7~5~steelSword~100~0~2~14~1~~6~0~1~1~90/100";

    /// <param name="first">Lines that come in turn, the last of which opens the window.</param>
    [Theory]
    [InlineData("348|1||20^4321^ck", "348|1||25^8765^ck", typeof(ExpendWareView), "4321", "8765")]
    // The enchanting list closes one detail window before it shows. Once two have been dealt with, the bread's that
    // opened after the list is the first in line for that, so the list stays open and has to be filled again.
    [InlineData(
        "37|1||bread 0~0~bread~4~~bread_desc~2\n36|1||"
            + Sword
            + "\n43|1\n43|1\n"
            + "330|1||100^5|flameScroll~flameScroll~flameScroll_desc\n37|1||bread 0~0~bread~4~~bread_desc~2",
        "330|1||100^5|frostScroll~frostScroll~frostScroll_desc",
        typeof(ShowFuMoWeaponListView),
        "Scroll of Flame",
        "Scroll of Frost"
    )]
    [InlineData(
        "3007|1||caikuang~1~caikuang~origin caikuang",
        "3007|1||diaoyu~1~diaoyu~origin diaoyu",
        typeof(LifeSkillListView),
        "Mining",
        "Fishing"
    )]
    [InlineData(
        "343|1||bread 0~0~bread~4~~bread_desc~2",
        "343|1||salt 0~0~salt~4~~salt_desc~2",
        typeof(WareHousePropGoodsDetailView),
        "Barley Bread",
        "Rock Salt"
    )]
    [InlineData(
        "140|1||bread 0~0~bread~4~~bread_desc~2",
        "140|1||salt 0~0~salt~4~~salt_desc~2",
        typeof(CanSalePropGoodsDetailView),
        "Barley Bread",
        "Rock Salt"
    )]
    public void A_window_sent_again_shows_the_new_record_in_place_of_the_old(
        string first,
        string again,
        Type window,
        string before,
        string after
    )
    {
        using var game = TestGame.InVillage();
        foreach (var line in first.Split('\n'))
            game.Receive(line);
        game.WaitFor(before);
        game.Receive(again);
        game.WaitFor(after);
        // A second window over the first would hide the old record only until it is closed.
        Assert.False(game.Sees(before));
        Assert.Single(Stage.ActiveObjects().SelectMany(thing => thing.Components), part => part.GetType() == window);
    }
}
