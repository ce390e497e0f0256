/*
 * Checks that closed windows release what the server's lines brought them, in two ways. The first
 * test fills a window with a hugely grown list, closes it, and uses weak references and a forced
 * collection to see whether the record and a row are gone; it then opens the window again and
 * compares the rows with those shown at first. The second opens windows by player actions or an
 * event and searches the fields of their components by reflection for records still held. Grow,
 * OpenPanel and Show serve the first test, Filled and RecordsHeld the second.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Alderwake.Playthroughs.Items;
using Alderwake.Playthroughs.Social;

namespace Alderwake.Playthroughs.Core;

/// <summary>A window closed by its cross keeps nothing of its list, and shows its list as before when it opens again.</summary>
public sealed class ClosedWindowTests
{
    /// <summary>Long enough that a list kept by mistake would show in the heap, short enough for a quick test.</summary>
    const int Grown = 64 * 1024;

    /// <summary>
    /// Each entry gives a name for messages, a server line, the index of the field to grow, and the
    /// view and scroller whose rows are read. The index counts from 0 over the parts between bars:
    /// in the friends line, "265", "1" and an empty part come first, so the list is field 3. A line
    /// whose layout changes needs its index changed too.
    /// </summary>
    public static TheoryData<string, string, int, string> Windows =>
        new()
        {
            {
                "prestige shop",
                "255|1||48030^500|wudang~1~0.35~135|zjs 0~30~medal^mzhj 0~6~medal^mj 0~2~medal^yqjz 0~0~medal|steelCharm 0~5~~steelCharm~~~medalware~1~^wardenBoots 0~9~5~wardenBoots~~~medalware~1~|prestigeOffer~prestigeOffer_zjs~swapmedals zjs",
                6,
                "PrestageShopView.shopMultiScroller"
            },
            { "friends", "265|1||500 0~New0^501 0~New1^502 0~New2", 3, "FriendListView.multiScroller" },
            {
                "mail",
                "360|1||48544^510|3~tz~0~readmail^2~pm~0~readmail^1~tz~0~readmail",
                4,
                "EmailInforView.mailListScroller"
            },
            {
                "reward boxes",
                "367|1||48576^500|1~jinbilei~1~1~boxlook day^2~meatlei~0~1~boxlook day^3~explei~0~2~boxlook day|1^jinbilei^1^^^^0^0|exp~30^gold~500|lifePotion 0~0~~lifePotion~~~sample~5~|boxclaim day",
                4,
                "RewardView.boxListScroller"
            },
            {
                "skills",
                "218|1||shieldbash^1^400^learnskill shieldbash~learn1|holylight^1^400^learnskill holylight~learn1|challenge^0^200^learnskill challenge~learn1",
                3,
                "ShowLearnSkillView.multiScroller"
            },
            { "destinations", "6500|1||fly w1/n2~n2^fly w2/field~placeField", 3, "HotPointListView.shopMultiScroller" },
            {
                "achievements",
                "366|1||2~feat_level~1~2~feat^5~feat_level~1~5~feat^5~feat_kill~0~0~feat^5~feat_caiyao~0~0~feat",
                3,
                "AchievementView.taskListScroller"
            },
            {
                "tasks",
                "20040|1|48576^500|0/1|arrival~3~npc_elder~elder~task_arrival~goalVisit npc_trainer 0/1~task",
                4,
                "TaskListView.taskListScroller"
            },
            {
                "recipes",
                "3003|1||48530^500|2^1^400^duanzao|ironIngot~1~ironIngot~3~3~~60~recipe ^steelCuffs~1~steelCuffs~5~1~~60~recipe ",
                5,
                "ForgeView.skillMultiScroller"
            },
            {
                "dungeons",
                "6501|1||60|fb_sq1~boneking~20~delve fb_sq1/crypt Alone~delve fb_sq1/crypt Team~delve fb_sq1/crypt Anyone^fb_sq2~ogre~30~delve fb_sq2/crypt Alone~delve fb_sq2/crypt Team~delve fb_sq2/crypt Anyone|48030~500",
                4,
                "CopyRoomListView.shopMultiScroller"
            },
            {
                "auction house",
                "352|1||rusticBelt 95 3~1~~rusticBelt~~~lotlook Auction 10000003 0~1~36^steelGloves 70 1~5~~steelGloves~~~lotlook Auction 10000001 0~1~144",
                3,
                "AuctionEquipListView.multiScroller"
            },
        };

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_closed_window_lets_go_of_its_list_and_shows_it_again_when_it_opens(
        string window,
        string line,
        int field,
        string list
    )
    {
        using var game = TestGame.InVillage();
        // A weak reference dies only when nothing holds its target strongly, the test game
        // included, so its own record keeping is turned off before any line arrives.
        game.KeepsRecords = false;
        OpenPanel(game, line);
        game.Receive(line);
        // Kept as the measure for the end of the test, and checked for rows so that two empty
        // lists cannot pass as equal.
        var shown = game.RowTexts(list);
        Assert.NotEmpty(shown);
        game.CloseWindows();

        OpenPanel(game, line);
        // Only weak references and a count come back from Show; a strong local of the record in
        // this method could keep it alive through the collection.
        var (record, row, rows) = Show(game, Grow(line, field));
        // Guards the test itself: with a wrong field index the list would stay short, and its
        // release would prove little.
        Assert.True(rows > 100, $"The {window} list did not grow.");
        game.CloseWindows();
        game.Wait(1);
        // The first collection finds objects that have finalizers, the wait lets those run, and
        // the second frees what such objects still held.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(record.IsAlive, $"The closed {window} window keeps its record.");
        Assert.False(row.IsAlive, $"The closed {window} window keeps a row of its list.");

        OpenPanel(game, line);
        game.Receive(line);
        // The same short line must give the same rows as at first, so neither entries of the grown
        // list nor missing rows may be left by the closing.
        Assert.Equal(shown, game.RowTexts(list));
    }

    /// <summary>Windows that keep the record they were filled from, each opened as a player opens it where a player can.</summary>
    static readonly Dictionary<string, Func<TestGame, Component>> Filled = new()
    {
        ["package"] = game =>
        {
            game.OpenBag();
            return Stage.FindComponent<PackageView>()!;
        },
        ["auction house"] = game =>
        {
            game.Tap("pmhMenu");
            game.Tap("My auctions");
            game.WaitFor("addBtn");
            return Stage.FindComponent<AuctionCompanyView>()!;
        },
        ["stall"] = game =>
        {
            game.OpenProfile("Rowan");
            game.Tap("Visit stall");
            game.WaitFor("Coal");
            return Stage.FindComponent<OtherOnSaleView>()!;
        },
        ["gem forge"] = game =>
        {
            game.Visit("Jeweller", "Combine gems");
            return Stage.FindComponent<GemForgeView>()!;
        },
        ["gem inlay"] = game =>
        {
            game.Visit("Jeweller", "Inlay gems");
            return Stage.FindComponent<EquipGemView>()!;
        },
        ["repair"] = game =>
        {
            game.Visit("Smith", "Repair");
            return Stage.FindComponent<VulcanFixView>()!;
        },
        ["grab goods"] = game =>
        {
            // No reply opens it of itself: the list is shown on the event alone.
            using (game.Run.Enter())
                GameEventType.GAME_SHOW_GRAB_GOODS_LIST_VIEW.Raise(
                    DeserializeMsg.Deserialize("20082|1||a~trout^b~ironOre")
                );
            game.WaitFor("Iron Ore");
            return Stage.FindComponent<ShowGrabGoodsView>()!;
        },
    };

    /// <summary>
    /// Taken from the dictionary's keys, so a window added there is tested without a second entry
    /// here.
    /// </summary>
    public static TheoryData<string> FilledWindows => [.. Filled.Keys];

    [Theory]
    [MemberData(nameof(FilledWindows))]
    public void A_closed_window_holds_no_record_of_what_it_showed(string window)
    {
        using var game = TestGame.InVillage();
        // The window's object is kept from before the closing, since it is searched again
        // afterwards, when it is inactive.
        var shown = Filled[window](game).Owner;
        // Shows that the search does find a record while the window is open; without this, the
        // empty result at the end could mean only that the search looks in the wrong place.
        Assert.NotEmpty(RecordsHeld(shown));
        game.CloseWindows();
        game.Wait(1);
        Assert.False(shown.ActiveInScene, $"The {window} window did not close.");
        // The search includes inactive components, which is what makes it reach into the closed
        // window.
        Assert.Empty(RecordsHeld(shown));
    }

    /// <summary>Where the parts of a window keep a record that came over the line.</summary>
    static List<string> RecordsHeld(SceneObject window) =>
        [
            .. from part in window.GetAllInChildren<Component>(includeInactive: true)
            from type in Lineage(part.GetType())
            from field in type.GetFields(
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
            )
            where field.GetValue(part) is IMsg
            select $"{type.Name}.{field.Name}",
        ];

    /// <summary>
    /// Yields the type and then its base types up to object. Reflection on a derived type leaves
    /// out the private fields of its bases, so each level is asked for the fields it declares
    /// itself, and a field is listed once per component.
    /// </summary>
    static IEnumerable<Type> Lineage(Type? type)
    {
        for (; type is not null; type = type.BaseType)
            yield return type;
    }

    /// <summary>
    /// The bar belongs to the test: without it, a longer number that begins with 218 would match as
    /// well.
    /// </summary>
    static bool IsSkills(string line) => line.StartsWith("218|");

    /// <summary>The list field grown by copies of its entries. Skills come one to a field.</summary>
    static string Grow(string line, int field) =>
        IsSkills(line)
            ? $"{line}|{GrownLines.Copies(line.Split('|')[field], '|', Grown)}"
            : GrownLines.Grow(line, field, Grown);

    /// <summary>The skills are a page of the role's panel, and lots come to an open auction house.</summary>
    static void OpenPanel(TestGame game, string line)
    {
        // Skills and the auction house need their panel opened by taps before the line comes; for
        // the other lines nothing is done here, and receiving the line is enough.
        if (IsSkills(line))
        {
            game.Tap("iconButton");
            game.Tap("Skills");
        }
        else if (line.StartsWith("352|"))
            game.Tap("pmhMenu");
    }

    /// <summary>Shows the line as it comes, and keeps only weak hold of its record and of the last row of its list.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static (WeakReference Record, WeakReference Row, int Rows) Show(TestGame game, string line)
    {
        WeakReference record,
            row;
        int rows;
        using (game.Run.Enter())
        {
            // The line is read here instead of being passed to Receive, so that the very record
            // handed to the windows can be watched. Its strong references are locals of this
            // method, which is kept from being inlined so that they end with its return.
            var read = DeserializeMsg.Deserialize(line)!;
            // The grown list is found by length, since its property differs from record to record.
            var longest = LongestList(read);
            (record, row, rows) = (new(read), new(LastRow(longest)), longest.Count);
            EventCenter.HandleNetEvent(read);
        }
        // Lets the window build its rows from the record before the caller closes it.
        game.WaitFrames(5);
        return (record, row, rows);
    }

    /// <summary>
    /// Reads the public properties of the record and keeps the longest value that is a list.
    /// Indexers are left out because GetValue would need an index for them, and OfType drops nulls.
    /// Lists of 1 and 900 entries give the one of 900; a record without lists gives null, which the
    /// caller does not expect.
    /// </summary>
    static IList LongestList(object record) =>
        record
            .GetType()
            .GetProperties()
            .Where(property => property.GetIndexParameters().Length == 0)
            .Select(property => property.GetValue(record))
            .OfType<IList>()
            .MaxBy(entries => entries.Count)!;

    /// <summary>The last entry of a list; of an entry that is a value, the longest text that it keeps.</summary>
    static object LastRow(IList entries)
    {
        // Needs at least one entry; on an empty list the index from the end throws.
        var entry = entries[^1]!;
        // A struct read through IList is boxed into a new copy, and a weak reference to that box
        // would die whatever the window kept. A string inside it is a shared object, so its
        // survival does show that the entry is held.
        return entry.GetType().IsValueType
            ? entry
                .GetType()
                .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .Select(field => field.GetValue(entry))
                .OfType<string>()
                .MaxBy(text => text.Length)!
            : entry;
    }
}
