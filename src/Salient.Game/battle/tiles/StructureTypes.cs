namespace Salient.Game.Battle;

public static class StructureTypes
{
    /// <summary>Map documents store these by number, so the order is fixed.</summary>
    public enum StructureType
    {
        PlainsSmallCity,
        Factory1,
        Farm,
        OilWell,
        Airfield,
        Port,
        Airstrip,
        Rail,
    }
}
