/*
 * Holds one briefing popup that is refilled for each mission, together with the notice that
 * confirms a copy. The constructor builds both, ties the buttons to LevelSelect and adds them to
 * App.Ui. Show then writes a mission into the existing widgets and opens the popup, and ShowCopied
 * answers a finished copy.
 */
namespace Salient.Game.Menu;

/// <summary>The briefing before a mission: its map, its story, the stars held and what is still to be won.</summary>
public sealed class MissionDetails
{
    readonly Image picture = new();
    readonly Image flag = new Image().Sized(42, 28);
    readonly Label country = Kit.Strong().OneLine();
    readonly Label description = Kit.Body();
    readonly Label challengeMark = Kit.Strong("Challenge").Colored(Theme.Bad).OneLine();
    readonly StarRow stars = Kit.Stars(LevelSelect.MOST_STARS, 28);
    readonly Dialog copiedPopup = Kit.Notice("Mission copied", "You will find it among your maps in the map editor.");

    public MissionDetails(LevelSelect levels)
    {
        Column briefing = new Column(
            new Row(flag, country.Growing(), challengeMark, stars.At(Anchor.Center)).Spaced(12),
            Kit.Divider(),
            Kit.Scroll(new Column(description)).Growing(),
            Kit.Well(Kit.Stat("Reward", Reward))).Spaced(12);
        CopyButton = Kit.Secondary("Copy to editor", levels.DownloadMission, Icons.Copy);
        Popup = Kit.Dialog("", 1040, new Row(Kit.Framed(picture, 540, 360), briefing.Tall(360).Growing()).Spaced(24))
            .WithButtons(CopyButton, Kit.Primary("Start mission", levels.PlayMission, Icons.Play))
            .ClosedBy(levels.CloseMissionDetails);
        App.Ui.Add(Popup);
        App.Ui.Add(copiedPopup);
    }

    public Dialog Popup { get; }

    /// <summary>
    /// Show does not touch these amounts. They have to be set through the preview's own Show, or
    /// those of the previous mission remain.
    /// </summary>
    public RewardPreview Reward { get; } = new();

    public Button CopyButton { get; }

    public void Show(LevelSelect.Mission mission, int earned, bool challenge)
    {
        CountryScriptable.Country side = MenuManager.GetCountry(mission.country);
        Popup.Title.Text = Translator.Translate(mission.name);
        description.Text = Translator.Translate(mission.description);
        picture.Sprite = mission.picture;
        flag.Sprite = side.flag;
        country.Text = Translator.Translate(side.displayName);
        challengeMark.Visible = challenge;
        stars.Show(earned, LevelSelect.GetStarColor());
        // ShowCopied disables this same button, so each showing has to enable it again.
        CopyButton.Interactable = true;
        // Copying is offered from the first star on: with 0 earned the button is hidden, with 1 it
        // appears.
        CopyButton.Visible = earned > 0;
        Popup.OpenPopup();
    }

    public void ShowCopied()
    {
        // Blocks a second copy until Show runs again.
        CopyButton.Interactable = false;
        copiedPopup.OpenPopup();
    }
}
