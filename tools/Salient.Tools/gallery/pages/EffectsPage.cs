/*
 * Films each kind of hit on a single tank and saves two sheets. The ordinary hits share a close
 * view; the nuke comes last, from further away, on its own sheet.
 */
namespace Salient.Tools;

/// <summary>Every kind of hit, on a tank for scale. The train's smoke is among the animators' strips.</summary>
sealed class EffectsPage : StripPage
{
    protected override void Film()
    {
        Studio.Ground(height: UnitModels.LAND_LEVEL);
        var tank = Spawn("tank");
        Studio.LookAt(new Vector3(0, 1.2f, 0), span: 4);
        HitTypes.HitType[] shownElsewhere = [HitTypes.HitType.Nuke, HitTypes.HitType.SupplyTrainSmoke];
        foreach (var kind in Enum.GetValues<HitTypes.HitType>().Except(shownElsewhere))
        {
            tank.OnHit(isInstant: false, kind);
            Strip(kind.ToString(), kind == HitTypes.HitType.SmallArms ? 0.67f : 1.07f);
            // Keeps one hit's smoke out of the next row.
            Studio.Host.StepSeconds(5);
        }
        Print("hits");

        Studio.LookAt(new Vector3(0, 2, 0), span: 13);
        tank.OnHit(isInstant: false, HitTypes.HitType.Nuke);
        Strip("Nuke", 1.8f);
        Studio.Shot("nuke-screen");
        // Continues the same blast after the full-screen shot, with captions counted from zero
        // again.
        Strip("Nuke, later", 3);
        Print("nuke");
    }
}
