namespace Alderwake.Engine.Services;

/// <summary>A service through which players log in with an account that they have elsewhere.</summary>
public interface ISocialLogin
{
    bool IsReady { get; }

    /// <param name="done">Called in a later frame, ready or not.</param>
    /// <param name="gameShown">Told false when the service's screen covers the game, and true when it has gone.</param>
    void Prepare(Action done, Action<bool> gameShown);

    /// <summary>Tells the service that the game has started.</summary>
    void Activate();
}

/// <summary>The desktop's form. It reaches no outside service, logs nobody in and so never shows a screen.</summary>
public sealed class PracticeSocialLogin : ISocialLogin
{
    public bool IsReady { get; private set; }
    public bool IsActive { get; private set; }

    public void Prepare(Action done, Action<bool> gameShown) =>
        Run.Current.Post(() =>
        {
            IsReady = true;
            done();
        });

    public void Activate() => IsActive = IsReady;
}
