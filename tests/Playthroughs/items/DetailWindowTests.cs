/*
 * Feeds the client raw server lines and checks the detail windows that they open: which buttons
 * stand there, how these fill their rows, and what is left over from the record before. A line is
 * split by bars, a piece by tildes, and its commands stand as word~caption, joined by carets.
 * Tests hand a line to Receive, wait for a word that the window shows, and only then read Buttons,
 * which looks at what is visible at that moment. Most lines come without any request from the
 * client, so gaps and excess can be tried freely.
 */
namespace Alderwake.Playthroughs.Items;

/// <summary>Details as other servers may send them.</summary>
public sealed class DetailWindowTests
{
    /// <summary>
    /// The first field is the item's id, space and number included; a tapped button sends it back
    /// after its own word.
    /// </summary>
    const string Sword = "steelSword 7~5~steelSword~100~0~2~14~1~~6~0~1~1~90/100";
    const string Ring = "wardenRing 8~9~wardenRing~180~0~2~6~12~1~8~1~1~1~100/100";

    /// <summary>
    /// Reads the captions anew at each use, so it must be called once the window is up.
    /// </summary>
    static List<string> Buttons =>
        [.. Inspector.Visible<OperateButton>().Select(button => button.Owner.GetInChildren<Text>()!.Value)];

    /// <summary>
    /// Tapping Three in the first case sends its word and the id of the second piece, "c rusticHelm
    /// 9". The empty fields must neither shift the others nor leave the first record's buttons or
    /// id in place.
    /// </summary>
    [Theory]
    [InlineData("36|1||" + Sword + "|a~One^b~Two", "36|1||rusticHelm 9~1~rusticHelm|c~Three", "c rusticHelm 9")]
    [InlineData(
        "37|1||bread 0~0~bread~4~~bread_desc~2|a~One^b~Two",
        "37|1||salt 0~0~salt~~~salt_desc|c~Three",
        "c salt 0"
    )]
    public void A_record_with_gaps_still_replaces_the_buttons_of_the_last(string first, string second, string sent)
    {
        using var game = TestGame.InVillage();
        game.Receive(first);
        game.WaitFor("Two");
        game.Receive(second);
        game.Tap("Three");
        Assert.Single(Buttons);
        Assert.Contains(sent, game.Sent);
    }

