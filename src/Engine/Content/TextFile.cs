namespace Alderwake.Engine.Content;

/// <summary>A table, a list of texts or another plain file.</summary>
public sealed class TextFile : IAsset<TextFile>
{
    readonly ContentFile file;

    TextFile(ContentFile file) => this.file = file;

    public static string[] Extensions => [".txt", ".bytes"];

    public string Text => field ??= file.ReadText();
    public byte[] Bytes => file.ReadBytes();

    public static TextFile Load(ContentFile file) => new(file);
}
