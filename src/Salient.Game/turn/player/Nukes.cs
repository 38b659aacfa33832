namespace Salient.Game.Turn;

/// <summary>The kinds of nuclear strike, and what each adds to an attack.</summary>
public static class Nukes
{
    public const int NONE = -1;
    public const int ATOMIC = 0;
    public const int HYDROGEN = 1;

    public static int BlastRadius(int nukeType) => nukeType + 1;

    public static int RollDamage(int nukeType) => Roll(nukeType, atomic: 500, hydrogen: 1000);

    /// <summary>What the city takes when the unit inside it is struck.</summary>
    public static int RollCityShare(int nukeType) => Roll(nukeType, atomic: 250, hydrogen: 500);

    static int Roll(int nukeType, int atomic, int hydrogen) => nukeType switch
    {
        ATOMIC => atomic + Rng.Rules.Range(-50, 50),
        HYDROGEN => hydrogen + Rng.Rules.Range(-75, 75),
        _ => 0,
    };
}
