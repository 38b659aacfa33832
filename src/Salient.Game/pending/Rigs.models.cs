/*
 * Builds unit models from blueprints and airframes and gives each one a Still, an animator that
 * plays nothing. Blueprint models go through ModelNodes, which is handed the Still, while aircraft
 * go through Park, which mounts the plane under a root of its own. Callers reach the Still as an
 * IAnimateTroop: its timed calls return 0, and only its yaw setter touches the node.
 */
namespace Salient.Game.Art;

static class PendingMuzzles
{
    /// <summary>
    /// Add returns the component, so the caller gets the effect itself, on a new node under the
    /// parent.
    /// </summary>
    public static VisualEffect Any(Node parent, Vector3 position, float size = 1) => new Node("Muzzle", parent).Add(new VisualEffect());
}

static class PendingRigs
{
    public static Node AsCarriage(this Blueprint blueprint) => new ModelNodes(blueprint).DrivenBy(new Still());
    public static Node AsTank(this Blueprint blueprint) => new ModelNodes(blueprint).DrivenBy(new Still());
    public static Node AsRocketLauncher(this Blueprint blueprint) => new ModelNodes(blueprint).DrivenBy(new Still());
    public static Node AsBattery(this Blueprint blueprint) => new ModelNodes(blueprint).DrivenBy(new Still());
    public static Node AsTrain(this Blueprint blueprint) => new ModelNodes(blueprint).DrivenBy(new Still());
    public static Node AsBoat(this Blueprint blueprint) => new ModelNodes(blueprint).DrivenBy(new Still());
    public static Node AsWarship(this Blueprint blueprint) => new ModelNodes(blueprint).DrivenBy(new Still());
    public static Node AsCarrier(this Blueprint blueprint) => new ModelNodes(blueprint).DrivenBy(new Still());
    public static Node AsFort(this Blueprint blueprint) => new ModelNodes(blueprint).DrivenBy(new Still());
    public static Node AsFlakTower(this Blueprint blueprint) => new ModelNodes(blueprint).DrivenBy(new Still());
    public static Node AsMissileFort(this Blueprint blueprint) => new ModelNodes(blueprint).DrivenBy(new Still());
    public static Node AsStrafer(this Airframe airframe) => Park(airframe);
    public static Node AsDiveBomber(this Airframe airframe) => Park(airframe);
    public static Node AsLevelBomber(this Airframe airframe) => Park(airframe);

    static Node Park(Airframe airframe)
    {
        var root = new Node("Model");
        var plane = airframe.Assemble();
        plane.SetParent(root);
        // The height is set on the plane and not on the root, so the root can be placed and turned
        // without losing it.
        plane.LocalPosition = new(0, UnitModels.LAND_LEVEL, 0);
        // Add returns the Still, and its Node is the root again.
        return root.Add(new Still()).Node;
    }

    sealed class Still : Component, IAnimateTroop
    {
        public void StartMovement(float delay = 0) { }
        public void StopMovement(float delay = 0) { }
        public float AttackRotation(Vector3 targetPosition, bool isInstant) => 0;
        public float MoveRotation(Vector3 targetPosition, bool isInstant) => 0;
        /// <summary>
        /// Zero seconds until the hit means that a caller who waits for it goes on at once.
        /// </summary>
        public float OnAttack(bool isInstant, Vector3 targetPosition, bool diesOnAttack, HitTypes.HitType attackType, string? nationality, int attackId) => 0;
        public float OnHit(bool isInstant, HitTypes.HitType hitType) => 0;
        public float OnDestroyed(bool isInstant) => 0;
        public Node GetRootTransform() => Node;
        public void SetStatic() { }
        public float GetYAnchorRotation() => Node.EulerAngles.Y;
        /// <summary>
        /// Replaces the whole rotation, so any pitch or roll is lost: 90 leaves the node level,
        /// with a yaw of 90 degrees.
        /// </summary>
        public void SetYAnchorRotation(float yRotation) => Node.Rotation = Rotations.Yaw(yRotation);
    }
}
