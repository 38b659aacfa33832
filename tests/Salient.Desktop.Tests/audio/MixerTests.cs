/*
 * Checks the mixer's sound by calling Mix directly and measuring the frames it writes. Each test
 * starts clips or music, then draws frames through Hear, and every Hear goes on where the last one
 * stopped, so the order and length of the calls decide which part of a clip is measured. Peak
 * gives the loudest sample of either side.
 */
namespace Salient.Desktop.Tests;

// Both clips are half a second of a 440 Hz tone at half the full level.
public sealed class MixerTests : IDisposable
{
    static readonly AudioClip mono = Clip("mono-22050");
    static readonly AudioClip leftOnly = Clip("left-48000");

    readonly Mixer mixer = new();
    readonly RecordedLog log = new();

    public MixerTests() => Log.Sink = log;

    public void Dispose() => mixer.Dispose();

    [Theory]
    [InlineData("mono-22050", 0.25f)]
    [InlineData("left-48000", 0)]
    public async Task An_effect_keeps_its_pitch_length_and_sides(string name, float rightLevel)
    {
        await mixer.Load(Clip(name));
        mixer.PlayOnce(Clip(name), volume: 0.5f);

        var heard = Hear(0.5f);
        Assert.Equal(0.25f, heard.Max(frame => frame.X), tolerance: 0.04f);
        Assert.Equal(rightLevel, heard.Max(frame => frame.Y), tolerance: 0.04f);
        // A rise through zero marks one cycle, and 440 Hz for half a second gives 220. A clip
        // played at the wrong rate would miss the range.
        Assert.InRange(heard.Zip(heard[1..]).Count(pair => pair.First.X < 0 && pair.Second.X >= 0), 218, 222);
        Assert.Equal(0, Peak(Hear(0.1f)));
    }

    [Fact]
    public async Task Effects_add_up_but_never_clip()
    {
        await mixer.Load(mono);
        mixer.PlayOnce(mono, 0.5f);
        mixer.PlayOnce(mono, 0.5f);
        // Two tones of 0.5 × 0.5 add up to 0.5. Hearing 0.6 seconds also runs both out before the
        // next shots.
        Assert.Equal(0.5f, Peak(Hear(0.6f)), tolerance: 0.08f);

        for (var shot = 0; shot < 100; shot++)
            mixer.PlayOnce(mono, 1);
        // A hundred tones at half level would sum to 50, so the mixer has to hold the peak at 1.
        Assert.InRange(Peak(Hear(0.5f)), 0.9f, 1);
    }

    [Fact]
    public void Music_loops_follows_its_volume_and_gives_way_to_the_next()
    {
        mixer.PlayMusic(mono, loop: true);
        mixer.MusicVolume = 0.2f;
        // This passes the half-second clip's end three times, so the next reading finds sound only
        // if it loops: 0.5 × 0.2 = 0.1.
        Hear(1.6f);
        Assert.Equal(0.1f, Peak(Hear(0.1f)), tolerance: 0.02f);

        mixer.PlayMusic(leftOnly, loop: false);
        // The new clip is silent on the right, so any sound there would be left over from the old
        // music.
        Assert.Equal(0, Hear(0.5f).Max(frame => frame.Y), tolerance: 0.005f);
        Assert.Equal(0, Peak(Hear(0.1f)));

        mixer.PlayMusic(mono, loop: true);
        mixer.StopMusic();
        Assert.Equal(0, Peak(Hear(0.1f)));
    }

    [Theory]
    [InlineData("missing.ogg")]
    [InlineData("Salient.Desktop.Tests.dll")]
    public async Task A_bad_file_is_logged_and_silent(string file)
    {
        var clip = new AudioClip(Path.Combine(AppContext.BaseDirectory, file));
        await mixer.Load(clip);
        mixer.PlayOnce(clip, 1);
        mixer.PlayMusic(clip, loop: true);

        Assert.Equal(0, Peak(Hear(0.1f)));
        Assert.Equal(2, log.Errors.Count(error => error.Contains(file)));
    }

    static AudioClip Clip(string name) => new(Path.Combine(AppContext.BaseDirectory, "audio", "clips", name + ".ogg"));

    static float Peak(Vector2[] frames) => frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));

    Vector2[] Hear(float seconds)
    {
        var frames = new Vector2[(int)(seconds * Mixer.SAMPLE_RATE)];
        // The last slice is cut to what remains, so no frame is left unmixed.
        for (var start = 0; start < frames.Length; start += 512)
            mixer.Mix(frames.AsSpan(start, Math.Min(512, frames.Length - start)));
        return frames;
    }
}
