/*
 * Tests which servers pass the filter of an account service, and how AccountManager fills or
 * empties its server list on a login. The filter theory calls ServerFilter directly. The other
 * tests run AccountManager inside a blank TestGame and create the role Ann first, so that the
 * login has an account to match. HeldPings keeps the ping answers back, so the test itself decides
 * when and in which order they arrive.
 */
using static Alderwake.Client.Net.AccManagerType;
using static Alderwake.Client.Net.ServerType;

namespace Alderwake.Client.Tests.Login;

public sealed class AccountTests
{
    [Theory]
    [InlineData(newly, freeServer, "0 8500 8501 10000")]
    [InlineData(newly, TestServer, "8501 10000 10001 110005 199999")]
    [InlineData(newly, newTest, "110005")]
    [InlineData(newly, payServer, "110005 199999")]
    [InlineData(original, TestServer, "0")]
    [InlineData(original, freeServer, "")]
    public void Servers_are_kept_by_their_class(AccManagerType service, ServerType wanted, string kept)
    {
        // The numbers stand on both sides of the edges, such as 8500 and 8501 or 10000 and 10001.
        // No row keeps 200000, and the kept numbers must come out in this order.
        int[] classes = [0, 8500, 8501, 10000, 10001, 110005, 199999, 200000];
        Assert.Equal(kept, string.Join(' ', classes.Where(num => ServerFilter.Keeps(service, wanted, num))));
    }

    [Fact]
    public void The_list_is_announced_once_every_ping_and_the_roles_are_in_with_the_unreachable_last()
    {
        using var game = TestGame.Blank();
        var pings = new HeldPings();
        game.Run.Provide<IPinger>(pings);
        var events = new EventLog();
        game.NewRole("Ann");
        var accounts = AccountManager.Instance;
        accounts.GameLogin("Ann", "Ann", accounts.ToAuth2);
        game.Wait(0.2f);
        // Only the second ping is answered here, so the 9 must still be missing. The null that
        // follows means unreachable and puts server 1 behind server 2.
        pings[1](80);
        Assert.Equal("4", events.Numbers);
        pings[0](null);

        Assert.Equal("4 9", events.Numbers);
        Assert.Equal([2, 1], accounts.ServerList2.Select(server => server.id));
        Assert.Equal("Ann", accounts.GetSomeoneServerRoleDic[1].Single().name);
        // The list holds no server 99; the lookup then gives the head of the sorted list instead
        // of null.
        Assert.Equal(2, accounts.GetServerInfo2ByID(99)!.id);
    }

    [Fact]
    public void A_wrong_password_and_an_expired_token_are_turned_away()
    {
        using var game = TestGame.Blank();
        game.OpenCanvas();
        game.NewRole("Ann");
        var accounts = AccountManager.Instance;
        var loginsAsked = 0;
        accounts.LoginNeeded += () => loginsAsked++;
        accounts.GameLogin("Ann", "guess", accounts.ToAuth2);
        game.WaitFor("Wrong account name or password.");
        Assert.Equal("", NetManager.tokenValue);

        accounts.GameLogin("Ann", "Ann", accounts.ToAuth2);
        game.WaitUntil(() => accounts.ServerlistCount > 0);
        // A month and more outlives the token of the good login, so the next request for the list
        // is refused and the list emptied.
        game.Playground.Clock.Advance(TimeSpan.FromDays(31));
        accounts.RequestServerList();
        game.WaitFor(Localization.Text("sharesdkflost3"));
        Assert.Equal((1, 0), (loginsAsked, accounts.ServerlistCount));
    }

    sealed class HeldPings : List<Action<int?>>, IPinger
    {
        /// <summary>
        /// Stores the callback without calling it, so an index into the list is the order in which
        /// the pings were asked for.
        /// </summary>
        public void Ping(string host, int port, Action<int?> answer) => Add(answer);
    }
}