    /// <summary>
    /// The line's number and whether a second piece follows decide the buttons. With 120, two
    /// commands give only One when the piece stands alone, but One and Two beside another. With 342
    /// the line's own command gives way to put, and 261 shows both commands either way.
    /// </summary>
    [Theory]
    [InlineData("120|1||" + Sword + "|a~One^b~Two", "One")]
    [InlineData("120|1||" + Sword, "")]
    [InlineData("120|1||" + Sword + "|a~One^b~Two|" + Sword, "One Two")]
    [InlineData("342|1||" + Sword + "|a~One|" + Sword, "put")]
    [InlineData("261|1||" + Ring + "||a~One^b~Two", "One Two")]
    [InlineData("261|1||" + Ring + "||a~One^b~Two|" + Sword, "One Two")]
    public void The_place_where_a_piece_is_seen_decides_its_buttons(string line, string captions)
    {
        using var game = TestGame.InVillage();
        game.Receive(line);
        game.WaitFor("Durability");
        // Without captions the split gives an empty list, so no button at all is expected.
        Assert.Equal(captions.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Localization.IfKey), Buttons);
    }

    [Theory]
    [InlineData("36|1||" + Sword + "|", "equip-crowded-buttons")]
    [InlineData("37|1||bread 0~0~bread~4~~bread_desc~2|", "prop-crowded-buttons")]
    public void A_crowded_row_of_buttons_shows_as_many_as_a_record_keeps(string head, string picture)
    {
        using var game = TestGame.InVillage();
        // Five hundred pairs make a thousand commands, of which only Most.Commands may become
        // buttons. The leading caret also puts an empty entry before the first.
        game.Receive(head + string.Concat(Enumerable.Repeat("^decompose~decompose^discard~discard", 500)));
        game.WaitFor("Discard");
        Assert.Equal(Most.Commands, Buttons.Count);
        game.Look(picture);
    }

    // Commands with long captions, in the order in which a row fills.
    static readonly string[] Offered =
    [
        "showOff",
        "putOnSale",
        "takeOff",
        "fixAllText",
        "enchantWeapon",
        "decompose",
        "aub",
        "jluvs",
        "identify",
        "inlay",
        "wear",
        "use",
        "addFriend",
        "cancelListing",
        "discard",
        "sell",
    ];

    /// <summary>
    /// The caption is that of the last command taken from the list above: the fifth is
    /// enchantWeapon, the eighth jluvs and the sixteenth sell. A change in the order of that list
    /// changes these too.
    /// </summary>
    [Theory]
    [InlineData("36|1||" + Sword + "|{0}", 5, "Enchant", "equip-five-commands")]
    [InlineData("36|1||" + Sword + "|{0}", 8, "Refine", "equip-eight-commands")]
    [InlineData("120|1||" + Sword + "|{0}|" + Sword, 5, "Enchant", "compare-five-commands")]
    [InlineData("120|1||" + Sword + "|{0}|" + Sword, 8, "Refine", "compare-eight-commands")]
    [InlineData("37|1||bread 0~0~bread~4~~bread_desc~2|{0}", 5, "Enchant", "prop-five-commands")]
    [InlineData("37|1||bread 0~0~bread~4~~bread_desc~2|{0}", 8, "Refine", "prop-eight-commands")]
    [InlineData("139|1||" + Sword + "|{0}", 8, "Refine", "sale-eight-commands")]
    [InlineData("36|1||" + Sword + "|{0}", 16, "Sell", "equip-all-commands")]
    [InlineData("120|1||" + Sword + "|{0}|" + Sword, 16, "Sell", "compare-all-commands")]
    [InlineData("37|1||bread 0~0~bread~4~~bread_desc~2|{0}", 16, "Sell", "prop-all-commands")]
    [InlineData("139|1||" + Sword + "|{0}", 16, "Sell", "sale-all-commands")]
    public void Every_command_that_a_record_keeps_has_a_button_to_read_and_tap(
        string line,
        int count,
        string last,
        string picture
    )
    {
        using var game = TestGame.InVillage();
        // Each command gets a word by its place, as in do0~showOff^do1~putOnSale, so that what is
        // sent tells which button was tapped.
        game.Receive(string.Format(line, string.Join('^', Offered.Take(count).Select((key, i) => $"do{i}~{key}"))));
        // The sale window, the narrowest, shows its commands only when asked to.
        Stage.FindComponent<CanSaleEquipDetailView>()?.CreateOperateButton();
        game.WaitFor(last);
        Assert.Equal(Offered.Take(count).Select(Localization.Text), Buttons);
        // The lines share them evenly: five stand as three over two.
        var lines = Inspector
            .Visible<OperateButton>()
            .GroupBy(button => ((Rectangle)button.Owner.Placement).WindowRect.Centre.Y);
        // Sixteen, the only other count in the cases, falls to the last arm.
        int[] even = count switch
        {
            5 => [3, 2],
            8 => [4, 4],
            _ => [4, 4, 4, 4],
        };
        // Buttons at one height make a line. The groups keep the order in which they are first
        // met, so for five the line of three must come before that of two.
        Assert.Equal(even, lines.Select(line => line.Count()));
        game.Look(picture);
        game.Tap(last);
        // The space after the number ends the word, so that do1 could not pass for do15.
        Assert.Contains(game.Sent, sent => sent.StartsWith($"do{count - 1} "));
    }

    [Theory]
    [InlineData("36|1||{0}|{1}", "equip-everything-all-commands")]
    [InlineData("120|1||{0}|{1}|" + Sword, "compare-everything-all-commands")]
    [InlineData("139|1||{0}|{1}", "sale-everything-all-commands")]
    public void A_piece_with_everything_and_every_command_fits_the_screen(string line, string picture)
    {
        using var game = TestGame.InVillage();
        var attributes = string.Join('~', Enumerable.Repeat("12", 33));
        // The longest piece that these tests build: 33 attributes, then sockets, suit and
        // enchantment, added to the plain sword. With all sixteen commands it leaves the window
        // the least room.
        var piece = $"{Sword}~{attributes}~1*8*9*10*11~1~1~1~2~9~5~warden~flameScroll_effect";
        game.Receive(string.Format(line, piece, string.Join('^', Offered.Select((key, i) => $"do{i}~{key}"))));
        Stage.FindComponent<CanSaleEquipDetailView>()?.CreateOperateButton();
        game.WaitFor("Sell");
        Assert.Equal(Most.Commands, Buttons.Count);
        game.Look(picture);
    }

    /// <summary>
    /// Full durability shows no text, so its colour is not checked. The others go from white at
    /// 85.5% through yellow at 59% to red at 29.9%.
    /// </summary>
    [Theory]
    [InlineData("1", "", null)]
    [InlineData("0.855", "85.5%", "#ffffff")]
    [InlineData("0.59", "59%", "yellow")]
    [InlineData("0.299", "29.9%", "#ff0000")]
    public void A_worn_slot_warns_of_its_durability(string fraction, string shown, string? colour)
    {
        using var game = TestGame.InVillage();
        game.Receive($"31|1||{game.Role}~0~Ann~1||rusticHelm 1~1~rusticHelm~~worn~{fraction}");
        game.WaitFor("Ann");
        // The durability is the last text in the slot, and the line's only piece goes into the
        // first slot.
        var label = Stage.FindComponents<EquipedItem>()[0].Owner.GetAllInChildren<Text>()[^1];
        Assert.Equal(shown, label.Value);
        Assert.True(colour is null || label.Colour == Colour.Parse(colour));
    }

    [Fact]
    public void A_comparison_takes_the_place_of_the_single_window_and_a_line_without_a_piece_opens_none()
    {
        using var game = TestGame.InVillage();
        game.Receive("36|1");
        // A window needs a moment to open, so without this wait its absence would prove nothing.
        game.Wait(0.2f);
        Assert.False(game.Shows("EquipDetailView"));

        game.Receive($"36|1||{Sword}");
        game.WaitFor("EquipDetailView");
        // The empty field stands where the commands would be, which makes the ring the second
        // piece and turns the line into a comparison.
        game.Receive($"36|1||{Sword}||{Ring}");
        game.WaitFor("Worn now");
        Assert.False(game.Shows("EquipDetailView"));
    }

    [Fact]
    public void A_piece_with_every_attribute_scrolls_inside_its_window()
    {
        using var game = TestGame.InVillage();
        var attributes = string.Join('~', Enumerable.Repeat("12", 33));
        game.Receive($"120|1||{Sword}~{attributes}~1*8*9*10*11~1~1~1~2~9~5~warden~flameScroll_effect|buy~wear");
        game.WaitFor("Durability");
        game.Look("equip-everything");
        // Turning the wheel over the text must move the content, which shows that the text is
        // taller than its window.
        game.Wheel(game.PointOn("midContentText1"), -30);
        Assert.True(game.Find<ScrollArea>("Parchment.scroll").ContentPosition.Y > 0);
    }

    [Fact]
    public void A_shops_goods_inherit_nothing_from_the_prop_shown_before()
    {
        using var game = TestGame.InVillage();
        // The elixir leaves the level red and the price hidden. The bread that follows must reset
        // both, or it would look forbidden and without a price.
        game.Receive("121|1||elixir 0~9~elixir~~~elixir_desc~2~~40");
        game.WaitFor("On sale:");
        Assert.Equal(Colour.Red, game.Find<Text>("levelLimit").Colour);
        Assert.False(game.Shows("priceValue"));

        game.Receive("235|1||bread~0~bread~8~~bread_desc~1");
        game.WaitFor("Barley Bread");
        Assert.NotEqual(Colour.Red, game.Find<Text>("levelLimit").Colour);
        Assert.Equal(("Price:", "8"), (game.Text("priceText"), game.Text("priceValue")));
    }

    [Fact]
    public void An_item_shown_in_chat_can_be_looked_at_by_another_player()
    {
        using var game = TestGame.InVillage();
        using var other = game.AnotherInVillage();
        game.Send("tie");
        game.WaitFor("Steel Sword");
        game.Look("show-goods");
        game.Do("Show in chat", "Steel Sword");
        Assert.False(game.Shows("NetWaitingView"));

        // The other player asks for what was shown. Its details must come without buttons, as the
        // piece is not this player's.
        other.Send("ltzb 1");
        other.WaitFor("Steel Sword");
        Assert.Empty(Buttons);
    }
}
