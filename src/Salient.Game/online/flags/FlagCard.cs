/*
 * Shows a flag's picture above its title and buttons, and disables adding when the picture is
 * null, as it is for an icon that GetFlagSprite cannot decode.
 */
namespace Salient.Game.Online;

/// <summary>A shared flag in the browser.</summary>
public sealed class FlagCard : Column
{
    public FlagCard(string name, Sprite? picture)
    {
        Title = new CardTitle(name);
        Buttons.AddButton.Interactable = picture != null;
        Add(new Widget(new Image(picture, CustomFlags.SIDE).At(Anchor.Center)).Skinned(Theme.WellSkin).Tall(140), Title, Buttons);
        this.Skinned(Theme.CardSkin).Padded(10);
    }

    public CardTitle Title { get; }
    public KeepButtons Buttons { get; } = new();
}
