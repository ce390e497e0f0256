/*
 * Plays a fixed script on a TestGame, so that a single run draws many kinds of lines from the
 * server. Play runs its five stages in turn on the same role, so goods, gold and place carry over
 * from one to the next. Most steps are routes, target names parted by " > ", which Visit taps in
 * order before it closes the windows; CallOn first walks to an NPC, and Ask first sends a command.
 * Record plays it all on a fresh game.
 */
using Alderwake.PracticeServer;

namespace Alderwake.Testing;

/// <summary>One long play through most windows and a fight, from the village and back to it.</summary>
public static class GrandTour
{
    /// <summary>A game whose role can afford the tour.</summary>
    public static TestGame Start() => TestGame.InVillage(arrange: Equip);

    /// <summary>
    /// Start hands this over as the arrangement of the role; a caller that gives Play a game of its
    /// own has to see to the role's means itself.
    /// </summary>
    public static void Equip(Role role) => (role.Gold, role.Level) = (50_000, 12);

    /// <summary>Every line that a game takes from the servers, from its login to the end of the tour.</summary>
    public static List<string> Record()
    {
        using var game = Start();
        Play(game);
        return game.Received;
    }

    public static void Play(TestGame game)
    {
        LookAtOneself(game);
        CallOnTheFolk(game);
        Trade(game);
        MeetOthers(game);
        Fight(game);
    }

    static void LookAtOneself(TestGame game)
    {
        game.Visit("PlayerHeadView.iconButton > Steel Helm > Identify");
        game.Visit("PlayerHeadView.iconButton > Steel Armour > Wear > Welcome Gift > Open");
        game.Visit("PlayerHeadView.iconButton > Barley Bread > Use > Close > Expand > Confirm");
        game.Visit("PlayerHeadView.iconButton > Attributes > Attribute points > staminaMore > sureButton");
        game.Visit("PlayerHeadView.iconButton > Skills > Learn > Prestige > skillHelp");
        game.Visit("taskMenu > Settings > Life skills > Forging > Steel Boots");
        game.Visit("rewardMenu > Prestige gifts");
        game.Visit("entranceBtn > Achievements");
    }

    static void CallOnTheFolk(TestGame game)
    {
        game.CallOn("Elder", "");
        // The sword comes out again within the same route, as the Smith's refining further down
        // names it once more.
        game.CallOn("Banker", "Warehouse > Steel Sword > Store > Steel Sword > Take out");
        game.CallOn("Smith", "Repair > Repair all");
        game.CallOn("Armourer", "Forging > Make");
        game.CallOn("Smith", "Refine > Steel Sword");
        game.CallOn("Jeweller", "Inlay gems > Chipped Topaz > Inlay");
        game.CallOn("Ferryman", "Life skills > Fishing");
        game.CallOn("Jeweller", "Gamble > Steel Helm > Try your luck");
        game.CallOn("Grocer", "Shop > Life Potion > Buy");
        game.Visit("taskMenu > Life skills > Combine gems > Topazes > Combine");
        game.Ask("medalshop", "Valour Medal");
        game.Ask("waystone");
        game.Ask("dungeons");
    }

    static void Trade(TestGame game)
    {
        game.Visit("pmhMenu > Scroll00 > Buy > nextPageBtn > My auctions");
        game.Visit("PlayerHeadView.iconButton > Selling > Warden's Ring");
        game.Visit("taskMenu > shopCityButton > Gold > 550 > Diamonds > $0.99 > Pretend to pay");
        // Visit has already closed the windows, so this holds the next stage back until the
        // delivery is announced.
        game.WaitFor("Your diamonds have arrived.");
    }

    static void MeetOthers(TestGame game)
    {
        game.Visit("entranceBtn > Rankings > Isolde > Add friend");
        game.Visit("entranceBtn > Friends");
        game.Visit("entranceBtn > Mail > Goods sold > Collect");
        game.Ask($"lc {game.Realm.FindRoleNamed("Rowan")}", "Invite to team > Visit stall > Scroll00 > Buy");
        // Typing and key presses do not fit into a route, so these steps stand alone and have to
        // close the windows themselves.
        game.Tap("chatWindowButton");
        game.Type("inputContent", "Good morning");
        game.Press(Key.Enter);
        game.Wait(3);
        game.CloseWindows();
    }

    static void Fight(TestGame game)
    {
        game.Send("m w2/field");
        game.WaitForScene("w2");
        // Meet puts each foe 2 ahead of the avatar, the wolf 1 to the left and the imp 1 to the
        // right. The imp is let loose once the wolf is dead, placed from where the avatar stands
        // by then.
        foreach (var (breed, right) in ((string, int)[])[("wolf", -1), ("imp", 1)])
        {
            var foe = game.Meet(breed, right: right);
            game.Select(foe);
            game.UseKey("Key1");
            // Slay tests for life before each swing, so it does nothing if Key1 has killed the
            // foe.
            game.Slay(foe);
        }
        game.Wait(2);
        game.Send("m w1/n1");
        game.WaitForScene("w1");
    }

    extension(TestGame game)
    {
        /// <summary>Taps the targets in turn, and closes whatever is open then.</summary>
        void Visit(string route)
        {
            // "rewardMenu > Prestige gifts" makes two taps; an empty route makes none and leaves
            // just the closing.
            foreach (var target in route.Split(" > ", StringSplitOptions.RemoveEmptyEntries))
                game.Tap(target);
            game.CloseWindows();
        }

        void CallOn(string npc, string route)
        {
            game.WalkTo(npc);
            // The way there may lead over a waystone, whose window would hide the NPC's buttons.
            game.CloseWindows();
            game.Visit(route);
        }

        /// <summary>For windows that lie a long walk away.</summary>
        void Ask(string command, string route = "")
        {
            game.Send(command);
            game.Visit(route);
        }
    }
}
