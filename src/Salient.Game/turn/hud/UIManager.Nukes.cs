/*
 * Shows which bomb is armed, and plays the flash and the camera shake of an explosion. UseNuke
 * starts two routines side by side, each advancing frame by frame and fading in a straight line to
 * nothing.
 */
namespace Salient.Game.Turn;

// Arming a bomb, and the flash and the tremor when one goes off.
public sealed partial class UIManager
{
    const float FLASH_SECONDS = 1.5f;
    const float FLASH_OPACITY = 0.8f;
    const float SHAKE_DELAY = 0.25f;
    const float SHAKE_SECONDS = 0.5f;
    const float SHAKE_AMPLITUDE = 0.3f;

    public readonly Image nukeImage = new(HudArt.Glare) { Fit = ImageFit.Cover, Visible = false };

    public void ToggleEquipNuke(int bombType) => Player.ToggleNuke(bombType);

    public void SetNukes(bool nuke1, bool nuke2)
    {
        nuke1Button.Show(nuke1, Treasury.atomicBombs);
        nuke2Button.Show(nuke2, Treasury.hydrogenBombs);
        ShowHint(nuke1 || nuke2 ? Translator.Translate("The bomb is armed. Choose a target.") : "");
    }

    public void UseNuke()
    {
        Run(NukeRoutine());
        Run(ScreenShake());
    }

    IEnumerable<Wait> NukeRoutine()
    {
        for (var elapsed = 0f; elapsed < FLASH_SECONDS; elapsed += Time.Delta)
        {
            // Opacity falls from 0.8 through 0.4 at 0.75 seconds towards 0.
            nukeImage.Color = Color.White.WithAlpha(FLASH_OPACITY * (1 - elapsed / FLASH_SECONDS));
            nukeImage.Visible = true;
            yield return Wait.NextFrame;
        }
        nukeImage.Visible = false;
    }

    static IEnumerable<Wait> ScreenShake()
    {
        yield return Wait.Seconds(SHAKE_DELAY);

        var rig = TileManager.instance.rig;
        for (var elapsed = 0f; elapsed < SHAKE_SECONDS; elapsed += Time.Delta)
        {
            // The reach shrinks from 0.3 to 0.15 at 0.25 seconds. Z is zeroed, so the shake stays
            // in X and Y.
            rig.Displace(SHAKE_AMPLITUDE * (1 - elapsed / SHAKE_SECONDS) * PointInUnitSphere() with { Z = 0 });
            yield return Wait.NextFrame;
        }
        // Without this the rig would keep its last random offset.
        rig.Displace(Vector3.Zero);
    }

    /// <summary>
    /// Draws points in a cube until one lies within the unit sphere, about two tries on average, so
    /// that the cube's corners do not favor the diagonals.
    /// </summary>
    static Vector3 PointInUnitSphere()
    {
        Vector3 point;
        do
            point = new Vector3(Rng.Effects.Range(-1f, 1f), Rng.Effects.Range(-1f, 1f), Rng.Effects.Range(-1f, 1f));
        while (point.LengthSquared() > 1);
        return point;
    }
}
