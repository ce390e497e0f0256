/*
 * Checks when watching an advert earns its reward, and how the game behaves when adverts or the
 * store are unavailable. The tests judge by the commands the game sends and the texts it shows.
 * Where the practice adverts will not do, another IAdverts is provided before the game starts.
 */
using Alderwake.PracticeServer;

namespace Alderwake.Playthroughs.Trade;

public sealed class AdvertTests
{
    [Fact]
    public void Only_an_advert_watched_to_its_end_brings_energy()
    {
        using var game = TestGame.InVillage(arrange: role =>
        {
            role.Room = "w1/n2";
            // Takes away as much energy as a role can hold, so that going alone calls for an
            // advert.
            role.Get<Energy>().Change(-Energy.Most, role.Born);
        });
        game.Visit("To the dungeons", "Go alone");
        game.Tap("Watch");
        game.Wait(2);
        game.Look("practice-advert");
        // Closes the advert before its end, after which no award may be asked for.
        game.Tap("Close");
        game.Wait(3);
        Assert.Empty(game.SentWith("jili_award"));

        game.Tap("Go alone");
        game.Tap("Watch");
        // The reward lifts the energy from 0 to 20; 21 is accepted so that a point gained
        // meanwhile does not fail the test.
        game.WaitUntil(() => game.Text("currentValue") is "Energy: 20" or "Energy: 21");
        Assert.Equal(["jili_award jingli_20"], game.SentWith("jili_award"));
    }

    [Fact]
    public void Against_real_servers_there_is_no_advert_and_no_store()
    {
        using var game = TestGame.Start(scene: null, prepare: run =>
        {
            run.Provide<IAdverts>(new UnavailableAdverts());
            run.Provide<IStore>(new UnavailableStore());
        });
        game.OpenCanvas();
        var (adverts, store) = (AdsManager.Instance, Purchase.Instance);
        game.WaitFrames(5);
        store.BuyProductID(Purchase.product_1);
        adverts.UserChoseToWatchAd("claim");
        game.WaitFor("No advert is available right now.");
        Assert.False(game.Sees("Practice"));
    }

    [Fact]
    public void A_failed_load_is_tried_again_and_the_reward_asked_for_last_is_claimed()
    {
        var service = new SlowAdverts();
        using var game = TestGame.Start(scene: null, prepare: run => run.Provide<IAdverts>(service));
        game.LogIn(game.NewRole("Tester"));
        // The failure must lead to one more Fetch, which makes two listeners.
        service.Asked[^1].FailedToArrive("No network.");
        Assert.Equal(2, service.Asked.Count);

        AdsManager.Instance.UserChoseToWatchAd(AdsManager.EnergyReward);
        // Replaces the energy reward chosen just before. The claim therefore opens the bag and
        // sends no jili_award.
        AdsManager.Instance.UserChoseToWatchAd("sv");
        AdsManager.Instance.testEarnedReward();
        game.WaitFor("Your bag");
        Assert.Empty(game.SentWith("jili_award"));
    }

    /// <summary>Its adverts never arrive.</summary>
    sealed class SlowAdverts : IAdverts
    {
        public List<AdvertListener> Asked { get; } = [];

        /// <summary>
        /// Posts the answer instead of calling back inside Prepare, so the caller has returned
        /// before it hears.
        /// </summary>
        public void Prepare(Action<string> done) => Run.Current.Post(() => done("slow"));

        public IAdvert Fetch(string place, AdvertListener listener)
        {
            Asked.Add(listener);
            return new UnavailableAdverts();
        }
    }
}
