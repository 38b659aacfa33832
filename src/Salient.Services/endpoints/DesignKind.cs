namespace Salient.Services;

/// <summary>What tells a shared flag from a shared commander: a name, a picture of a fixed size, and some numbers.</summary>
sealed record DesignKind(
    string Name, string PictureField, (int Width, int Height) PictureSize, (string Field, int Lowest, int Highest)[] Numbers)
{
    const int HIGHEST_STAT = 20;
    const int NO_ABILITY = -1;
    const int LAST_ABILITY = 26;
    const int ABILITY_SLOTS = 5;
    const int HIGHEST_ABILITY_LEVEL = 20;

    public static readonly DesignKind Flag = new("flag", "icon", (128, 128), []);

    public static readonly DesignKind Commander = new("commander", "data", (256, 384),
    [
        .. new[] { "hp", "atk", "def", "mvt" }.Select(stat => (stat, 0, HIGHEST_STAT)),
        .. Enumerable.Range(1, ABILITY_SLOTS).Select(slot => ($"abl{slot}", NO_ABILITY, LAST_ABILITY)),
        .. Enumerable.Range(1, ABILITY_SLOTS).Select(slot => ($"lvl{slot}", 0, HIGHEST_ABILITY_LEVEL)),
    ]);

    public string NameField => $"{Name}_name";
    public string IdField => $"{Name}_id";
}
