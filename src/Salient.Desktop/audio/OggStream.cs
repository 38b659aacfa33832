using NVorbis;

namespace Salient.Desktop;

/// <summary>Decodes an Ogg Vorbis file, of any rate and channel count, into the mixer's stereo frames.</summary>
sealed class OggStream : IDisposable
{
    const int DECODED_FRAMES = 2048;

    readonly string path;
    readonly float[] decoded;
    readonly double step;
    VorbisReader reader;
    int decodedCount;
    int cursor;
    Vector2 earlier;
    Vector2 later;

    // How far the next output frame lies from `earlier` toward `later`. Two whole steps load both.
    double phase = 2;

    public OggStream(string path)
    {
        this.path = path;
        reader = new VorbisReader(path);
        decoded = new float[DECODED_FRAMES * reader.Channels];
        step = (double)reader.SampleRate / Mixer.SAMPLE_RATE;
    }

    public static Vector2[] ReadAll(string path)
    {
        using var stream = new OggStream(path);
        var frames = new Vector2[(int)Math.Ceiling(stream.reader.TotalSamples / stream.step)];
        Array.Resize(ref frames, stream.Read(frames, loop: false));
        return frames;
    }

    /// <summary>Returns how many frames were filled: fewer than asked for at the end of the file.</summary>
    public int Read(Span<Vector2> frames, bool loop)
    {
        for (int i = 0; i < frames.Length; i++)
        {
            for (; phase >= 1; phase--)
            {
                if (!Advance(loop))
                    return i;
            }

            frames[i] = Vector2.Lerp(earlier, later, (float)phase);
            phase += step;
        }

        return frames.Length;
    }

    public void Dispose() => reader.Dispose();

    bool Decode()
    {
        cursor = 0;
        decodedCount = reader.ReadSamples(decoded, 0, decoded.Length);
        return decodedCount > 0;
    }

    bool Rewind()
    {
        reader.Dispose();
        reader = new VorbisReader(path);
        return Decode();
    }

    bool Advance(bool loop)
    {
        if (cursor == decodedCount && !Decode() && !(loop && Rewind()))
            return false;

        int channels = reader.Channels;
        earlier = later;
        later = new Vector2(decoded[cursor], decoded[cursor + Math.Min(1, channels - 1)]);
        cursor += channels;
        return true;
    }
}
