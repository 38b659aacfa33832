namespace Salient.Game.Menu;

// The menu's theme. Its volume starts below zero, so that a moment of silence comes before each fade in.
public sealed partial class MenuManager
{
    const float FADE_PER_SECOND = 0.5f;
    const float VOLUME_AT_START = -0.2f;
    const float VOLUME_AT_RESET = -0.7f;

    /// <summary>The share of the music volume toward which the theme moves.</summary>
    public float targetVolume = 1;

    readonly AudioClip menuMusic = new(Platform.ResourcePath("Audio/Music/menu.ogg"));
    float currentVolume = VOLUME_AT_START;

    public void SetTargetVolume(float volume) => targetVolume = volume;

    public void ResetMenuMusic()
    {
        targetVolume = 1;
        currentVolume = VOLUME_AT_RESET;
        PlayMenuMusic();
    }

    void PlayMenuMusic()
    {
        Platform.Audio.MusicVolume = 0;
        Platform.Audio.PlayMusic(menuMusic, loop: true);
    }

    void FadeMusic()
    {
        currentVolume = Mathf.MoveTowards(currentVolume, targetVolume, FADE_PER_SECOND * Time.RealDelta);
        Platform.Audio.MusicVolume = SoundManager.MusicVolume * Math.Max(0, currentVolume);
    }
}
