/*
 * Builds the settings page, the language popup and the popup for reviews, and keeps the controls
 * that the settings code reads and writes. BuildSettings calls one method per panel, and these
 * assign the control fields as they build the layout. It has to run before RestoreSettings, which
 * sets those controls from the store.
 */
namespace Salient.Game.Menu;

// The settings page and its two popups.
public sealed partial class MenuManager
{
    /// <summary>
    /// The slider runs from 0 to this, and OptionsChanged rounds, so the store gets one of five
    /// values, 0 to 4.
    /// </summary>
    const int WIDEST_ZOOM_STEP = 4;
    const float SETTINGS_WIDTH = 1040;

    /// <summary>
    /// These fields are null until BuildSettings runs in OnCreate, despite their types.
    /// </summary>
    public Page settingsUI = null!;
    public Dialog moreSettingsUI = null!;
    public Dialog languagePopup = null!;
    public VolumeSliders volumes = null!;
    public Slider zoomoutSlider = null!;
    public Toggle spectateToggle = null!, frameOptimizeToggle = null!, fastAnimationsToggle = null!;

    /// <summary>By quality level.</summary>
    public List<Button> qualityButtons = [];

    /// <summary>
    /// Filled by LanguageButton as the popup is built, and read by UpdateLanguageButtons to disable
    /// the chosen language.
    /// </summary>
    readonly Dictionary<Language, Button> languageButtons = [];

    static Column Explained(Widget control, Label explanation) => new Column(control, explanation).Spaced(2);

    void BuildSettings()
    {
        // In each column one panel grows and the other keeps its height: graphics on the left,
        // battle on the right.
        Row panels = new Row(
            new Column(SoundPanel(), GraphicsPanel().Growing()).Spaced(16).Growing(),
            new Column(BattlePanel().Growing(), GeneralPanel()).Spaced(16).Growing()).Spaced(16);
        Widget centred = new Widget(panels.Wide(SETTINGS_WIDTH).At(Anchor.Center)).Growing();
        settingsUI = App.Ui.Add(Kit.Page("Settings", CloseSettings, centred).OverTheScene());
        // Select is lazy, so the buttons are made, and entered in languageButtons, when the grid
        // goes through the languages.
        languagePopup = App.Ui.Add(Kit.Dialog("Language", 480, new Grid(2, Language.All.Select(LanguageButton))));
        moreSettingsUI = App.Ui.Add(Kit.Dialog("More", 480,
            new Image(TitleArt.Logo).Tall(96),
            Kit.Body("Enjoying the game? Let us know.").Centered(),
            Kit.Primary("Review the game", OpenReview, Icons.Feedback)));
    }

    Column SoundPanel() => Kit.Panel(Kit.Section("Sound"), volumes = new VolumeSliders());

    Column GraphicsPanel()
    {
        // The order matters: UpdateQuality takes a button's index as its level, so each must match
        // the number it passes to SetQuality. Ultra, 3, lies past the three entries of
        // policyByQuality and so gets finestPolicy.
        qualityButtons =
        [
            Kit.Choice("Low", () => SetQuality(0)),
            Kit.Choice("Medium", () => SetQuality(1)),
            Kit.Choice("High", () => SetQuality(2)),
            Kit.Choice("Ultra", () => SetQuality(3)),
        ];
        return Kit.Panel(
            Kit.Section("Graphics"),
            Explained(
                new Grid(qualityButtons.Count, qualityButtons),
                Kit.Caption("Higher quality adds smooth edges, shadows and a sharper map.").Padded(0, 4)),
            Explained(
                frameOptimizeToggle = Kit.Toggle("Optimize large maps", OptionsChanged),
                Kit.Caption("Draws fewer frames on large maps, to save power.")));
    }

    /// <summary>
    /// The controls share OptionsChanged, which reads every one of them. A new setting needs a line
    /// there and one in RestoreSettings as well.
    /// </summary>
    Column BattlePanel() => Kit.Panel(
        Kit.Section("Battle"),
        Explained(
            Kit.Field("Zoom distance", zoomoutSlider = Kit.Slider(0, WIDEST_ZOOM_STEP, OptionsChanged)),
            Kit.Caption("How far you can zoom out before the map turns into an atlas.")),
        Explained(
            spectateToggle = Kit.Toggle("Spectate mode", OptionsChanged),
            Kit.Caption("You keep the camera during the enemy's turn.")),
        Explained(
            fastAnimationsToggle = Kit.Toggle("Fast animations", OptionsChanged),
            Kit.Caption("Units move and fight faster.")));

    /// <summary>
    /// Neither button leaves the page: both open a popup while settingsUI stays visible.
    /// </summary>
    Column GeneralPanel() => Kit.Panel(new Grid(2,
        Kit.Secondary("Language", OpenLanguagePopup, Icons.Language),
        Kit.Secondary("More", OpenMoreSettings, Icons.Info)));

    /// <summary>Each language stands under its own name, so that it can be found from any other.</summary>
    Button LanguageButton(Language language) => languageButtons[language] =
        Kit.Button(Theme.Choice, "", () => SetLanguage(language.Name)).Also(button => button.Text = language.OwnName);
}
