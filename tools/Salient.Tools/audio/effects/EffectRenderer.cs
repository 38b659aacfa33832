using System.Runtime.InteropServices;

namespace Salient.Tools;

/// <summary>Puts an effect into its surroundings. All come out equally loud: the catalogue's volumes set the balance.</summary>
static class EffectRenderer
{
    const double DECIBELS = -17;
    const double LOUDNESS_WINDOW = 0.2;

    /// <summary>Keeps the layers' sum from clipping inside sox.</summary>
    const double HEADROOM = 0.3;

    public static Recording Render(Foley.Effect effect)
    {
        var dry = Signal.Mix((effect.Recipe(new Foley()).HighPass(30), HEADROOM, 0));
        var room = effect.Room > 0 ? Reverb(effect.Room) : "";
        var wet = Pipe.Through($"sox -R {Recording.RawFormat} -c 1 - {Recording.RawFormat} -c 2 - channels 2 {room}",
            MemoryMarshal.AsBytes(dry.Samples.AsSpan()).ToArray());
        return Recording.FromRaw(wet).Levelled(DECIBELS, LOUDNESS_WINDOW).Trimmed();
    }

    // The numbers are reverberance, damping, room size, stereo depth, delay in milliseconds and the echo's gain in decibels.
    static string Reverb(double room) => $"pad 0 2 reverb {10 + 55 * room} 70 {30 + 70 * room} 100 14 {8 * room - 10}";
}
