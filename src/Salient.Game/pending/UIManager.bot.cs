/*
 * Holds the event panel, hidden at first, and the list of production cards, and lets each troop
 * type be produced.
 */
namespace Salient.Game.Turn;

public sealed partial class UIManager
{
    public readonly Widget eventUI = new() { Visible = false };
    public readonly List<TroopProductionCard> troopProductionCards = [];
    public void CloseNewTurnUI() { }
    public void CloseEvent() { }
    public void OpenTroopProduction() { }
    public void CloseTroopProduction() { }
    public bool CanProduceTroop(TroopTypeScriptable troopType) => true;
}

public sealed class TroopProductionCard
{
    /// <summary>
    /// Null until someone sets it, although the type says otherwise, so it must be set before the
    /// card is used.
    /// </summary>
    public TroopTypeScriptable troop = null!;
    public void AddStack() { }
    public void BuyTroop() { }
}
