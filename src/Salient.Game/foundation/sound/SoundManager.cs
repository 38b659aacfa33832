using System.Text.Json.Serialization;

namespace Salient.Game.Foundation;

/// <summary>Plays a scene's named effects and the battle's music, and writes the settings of a first run.</summary>
public sealed partial class SoundManager : Component
{
    const string BUTTON_CLICK = "click";
    const int FIRST_RUN_QUALITY = 1;
    const int TUTORIAL_CATEGORY = 6;
    const int FIRST_RUN_GOLD = 500;

    public static SoundManager? instance;

    public IReadOnlyList<AudioType> soundEffects = SoundCatalog.Effects;

    /// <summary>The game time at which each effect that has played may play again.</summary>
    readonly Dictionary<AudioType, double> readyAt = [];

    public static float SoundVolume => StoredVolume(Keys.SOUND_VOLUME);

    public static float MusicVolume => StoredVolume(Keys.MUSIC_VOLUME);

    /// <summary>Plays an effect, now or after some seconds of game time, unless it is cooling down then.</summary>
    public static void PlaySound(string? soundName, float delay = 0) => instance?.m_PlaySound(soundName, delay);

    /// <summary>The plain click, which has no cooldown.</summary>
    public void ButtonSound()
    {
        if (Find(BUTTON_CLICK) is { } click)
            Play(click);
    }

    protected override void OnCreate()
    {
        instance = this;
        if (PersistentDict.GetInt(Keys.SET_MUSIC) == 0)
            WriteFirstRunDefaults();
    }

    protected override void OnDestroy()
    {
        if (currentSong != null)
            Platform.Audio.StopMusic();
        if (instance == this)
            instance = null;
    }

    static void WriteFirstRunDefaults()
    {
        PersistentDict.SetInt(Keys.QUALITY, FIRST_RUN_QUALITY);
        PersistentDict.SetFloat(Keys.MUSIC_VOLUME, 1);
        PersistentDict.SetFloat(Keys.SOUND_VOLUME, 1);
        PersistentDict.SetInt(Keys.SET_MUSIC, 1);
        PersistentDict.SetInt(Keys.MISSION_CATEGORY, TUTORIAL_CATEGORY);

        // One save for all of it: a run that is cut short must not be marked as set up without its gold.
        ShopManager.PlayerAddResources(FIRST_RUN_GOLD, 0, 0, saveNow: true);
    }

    /// <summary>From 0 to 1 whatever the store holds, even what is not a number.</summary>
    static float StoredVolume(string key) => Math.Min(float.MaxNumber(PersistentDict.GetFloat(key), 0), 1);

    static void Play(AudioType effect) => Platform.Audio.PlayOnce(effect.Clip, effect.volume * SoundVolume);

    AudioType? Find(string? soundName) => soundEffects.FirstOrDefault(effect => effect.name == soundName);

    void m_PlaySound(string? soundName, float delay)
    {
        if (string.IsNullOrEmpty(soundName) || Find(soundName) is not { } effect)
            return;
        if (Time.GameSeconds < readyAt.GetValueOrDefault(effect))
            return;

        if (delay > 0)
        {
            Run(DelayedPlaySound(soundName, delay));
            return;
        }

        Play(effect);
        readyAt[effect] = Time.GameSeconds + effect.minCooldown;
    }

    IEnumerable<Wait> DelayedPlaySound(string soundName, float delay)
    {
        yield return Wait.Seconds(delay);
        m_PlaySound(soundName, 0);
    }

    public sealed class AudioType
    {
        public string name = "";
        public float volume = 1;

        /// <summary>Seconds of game time during which the effect cannot play again.</summary>
        public float minCooldown;

        [JsonIgnore]
        public AudioClip Clip => field ??= new AudioClip(Platform.ResourcePath($"Audio/Effects/{name}.ogg"));
    }
}
