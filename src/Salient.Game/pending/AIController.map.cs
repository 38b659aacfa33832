/*
 * Holds the AI's shared instance and turn flags, and answers which tiles an attack type can reach.
 */
namespace Salient.Game.AI;

public sealed partial class AIController : Component
{
    public static AIController instance = null!;
    public bool skippingTurn;
    public bool spectateMode;

    public static Vector3 ConvertFocusPoint(Vector3 position) => position + new Vector3(0, 15, -5);

    /// <summary>
    /// A normal attack from land fails only against a submarine; an empty target passes, since null
    /// differs from Submarine.
    /// </summary>
    public static bool CanAttack(Pathfinder.AttackType attackType, Tile target, Tile source) => attackType switch
    {
        Pathfinder.AttackType.Normal => source.IsWater || target.occupiedTroop?.troopType.attackType != Pathfinder.AttackType.Submarine,
        Pathfinder.AttackType.Submarine => target.IsWater,
        _ => true,
    };

    protected override void OnCreate() => instance = this;
}
