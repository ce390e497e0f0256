using System.Buffers.Binary;

namespace Alderwake.Engine.Audio;

/// <summary>An Ogg Vorbis file. Only its length is read here; the sound device decodes it.</summary>
public sealed class SoundClip : IAsset<SoundClip>
{
    public SoundClip(string name, byte[] bytes)
    {
        Name = name;
        Bytes = bytes;
        // The first packet holds the sample rate, and the last page the number of samples up to its end.
        int header = bytes.AsSpan().IndexOf("\u0001vorbis"u8);
        int lastPage = bytes.AsSpan().LastIndexOf("OggS\0"u8);
        if (header < 0 || lastPage < header)
            throw new FormatException($"{name} is not an Ogg Vorbis file.");
        int rate = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(header + 12));
        Seconds = BinaryPrimitives.ReadInt64LittleEndian(bytes.AsSpan(lastPage + 6)) / (float)rate;
    }

    public static string[] Extensions => [".ogg"];

    /// <summary>The resource path.</summary>
    public string Name { get; }
    public byte[] Bytes { get; }
    public float Seconds { get; }

    public static SoundClip Load(ContentFile file) => new(file.Path, file.ReadBytes());

    public override string ToString() => Name;
}
