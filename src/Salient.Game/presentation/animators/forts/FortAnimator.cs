namespace Salient.Game.Presentation;

/// <summary>A fort with one gun, all of whose muzzles flash together.</summary>
public sealed class FortAnimator : GunEmplacementAnimator
{
    public Node? gun;
    public List<VisualEffect> muzzleFlash = [];

    /// <summary>Shown at each shot; it has to hide itself again.</summary>
    public Node? miscMuzzleFlash;

    public int shotCount = 1;

    Vector3 originalGunLocalPos;

    protected override void OnCreate()
    {
        if (hasTurr)
            originalGunLocalPos = gun!.LocalPosition;
    }

    protected override float OpenFire()
    {
        Run(RecoilSequence());
        return SecondsToHit;
    }

    IEnumerable<Wait> RecoilSequence()
    {
        for (var shot = 0; shot < shotCount; shot++)
        {
            muzzleFlash.ForEach(flash => flash.SendEvent(FIRE));
            miscMuzzleFlash?.SetActive(true);
            yield return Recoil(gun!, originalGunLocalPos);
        }
    }
}
