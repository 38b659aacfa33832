/*
 * Carries the player's settings between the controls, the store and the running game.
 * RestoreSettings fills the controls when the menu starts; after that OptionsChanged, SetQuality
 * and SetLanguage answer the player. The controls come from BuildSettings, which must have run
 * first. The remaining methods open and close the settings page and its popups.
 */
namespace Salient.Game.Menu;

// What the settings do.
public sealed partial class MenuManager
{
    /// <summary>True while the controls are being set from the store, which their handlers must not answer.</summary>
    bool settingSound;

    public void OpenSettings() => Switch(from: mainUI, to: settingsUI);

    public void CloseSettings()
    {
        // The last movement of a volume slider may have come too soon after the one before it to be saved.
        PersistentDict.SaveData();
        Switch(from: settingsUI, to: mainUI);
    }

    public void OpenMoreSettings() => moreSettingsUI.OpenPopup();

    public void OpenLanguagePopup() => languagePopup.OpenPopup();

    /// <summary>
    /// Shared by the zoom slider and the three toggles, so a change to one of them writes all four.
    /// Only the last write asks for a save.
    /// </summary>
    public void OptionsChanged()
    {
        if (settingSound)
            return;

        // The slider gives a fraction and the store holds whole steps: 2.6 is kept as 3.
        PersistentDict.SetInt(Keys.ZOOM_OUT, Mathf.RoundToInt(zoomoutSlider.Value));
        PersistentDict.SetInt(Keys.SPECTATE_MODE, spectateToggle.Value ? 1 : 0);
        // Inverted, because the key records that the optimization is off. RestoreSettings turns it
        // round again.
        PersistentDict.SetInt(Keys.NO_FRAME_OPTIMIZE, frameOptimizeToggle.Value ? 0 : 1);
        PersistentDict.SetInt(Keys.FAST_ANIMATIONS, fastAnimationsToggle.Value ? 1 : 0, saveNow: true);
    }

    public void SetQuality(int quality)
    {
        PersistentDict.SetInt(Keys.QUALITY, quality, saveNow: true);
        Display.Quality = quality;
        // While the menu exists, SetFrameRate ends by restoring the menu's own rate, so a choice
        // here changes only the render scale: quality 1 draws at 0.55, still at 45 frames.
        SetFrameRate(quality, isWorldMap: false, reduceRes: false);
        UpdateQuality();
    }

    public void UpdateQuality()
    {
        // A button's place in the list is its quality level. The level in force is the one that
        // can't be pressed.
        foreach ((int quality, Button button) in qualityButtons.Index())
            button.Interactable = quality != PersistentDict.GetInt(Keys.QUALITY);
    }

    public void SetLanguage(string language)
    {
        LanguageDetector.SetLanguage(language);
        UpdateLanguageButtons();
    }

    public void UpdateLanguageButtons()
    {
        // An empty entry counts as English, so one language is marked even before the player has
        // chosen.
        string chosen = PersistentDict.GetString(Keys.LANGUAGE) is { Length: > 0 } stored ? stored : Language.English.Name;
        foreach ((Language language, Button button) in languageButtons)
            button.Interactable = language.Name != chosen;
    }

    public void OpenReview()
    {
        moreSettingsUI.ClosePopup();
        ReviewManager.OpenReview();
        // The first visit alone sets the flag and has the achievements set up again; later ones
        // just open the review.
        if (PersistentDict.GetInt(Keys.REVIEWED) != 0)
            return;

        PersistentDict.SetInt(Keys.REVIEWED, 1, saveNow: true);
        AchievementsManager.instance.InitAchievements();
    }

    void RestoreSettings()
    {
        // Assigning a value can call OptionsChanged, which would store all four settings while
        // some controls still hold their old values.
        settingSound = true;
        volumes.ShowStored();
        zoomoutSlider.Value = PersistentDict.GetInt(Keys.ZOOM_OUT);
        spectateToggle.Value = PersistentDict.GetInt(Keys.SPECTATE_MODE) == 1;
        frameOptimizeToggle.Value = PersistentDict.GetInt(Keys.NO_FRAME_OPTIMIZE) == 0;
        fastAnimationsToggle.Value = PersistentDict.GetInt(Keys.FAST_ANIMATIONS) == 1;
        settingSound = false;
        SetQuality(PersistentDict.GetInt(Keys.QUALITY));
        UpdateLanguageButtons();
    }

    /// <summary>A change of language builds the menu anew; this brings the player back to where they were.</summary>
    void ReopenLanguageChoice()
    {
        if (PersistentDict.GetInt(Keys.OPEN_LANGUAGE) != 1)
            return;

        // Cleared before the popup opens, so the next start of the menu does not open it again.
        PersistentDict.SetInt(Keys.OPEN_LANGUAGE, 0, saveNow: true);
        OpenSettings();
        OpenLanguagePopup();
    }
}
