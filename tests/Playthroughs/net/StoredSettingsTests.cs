namespace Alderwake.Playthroughs.Net;

/// <summary>What servers name in the settings: however much and however long, the data folder stays small.</summary>
public sealed class StoredSettingsTests : IDisposable
{
    /// <summary>An id far longer than any: a hint of such ids once grew the settings by more than a hundred kilobytes.</summary>
    const int LongId = 60_000;

    const int Feeds = 100;

    readonly TestGame game = TestGame.InVillage();

    public void Dispose() => game.Dispose();

    /// <summary>Each feeds the settings once, from a server's line or the account service's reply, with a distinct long id.</summary>
    static readonly Dictionary<string, Action<TestGame, int, string>> Sources = new()
    {
        ["task hints"] = (game, _, id) => Dispatch(game, $"20038|1||{id}^{id}"),
        ["guides of roles"] = (game, i, id) =>
        {
            UserData.Instance.SetUserUniqueID(id);
            var goals = Enumerable.Range(0, 300).Select(goal => $"{$"{i}-{goal}".PadRight(300, 's')}^1.5^0^-2");
            Dispatch(game, $"20043|1|{id}|{string.Join('~', goals)}");
        },
        ["opened dungeons"] = (game, _, id) => Dispatch(game, $"13|1|open_map^{id}"),
        ["the last role"] = (_, i, id) =>
            LastRole
                .Of(
                    new RoleMsg
                    {
                        id = i,
                        name = id,
                        server_id = 1,
                    },
                    new ServerInfo2 { id = 1, name = id }
                )
                .Store(),
        ["account tokens"] = (_, _, id) => AccountManager.AcceptToken($$"""{"token":"{{id}}"}"""),
        ["goods walked into"] = (game, i, id) =>
        {
            // A few steps to one side and then back, each time to goods that have just been laid there and are taken.
            var at = game.Avatar.Placement.Position + new Vector3(i % 2 == 0 ? 3 : -3, 0, 0);
            Dispatch(game, FormattableString.Invariant($"2029|1||{id}~9~trout~1~Fish~{at.X}*0*{at.Z}~20071*14*take"));
            game.WalkTo(at, within: 1.3f);
            game.WaitUntil(() => GoodsTrigger.GetTriggerGoodsID().StartsWith(id[..4], StringComparison.Ordinal));
            // Taken, so that the scene has room for the next.
            Dispatch(game, $"20081|1||{id}");
        },
    };

    /// <param name="kilobytes">The most that it may add: a few ids, or for guides ten roles' 200 goals each.</param>
    [Theory]
    [InlineData("task hints", 16)]
    [InlineData("guides of roles", 256)]
    [InlineData("opened dungeons", 1)]
    [InlineData("the last role", 1)]
    [InlineData("account tokens", 1)]
    [InlineData("goods walked into", 1)]
    public void What_a_server_names_adds_little_to_the_data_folder(string source, int kilobytes)
    {
        var before = game.DataOnDisk();
        for (var i = 0; i < Feeds; i++)
            Sources[source](game, i, $"{i:D4}".PadRight(LongId, 'x'));
        Assert.InRange(game.DataOnDisk() - before, long.MinValue, kilobytes * 1024);
    }

    [Fact]
    public void The_newest_task_hints_are_kept_and_the_package_finds_its_own_among_them()
    {
        void Hints(int count, int first = 0)
        {
            for (var i = first; i < first + count; i++)
                Dispatch(game, $"20038|1||{$"{i:D4}".PadRight(LongId, 'x')}^{i}");
        }

        game.Receive("20038|1||15001^sword");
        Hints(Most.Hints);
        Assert.Null(GuideHint.Current);

        game.Receive("20038|1||15001^sword");
        game.Receive("20038|1||10001^box");
        Hints(Most.Hints - 3, first: 100);
        // The same long id again finds its hint, and takes no second place: the oldest stays.
        Hints(1, first: 100);
        var keys = CityViews.TaskHints.Keys();
        Assert.Equal(("sword", Most.Hints), (GuideHint.Current?.GoodsID, keys.Count));
        Assert.StartsWith("0031", keys[0]);
        Assert.All(keys.Except([$"15001 {Account}", $"10001 {Account}"]), key =>
            Assert.Equal($"{key[..4]}{new string('x', Most.IdCharacters - 4)} {Account}", key)
        );

        GameEventType.GAME_TIPS_DISABLE_EVENT.Raise(GuideHint.Current!.Key);
        Assert.Equal(("box", Most.Hints - 1), (GuideHint.Current?.GoodsID, CityViews.TaskHints.Keys().Count));
    }

    [Fact]
    public void An_id_is_not_cut_between_the_halves_of_a_letter()
    {
        var id = new string('x', Most.IdCharacters - 1) + string.Concat(Enumerable.Repeat("🗡", 10));
        game.Receive($"20038|1||{id}^{id}");
        Assert.True(game.DataOnDisk() > 0);
        Assert.Equal(id[..^20], Assert.Single(CityViews.TaskHints.Keys())[..^(1 + Account.Length)]);
    }

    static string Account => UserData.Instance.Account!;

    static void Dispatch(TestGame game, string line) => game.Run.Guard(NetManager.Dispatch, line);
}
