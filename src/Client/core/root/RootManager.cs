namespace Alderwake.Client.Core;

/// <summary>
/// A component of the persistent root, of which the run has one. Asking for any of them makes the root, so none may
/// ask for another while it is being created.
/// </summary>
public abstract class RootManager<TSelf> : Component
    where TSelf : RootManager<TSelf>
{
    sealed class Record
    {
        public TSelf? instance;
        public bool quitting;
    }

    public static TSelf Instance
    {
        get
        {
            var record = Run.Current.Shared<Record>();
            // Views still hand things back while the run is torn down, and that must not make a new root.
            if (!record.instance.IsLive() && !record.quitting)
                DontDestroy.LoadDontDestroy();
            return record.instance ?? throw new InvalidOperationException($"The root has no {typeof(TSelf).Name}.");
        }
    }

    protected override void OnCreated() => Run.Shared<Record>().instance = (TSelf)this;

    protected override void OnQuit() => Run.Shared<Record>().quitting = true;
}
