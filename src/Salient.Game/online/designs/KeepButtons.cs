namespace Salient.Game.Online;

/// <summary>The foot of a design's card: a button to add it to the player's game, or one to remove it again.</summary>
public sealed class KeepButtons : Widget
{
    public KeepButtons() => Add(AddButton, RemoveButton);

    public KitButton AddButton { get; } = Kit.Confirm("Add", null, Glyphs.Plus).Small();
    public KitButton RemoveButton { get; } = Kit.Secondary("Remove", null, Icons.Delete).Small();

    public void Show(bool kept) => (AddButton.Visible, RemoveButton.Visible) = (!kept, kept);
}
