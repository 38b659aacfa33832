/*
 * Plays songs one after another outside the menu, with a silence after each. InitializePlaylist
 * fills the list for a faction, OnFrame counts down the time left, and PlayNextSong turns the list
 * so that the song it starts stands first. Refilling the list leaves the current song playing and
 * takes effect when the countdown ends.
 */
using System.Text.Json.Serialization;

namespace Salient.Game.Foundation;

// The battle's playlist. The menu plays its own theme.
public sealed partial class SoundManager
{
    const float SILENCE_BEFORE_FIRST_SONG = 2;
    const float SILENCE_BETWEEN_SONGS = 5;
    const float LONGEST_COUNTED_FRAME = 0.1f;

    static readonly string[][] factionGroups = [["sov", "usa", "fra", "eng"], ["ger", "jpn", "itl"]];

    public IReadOnlyList<SongEntry> allSongs = SoundCatalog.Songs;
    public readonly List<SongEntry> currentPlaylist = [];

    AudioClip? currentSong;
    float currentSongTimeLeft = SILENCE_BEFORE_FIRST_SONG;

    /// <summary>Shuffles the songs of a faction's side. A song is listed once for each of its factions that it suits.</summary>
    public void InitializePlaylist(string faction)
    {
        var side = factionGroups.FirstOrDefault(codes => codes.Contains(faction)) ?? [];
        currentPlaylist.Clear();
        // A song for both sov and usa is listed twice for either faction and so comes up twice as
        // often. An unknown faction has no side, and the list stays empty.
        currentPlaylist.AddRange(allSongs.SelectMany(entry => side.Where(entry.playableFactions.Contains).Select(_ => entry)));
        currentPlaylist.Shuffle(Rng.Effects);
    }

    public void UpdateSongVolume()
    {
        if (currentPlaylist.Count > 0)
            Platform.Audio.MusicVolume = currentPlaylist[0].volumeModifier * MusicVolume;
    }

    protected override void OnFrame()
    {
        if (App.SceneIndex == GameScenes.MENU)
            return;

        // A frame that takes three seconds shortens the wait by only 0.1.
        currentSongTimeLeft -= Math.Min(Time.RealDelta, LONGEST_COUNTED_FRAME);
        if (currentSongTimeLeft <= 0 && currentPlaylist.Count > 0 && GameManager.instance is not { isMapEditor: true })
            PlayNextSong();
    }

    void PlayNextSong()
    {
        // False for the very first song, and when a new shuffle has put another song first: that
        // one then plays without being skipped. A lone song returns to its place and plays again.
        if (currentPlaylist[0].Song == currentSong)
        {
            currentPlaylist.Add(currentPlaylist[0]);
            currentPlaylist.RemoveAt(0);
        }

        currentSong = currentPlaylist[0].Song;
        UpdateSongVolume();
        Platform.Audio.PlayMusic(currentSong, loop: false);
        currentSongTimeLeft = currentSong.Seconds + SILENCE_BETWEEN_SONGS;
    }

    public sealed class SongEntry
    {
        public string name = "";
        public List<string> playableFactions = [];
        public float volumeModifier = 1;

        [JsonIgnore]
        public AudioClip Song
        {
            // Made at the first reading, so the name must be set by then.
            get => field ??= new AudioClip(Platform.ResourcePath($"Audio/Music/{name}.ogg"));
            set;
        }
    }
}
