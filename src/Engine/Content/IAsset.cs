namespace Alderwake.Engine.Content;

/// <summary>A kind of thing that is loaded by resource path. Once loaded it never changes, and all runs share it.</summary>
public interface IAsset<TSelf>
    where TSelf : class, IAsset<TSelf>
{
    /// <summary>The file endings that hold one, such as ".svg".</summary>
    static abstract string[] Extensions { get; }

    static abstract TSelf Load(ContentFile file);
}
