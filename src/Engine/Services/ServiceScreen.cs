namespace Alderwake.Engine.Services;

/// <summary>The screen of a practice service. As another program's would, it lies over the game and outlasts its scenes.</summary>
public abstract class ServiceScreen : Component
{
    public virtual void Close() => Owner.Destroy();

    internal static T Open<T>(string path)
        where T : ServiceScreen
    {
        var screen = Assets.Instantiate(path) ?? throw new InvalidOperationException($"There is no screen {path}.");
        screen.KeepAcrossScenes();
        return screen.Require<T>();
    }
}
