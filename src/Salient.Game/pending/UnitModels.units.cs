/*
 * Makes a unit's model node and its icon from a model key, and sets the two standing heights for
 * land and sea.
 */
namespace Salient.Game.Art;

public static partial class UnitModels
{
    /// <summary>
    /// PendingRigs.Park lifts its planes to LAND_LEVEL, so a change here moves parked aircraft too.
    /// </summary>
    public const float LAND_LEVEL = 0.49f, SEA_LEVEL = 0.29f;
    /// <summary>
    /// Add returns the Still, whose Node is the one just made.
    /// </summary>
    public static Node Create(string modelKey, string faction) => new Node(modelKey).Add(new Still()).Node;
    public static Sprite Icon(string modelKey, string faction) => new(modelKey, 1, 1, _ => { });

    /// <summary>
    /// Satisfies IAnimateTroop without any motion: its timed calls return 0, so callers have
    /// nothing to wait for.
    /// </summary>
    sealed class Still : Component, IAnimateTroop
    {
        public void StartMovement(float delay) { }
        public void StopMovement(float delay) { }
        public float AttackRotation(Vector3 targetPosition, bool isInstant) => 0;
        public float MoveRotation(Vector3 targetPosition, bool isInstant) => 0;
        public float OnAttack(bool isInstant, Vector3 target, bool dies, HitTypes.HitType type, string? nationality, int id) => 0;
        public float OnHit(bool isInstant, HitTypes.HitType hitType) => 0;
        public float OnDestroyed(bool isInstant) => 0;
        public Node GetRootTransform() => Node;
        public void SetStatic() { }
        public float GetYAnchorRotation() => Node.EulerAngles.Y;
        /// <summary>
        /// Sets a pure yaw and so drops any tilt that the node had.
        /// </summary>
        public void SetYAnchorRotation(float yRotation) => Node.Rotation = Rotations.Yaw(yRotation);
    }
}
