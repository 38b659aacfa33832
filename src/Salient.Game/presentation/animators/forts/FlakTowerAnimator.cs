namespace Salient.Game.Presentation;

/// <summary>A tower whose guns fire a staggered burst.</summary>
public sealed class FlakTowerAnimator : GunEmplacementAnimator
{
    public List<Node> guns = [];

    /// <summary>One for each gun, in the same order.</summary>
    public List<VisualEffect> muzzleFlash = [];

    public int gunShotsPerAttack = 3;

    /// <summary>Seconds from one gun's first shot to the next gun's.</summary>
    public float gunOffset = 0.05f;

    protected override float OpenFire()
    {
        for (var i = 0; i < guns.Count; i++)
            Run(RecoilSequence(guns[i], muzzleFlash[i], gunOffset * i));
        return SecondsToHit;
    }

    IEnumerable<Wait> RecoilSequence(Node gun, VisualEffect flash, float offset)
    {
        yield return Wait.Seconds(offset);
        var rest = gun.LocalPosition;
        for (var shot = 0; shot < gunShotsPerAttack; shot++)
        {
            flash.SendEvent(FIRE);
            yield return Recoil(gun, rest);
        }
    }
}
