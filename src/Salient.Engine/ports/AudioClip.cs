using System.Buffers.Binary;

namespace Salient.Engine;

/// <summary>An Ogg Vorbis file. The mixer decodes it; the game only needs its length.</summary>
public sealed class AudioClip(string path, float? knownSeconds = null)
{
    const int SAMPLE_RATE_OFFSET = 12;
    const int SAMPLE_COUNT_OFFSET = 6;

    float? seconds = knownSeconds;

    public string Path { get; } = path;
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);
    public float Seconds => seconds ??= Measure(File.ReadAllBytes(Path));

    // The first header holds the sample rate, and the last page says how many samples there have been.
    static float Measure(ReadOnlySpan<byte> file)
    {
        var rate = BinaryPrimitives.ReadInt32LittleEndian(file[(file.IndexOf("\u0001vorbis"u8) + SAMPLE_RATE_OFFSET)..]);
        var samples = BinaryPrimitives.ReadInt64LittleEndian(file[(file.LastIndexOf("OggS\0"u8) + SAMPLE_COUNT_OFFSET)..]);
        return (float)samples / rate;
    }
}
