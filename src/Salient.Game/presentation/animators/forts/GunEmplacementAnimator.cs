namespace Salient.Game.Presentation;

/// <summary>An emplacement whose guns fire in bursts, kicking back with every shot.</summary>
public abstract class GunEmplacementAnimator : EmplacementAnimator
{
    const float SHELL_FLIGHT_SECONDS = 0.4f;

    /// <summary>In the frame of the gun's parent.</summary>
    public Vector3 gunRecoilDirection = -Vector3.UnitZ;

    public float gunRecoilDistance = 0.3f;
    public float gunRecoilSpeed = 10;
    public float gunReturnSpeed = 5;

    protected float SecondsToHit =>
        gunRecoilDistance / gunRecoilSpeed + gunRecoilDistance / gunReturnSpeed + SHELL_FLIGHT_SECONDS;

    protected Wait Recoil(Node gun, Vector3 rest) =>
        Wait.For(Motions.Recoil(gun, rest, gunRecoilDirection.Normalized() * gunRecoilDistance, gunRecoilSpeed, gunReturnSpeed));
}
