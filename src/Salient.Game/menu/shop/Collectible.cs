namespace Salient.Game.Menu;

/// <summary>
/// A commander or a unit type as a card to collect: what the catalog says of it, and what the store holds of it.
/// </summary>
public sealed class Collectible
{
    readonly Func<Sprite> icon;

    Collectible(string id, string displayName, ShopCard.CardType type, int stars, Func<Sprite> icon) =>
        (Id, DisplayName, Type, Stars, this.icon) = (id, displayName, type, stars, icon);

    public static IEnumerable<Collectible> Commanders => CommanderManager.instance.commanders.Select(Of);

    public static IEnumerable<Collectible> Troops => UnitCatalog.Types.troops.Where(type => !type.noBuild).Select(Of);

    /// <summary>The commanders, then the unit types, each in catalog order.</summary>
    public static IEnumerable<Collectible> All => Commanders.Concat(Troops);

    public string Id { get; }

    public string DisplayName { get; }

    public ShopCard.CardType Type { get; }

    public int Stars { get; }

    /// <summary>Not to be had in the shop, and not shown there until it is owned.</summary>
    public bool IsHidden { get; private init; }

    public Sprite Icon => icon();

    public bool IsTroop => Type != ShopCard.CardType.Commander;

    /// <summary>Where its level is stored, which is also its name in a chest's result.</summary>
    public string Key => IsTroop ? Keys.TroopLevel(Id) : Keys.CommanderLevel(Id);

    /// <summary>As stored: a unit type's counts from 0, and a commander's is 0 until it is owned.</summary>
    public int Level { get => PersistentDict.GetInt(Key); set => PersistentDict.SetInt(Key, value); }

    public int ShownLevel => IsTroop ? Level + 1 : Math.Max(Level, 1);

    public int Fragments { get => PersistentDict.GetInt(FragmentsKey); set => PersistentDict.SetInt(FragmentsKey, value); }

    public bool IsOwned => Type switch
    {
        ShopCard.CardType.Commander => Level > 0,
        ShopCard.CardType.SpecialTroop => PersistentDict.GetInt(Keys.SpecialOwned(Id)) > 0,
        _ => true,
    };

    public bool IsAtMaxLevel => Level >= (IsTroop ? ShopManager.MAX_TROOP_LEVEL : ShopManager.MAX_COMMANDER_LEVEL);

    /// <summary>For the next level; 0 at the highest.</summary>
    public int FragmentsNeeded =>
        IsTroop ? ShopManager.GetMaxTroopCards(Level, Stars) : ShopManager.GetMaxCommanderCards(Level, Stars);

    public bool HasFragmentsForUpgrade => IsOwned && Fragments >= FragmentsNeeded;

    public (int Silver, int Xp) UpgradeCost =>
        IsTroop ? ShopManager.GetTechUpgradeCost(Level) : ShopManager.GetCommanderUpgradeCost(Level - 1);

    string FragmentsKey => IsTroop ? Keys.TroopFragments(Id) : Keys.CommanderFragments(Id);

    public static Collectible Find(string id, bool isTroop) =>
        isTroop ? Troops.First(card => card.Id == id) : Of(CommanderManager.instance.GetCommander(id));

    public void Unlock() => PersistentDict.SetInt(IsTroop ? Keys.SpecialOwned(Id) : Key, 1);

    /// <summary>Adds fragments, which unlock the card if it was not owned. The store is not saved.</summary>
    public CardReceived Receive(int fragments)
    {
        bool isNew = !IsOwned;
        if (isNew)
            Unlock();
        Fragments += fragments;
        return new CardReceived(Key, fragments, isNew);
    }

    static Collectible Of(CommanderScriptable commander) =>
        new(commander.idName, commander.displayName, ShopCard.CardType.Commander, commander.stars, () => commander.portrait)
        {
            IsHidden = commander.hideFromLootbox,
        };

    static Collectible Of(TroopTypeScriptable type) => new(
        type.troopName, type.displayName, type.isSpecial ? ShopCard.CardType.SpecialTroop : ShopCard.CardType.Troop,
        type.specialStars, () => type.GetIcon(ShopManager.GetSkinFaction()));
}

/// <summary>One entry of what a chest or an offer gave.</summary>
public readonly record struct CardReceived(string Key, int Amount, bool IsNew);
