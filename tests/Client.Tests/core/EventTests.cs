/*
 * Checks who hears an event, and in what order, in EventCenter and in GameEventManager. The tests
 * register small listeners that write their names into heard, dispatch, and compare the joined
 * names, so an expected string such as "AFED" shows both reach and order. Listen registers for
 * game events and Raise clears heard before it dispatches, so a result covers one dispatch. The
 * blank game is made with the test object and disposed with it.
 */
namespace Alderwake.Client.Tests.Core;

public sealed class EventTests : IDisposable
{
    readonly TestGame game = TestGame.Blank();
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_newcomer_takes_the_slot_that_was_freed_last()
    {
        // A to D take slots 0 to 3. B's slot 1 is freed before C's slot 2, so E gets slot 2 and F
        // gets slot 1, which reads back as A, F, E, D.
        var (_, b, c, _) = (Listen("A"), Listen("B"), Listen("C"), Listen("D"));
        EventCenter.RemoveGameEventListener(b);
        EventCenter.RemoveGameEventListener(c);
        Listen("E");
        Listen("F");
        Assert.Equal("AFED", Raise());
    }

    [Fact]
    public void Listeners_of_one_name_hear_side_by_side_in_its_slot_which_each_leaves_for_itself()
    {
        var first = Listen("A");
        Listen("B");
        var second = Listen("A", takes: () => true);
        Listen("C");
        // The second takes the event only once every other of its name has heard it.
        Assert.Equal("AA", Raise());
        EventCenter.RemoveGameEventListener(first);
        Assert.Equal("A", Raise());
        // A name that someone holds keeps its slot; one that nobody holds gives it to the next newcomer.
        var third = Listen("A");
        EventCenter.RemoveGameEventListener(second);
        Assert.Equal("ABC", Raise());
        EventCenter.RemoveGameEventListener(third);
        // The repeated removal finds no listener and must do no harm: D still lands in the slot
        // that A held, ahead of B and C.
        EventCenter.RemoveGameEventListener(third);
        Listen("D");
        Assert.Equal("DBC", Raise());
    }

    [Fact]
    public void A_dispatch_skips_who_left_and_who_came_and_ends_at_a_taker()
    {
        // Declared before the first listener because its handler removes b, which is assigned only
        // after that handler is registered.
        Listener? b = null;
        Listen("A", () =>
        {
            Listen("new");
            // Joins a name whose slot the running dispatch has not reached yet. It still stays
            // silent, or the result would be "ACC".
            Listen("C");
            EventCenter.RemoveGameEventListener(b!);
            return false;
        });
        b = Listen("B");
        Listen("C", takes: () => true);
        Listen("D");
        Assert.Equal("AC", Raise());
    }

    [Fact]
    public void A_proxy_made_by_a_message_hears_only_later_ones()
    {
        var late = new Listener("late", () => Hear("late"));
        EventCenter.RegisterNetEventListener(new Listener("first", () =>
            {
                EventCenter.RegisterNetEventListener(late);
                return Hear("first");
            }));
        var msg = DeserializeMsg.Deserialize("3|1");
        EventCenter.HandleNetEvent(msg);
        // A null message reaches nobody, so it adds no name between the two real dispatches.
        EventCenter.HandleNetEvent(null);
        EventCenter.HandleNetEvent(msg);
        Assert.Equal(["first", "first", "late"], heard);
    }

    // Under a new name, or beside the one of its name that has heard already.
    [Theory]
    [InlineData(false, "B", "AB")]
    [InlineData(false, "A", "AA")]
    [InlineData(true, "B", "AB")]
    [InlineData(true, "A", "AA")]
    public void A_listener_that_comes_after_a_dispatch_hears_the_next(bool network, string name, string expected)
    {
        var msg = DeserializeMsg.Deserialize("3|1");
        void Join(string named)
        {
            var listener = new Listener(named, () => Hear(named));
            if (network)
                EventCenter.RegisterNetEventListener(listener);
            else
                EventCenter.RegisterGameEventListener(listener);
        }
        string Dispatch()
        {
            heard.Clear();
            if (network)
                EventCenter.HandleNetEvent(msg);
            else
                GameEventType.GAME_CLOSE_VIEW_EVENT.Raise();
            return string.Concat(heard);
        }

        Join("A");
        Assert.Equal("A", Dispatch());
        Join(name);
        Assert.Equal(expected, Dispatch());
    }

    [Fact]
    public void A_broadcast_reaches_each_fitting_handler_once()
    {
        var (bus, key) = (GameEventManager.Instance, GameEventKey.CHANGE_NAME);
        // Kept in a variable because Unsubscribe has to be given the same delegate that was
        // subscribed.
        Action<string> named = name => Hear(name);
        bus.Subscribe(key, named);
        bus.Subscribe(key, named);
        // Shares the key but takes an int, so a broadcast of a string passes it by without an
        // error.
        bus.Subscribe(key, (int number) => Hear("number"));
        bus.Broadcast(key, "Ann");
        bus.Unsubscribe(key, named);
        bus.Broadcast(key, "Bob");
        // The double subscription is heard once, and a single Unsubscribe ends it, so "Bob" is not
        // heard.
        Assert.Equal(["Ann"], heard);
    }

    bool Hear(string name)
    {
        heard.Add(name);
        return false;
    }

    Listener Listen(string name, Func<bool>? takes = null)
    {
        // Hear returns false, so the name is recorded first and takes then decides whether the
        // event stops here.
        var listener = new Listener(name, () => Hear(name) || takes?.Invoke() == true);
        EventCenter.RegisterGameEventListener(listener);
        return listener;
    }

    string Raise()
    {
        heard.Clear();
        GameEventType.GAME_CLOSE_VIEW_EVENT.Raise();
        return string.Concat(heard);
    }

    /// <summary>
    /// Serves both kinds of event with one handler and ignores the event's data. As a record it
    /// equals another only if name and delegate both match, so two listeners called "A" stay
    /// distinct.
    /// </summary>
    sealed record Listener(string Name, Func<bool> Handle) : IGameEvent, INetEvent
    {
        public bool HandleEvent(GameEventType eventtype, object? data) => Handle();

        public bool HandleEvent(IMsg msg) => Handle();
    }
}
