/*
 * Covers the practice server as a whole: how it builds lines, what it saves, which ports it takes
 * and how it treats connections. Most tests run a real server over a temporary folder of their own
 * through Start, and some speak to its business port through Talk. Disposing a server and starting
 * another over the same save file plays a restart, so the order of the using blocks matters.
 * Faults that the server reports collect in a shared list, which several tests expect to be empty
 * at the end.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Alderwake.PracticeServer;

namespace Alderwake.Client.Tests.PracticeServing;

public sealed class PracticeServerTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("alderwake-");
    readonly List<Exception> faults = [];

    string SaveFile => Path.Combine(folder.FullName, ServerOptions.SaveFileName);

    [Fact]
    public void A_line_is_built_from_plain_values()
    {
        var rows = new[] { (new Id("wolf", 3), new Vector3(1, 0, -2.5f), true), (new Id("imp", 1), default, false) };
        // With counts fields from 0, the number itself being 0, so writing field 7 leaves field 6
        // empty. True and Channel.Walk are both written as 1, a null field as nothing, and the
        // parts of a vector are joined by stars.
        var line = Line.Ok(2003, rows, null, Cells.List(0.25f, Channel.Walk)).Saying("key", 7).With(7, "x");
        Assert.Equal("2003|1|key^7|wolf 3~1*0*-2.5~1^imp 1~0*0*0~0||0.25^1||x", line.ToString());
    }

    [Fact]
    public void Accounts_roles_and_their_state_survive_a_restart_with_no_password_in_the_clear()
    {
        string id;
        using (var server = Start())
        {
            // The server's own thread is ticking, so the realm is entered under its lock.
            Role role = null!;
            server.Change(() =>
            {
                var accounts = server.Realm.Feature<AccountService>();
                role = accounts.CreateRole(accounts.Open("ann", "s3cret"), 1, "安娜", hero: 3);
                role.BeginLife();
                role.Position = new(1, 2, 3);
                role.Get<Diary>().Pages.Add(12);
            });
            id = role.BareId;
            Assert.Equal(["11|1||3|enter"], Talk(server, $"pay_reg gamelib {role.Id:D7} {role.Id:D7} 1 3 1 安娜\n"));
        }
        // The server must be disposed by now, so that the file holds its last state.
        Assert.DoesNotContain("s3cret", File.ReadAllText(SaveFile));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(SaveFile));

        using var again = Start();
        var kept = again.Realm.FindRole(id)!;
        Assert.Equal(("安娜", true, new Vector3(1, 2, 3)), (kept.Name, kept.HasPlayed, kept.Position));
        // A new Diary begins with page 1, so loading has to replace that list; adding to it would
        // give 1, 1, 12.
        Assert.Equal([1, 12], kept.Get<Diary>().Pages);
        Assert.True(again.Realm.Saved.Accounts.Single().HasPassword("s3cret"));
        Assert.Distinct(again.Realm.Roles.Select(role => role.Name));
        Assert.Empty(faults);
    }

    [Fact]
    public void An_unreadable_save_is_set_aside()
    {
        File.WriteAllText(SaveFile, "{ broken");
        using var server = Start();
        Assert.Empty(server.Realm.Saved.Accounts);
        // The text is moved to another file and not lost, so a player can still try to rescue it.
        Assert.Equal("{ broken", File.ReadAllText(folder.GetFiles("*.unreadable").Single().FullName));
    }

    [Fact]
    public void A_folder_is_kept_by_one_server_at_a_time()
    {
        using (Start())
        {
            // The refusal comes from the constructor, before the server is started, and names the
            // folder so that the reader knows which one is in use.
            var taken = Assert.Throws<IOException>(() => new Server(new() { Ports = Ports.Any, SaveFile = SaveFile }));
            Assert.Contains(folder.FullName, taken.Message);
        }
        // Disposing the first server must release the folder, or this start would fail in the same
        // way.
        using var next = Start();
        Assert.Empty(faults);
    }

    [Fact]
    public void Empty_lines_are_skipped_and_nonsense_is_refused()
    {
        using var server = Start();
        // Five commands bring four answers, as enter gets none before a login. The blank lines
        // bring none either, and the carriage return after hb is not taken as part of the command.
        Assert.Equal(
            ["3|1|", "137|0|practiceUnknownCommand", "10|0|practiceBadCommand", "10|0|practiceLoginRefused"],
            Talk(server, "\n\nhb\r\n\nxyzzy\nenter\nback_login\nback_login gamelib 10000001 0000001\n", replies: 4)
        );
    }

    [Fact]
    public void A_port_that_is_taken_gives_way_to_a_free_one_and_says_so()
    {
        using var first = Start();
        // The ports are taken in the constructor, so the detours can be read without starting this
        // server. It has no save file here and so does not touch the folder of the first.
        using var second = new Server(new() { Ports = first.Ports });

        var (asked, given) = (first.Ports, second.Ports);
        Assert.Empty(first.Detours);
        Assert.Equal(
            [
                $"Port {asked.Accounts} is taken, so the account service listens on {given.Accounts}.",
                $"Port {asked.Pages} is taken, so the page server listens on {given.Pages}.",
                $"Port {asked.Business} is taken, so the business server listens on {given.Business}.",
                $"Port {asked.Walk} is taken, so the walk server listens on {given.Walk}.",
            ],
            second.Detours
        );
        // Only the account and page ports are named to the game.
        Assert.Equal($"--server 127.0.0.1 --account-port {given.Accounts} --pages-port {given.Pages}", second.Reach);
    }

    /// <summary>Games that were playing reconnect to the ports that they knew, so a restarted server tries those first.</summary>
    [Fact]
    public void A_restarted_server_listens_where_it_did_the_last_time()
    {
        // Listeners on port 0 get free ports from the system and hold them, which makes all four
        // asked ports surely taken.
        var holders = Enumerable.Range(0, 4).Select(_ => new TcpListener(IPAddress.Loopback, 0)).ToList();
        holders.ForEach(holder => holder.Start());
        var asked = PracticeServer.Ports.Of([.. holders.Select(holder => ((IPEndPoint)holder.LocalEndpoint).Port)]);
        var names = PracticeServer.Ports.Services;

        Ports moved;
        using (var first = Start(asked))
        {
            // The ports are copied out because the later starts are compared with them after this
            // server is gone.
            moved = first.Ports;
            Assert.Equal(
                asked
                    .All.Zip(moved.All, names)
                    .Select(port => $"Port {port.First} is taken, so {port.Third} listens on {port.Second}."),
                first.Detours
            );
        }
        // The usual ports are free again, and still the ports that the games know come first.
        holders.ForEach(holder => holder.Stop());
        using (var again = Start(asked))
        {
            Assert.Equal(moved, again.Ports);
            Assert.Equal(
                [
                    $"The account service listens on {moved.Accounts} again, as when port {asked.Accounts} was taken the last time.",
                    $"The page server listens on {moved.Pages} again, as when port {asked.Pages} was taken the last time.",
                    $"The business server listens on {moved.Business} again, as when port {asked.Business} was taken the last time.",
                    $"The walk server listens on {moved.Walk} again, as when port {asked.Walk} was taken the last time.",
                ],
                again.Detours
            );
        }

        // Where the last port is taken in its turn, the one asked for serves; a port asked for anew comes first.
        using var walkTaken = new TcpListener(IPAddress.Loopback, moved.Walk);
        walkTaken.Start();
        // The probe finds a free port and lets it go again at the end of each round. It must
        // differ from the page port asked for before, or it would not count as asked for anew.
        int newPages;
        do
        {
            using var probe = new TcpListener(IPAddress.Loopback, 0);
            probe.Start();
            newPages = ((IPEndPoint)probe.LocalEndpoint).Port;
        } while (newPages == asked.Pages);
        using var third = Start(asked with { Pages = newPages });
        // The three rules meet here: accounts and business return to their last ports, pages
        // follow the new wish, and walk falls back to the asked port because its last one is held.
        Assert.Equal(moved with { Pages = newPages, Walk = asked.Walk }, third.Ports);
        Assert.Equal(
            $"Port {moved.Walk} (where it listened the last time) is taken, so the walk server listens on {asked.Walk}.",
            third.Detours.Last()
        );
        Assert.Empty(faults);
    }

    [Fact]
    public void A_walk_connection_is_not_heard_once_its_role_has_left()
    {
        using var game = TestGame.InVillage();
        var leaver = game.AnotherInVillage();
        var role = leaver.Role;
        // Only the business connection is closed. The role leaves with it while its walk
        // connection stays, which is the state to be tested.
        role.Business!.Close();
        game.WaitUntil(() => !role.IsPresent);
        Assert.NotNull(role.Walk);

        // Cleared so that only lines sent after the role has left are looked at.
        game.Received.Clear();
        leaver.Enter();
        NetManager.Instance.SendWalkContent("pc boo");
        game.WaitFrames(5);
        // Without this check the test would also pass if the words had never been sent.
        Assert.Contains("pc boo", leaver.Sent);
        Assert.DoesNotContain(game.Received, line => line.Contains("boo"));
    }

    [Fact]
    public void A_price_is_paid_whole_or_not_at_all()
    {
        using var game = TestGame.Blank();
        var role = game.NewRole("Ann", gold: 10);
        // The gold alone could be paid, but the diamonds are one too many. Had the 5 gold been
        // taken first, the payment of all 10 below would fail.
        Assert.Throws<Refusal>(() => role.Pay(gold: 5, diamonds: role.Diamonds + 1));
        Assert.Throws<Refusal>(() => role.Pay(gold: -5));
        role.Pay(gold: 10);
        Assert.Equal(0, role.Gold);
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Sends the commands in one go and reads until enough answers are in. If the server closes the
    /// connection, the list comes back short and the caller's comparison fails; if it stays silent
    /// for 30 seconds, the read throws.
    /// </summary>
    static List<string> Talk(Server server, string commands, int replies = 1)
    {
        using var client = new TcpClient(Server.Host, server.Ports.Business) { ReceiveTimeout = 30_000 };
        client.Client.Send(Encoding.UTF8.GetBytes(commands));
        var (cutter, lines, buffer) = (new FrameCutter(), new List<string>(), new byte[4096]);
        // A read may end in the middle of a line, so one cutter is kept over all reads to join the
        // pieces.
        while (lines.Count < replies && client.Client.Receive(buffer) is > 0 and var count)
            cutter.Cut(buffer.AsSpan(0, count), lines.Add);
        return lines;
    }

    /// <summary>
    /// A single password round keeps the tests quick. Each call uses the same save file, so two
    /// servers from here cannot run at once within one test.
    /// </summary>
    Server Start(Ports? ports = null) =>
        Server.Start(
            new()
            {
                Ports = ports ?? Ports.Any,
                SaveFile = SaveFile,
                PasswordRounds = 1,
                ReportFault = faults.Add,
            }
        );

    /// <summary>
    /// State of a role that only this test knows, to show that the save takes types it was not
    /// written for.
    /// </summary>
    public sealed class Diary
    {
        public List<int> Pages { get; } = [1];

        /// <summary>
        /// Leads back to the diary itself, so a save that followed it would go round in a circle;
        /// it has to be left out.
        /// </summary>
        public IEnumerable<Diary> Computed => [this];
    }
}
