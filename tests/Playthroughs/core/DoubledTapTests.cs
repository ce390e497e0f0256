using Alderwake.Playthroughs.Social;

namespace Alderwake.Playthroughs.Core;

/// <summary>A quick double click on a button that opens a window opens one, whether it loads or comes back.</summary>
public sealed class DoubledTapTests
{
    public static TheoryData<string> Buttons => ["chat", "chat line", "friend's chat", "shop", "talk", "bag", "page"];

    [Theory]
    [MemberData(nameof(Buttons))]
    public void A_doubled_tap_opens_one_window(string button)
    {
        using var game = TestGame.InVillage();
        for (var opening = 0; opening < 2; opening++)
        {
            Func<int> windows = button switch
            {
                "chat" => DoubleTapped<ChatDialgView>(game, "chatWindowButton"),
                "chat line" => DoubleTapped<ChatDialgView>(game, "chatText"),
                "friend's chat" => FriendsChat(game),
                "shop" => DoubleTapped<CommonShopView>(game, "Shop", near: "Grocer"),
                "talk" => DoubleTapped<NpcTalkView>(game, "Talk", near: "Priestess Liora"),
                "bag" => DoubleTapped<RoleAttriView>(game, "PlayerHeadView.iconButton"),
                _ => Page(game),
            };
            game.Wait(1);
            Assert.Equal(1, windows());
            // The second time it comes back from the pool at once.
            game.CloseWindows();
            game.Wait(0.5f);
        }
    }

    static Func<int> DoubleTapped<T>(TestGame game, string target, string? near = null)
        where T : Component
    {
        if (near is not null)
            game.WalkTo(near);
        game.DoubleTap(target);
        return Open<T>;
    }

    static int Open<T>()
        where T : Component => Stage.FindComponents<T>().Count(view => view.Owner.ActiveInScene);

    static Func<int> FriendsChat(TestGame game)
    {
        if (game.Role.Get<PracticeServer.Friends>().Ids.Count == 0)
            game.Realm.Run(game.Role, $"addf {game.RoleNamed("Rowan")}");
        game.OpenProfile("Rowan");
        game.DoubleTap("Chat");
        return Open<ChatDialgView>;
    }

    /// <summary>A page of a window, which the window loads into itself.</summary>
    static Func<int> Page(TestGame game)
    {
        game.Tap("PlayerHeadView.iconButton");
        game.DoubleTap("skillAttButton");
        return Open<ShowLearnSkillView>;
    }
}
