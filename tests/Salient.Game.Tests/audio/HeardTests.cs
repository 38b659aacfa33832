using Salient.Desktop;

namespace Salient.Game.Tests;

/// <summary>The game played into the real mixer, with the files that ship.</summary>
public sealed class HeardTests
{
    [Fact]
    public void A_battle_holds_its_effects_and_its_music_and_each_follows_its_own_slider()
    {
        var effects = RecordSkirmish(effects: 1, music: 0);
        var music = RecordSkirmish(effects: 0, music: 1);

        Assert.InRange(Loudness(effects), 0.01, 0.2);
        Assert.InRange(Loudness(music), 0.005, 0.1);
        Assert.Equal(0, Loudness(RecordSkirmish(effects: 0, music: 0)));

        // A volume is the square of its slider.
        var expected = effects.Zip(music, (effect, song) => 0.25f * effect + 0.64f * song);
        var error = RecordSkirmish(effects: 0.5f, music: 0.8f).Zip(expected, Vector2.Subtract);
        Assert.InRange(Loudness(error), 0, 0.02 * Loudness(music));
    }

    [Fact]
    public void The_menu_plays_its_theme()
    {
        using var listener = new Listener();
        using var game = new TestGame(adjustPorts: ports => ports with { Audio = listener }).Load(GameScenes.MENU);

        Assert.InRange(Loudness(listener.Record(game, seconds: 5)), 0.005, 0.1);
    }

    static double Loudness(IEnumerable<Vector2> frames) => Math.Sqrt(frames.Average(frame => frame.LengthSquared() / 2));

    /// <summary>The sliders are moved in the pause panel while a song is playing; then a tank fires.</summary>
    static List<Vector2> RecordSkirmish(float effects, float music)
    {
        using var listener = new Listener();
        using var game = new TestGame(adjustPorts: ports => ports with { Audio = listener })
            .StartBattle(map => map.Troop("tank", "usa", at: (0, 0)).Troop("tank", "ger", at: (1, 0)));
        game.Host.StepSeconds(3);

        UIManager.instance.OpenPauseUI();
        UIManager.instance.volumes.soundSlider.Value = effects;
        UIManager.instance.volumes.musicSlider.Value = music;
        UIManager.instance.ClosePauseUI();
        listener.Record(game, seconds: 2);

        game.Tap(0, 0).Tap(1, 0);
        return listener.Record(game, seconds: 4);
    }

    /// <summary>
    /// Stands in for the sound device, and waits for each effect to be decoded so that every recording is the same.
    /// </summary>
    sealed class Listener : IAudio, IDisposable
    {
        readonly Mixer mixer = new();

        public float MusicVolume { get => mixer.MusicVolume; set => mixer.MusicVolume = value; }

        public void PlayOnce(AudioClip clip, float volume)
        {
            mixer.Load(clip).Wait();
            mixer.PlayOnce(clip, volume);
        }

        public void PlayMusic(AudioClip clip, bool loop) => mixer.PlayMusic(clip, loop);

        public void StopMusic() => mixer.StopMusic();

        public void Dispose() => mixer.Dispose();

        public List<Vector2> Record(TestGame game, float seconds)
        {
            var heard = new List<Vector2>();
            var frames = new Vector2[(int)(Mixer.SAMPLE_RATE * game.Host.FrameSeconds)];
            while (heard.Count < seconds * Mixer.SAMPLE_RATE)
            {
                game.Host.Step();
                mixer.Mix(frames);
                heard.AddRange(frames);
            }
            return heard;
        }
    }
}
