/*
 * Plays an advert as a local screen, posting each answer to the run so that the listener hears
 * nothing inside Fetch or Show. Once begun, the screen holds the listener and reports the rest.
 */
namespace Alderwake.Engine.Services;

/// <summary>The desktop's form: a few seconds of a screen that says what it is.</summary>
public sealed class PracticeAdverts : IAdverts
{
    public void Prepare(Action<string> done) => Run.Current.Post(() => done("practice"));

    public IAdvert Fetch(string place, AdvertListener listener)
    {
        var advert = new Advert(listener);
        Run.Current.Post(advert.Arrive);
        return advert;
    }

    sealed class Advert(AdvertListener listener) : IAdvert
    {
        public bool IsReady { get; private set; }

        public void Arrive()
        {
            IsReady = true;
            listener.Arrived();
        }

        public void Show()
        {
            // The branch is chosen before IsReady is cleared, so a second Show posts
            // FailedToBegin.
            Run.Current.Post(IsReady ? Begin : () => listener.FailedToBegin("It has been shown already."));
            IsReady = false;
        }

        void Begin()
        {
            ServiceScreen.Open<PracticeAdvertScreen>("Services/PracticeAdvert").Listener = listener;
            listener.Began();
        }
    }
}
