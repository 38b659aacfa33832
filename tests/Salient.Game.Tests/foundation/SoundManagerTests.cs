/*
 * Tests sound effects, playlists and first-run settings with a SoundManager added to a headless
 * game. Volumes are set through PersistentDict, time is advanced through game.Host, and what was
 * played is read from Host.Audio. The constructor's one effect and four songs supply the numbers
 * that the tests expect.
 */
namespace Salient.Game.Tests;

public sealed class SoundManagerTests : IDisposable
{
    readonly TestGame game = new();
    readonly SoundManager sound;

    public SoundManagerTests() => sound = new Node("Sound").Add(new SoundManager
    {
        soundEffects = [new() { name = "gun", volume = 0.5f, minCooldown = 1 }],
        allSongs = [Song("march", "usa", "sov", "ger"), Song("hymn", "eng"), Song("waltz", "itl"), Song("unused")],
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_run_is_set_up_and_paid_once()
    {
        game.Restart();
        // A second manager after a restart must not pay again: gold stays at 500.
        new Node("Sound").Add(new SoundManager());

        Assert.Equal([500, 1, 6], new[] { "gold", "quality", "mission_category" }.Select(PersistentDict.GetInt));
        Assert.Equal([1f, 1f], new[] { "music_volume", "sound_volume" }.Select(PersistentDict.GetFloat));
    }

    /// <summary>
    /// The stored volume is brought into 0 to 1 and multiplied by the effect's own 0.5, so 1e9 is
    /// heard at 0.5. NaN counts as silence.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(float.NaN, 0)]
    [InlineData(1e9f, 0.5f)]
    public void A_damaged_volume_is_kept_within_bounds(float stored, float heard)
    {
        PersistentDict.SetFloat(Keys.SOUND_VOLUME, stored);
        SoundManager.PlaySound("gun");

        Assert.Equal([("gun", heard)], game.Host.Audio.Effects);
    }

    [Fact]
    public void An_effect_is_silent_during_its_cooldown_even_when_it_was_scheduled_before()
    {
        PersistentDict.SetFloat(Keys.SOUND_VOLUME, 0.5f);
        // The undelayed call plays at once and starts the one-second cooldown. The sound due at
        // 0.5 is checked when its time comes and dropped, while the one due at 1.5 plays. An
        // unknown name is ignored.
        SoundManager.PlaySound("gun", delay: 0.5f);
        SoundManager.PlaySound("gun", delay: 1.5f);
        SoundManager.PlaySound("gun");
        SoundManager.PlaySound("gun");
        SoundManager.PlaySound("no such sound");

        game.Host.StepSeconds(1.2f);
        Assert.Equal([("gun", 0.25f)], game.Host.Audio.Effects);
        game.Host.StepSeconds(0.5f);
        Assert.Equal(2, game.Host.Audio.Effects.Count);
    }

    /// <summary>
    /// March suits both usa and sov on the side of fra, so it is listed twice. For jpn it counts
    /// once through ger, and waltz comes in through itl.
    /// </summary>
    [Theory]
    [InlineData("fra", "hymn march march")]
    [InlineData("jpn", "march waltz")]
    [InlineData("swe", "")]
    public void A_song_is_listed_once_for_each_faction_of_the_side_that_it_suits(string faction, string songs)
    {
        sound.InitializePlaylist(faction);
        Assert.Equal(songs, string.Join(' ', sound.currentPlaylist.Select(entry => entry.name).Order()));
    }

    [Fact]
    public void The_playlist_cycles_in_real_time_with_a_pause_between_songs()
    {
        // Game time runs three times as fast, so a playlist that followed it would be further on
        // at each check below.
        Time.Scale = 3;
        sound.InitializePlaylist("ger");
        var (first, second) = (sound.currentPlaylist[0].name, sound.currentPlaylist[1].name);

        game.Host.StepSeconds(1.9f);
        Assert.Empty(game.Host.Audio.Songs);
        game.Host.StepSeconds(15);
        Assert.Equal([first], game.Host.Audio.Songs);
        game.Host.StepSeconds(16);
        Assert.Equal([first, second, first], game.Host.Audio.Songs);
    }

    static SoundManager.SongEntry Song(string name, params string[] factions) =>
        new() { name = name, playableFactions = [.. factions], Song = new AudioClip(name, knownSeconds: 10) };
}
