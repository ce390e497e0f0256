using Alderwake.Playthroughs.Login;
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

    public static TheoryData<string> Handlers => ["picture", "login form", "reset form"];

    /// <summary>A picture of the chat, and forms whose handlers no button of their own calls, as a doubled tap would.</summary>
    [Theory]
    [MemberData(nameof(Handlers))]
    public void A_doubled_tap_opens_one_picture_viewer_or_form(string opened)
    {
        using var game = opened == "login form" ? TestGame.Start() : TestGame.InVillage();
        Func<int> windows = opened switch
        {
            "picture" => Picture(game),
            "login form" => LoginForm(game),
            _ => ResetForm(game),
        };
        game.Wait(1);
        Assert.Equal(1, windows());
    }

    static Func<int> Picture(TestGame game)
    {
        Directory.CreateDirectory(ChatPictures.Folder);
        using (var photograph = game.Photograph())
        using (var png = photograph.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100))
            File.WriteAllBytes(Path.Combine(ChatPictures.Folder, "view.png"), png.ToArray());
        game.Receive("275|1||m1|7 0|Mirelle|1|view.png");
        game.OpenChat();
        Stage.FindComponent<PublicChatView>()!.ScrollerFun(ChatProxy.Instance.wholePublicChatList);
        game.DoubleTap("bigImage");
        return Open<PlayTexture>;
    }

    static Func<int> LoginForm(TestGame game)
    {
        game.NewRole("Aldric");
        game.LogInAs("Aldric");
        game.WaitFor("New hero");
        Twice(game, Stage.FindComponent<ExitUserView>()!.IputButtonAction);
        return Open<LoginInputView>;
    }

    static Func<int> ResetForm(TestGame game)
    {
        game.OpenJournal("Settings");
        game.WaitFor("swichrole");
        Twice(game, Stage.FindComponent<UserSetView>()!.ResetPassWordAction);
        return Open<ResetPassword>;
    }

    /// <summary>What a quick double click does to a handler: it is called in one frame and again in the next.</summary>
    static void Twice(TestGame game, Action handler)
    {
        handler();
        game.WaitFrames();
        handler();
    }

    /// <summary>
    /// A double click whose first tap opens a window, or shows a part of one, with a control of it under the pointer.
    /// </summary>
    /// <param name="Ready">Brings the button to be double clicked.</param>
    /// <param name="Lies">Whether an object is the control that comes under the pointer.</param>
    /// <param name="Worked">Whether a tap on that control has done what it does.</param>
    public sealed record Opening(
        Action<TestGame> Ready,
        string Button,
        Func<TestGame, bool> Opened,
        Func<SceneObject, bool> Lies,
        Func<TestGame, bool> Worked
    );

    public static TheoryData<string> Openings => ["shop", "bag", "talk"];

    static Opening OpeningOf(string name) =>
        name switch
        {
            // The shop lays the bag's slots under the villager's Shop button; a slot opens its goods' window.
            "shop" => new(
                game => game.WalkTo("Grocer"),
                "Shop",
                _ => Open<CommonShopView>() == 1,
                under => under.Get<GoodsFace>() is not null,
                _ => ScreenFit.Open.Count > 1
            ),
            // The goods' window puts its cross over the slot that opened it.
            "bag" => new(
                game => game.Tap("PlayerHeadView.iconButton"),
                "Steel Helm",
                _ => Open<EquipDetailView>() == 1,
                under => under.Name == "Close" && under.GetInAncestors<EquipDetailView>() is not null,
                _ => Open<EquipDetailView>() == 0
            ),
            // The elder's naming form puts its Confirm under the choice that asks for it.
            _ => new(
                game =>
                {
                    game.WalkTo("Elder");
                    game.Tap("Talk");
                },
                "I would like a new name.",
                game => game.Shows("nameField"),
                under => under.Get<Button>() is not null && under.GetInAncestors<NamedView>() is not null,
                game => game.Sees(Localization.Text("talkNameUnfit"))
            ),
        };

    [Theory]
    [MemberData(nameof(Openings))]
    public void The_second_tap_of_a_double_click_leaves_alone_what_the_first_opened(string name)
    {
        using var game = TestGame.InVillage();
        var opening = OpeningOf(name);
        opening.Ready(game);
        var point = PointOver(game, opening);
        game.CloseWindows();
        game.Wait(0.5f);

        // As a desktop's double click, a tenth of a second apart: by then the window is up.
        opening.Ready(game);
        game.DoubleTapAt(point, apart: 0.1f);
        game.Wait(1);
        Assert.True(opening.Opened(game));
        Assert.False(opening.Worked(game), $"The second tap worked the {name}'s control under the pointer.");
        game.Look($"double-click-{name}");

        // The player's own tap a moment later works it.
        game.TapAt(point);
        game.Wait(1);
        Assert.True(opening.Worked(game));
    }

    /// <summary>Opens it once with a tap, and finds a point of the button under which the control then lies.</summary>
    static Vector2 PointOver(TestGame game, Opening opening)
    {
        game.WaitFor(opening.Button);
        var button = game.AreaOf(opening.Button);
        game.Tap(opening.Button);
        game.Wait(1);
        Assert.True(opening.Opened(game));
        for (var x = button.Min.X + 2; x < button.Max.X - 2; x += 3)
        for (var y = button.Min.Y + 2; y < button.Max.Y - 2; y += 3)
        for (var under = Inspector.HitTest(new(x, y)); under is not null; under = under.Parent)
            if (under.Get<IPointerListener>() is not null)
            {
                if (opening.Lies(under))
                    return new(x, y);
                break;
            }
        throw new Xunit.Sdk.XunitException($"No control lies under the {opening.Button} button once it has opened.");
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
