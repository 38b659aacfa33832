using System.Runtime.InteropServices;
using Salient.Desktop;

namespace Salient.Tools;

/// <summary>Finished stereo sound on its way into an Ogg file.</summary>
sealed class Recording(Vector2[] frames)
{
    public const int SAMPLE_RATE = 44100;

    /// <summary>How sox is told of bare samples, the form in which sound passes between the programs.</summary>
    public static readonly string RawFormat = $"-t f32 -r {SAMPLE_RATE}";

    /// <summary>Leaves room for the overshoot of Vorbis.</summary>
    const float CEILING = 0.8f;
    const float KNEE = 0.55f;
    const float INAUDIBLE = 0.001f;
    const float HIGHEST_ENCODED_PEAK = 0.98f;

    /// <summary>The ear, and a small speaker, make little of what lies below this.</summary>
    const double LOWEST_HEARD_HERTZ = 120;

    public static Recording FromRaw(byte[] raw) => new(MemoryMarshal.Cast<byte, Vector2>(raw).ToArray());

    /// <summary>
    /// Brings the loudest stretch of the given length to a level, and rounds off the peaks that then stand too high.
    /// </summary>
    public Recording Levelled(double decibels, double windowSeconds)
    {
        var heard = new Signal([.. frames.Select(frame => (frame.X + frame.Y) / 2)]).HighPass(LOWEST_HEARD_HERTZ).Samples;
        var window = Math.Min(heard.Length, (int)(windowSeconds * SAMPLE_RATE));
        double energy = 0, most = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            most = Math.Max(most, energy);
        }

        var gain = (float)(Math.Pow(10, decibels / 20) / Math.Sqrt(most / window));

        // A sound that is all attack stays quieter rather than being crushed.
        gain = Math.Min(gain, 1 / frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y))));
        return new([.. frames.Select(frame => new Vector2(Soften(frame.X * gain), Soften(frame.Y * gain)))]);
    }

    public Recording Trimmed() => new(frames[..(Array.FindLastIndex(frames, frame => frame.Length() > INAUDIBLE) + 1)]);

    /// <summary>Encodes the sound, then decodes it again to see that it does not clip. Returns a line about it.</summary>
    public string Save(string path, int quality)
    {
        var whole = MemoryMarshal.Cast<Vector2, float>(frames).ToArray()
            .Select(sample => (short)(sample * short.MaxValue)).ToArray();
        var ogg =
            Pipe.Through($"oggenc --quiet --raw --serial 1 --quality {quality} -", MemoryMarshal.AsBytes(whole.AsSpan()).ToArray());
        var peak = MemoryMarshal.Cast<byte, float>(Pipe.Through($"sox -t ogg - {RawFormat} -", ogg)).ToArray().Max(Math.Abs);
        if (peak > HIGHEST_ENCODED_PEAK)
            throw new StartupException($"{path} would clip.");

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, ogg);
        var seconds = (double)frames.Length / SAMPLE_RATE;
        return $"{Path.GetFileName(path),-26}{seconds,7:F1} s   peak {20 * Math.Log10(peak),5:F1} dB{ogg.Length / 1024,7} KB";
    }

    static float Soften(float sample) => Math.Abs(sample) <= KNEE
        ? sample
        : MathF.CopySign(KNEE + (CEILING - KNEE) * MathF.Tanh((Math.Abs(sample) - KNEE) / (CEILING - KNEE)), sample);
}
