/*
 * Sorts the collection's cards onto four shelves in one scrolling column. Show empties the
 * shelves, lets ShelfFor choose one for each card by its ownership and type at that moment, and
 * then puts the two search tiles back. A card stays on its shelf until Show runs again.
 */
namespace Salient.Game.Menu;

/// <summary>The shelves of the collection: commanders, units, special units, and what is still to be found.</summary>
public sealed class CollectionPanel : Widget
{
    public readonly Grid commanders = Shelf(), troops = Shelf(), specialTroops = Shelf(), lockedCardsAnchor = Shelf();

    /// <summary>
    /// Built once and reused: clearing the shelves takes these tiles off too, so Show adds them
    /// again, after the cards.
    /// </summary>
    readonly Widget commanderNewCard, specialNewCard;
    readonly Widget lockedHeading = Kit.Section("Not yet found");

    public CollectionPanel(Action findMore)
    {
        commanderNewCard = NewCardTile(Kit.Strong("Find commanders"), findMore);
        specialNewCard = NewCardTile(Kit.Strong("Find special units"), findMore);
        Add(Kit.Scroll(new Column(
            Kit.Section("Commanders"), commanders,
            Kit.Section("Units"), troops,
            Kit.Section("Special units"), specialTroops,
            lockedHeading, lockedCardsAnchor).Spaced(12)));
    }

    /// <summary>Replaces all the cards.</summary>
    public void Show(IEnumerable<(Collectible Facts, ShopCard Card)> cards)
    {
        foreach (Grid shelf in new[] { commanders, troops, specialTroops, lockedCardsAnchor })
            shelf.Clear();
        foreach (var (facts, card) in cards)
            ShelfFor(facts).Add(card);
        commanders.Add(commanderNewCard);
        specialTroops.Add(specialNewCard);
        // An empty shelf would otherwise leave its heading standing alone.
        lockedHeading.Visible = lockedCardsAnchor.Children.Count > 0;
    }

    static Grid Shelf() => Grid.Fitting(ShopCard.WIDTH).Spaced(10);

    static Button NewCardTile(Label text, Action findMore)
    {
        BoxSkin well = Theme.WellSkin with { Radius = CardArt.CORNER };
        Column face = new Column(new Image(Icons.Chest, 56), text.Font(16).Colored(Theme.Muted).Centered()).Packed(Align.Center);
        var skins = new ButtonSkins(well, well with { Border = Theme.Gold }, well, well);
        return new Button(face) { Skins = skins }.Padded(8, 16).Does(findMore);
    }

    /// <summary>
    /// The order of the arms matters. Ownership comes first, so a locked commander goes to the
    /// locked shelf and not to the commanders. Ordinary units always count as owned and reach the
    /// last arm.
    /// </summary>
    Grid ShelfFor(Collectible card) => card switch
    {
        { IsOwned: false } => lockedCardsAnchor,
        { Type: ShopCard.CardType.Commander } => commanders,
        { Type: ShopCard.CardType.SpecialTroop } => specialTroops,
        _ => troops,
    };
}
