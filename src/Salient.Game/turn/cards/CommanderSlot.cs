/*
 * Builds a roster portrait from a commander, with picture, name, level and an "In use" overlay
 * that starts hidden. Everything is read once in the constructor, so a commander who changes needs
 * a new slot. Both buttons are created without an action, which is left to whoever uses the slot.
 */
namespace Salient.Game.Turn;

/// <summary>A portrait in the roster. Its two buttons appear once it has been tapped.</summary>
public sealed class CommanderSlot : Button
{
    public readonly string commanderId;
    public readonly KitButton assignButton = Kit.Primary("Assign", null).Small().Hidden();
    public readonly KitButton infoButton = Kit.IconButton("commander info", Icons.Info, null).Small().Hidden();
    public readonly Widget inUseMarker = new Widget(Kit.Heading("In use").Outlined().Centered().OneLine().At(Anchor.Center));

    public CommanderSlot(Commander commander)
    {
        Name = commanderId = commander.commanderId;
        CommanderScriptable entry = CommanderManager.instance.GetCommander(commanderId);
        var face = new CardFace(height: 212);
        face.Show(commander.GetPortrait(), ShopCard.CardType.Commander, entry.stars, isHorizontal: false);
        face.title.Text = Translator.Translate(entry.displayName);
        // The level counts from 0 and is shown from 1.
        Label level = Kit.Strong().Showing($"{Translator.Translate("Lvl")} {commander.level + 1}").Font(16).Outlined();
        inUseMarker.Background = new BoxSkin(Theme.Ink.WithAlpha(0.7f)) { Radius = CardArt.INNER_CORNER };

        Add(face, level.At(Anchor.TopLeft, 6, 2), inUseMarker.Hidden());
        Add(assignButton.At(Anchor.BottomEdge, 4, 30), infoButton.At(Anchor.TopRight, 4));
        Padding = new Insets(CardArt.FRAME, CardArt.FRAME);
        Skins = CardArt.FrameSkins(entry.stars);
    }

    /// <summary>
    /// The selection has no field of its own: it is read from assignButton, so changing that
    /// button's visibility directly changes the selection too.
    /// </summary>
    public bool IsSelected { get => assignButton.Visible; set => assignButton.Visible = infoButton.Visible = value; }
}
