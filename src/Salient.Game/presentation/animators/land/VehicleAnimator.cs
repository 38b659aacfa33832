namespace Salient.Game.Presentation;

/// <summary>A vehicle that rocks on its springs when it fires, and leaves wreck models of its own.</summary>
public abstract class VehicleAnimator : UnitAnimator
{
    public Node? gunTransform;
    public float gunRecoilDistance = 0.2f;
    public float gunForwardRecoilSpeed = 10;
    public float gunReturnRecoilSpeed = 5;

    /// <summary>In the frame of the gun's parent.</summary>
    public Vector3 gunRecoilDirection = -Vector3.UnitZ;

    /// <summary>The node that rocks. It needs a parent.</summary>
    public Node? entireVehicleAnchor;

    /// <summary>A vehicle without one does not rock.</summary>
    public Node? groundAnchor;

    public float vehicleRecoilAngle = 5;
    public float vehicleForwardRecoilSpeed = 5;
    public float vehicleReturnRecoilSpeed = 5;
    public string muzzleVFXEventName = FIRE;
    public bool hasSmoke;
    public Node? smokePrefab;
    public float dissolveDarkScale = Fadeable.USUAL_DARKNESS;
    public float rotationSpeed = 250;

    Vector3 originalGunLocalPos;
    Quaternion originalVehicleLocalRot;

    protected float SecondsToHit => MathF.Max(
        gunRecoilDistance / gunForwardRecoilSpeed + gunRecoilDistance / gunReturnRecoilSpeed,
        vehicleRecoilAngle / vehicleForwardRecoilSpeed + vehicleRecoilAngle / vehicleReturnRecoilSpeed);

    protected Vector3 GunKick => gunRecoilDirection.Normalized() * gunRecoilDistance;

    protected override void OnCreate()
    {
        originalGunLocalPos = gunTransform?.LocalPosition ?? Vector3.Zero;
        originalVehicleLocalRot = entireVehicleAnchor?.LocalRotation ?? Quaternion.Identity;
        if (hasSmoke)
            smokePrefab?.SetActive(true);
    }

    protected void Flash(VisualEffect? muzzle)
    {
        muzzle?.Stop();
        muzzle?.SendEvent(muzzleVFXEventName);
    }

    /// <summary>A shot's tilt, about the weapon's forward axis turned by an offset; null when nothing can rock.</summary>
    protected Quaternion? TiltAbout(Node? weapon, Vector3 offset)
    {
        if (gunTransform == null || weapon == null || entireVehicleAnchor == null || groundAnchor == null)
            return null;

        var axis = Vector3.Transform(Vector3.UnitZ, weapon.Rotation * Rotations.Euler(offset));
        return Motions.Tilted(entireVehicleAnchor, originalVehicleLocalRot, axis, vehicleRecoilAngle);
    }

    /// <summary>One rock out and back. Gun and vehicle move at their own rates, and each phase waits for the slower.</summary>
    protected IEnumerable<Wait> Rock(Quaternion tilt, Vector3 gunKick)
    {
        void Show(float kicked, float tilted)
        {
            gunTransform!.LocalPosition = originalGunLocalPos + gunKick * Mathf.Clamp01(kicked);
            entireVehicleAnchor!.LocalRotation = Rotations.Slerp(originalVehicleLocalRot, tilt, tilted);
        }

        var outward = 1 / MathF.Min(gunForwardRecoilSpeed, vehicleForwardRecoilSpeed);
        yield return Wait.For(Motions.Toward(outward, t =>
            Show(t * outward * gunForwardRecoilSpeed, t * outward * vehicleForwardRecoilSpeed)));

        var back = 1 / MathF.Min(gunReturnRecoilSpeed, vehicleReturnRecoilSpeed);
        yield return Wait.For(Motions.Toward(back, t =>
            Show(1 - t * back * gunReturnRecoilSpeed, 1 - t * back * vehicleReturnRecoilSpeed)));
    }

    /// <summary>Leaves a dissolving copy of a hidden wreck model in the place of the part that it stands for.</summary>
    protected void LeaveWreckOf(Node? part, Node? wreckModel, Vector3 rotationOffset = default)
    {
        if (wreckModel == null)
            return;

        wreckModel.SetActive(true);
        var wreck = LeaveWreck(wreckModel, LONG_FADE, dissolveDarkScale);
        new Pose(part!.Position, part.Rotation * Rotations.Euler(rotationOffset), part.WorldScale).ApplyTo(wreck);
        wreckModel.SetActive(false);
    }
}
