namespace Salient.Desktop;

/// <summary>Adds up the effects and the music. The game calls it on the main thread; the sound device mixes on its own.</summary>
sealed class Mixer : IAudio, IDisposable
{
    public const int SAMPLE_RATE = 44100;

    const int MOST_VOICES = 32;
    const float CEILING = 0.98f;

    /// <summary>A change of the music's volume is spread over a fiftieth of a second, so that it does not click.</summary>
    const float MUSIC_GLIDE = 50f / SAMPLE_RATE;

    /// <summary>After a loud moment the whole mix comes back up within about half a second.</summary>
    const float RECOVERY = 2f / SAMPLE_RATE;

    readonly Lock gate = new();
    readonly Dictionary<string, Task<Vector2[]>> effects = [];
    readonly List<Voice> voices = [];
    OggStream? music;
    bool musicLoops;
    float musicGain;
    float masterGain = 1;

    public float MusicVolume { get; set; } = 1;

    public void PlayOnce(AudioClip clip, float volume)
    {
        if (volume <= 0)
            return;

        var voice = new Voice(Load(clip), volume);
        lock (gate)
        {
            if (voices.Count == MOST_VOICES)
                voices.RemoveAt(0);
            voices.Add(voice);
        }
    }

    public void PlayMusic(AudioClip clip, bool loop) => ReplaceMusic(Decoding(clip.Path, () => new OggStream(clip.Path)), loop);

    public void StopMusic() => ReplaceMusic(null, loop: false);

    public void Dispose() => StopMusic();

    /// <summary>Decodes an effect once, away from the main thread; a voice waits the few milliseconds that takes.</summary>
    public Task<Vector2[]> Load(AudioClip clip)
    {
        if (!effects.TryGetValue(clip.Path, out var frames))
            effects[clip.Path] = frames = Task.Run(() => Decoding(clip.Path, () => OggStream.ReadAll(clip.Path)) ?? []);
        return frames;
    }

    /// <summary>Fills the next stereo frames.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            AddMusic(frames);
            foreach (var voice in voices)
                voice.AddTo(frames);
            voices.RemoveAll(static voice => voice.IsOver);
        }

        Limit(frames);
    }

    // The decoder reports a damaged file with whatever exception it runs into.
    static T? Decoding<T>(string path, Func<T> decode) where T : class
    {
        try
        {
            return decode();
        }
        catch (Exception error)
        {
            Log.Error($"Cannot play {path}: {error.Message}");
            return null;
        }
    }

    void ReplaceMusic(OggStream? next, bool loop)
    {
        lock (gate)
        {
            music?.Dispose();
            (music, musicLoops, musicGain) = (next, loop, 0);
        }
    }

    void AddMusic(Span<Vector2> frames)
    {
        try
        {
            music?.Read(frames, musicLoops);
        }
        catch (Exception error)
        {
            Log.Error($"The music broke off: {error.Message}");
            StopMusic();
        }

        foreach (ref var frame in frames)
        {
            musicGain += Math.Clamp(MusicVolume - musicGain, -MUSIC_GLIDE, MUSIC_GLIDE);
            frame *= musicGain;
        }
    }

    // A barrage is turned down as a whole rather than clipped.
    void Limit(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            masterGain = Math.Min(Math.Min(masterGain + RECOVERY, 1), CEILING / peak);
            frame *= masterGain;
        }
    }

    sealed class Voice(Task<Vector2[]> effect, float volume)
    {
        int played;

        public bool IsOver => effect.IsCompleted && played == effect.Result.Length;

        public void AddTo(Span<Vector2> frames)
        {
            if (!effect.IsCompleted)
                return;

            var rest = effect.Result.AsSpan(played);
            var count = Math.Min(rest.Length, frames.Length);
            for (var i = 0; i < count; i++)
                frames[i] += rest[i] * volume;
            played += count;
        }
    }
}
