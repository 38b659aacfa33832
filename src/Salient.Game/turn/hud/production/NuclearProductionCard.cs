/*
 * Sells one type of bomb to the selected city and shows how far that city is with building.
 * CheckAffordable works out whether the card is locked, busy or too dear, and lets the picture and
 * the button say so. BuyBomb pays, writes the countdown and the type into the city, and reopens
 * the panel so that the cards show the new state.
 */
namespace Salient.Game.Turn;

/// <summary>A bomb that a city can build, one at a time.</summary>
public sealed class NuclearProductionCard : Column
{
    const int ATOMIC_TURNS = 3;
    const int HYDROGEN_NUCLEAR_TIER = 2;

    public readonly int bombType;
    public readonly KitButton buyButton;
    public readonly CardPicture picture;

    readonly PriceTag priceTag = new();

    /// <param name="bombType">One of the <see cref="Nukes"/>.</param>
    public NuclearProductionCard(int bombType)
    {
        this.bombType = bombType;
        var isAtomic = bombType == Nukes.ATOMIC;
        picture = new CardPicture(isAtomic ? Icons.AtomicBomb : Icons.HydrogenBomb, 128);
        buyButton = Kit.Confirm("BUY", BuyBomb, Icons.Nuclear).Named($"buy bomb {bombType}");
        Add(
            (isAtomic ? Kit.Heading("Atomic bomb") : Kit.Heading("Hydrogen bomb")).Centered().OneLine(),
            picture,
            Kit.Stat("Blast radius", Kit.Strong().Showing($"{Nukes.BlastRadius(bombType)}"), Icons.MushroomCloud),
            Kit.Stat("Turns to build", Kit.Strong().Showing($"{TurnsToBuild}"), Icons.Clock),
            priceTag,
            buyButton);
        this.Skinned(Theme.CardSkin).Padded(12);
    }

    /// <summary>
    /// The number of the bomb type is itself added as turns, so renumbering the types would change
    /// how long they take.
    /// </summary>
    int TurnsToBuild => ATOMIC_TURNS + bombType;

    public static Price GetCosts(int bombType) => bombType == Nukes.ATOMIC ? new Price(500, 100, 25) : new Price(750, 150, 50);

    public bool CanAfford() => GetCosts(bombType).IsAffordable;

    public void CheckAffordable()
    {
        priceTag.Show(GetCosts(bombType));
        buyButton.Interactable = CanAfford();
        // Without a selected city only the price counts, and the picture and the button's text
        // stay as they last were.
        if (Player.instance.GetSelectedCity() is not { } city)
            return;

        var locked = bombType == Nukes.HYDROGEN && city.nuclearTier < HYDROGEN_NUCLEAR_TIER;
        // A lock outranks a build in progress: a hydrogen card that lacks its tier shows the
        // requirement and not the countdown.
        var busy = city.deviceTurns > 0 && !locked;
        // A busy card leaves out the shortage, since the countdown on the button already says why
        // it cannot be used.
        picture.Explain(locked ? $"{Translator.Translate("Needs nuclear plant")} II" : "", busy ? "" : priceTag.Shortage);
        buyButton.Interactable &= !locked && !busy;
        buyButton.Text =
            busy ? Translator.Translate("{0} TURNS").Replace("{0}", $"{city.deviceTurns}") : Translator.Translate("BUY");
    }

    public void BuyBomb()
    {
        if (!CanAfford() || Player.instance.GetSelectedCity() is not { } city || !city.currentTile.IsPlayer())
            return;

        GetCosts(bombType).Pay();
        city.deviceTurns = TurnsToBuild;
        // Stored one higher than bombType, so whoever reads it must take one off to get the type
        // back.
        city.deviceType = bombType + 1;
        SoundManager.PlaySound("construction");
        // This refresh comes after the city's fields are set, so the card shows its countdown, and
        // before the tutorial step is completed, because OpenNuclear returns early when the
        // tutorial does not admit that step.
        UIManager.instance.OpenNuclear();
        Player.instance.CompleteTutorialStep(Tutorial.StepType.ProduceNuclear);
    }
}
