/*
 * Lets the player choose special units for a battle, up to the number the map allows. Init
 * collects the owned ones, and OpenSpecialCards copies the battle's confirmed list into a draft.
 * SelectCard and DeselectCard change that draft and have UpdateCards rebuild both shelves. Only
 * ConfirmCards writes the draft back, so closing the panel any other way drops the changes, and
 * the next opening starts from the confirmed list again.
 */
namespace Salient.Game.Turn;

/// <summary>The player's special units in a battle: only those whose cards are equipped can be produced.</summary>
public sealed class SpecialCardsManager : Component
{
    /// <summary>More empty slots than this would only push the cards out of sight; a map may allow any number.</summary>
    const int MOST_EMPTY_SLOTS = 100;

    public static SpecialCardsManager instance = null!;

    public readonly KitButton openSpecialCardsButton;
    public readonly Widget cardGreenDot =
        new() { Width = 12, Height = 12, Background = new BoxSkin(ShopCard.GreenColor) { Radius = 6 } };
    public readonly CardDialog specialCardsUI = new("Special units", 960);
    public readonly Label equippedCountText = Kit.Strong().Colored(Theme.Gold);

    readonly List<string> playerOwnedSpecialCards = [];
    readonly Row equippedCards = new(), ownedCards = new();

    /// <summary>What the panel shows as equipped, confirmed or not.</summary>
    List<string> assignedSpecialCards = [];

    public SpecialCardsManager()
    {
        openSpecialCardsButton = Kit.Secondary("Special units", OpenSpecialCards, Icons.Cards).Hidden();
        openSpecialCardsButton.Face.Add(cardGreenDot);
    }

    public bool IsOpen => specialCardsUI.Visible;

    static MapSaveData.ExtraData ExtraData => GameManager.instance.extraData;

    public void Init()
    {
        playerOwnedSpecialCards.Clear();
        // A type is offered if it is special, can be built and has a saved ownership flag of
        // exactly 1.
        playerOwnedSpecialCards.AddRange(TroopManager.instance.troopCatalog.troops
            .Where(type => !type.noBuild && type.isSpecial && PersistentDict.GetInt(Keys.SpecialOwned(type.troopName)) == 1)
            .Select(type => type.troopName));
        openSpecialCardsButton.Visible =
            playerOwnedSpecialCards.Count > 0 && ExtraData.maxSpecialTroops > 0 && !Tutorial.InTutorial();
        // The dot marks a choice not yet made. Closing the panel hides it too, even without a
        // confirmed choice, until Init runs again.
        cardGreenDot.Visible = ExtraData.assignedSpecialTroops.Count == 0;
    }

    public void OpenSpecialCards()
    {
        if (Player.instance.inTutorial)
            return;

        specialCardsUI.Visible = true;
        // This must be a copy: edits would otherwise reach the battle before Confirm, and
        // DeselectCard could no longer tell confirmed cards from new ones.
        assignedSpecialCards = [.. ExtraData.assignedSpecialTroops];
        UpdateCards();
    }

    public void UpdateCards()
    {
        // With a limit of 5 and 2 cards chosen, 3 slots are free. The lower bound matters when
        // more cards are assigned than the map allows, as Enumerable.Range throws on a negative
        // count; a limit of 250 with no cards gives 100 slots.
        int free = Math.Clamp(ExtraData.maxSpecialTroops - assignedSpecialCards.Count, 0, MOST_EMPTY_SLOTS);
        equippedCards.Clear();
        equippedCards.Add(assignedSpecialCards.SelectMany(name => BuildCard(name, DeselectCard)));
        equippedCards.Add(Enumerable.Range(0, free).Select(_ => EmptySlot()));

        ownedCards.Clear();
        // What is equipped in the draft leaves this shelf, and the rest keep the order of the
        // owned list. BuildCard returns a sequence of one card or none, hence SelectMany.
        ownedCards.Add(playerOwnedSpecialCards.Except(assignedSpecialCards).SelectMany(name => BuildCard(name, SelectCard)));
        if (ownedCards.Children.Count == 0)
            ownedCards.Add(Kit.EmptyNote("All your special units are equipped."));
        equippedCountText.Text = $"{Translator.Translate("Equipped")}: {assignedSpecialCards.Count}/{ExtraData.maxSpecialTroops}";
    }

    public void SelectCard(string troopId)
    {
        // The limit counts names, so one that the catalog does not know takes up a place although
        // no card is drawn for it.
        if (assignedSpecialCards.Count >= ExtraData.maxSpecialTroops || assignedSpecialCards.Contains(troopId))
            return;

        assignedSpecialCards.Add(troopId);
        UpdateCards();
    }

    /// <summary>A card that has been confirmed stays for the rest of the battle.</summary>
    public void DeselectCard(string troopId)
    {
        // The test for a confirmed card comes first because Remove already changes the draft.
        // Remove returns false for a name that is not there, which saves a needless rebuild.
        if (!ExtraData.assignedSpecialTroops.Contains(troopId) && assignedSpecialCards.Remove(troopId))
            UpdateCards();
    }

    public void ConfirmCards()
    {
        // From here the battle and the draft share one list, until the next opening makes a new
        // copy. The assignment comes before the interface is told to update, so that the new
        // choice is already in place.
        ExtraData.assignedSpecialTroops = assignedSpecialCards;
        UIManager.instance.UpdateSpecialTroops();
        CloseSpecialCards();
    }

    public void CloseSpecialCards() => specialCardsUI.Visible = cardGreenDot.Visible = false;

    protected override void OnCreate()
    {
        instance = this;
        Label hint =
            Kit.Caption("Equipped units can be produced in this battle. A confirmed choice is final.").Aligned(Align.End);
        specialCardsUI.Body.Spaced(6).Padded(Theme.MARGIN, 14).Add(
            new Row(equippedCountText, hint.Growing()), Shelf(equippedCards), Kit.Section("Your cards"), Shelf(ownedCards));
        App.Ui.Add(specialCardsUI).ClosedBy(CloseSpecialCards).WithButtons(Kit.Primary("Confirm", ConfirmCards, Glyphs.Tick));
    }

    protected override void OnDestroy()
    {
        // Clears the reference only if it is still this manager's, so that destroying an old one
        // does not wipe out a successor.
        if (instance == this)
            instance = null!;
    }

    static ScrollView Shelf(Row cards) => Kit.Scroll(cards.Tall(180), ScrollAxes.Horizontal).Tall(200);

    static Widget EmptySlot() => new Widget(new Image(Glyphs.Plus, 36).Tinted(Theme.Muted.WithAlpha(0.5f)).At(Anchor.Center))
        .Skinned(Theme.WellSkin with { Radius = CardArt.CORNER }).Wide(ShopCard.WIDTH).Named("empty slot");

    /// <summary>The card of a type; none for a name, from someone else's map, that the catalog does not know.</summary>
    static IEnumerable<ShopCard> BuildCard(string name, Action<string> onTap)
    {
        if (TroopManager.instance.GetTroop(name) is not { } type)
            return [];

        // The saved level counts from 0 and is shown from 1. A saved -1 would give 0, which Max
        // raises to 1.
        int level = Math.Max(PersistentDict.GetInt(Keys.TroopLevel(name)) + 1, 1);
        ShopCard card = ShopCard.ForBattle().Does(() => onTap(name));
        // The 0 and 1 are fragment counts for the progress bar, which a battle card does not have.
        card.Init(name, type.GetIcon(""), ShopCard.CardType.SpecialTroop, level, 0, 1, type.specialStars,
            isHorizontal: true, locked: false);
        card.SetTitle(type.displayName);
        return [card];
    }
}
