/*
 * Checks that the key-value store and its secret variant bring values back after a restart, a
 * damaged file, a refused write or a slow disk. A restart is played by opening a second store on
 * the same path once the first has been disposed. The nested stores override FlushSoon and Seal to
 * stop or fail a write at a known point, and use events to tell the test that the point is
 * reached. The files lie in a temporary folder of the test's own, which Dispose deletes.
 */
namespace Alderwake.Engine.Tests.Storage;

public sealed class StoreTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    readonly Journal log = new() { Sink = (_, _) => { } };

    string StorePath => Path.Combine(folder.FullName, "store");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Values_keep_their_types_across_a_restart_and_a_write_that_was_cut_short()
    {
        using (var store = new KeyValueStore(StorePath, log))
        {
            store.Set("../名 字", "7");
            store.Set("level", 7);
            store.Set("volume", 1f);
        }
        // Leaves half a file beside the store, as a write that broke off would. The values must
        // come from the finished file, so level is 7 and not 8.
        File.WriteAllText($"{StorePath}.new", "{ \"level\": 8");

        using var again = new KeyValueStore(StorePath, log);
        Assert.Equal(("7", 7, 1f), (again.GetString("../名 字"), again.GetInt("level"), again.GetFloat("volume")));
        // A text "7" is not turned into a number: asking for it as an integer gives the fallback.
        Assert.Equal(-1, again.GetInt("../名 字", -1));
        again.Delete("level");
        // The leftover file must not stand in the way of the next write either.
        Assert.True(again.Flush());
    }

    [Fact]
    public void An_unreadable_file_is_set_aside()
    {
        File.WriteAllText(StorePath, "not a store");
        using (var store = new KeyValueStore(StorePath, log))
            store.Set("level", 1);
        // The old content is kept under a new name, so that the write at disposal does not
        // overwrite it.
        Assert.Equal("not a store", File.ReadAllText($"{StorePath}.unreadable1"));
    }

    [Fact]
    public void A_secret_comes_back_but_is_not_in_the_clear()
    {
        var keys = Path.Combine(folder.FullName, "keys");
        using (var store = new SecretStore(StorePath, keys, log))
            store.Set("token", "opensesame");

        // The second store needs the same keys path as the first to read the token back.
        using var again = new SecretStore(StorePath, keys, log);
        Assert.Equal("opensesame", again.GetString("token"));
        Assert.DoesNotContain("opensesame", File.ReadAllText(StorePath));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(StorePath));
    }

    [Fact]
    public void A_store_is_gone_only_once_the_flush_under_way_has_ended()
    {
        var cancel = TestContext.Current.CancellationToken;
        using var store = new HeldStore(StorePath, log);
        // The timed flush runs on another thread and stops in HeldStore.FlushSoon. Waiting for
        // Began makes sure that it is under way before the store is disposed.
        store.Set("level", 1);
        Assert.True(store.Began.Wait(TimeSpan.FromSeconds(10), cancel));

        using var gone = new ManualResetEventSlim();
        // Dispose is expected to block, so it gets a thread of its own; on the test's thread, Go
        // could never be set.
        new Thread(() =>
        {
            store.Dispose();
            gone.Set();
        }).Start();
        Assert.False(gone.Wait(TimeSpan.FromMilliseconds(200), cancel), "The store was gone with a flush under way");
        store.Go.Set();
        Assert.True(gone.Wait(TimeSpan.FromSeconds(10), cancel));
        using var again = new KeyValueStore(StorePath, log);
        Assert.Equal(1, again.GetInt("level"));
    }

    [Fact]
    public void Nobody_waits_for_the_disk_to_read_change_or_save_the_values()
    {
        // Seal stands still until Go is set, so all that follows up to the finally block happens
        // while a write is under way.
        var store = new SlowDisk(StorePath, log);
        try
        {
            Assert.True(
                Finishes(() =>
                {
                    store.Set("level", 1);
                    store.Save();
                }),
                "A save waited for the disk"
            );
            Assert.True(store.Writing.Wait(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken));

            var level = 0;
            Assert.True(
                Finishes(() =>
                {
                    store.Set("level", 2);
                    store.Save();
                    level = store.GetInt("level");
                }),
                "A change waited for a write under way"
            );
            // The captured variable is read only after Finishes has seen the work end, so the
            // value from the other thread is there.
            Assert.Equal(2, level);
        }
        finally
        {
            // Go must come before Dispose, which otherwise would wait for a write that nothing
            // lets go.
            store.Go.Set();
            store.Dispose();
        }
        using var again = new KeyValueStore(StorePath, log);
        // The write that was held carried 1, so the later change has to be written after it and
        // must not be lost to it.
        Assert.Equal(2, again.GetInt("level"));
    }

    [Fact]
    public void Changes_that_keep_coming_are_written_while_they_come()
    {
        using var store = new KeyValueStore(StorePath, log);
        // Every twentieth of a second for two seconds, far more often than the store waits after a change.
        for (var i = 0; i < 40 && !File.Exists(StorePath); i++)
        {
            store.Set("level", i);
            Thread.Sleep(50);
        }
        // A store that began its wait anew at each change would write nothing during the loop and
        // fail here.
        Assert.True(File.Exists(StorePath), "The changes were put off for as long as they came");
    }

    // The disk refuses a write, as a full one would, and then takes the next: the change is not lost meanwhile.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_change_that_the_disk_refused_is_written_by_the_next_write_or_at_quit(bool quits)
    {
        var store = new RefusingDisk(StorePath, log);
        store.Set("level", 3);
        Assert.False(store.Flush());
        if (!quits)
            Assert.True(store.Flush());
        // When quitting, the one refused write has left no file, and the disposal below has to
        // write the 3. Otherwise the second flush has already done so.
        Assert.Equal(!quits, File.Exists(StorePath));
        store.Dispose();

        using var again = new KeyValueStore(StorePath, log);
        Assert.Equal(3, again.GetInt("level"));
    }

    /// <summary>Whether the work, on a thread of its own, is done within a while that no disk should hold it for.</summary>
    static bool Finishes(Action work)
    {
        // The work runs on another thread, so that work which blocks gives false after ten seconds
        // instead of hanging the test.
        var done = new ManualResetEventSlim();
        new Thread(() =>
        {
            work();
            done.Set();
        }).Start();
        return done.Wait(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);
    }

    /// <summary>A disk that refuses the first write, and writes only when it is told to.</summary>
    sealed class RefusingDisk(string path, Journal log) : KeyValueStore(path, log)
    {
        bool refused;

        /// <summary>
        /// Does nothing, so that no timed flush uses up the one refusal before the test asks for a
        /// write itself.
        /// </summary>
        protected override void FlushSoon() { }

        protected override byte[] Seal(byte[] plain)
        {
            if (refused)
                return plain;
            refused = true;
            throw new IOException("No space left on device");
        }
    }

    /// <summary>A disk that takes its time with each file until it is let go.</summary>
    sealed class SlowDisk(string path, Journal log) : KeyValueStore(path, log)
    {
        public ManualResetEventSlim Writing { get; } = new();
        public ManualResetEventSlim Go { get; } = new();

        /// <summary>
        /// Go stays set once it is set, so later writes pass straight through.
        /// </summary>
        protected override byte[] Seal(byte[] plain)
        {
            Writing.Set();
            Go.Wait();
            return plain;
        }
    }

    /// <summary>Holds its timed flush until it is let go.</summary>
    sealed class HeldStore(string path, Journal log) : KeyValueStore(path, log)
    {
        public ManualResetEventSlim Began { get; } = new();
        public ManualResetEventSlim Go { get; } = new();

        protected override void FlushSoon()
        {
            Began.Set();
            Go.Wait();
            // The real flush follows the wait, so a disposal that did not wait for it could miss
            // the change.
            base.FlushSoon();
        }
    }
}
