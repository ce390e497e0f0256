namespace Alderwake.Playthroughs.World;

/// <summary>A window that the server sends again while it is open.</summary>
public sealed class RefillTests
{
    [Theory]
    [InlineData("348|1||20^4321^ck", "348|1||25^8765^ck", typeof(ExpendWareView), "4321", "8765")]
    // The enchanting list first closes a detail window, which need not be itself.
    [InlineData(
        "36|1||steelSword 7~5~steelSword~100~0~2~14~1~~6~0~1~1~90/100\n37|1||bread 0~0~bread~4~~bread_desc~2\n"
            + "330|1||100^5|flameScroll~flameScroll~flameScroll_desc",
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
    /// <param name="first">Lines that come in turn, the last of which opens the window.</param>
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
