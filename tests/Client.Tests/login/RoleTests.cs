/*
 * Covers a role from its name to its saved account: random and typed names, the class row that
 * gives speed and job, and the accounts kept on the device. Name lists, class names and saved
 * accounts belong to the running game, so the tests that need them open a blank TestGame first.
 * Names are judged by HeroShowViews.ObjectionTo, which gives null for a good name and a text key
 * for a bad one.
 */
namespace Alderwake.Client.Tests.Login;

public sealed class RoleTests
{
    [Theory]
    [InlineData(DeviceLanguage.English)]
    [InlineData(DeviceLanguage.SimplifiedChinese)]
    [InlineData(DeviceLanguage.TraditionalChinese)]
    public void Every_name_that_can_be_drawn_is_accepted(DeviceLanguage language)
    {
        using var game = TestGame.Blank(language);
        // Touched for its effect alone, before the name lists are read on the next line.
        _ = DataManager.Instance;
        var (given, family) = (randomName.RandomName, randomName.RandomXing);
        // A name is a first part from either list joined to a second from the given names, and the
        // first entry of both lists is left out. Three family and four given entries would make (2
        // + 3) × 3 = 15 names, fewer if some are alike.
        var possible = family.Skip(1).Concat(given.Skip(1)).SelectMany(_ => given.Skip(1), string.Concat).ToHashSet();
        Assert.All(possible, name => Assert.Null(HeroShowViews.ObjectionTo(name)));
        Assert.All(Enumerable.Range(0, 300), _ => Assert.Contains(HeroShowViews.Getrandomname(), possible));

        // Empties the shared family list, which sends the generator down another path whose names
        // carry a middle dot. This comes last because the checks above draw from the full list.
        family.Clear();
        Assert.Contains('·', HeroShowViews.Getrandomname());
    }

    /// <summary>
    /// Names are weighed, not counted: five Chinese characters pass and one Latin letter more is
    /// too much, while two Latin letters are too few. A '|' or a line break is refused because it
    /// would split the name into another field or line.
    /// </summary>
    [Theory]
    [InlineData("Ann", null)]
    [InlineData("一二三四五", null)]
    [InlineData("", "createrolefloat3")]
    [InlineData("Al", "createrolefloat3")]
    [InlineData("一二三四五a", "createrolefloat2")]
    [InlineData("Ann|7", "createroleSigns")]
    [InlineData("Ann\nhb", "createroleSigns")]
    public void A_name_is_weighed_and_searched_for_separators(string name, string? objection) =>
        Assert.Equal(objection, HeroShowViews.ObjectionTo(name));

    /// <summary>
    /// The tenth cell is the speed: a written 5 becomes 6, and an empty cell gives 0. The job comes
    /// from the index in the first cell, so index 5 gives an empty name although the row itself
    /// says Ghost.
    /// </summary>
    [Theory]
    [InlineData("2\tHunter\ti\ts\tc\t1.8\t4\t3\t2\t5\t2\tSwift", 6f, "Hunter")]
    [InlineData("2\tHunter\ti\ts\tc\t1.8\t4\t3\t2\t\t2\tSwift", 0f, "Hunter")]
    [InlineData("5\tGhost\ti\ts\tc\t1.8\t4\t3\t2\t5\t2\tPale", 6f, "")]
    public void A_class_row_moves_a_little_faster_than_written_and_is_named_by_its_index(
        string row,
        float speed,
        string job
    )
    {
        using var game = TestGame.Blank(DeviceLanguage.English);
        var hero = new PlayerHeroInfo(row);
        Assert.Equal((speed, job, 2), (hero.MoveSpeed, hero.Job, hero.LifeStar));
    }

    [Fact]
    public void Saved_accounts_are_read_up_to_the_first_gap_with_their_passwords_kept_apart()
    {
        using var game = TestGame.Blank();
        foreach (var slot in (int[])[0, 1, 2, 3])
            new ExitUserInfo
            {
                Account = $"acc{slot}",
                Password = "hunter2",
                ServerID = "1",
                WalkIP = "",
            }.SaveUserInfo(slot);
        // Slot 3 stays behind the gap, so the list must end after slot 1 with two accounts, not
        // three.
        ExitUserInfo.DeleteUserInfo(2);
        var saved = ExitUserProxy.Instance.ExitUserList;
        Assert.Equal([("acc0", "hunter2"), ("acc1", "hunter2")], saved.Select(each => (each.Account, each.Password)));
        // The stores write off the game thread; once both have written, the folder holds their files and no half-made one.
        Assert.True(KeyValueStore.Current.Flush() && SecretStore.Current.Flush());
        Assert.All(Directory.GetFiles(game.DataFolder), file =>
            Assert.DoesNotContain("hunter2", File.ReadAllText(file))
        );

        (UserData.Instance.Account, UserData.Instance.Level, UserData.Instance.mSData.BusinessID) = ("acc1", 9, "1");
        // Moves the account in use, acc1, to the front and gives it the current level 9.
        ExitUserProxy.Instance.ArrangeExitUserInfo();
        // Built for its effect: reading the server list fills in the names of the saved accounts'
        // servers. Both accounts were saved with server 1, the last part of the Vale entry. The
        // empty entry between the two '^' is passed over.
        _ = new ServerMsg(Fields.OfLine("1000|1||Vale~10.0.0.1~80~0~10.0.0.2~81~1^^Mere~~~~~~2"));
        Assert.Equal(
            [("acc1", 9, "Vale"), ("acc0", 1, "Vale")],
            saved.Select(each => (each.Account, each.Level, each.ServerName))
        );
    }
}
