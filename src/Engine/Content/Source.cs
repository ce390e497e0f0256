namespace Alderwake.Engine.Content;

/// <summary>Where something is written in the content.</summary>
public readonly record struct Source(ContentFile File, int Line)
{
    public ContentException Mistake(string what) => new($"{this}: {what}");

    public override string ToString() => $"{File}:{Line}";
}
