namespace Alderwake.Bench;

/// <summary>
/// Ten minutes of a busy world in the village square, through the real dispatch: players who come and go, monsters
/// born and killed beside the player, goods dropped and taken, friend lists of new friends who whisper once before
/// they come by, and mailboxes of new mail. What the game holds after ten minutes over what it held after two tells
/// whether any of it stays behind. The test kit keeps no records meanwhile, so that only the game is weighed.
/// </summary>
static class ChurnBench
{
    const int Seconds = 600;
    const int EarlySeconds = 120;

    /// <summary>Each second: 60,000 players, 30,000 monsters and 18,000 goods in ten minutes.</summary>
    const int PlayersASecond = 100;
    const int MonstersASecond = 50;
    const int GoodsASecond = 30;

    /// <summary>3,600 chat partners, who each whisper once before they come.</summary>
    const int PartnersASecond = 6;

    /// <summary>One friend list and one mailbox a second: 30,000 friends and 18,000 mails.</summary>
    const int FriendsAList = 50;
    const int MailsABox = 30;

    /// <summary>Monsters come within a third of the sight: near enough to be provoked.</summary>
    const float Close = 1 / 3f;

    /// <summary>How long one that came stays before it goes.</summary>
    const int StayingSeconds = 1;

    [Figures("heavy.churn")]
    static IEnumerable<Figure> Figures()
    {
        using var game = TestGame.InVillage();
        game.KeepsRecords = false;
        game.Wait(4);
        var centre = UserData.Instance.myPlayer!.Placement.Position;
        double early = 0;
        for (var second = 0; second < Seconds; second++)
        {
            PlayASecond(game, second, centre);
            if (second + 1 == EarlySeconds)
                early = Heap();
        }
        var late = Heap();
        using (game.Run.Enter())
            if (
                Stage.FindComponent<OtherNpcController>()
                is not { netPlayerDic.Count: >= PlayersASecond, monsterDic.Count: >= MonstersASecond }
            )
                throw new InvalidOperationException("The players and monsters did not come.");
        Console.Error.WriteLine(
            $"The heap held {early / Measure.Megabyte:0.#} MB after two minutes, {late / Measure.Megabyte:0.#} MB after ten."
        );
        yield return new("heavy.churn", late / early, "x");
    }

    /// <summary>What comes in over one second, spread over its frames, and what goes of what came earlier.</summary>
    static void PlayASecond(TestGame game, int second, Vector3 centre)
    {
        var gone = second - StayingSeconds;
        for (var frame = 0; frame < Playground.FramesPerSecond; frame++)
        {
            using (game.Run.Enter())
                switch (frame)
                {
                    case 0:
                        if (gone >= 0)
                            Leave(gone);
                        Dispatch(Players(second, centre));
                        for (var i = 0; i < MonstersASecond; i++)
                            Dispatch(MonsterBorn(second, i, centre));
                        Dispatch(Goods(second, centre));
                        break;
                    case 30:
                        Dispatch(FriendList(second));
                        break;
                    case 40:
                        for (var i = 0; i < PartnersASecond; i++)
                            Dispatch($"276|1||{Player(second + 1, i)}^P{second + 1}-{i}^Have you seen the crypt?");
                        break;
                    case 50:
                        Dispatch(Mailbox(second));
                        break;
                }
            game.WaitFrames(1);
        }
    }

    static void Leave(int second)
    {
        for (var i = 0; i < PlayersASecond; i++)
            Dispatch($"54|1||{Player(second, i)}");
        for (var i = 0; i < MonstersASecond; i++)
            Dispatch($"2018|1||{Monster(second, i)}");
        for (var i = 0; i < GoodsASecond; i++)
            Dispatch($"2019|1||{Sack(second, i)}");
    }

    static void Dispatch(string line) => NetManager.Dispatch(line);

    static string Player(int second, int i) => $"{3_000_000 + second * PlayersASecond + i} 0";

    static string Monster(int second, int i) => $"m {second * MonstersASecond + i}";

    static string Sack(int second, int i) => $"s {second * GoodsASecond + i}";

    static string Players(int second, Vector3 centre) =>
        "53|1||"
        + string.Join(
            '^',
            Enumerable
                .Range(0, PlayersASecond)
                .Select(i =>
                    $"w1~{Player(second, i)}~P{second}-{i}~{At(centre + Scattered(second, i), '~')}~0~1~12~{i % 4}~1"
                )
        );

    /// <summary>A beast, which comes close enough to be provoked, as it is in a fight.</summary>
    static string MonsterBorn(int second, int i, Vector3 centre) =>
        $"2039|1||{Monster(second, i)}~Stray~skeleton~1~~3~{At(centre + Scattered(second, i + 1000) * Close, '*')}~~~8";

    static string Goods(int second, Vector3 centre) =>
        "2029|1||"
        + string.Join(
            '^',
            Enumerable
                .Range(0, GoodsASecond)
                .Select(i =>
                    $"{Sack(second, i)}~0~trout~1~Fish~{At(centre + Scattered(second, i + 2000), '*')}~uci {Sack(second, i)}"
                )
        );

    /// <summary>
    /// Friends not heard of before, who push the earlier ones out. The first few are players on their way, who become
    /// chat partners before they come.
    /// </summary>
    static string FriendList(int second) =>
        "265|1||"
        + string.Concat(
            Enumerable
                .Range(0, FriendsAList)
                .Select(i =>
                    i < PartnersASecond
                        ? $"{Player(second + 1, i)}~P{second + 1}-{i}~1~10~~1~^"
                        : $"{7_000_000 + second * FriendsAList + i} 0~Friend{second}-{i}~1~10~~1~^"
                )
        );

    static string Mailbox(int second) =>
        "360|1||120^5|"
        + string.Join(
            '^',
            Enumerable
                .Range(second * MailsABox, MailsABox)
                .Select(i => $"{9_000 + i}~Letter {i}~0~readmail {9_000 + i}")
        );

    /// <summary>Within sight of the player, and each the same in every run.</summary>
    static Vector3 Scattered(int second, int i) => SceneBench.Scattered(second * 10_000 + i);

    static string At(Vector3 place, char separator) => SceneBench.At(place, separator);

    static double Heap() => GC.GetTotalMemory(forceFullCollection: true);
}
