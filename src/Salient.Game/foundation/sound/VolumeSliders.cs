/*
 * Turns slider positions into stored volumes and back: a move of either slider writes both volumes
 * to the store, then raises Changed.
 */
namespace Salient.Game.Foundation;

/// <summary>The sliders for effects and music. A volume is the square of its slider's value, which the ear finds even.</summary>
public sealed class VolumeSliders : Column
{
    const float SECONDS_BETWEEN_SAVES = 0.5f;

    public readonly Slider soundSlider, musicSlider;

    float lastSave;

    public VolumeSliders()
    {
        soundSlider = Kit.Slider(UpdateSound);
        musicSlider = Kit.Slider(UpdateSound);
        Add(Kit.Field("Effects", soundSlider), Kit.Field("Music", musicSlider));
        ShowStored();
    }

    public event Action? Changed;

    public void ShowStored()
    {
        // The root undoes the square in UpdateSound: a stored 0.25 puts the slider at 0.5.
        soundSlider.SetSilently(MathF.Sqrt(SoundManager.SoundVolume));
        musicSlider.SetSilently(MathF.Sqrt(SoundManager.MusicVolume));
    }

    void UpdateSound()
    {
        PersistentDict.SetFloat(Keys.SOUND_VOLUME, soundSlider.Value * soundSlider.Value);
        PersistentDict.SetFloat(Keys.MUSIC_VOLUME, musicSlider.Value * musicSlider.Value);
        // Each change reaches the store's memory at once, but this method writes the disk only
        // when over half a second has passed since its last save.
        if (Time.Now - lastSave > SECONDS_BETWEEN_SAVES)
        {
            lastSave = Time.Now;
            PersistentDict.SaveData();
        }
        Changed?.Invoke();
    }
}
