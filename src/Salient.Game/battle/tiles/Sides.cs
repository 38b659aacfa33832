namespace Salient.Game.Battle;

/// <summary>Some of a hexagon's six sides, one bit for each direction.</summary>
public readonly record struct Sides(int Bits)
{
    public const int COMBINATIONS = 1 << Hex.SIDES;

    static readonly string[] keys =
        [.. Enumerable.Range(0, COMBINATIONS).Select(bits => string.Concat(new Sides(bits).Directions))];

    public bool IsEmpty => Bits == 0;

    public IEnumerable<int> Directions => Enumerable.Range(0, Hex.SIDES).Where(Has);

    /// <summary>The directions in rising order as digits, such as "035".</summary>
    public string Key => keys[Bits];

    public static Sides operator &(Sides a, Sides b) => new(a.Bits & b.Bits);

    /// <summary>Directions count on around the hexagon: 6 is 0 again, and -1 is 5.</summary>
    public bool Has(int direction) => (Bits >> Hex.Mod(direction, Hex.SIDES) & 1) != 0;

    public Sides With(int direction) => new(Bits | 1 << direction);
}
