namespace Alderwake.Client.Core;

/// <summary>What every host does to a new run before its first scene: it gives the interface the game's words and click.</summary>
public sealed class GameClient : ITextSource, ITapSound
{
    GameClient() { }

    string ITextSource.this[string key] => Localization.Text(key);

    public static void ProvideTo(Run run)
    {
        var client = new GameClient();
        run.Provide<ITextSource>(client);
        run.Provide<ITapSound>(client);
    }

    void ITapSound.Play() => SoundManager.Instance.playTouchButtonSound();
}
