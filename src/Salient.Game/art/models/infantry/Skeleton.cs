namespace Salient.Game.Art;

/// <summary>The bones of every soldier: a stocky figure just under a unit tall, who faces +z.</summary>
static class Skeleton
{
    public const string HIPS = "Hips";
    public const string CHEST = "Chest";
    public const string HEAD = "Head";

    /// <summary>Both arms and the weapon, which swing together about the shoulders.</summary>
    public const string ARMS = "Arms";

    public const string LEFT_THIGH = "Left thigh";
    public const string LEFT_SHIN = "Left shin";
    public const string RIGHT_THIGH = "Right thigh";
    public const string RIGHT_SHIN = "Right shin";

    public const float THIGH = 0.17f;
    public const float SHIN = 0.2f;
    public const float TORSO = 0.3f;
    public const float SHOULDER_HEIGHT = THIGH + SHIN + SHOULDERS;

    /// <summary>Degrees by which a soldier turns his chest to aim; his weapon lies as far across it.</summary>
    public const float STANCE = 32;

    /// <summary>Degrees by which the weapon points upward at rest.</summary>
    public const float PORT_ARMS = 16;

    const float SHOULDERS = 0.235f;

    /// <summary>Adds the bones to a soldier and returns them in the order of a <see cref="Figure"/>'s pieces.</summary>
    public static Node[] AddTo(Node soldier)
    {
        var hips = Bone(HIPS, new Node(TroopBaker.ARMATURE, soldier), new(0, THIGH + SHIN, 0));
        var chest = Bone(CHEST, hips, Vector3.Zero);
        var leftThigh = Bone(LEFT_THIGH, hips, new(-0.085f, 0, 0), pitch: -16);
        var rightThigh = Bone(RIGHT_THIGH, hips, new(0.085f, 0, 0), pitch: 12);
        return
        [
            chest,
            Bone(HEAD, chest, new(0, TORSO, 0), pitch: -8),
            Bone(ARMS, chest, new(0, SHOULDERS, 0), pitch: -PORT_ARMS),
            leftThigh,
            rightThigh,
            Bone(LEFT_SHIN, leftThigh, new(0, -THIGH, 0), pitch: 16),
            Bone(RIGHT_SHIN, rightThigh, new(0, -THIGH, 0), pitch: -12),
        ];
    }

    /// <summary>Joins a piece for each bone into a skin.</summary>
    public static Skin Dress(params Mesh[] pieces)
    {
        var dummy = new Node("Dummy");
        var skin = new Skin("Soldier", pieces, [.. AddTo(dummy).Select(bone => SkinnedMeshRenderer.PlaceOf(bone, dummy))]);
        dummy.DestroyNow();
        return skin;
    }

    static Node Bone(string name, Node parent, Vector3 joint, float pitch = 0) =>
        new(name, parent) { LocalPosition = joint, LocalRotation = Rotations.Euler(pitch, 0, 0) };
}
