/*
 * Offers one structure for sale and carries out the purchase. CheckAffordable is called whenever
 * the panel opens and sets the price tag, the shortage text and the button. BuyStructure tests the
 * price and the selected tile again on the click, then spends the builder's turn, pays, places the
 * structure, levels the ground and closes the panel.
 */
using static Salient.Game.Battle.StructureTypes;
using static Salient.Game.Battle.TileTypes;

namespace Salient.Game.Turn;

/// <summary>A structure that an infantry unit can build on its own tile.</summary>
public sealed class ConstructionCard : Column
{
    public readonly StructureType structureType;
    public readonly Price price;
    public readonly KitButton buyButton;

    readonly CardPicture picture;
    readonly PriceTag priceTag = new();

    /// <param name="benefit">Says what the structure is good for.</param>
    public ConstructionCard(StructureType structureType, string english, Widget benefit, Price price)
    {
        (this.structureType, this.price) = (structureType, price);
        picture = new CardPicture(SceneryPortraits.Of(structureType), 150, ImageFit.Cover);
        buyButton = Kit.Confirm("Build", BuyStructure, Icons.Construct).Small().Named($"build {structureType}");
        Add(Kit.Heading(english).Centered().OneLine(), picture);
        Add(new Widget(benefit.At(Anchor.Center)).Tall(40), priceTag, buyButton);
        this.Skinned(Theme.CardSkin).Padded(12);
    }

    public static Row Yield(Sprite resource, int income) => new(
        Kit.Chip(resource, $"+{income}").Also(chip => chip.Amount.Color = Theme.Good),
        Kit.Caption("per turn").OneLine().At(Anchor.Left));

    public bool CanAfford() => price.IsAffordable;

    public void CheckAffordable()
    {
        // The tag is shown the price first, because the next line reads the shortage from it. The
        // empty requirement means that a structure is never locked, only too dear.
        priceTag.Show(price);
        picture.Explain("", priceTag.Shortage);
        buyButton.Interactable = CanAfford();
    }

    public void BuyStructure()
    {
        var player = Player.instance;
        // Needs a selected tile of the player's with a unit on it and neither a structure nor a
        // city. With no tile selected the pattern fails as well, and nothing has been paid yet.
        if (!CanAfford() || player.selectedTile is not { HasStructure: false, IsCity: false, occupiedTroop: { } builder } tile
            || !tile.IsPlayer())
            return;

        player.EndUndo();
        // Building uses up both the move and the attack. The flags are set before CheckTroopIdle
        // runs below, so that check finds the builder spent.
        builder.moved = builder.attacked = true;
        price.Pay();
        TileManager.instance.SpawnStructure(tile, structureType);
        Flatten(tile);
        tile.TileTroopUpdated();

        SoundManager.PlaySound("construction");
        player.DeselectTile(force: true);
        player.CheckTroopIdle();
        UIManager.instance.CloseConstruction();
    }

    /// <summary>
    /// Turns hills and forest into the open ground of the same climate, such as DesertForest into
    /// Desert. Other terrain is left alone, and no change is announced for it.
    /// </summary>
    static void Flatten(Tile tile)
    {
        var flat = tile.tileType switch
        {
            TileType.Hills or TileType.Forest => TileType.Plains,
            TileType.SnowHill or TileType.SnowForest => TileType.Snow,
            TileType.DesertHill or TileType.DesertForest => TileType.Desert,
            TileType.SavannaHill => TileType.Savanna,
            var other => other,
        };
        if (flat == tile.tileType)
            return;

        tile.SetTerrainType(flat);
        tile.TerrainChanged();
    }
}
