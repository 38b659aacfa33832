/*
 * A button on the world map that opens its mission and shows whether that mission is locked, open
 * or won. The constructor fixes the mission's category, number and flag, while SetStars chooses
 * between the two sets of skins. OnStateChanged derives the stars, padlock and colours from
 * Interactable and the current skins, so it has to run after either of them changes.
 */
namespace Salient.Game.Menu;

/// <summary>A mission on the world map: the flag that the player fights under, its number and its stars.</summary>
public sealed class MissionWorldPin : Button
{
    /// <summary>In points of the map.</summary>
    public static readonly Vector2 Extent = new(68, 48);

    /// <summary>
    /// Has to stay above the two sets of skins, which are built from it: static fields are
    /// initialised in the order they are written.
    /// </summary>
    static readonly BoxSkin plate = Theme.CardSkin with { Border = Theme.Brass, BorderWidth = 1.5f, Shadow = 4 };

    /// <summary>
    /// Also marks a pin as won, since OnStateChanged compares Skins with it to pick the number's
    /// colour.
    /// </summary>
    static readonly ButtonSkins looks = new(
        plate,
        plate with { Top = Theme.Raised.Shade(1.4f), Border = Theme.Text, ShadowColor = Theme.Gold },
        plate with { Top = Theme.Panel },
        plate with { Top = Theme.Panel, Bottom = Theme.Ink, Border = Theme.Muted.WithAlpha(0.4f) });

    /// <summary>An open mission that has not been won yet is where the player goes next, so it shines.</summary>
    static readonly ButtonSkins unwonLooks = Theme.Primary.Skins with
    {
        Normal = plate with { Top = Theme.Gold, Bottom = Theme.Brass, Border = Theme.Text, Shadow = 8 },
        Disabled = looks.Disabled,
    };

    public readonly LevelSelect.MissionCategory category;

    /// <summary>From 1.</summary>
    public readonly int missionNumber;

    readonly Image flagImage;
    readonly Label missionNumberText;
    readonly Image padlock = new Image(Icons.Lock, 16).Hidden();

    public MissionWorldPin(LevelSelect.Mission mission, int number)
    {
        (category, missionNumber, Name, Skins) = (mission.category, number, $"pin {number}", looks);
        (Width, Height, Padding) = (Extent.X, Extent.Y, new Insets(5, 4));
        flagImage = new Image(MenuManager.GetCountry(mission.country).flag).Sized(30, 20);
        missionNumberText = Kit.Heading().Showing($"{number:00}").Font(20).OneLine().Centered();
        Add(new Column(
            new Row(flagImage, missionNumberText.Growing()).Spaced(2).Tall(22),
            new Row(Stars, padlock).Packed(Align.Center)).Spaced(1));
        this.Does(OpenMission);
    }

    public StarRow Stars { get; } = Kit.Stars(LevelSelect.MOST_STARS, 16);

    /// <summary>
    /// Numbers start at 1 and indices at 0, so pin 3 opens index 2 of its category.
    /// LevelSelect.instance must exist by the time of the click.
    /// </summary>
    public void OpenMission() => LevelSelect.instance!.OpenMissionByIndex(missionNumber - 1, category);

    public void SetStars(int starsCount)
    {
        Stars.Show(starsCount, LevelSelect.GetStarColor());
        Skins = starsCount > 0 ? looks : unwonLooks;
        // The number's colour depends on the skins just assigned, so it is refreshed here even
        // though Interactable has not changed.
        OnStateChanged();
    }

    protected override void OnStateChanged()
    {
        base.OnStateChanged();
        Stars.Visible = Interactable;
        padlock.Visible = !Interactable;
        flagImage.Color = Color.White.Shade(Interactable ? 1 : 0.6f);
        // Locked pins are muted whatever their stars. Among open ones, the won get gold and the
        // unwon the text colour of the primary button.
        missionNumberText.Color = !Interactable ? Theme.Muted : Skins == looks ? Theme.Gold : Theme.Primary.Text;
    }
}
