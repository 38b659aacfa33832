namespace Salient.Game.Battle;

public static class HitTypes
{
    /// <summary>The kind of effect that shows where an attack lands.</summary>
    public enum HitType
    {
        SmallArms,
        SmallExplosive,
        MediumExplosive,
        LargeExplosive,
        Nuke,
        Strategic,
        SupplyTrainSmoke,
    }
}
