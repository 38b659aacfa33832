namespace Salient.Game.Presentation;

// The records from which a model describes itself. A number that could never work gives way to a sound one as it is set.
public partial class StandardSurfaceAnimator
{
    /// <summary>A node of the model that comes back to the pose it was built in.</summary>
    public abstract class Mount
    {
        public Node anchor = null!;

        internal Pose Original { get; private set; }

        internal void RecordPose() => Original = Pose.Of(anchor);

        private protected static float Positive(float value, float otherwise) => value > 0 ? value : otherwise;
    }

    public sealed class Barrel : Mount
    {
        const float SHORTEST_KICK_SQUARED = 1e-10f;

        public VisualEffect? barrelVFX;

        /// <summary>Seconds before the first shot.</summary>
        public float shootDelay;

        /// <summary>Whether its shots rock the vehicle the other way.</summary>
        public bool isInverted;

        public string barrelVFXTrigger { get; init => field = string.IsNullOrEmpty(value) ? field : value; } = FIRE;

        /// <summary>The whole kick, in the frame of the barrel's parent.</summary>
        public Vector3 barrelRecoilVector
        {
            get;
            init => field = value.LengthSquared() < SHORTEST_KICK_SQUARED ? field : value;
        } = new(0, 0, -0.15f);

        public float barrelKickbackDuration { get; init => field = Positive(value, field); } = 0.05f;
        public float barrelReturnDuration { get; init => field = Positive(value, field); } = 0.4f;
        public int shotCount { get; init => field = Math.Max(value, 1); } = 1;

        /// <summary>Seconds after each shot.</summary>
        public float shotInterval { get; init => field = Positive(value, field); } = 0.1f;
    }

    public sealed class Turret : Mount
    {
        public List<Barrel> barrels = [];
        public float rotationDelay;

        public float rotationSpeed { get; init => field = Positive(value, otherwise: 400); } = 250;
    }

    /// <summary>Its anchor gives the axis of the rocking and the wreck; turns move the whole model.</summary>
    public sealed class Hull : Mount
    {
        public List<Barrel> barrels = [];

        /// <summary>Degrees off the target's bearing at which the hull settles for an attack.</summary>
        public float attackAngleSlant;

        public float rotationDelay;

        public float rotationSpeed { get; init => field = Positive(value, field); } = 300;
    }
}
