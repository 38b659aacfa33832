/*
 * Reads towns from a binary cache file and finds them by name, whatever the case, accents or
 * punctuation. The first use of Towns reads the whole file and sorts it; ByName then groups that
 * list by folded name, and Named folds its argument the same way before looking it up.
 */
using System.Buffers.Binary;
using System.Text;

namespace Salient.Tools;

sealed record Town(string Name, GeoPoint Point, long Population);

/// <summary>Some 23,000 towns under their names of today.</summary>
static class Gazetteer
{
    /// <summary>
    /// Each letter is replaced by the one at the same index in PLAIN, so the two strings must
    /// change together.
    /// </summary>
    const string ACCENTED = "àáâãäåāăąçćčďđḑèéêëēėęěğḩḥìíîïīıİłľñńňņòóôõöøōŏőřśşšșţťțùúûüūŭůűýźżžẕ";
    const string PLAIN = "aaaaaaaaacccdddeeeeeeeeghhiiiiiiillnnnnooooooooorsssstttuuuuuuuuyzzzz";

    /// <summary>The most populous first.</summary>
    public static List<Town> Towns => field ??= [.. Read().OrderByDescending(town => town.Population)];

    static ILookup<string, Town> ByName => field ??= Towns.ToLookup(town => Fold(town.Name));

    /// <summary>
    /// Namesakes come most populous first, as the lookup keeps the order of Towns; an unknown name
    /// gives an empty sequence.
    /// </summary>
    public static IEnumerable<Town> Named(string name) => ByName[Fold(name)];

    /// <summary>A name without case, accents, spaces and punctuation.</summary>
    public static string Fold(string name) => string.Concat(Unaccented(name).ToLowerInvariant().Where(char.IsLetterOrDigit));

    /// <summary>A name in the letters that every font has.</summary>
    public static string Unaccented(string name) =>
        string.Concat(name.Where(letter => letter is not ('’' or '‘')).Select(letter =>
        ACCENTED.IndexOf(letter == 'İ' ? letter : char.ToLowerInvariant(letter)) is var at && at < 0 ? letter
        : char.IsUpper(letter) ? char.ToUpperInvariant(PLAIN[at])
        : PLAIN[at]));

    /// <summary>The file is a header and then big-endian records, with angles in radians and texts in UTF-16.</summary>
    static IEnumerable<Town> Read()
    {
        const int HEADER_BYTES = 8;
        const int TIME_ZONE_BYTES = 3;
        using var file = new BinaryReader(File.OpenRead(Topology.SourcePath("marble/placemarks/cityplacemarks.cache")));
        // The length before a text counts bytes, not letters, and a negative one is read as an
        // empty text.
        string Text() => Encoding.BigEndianUnicode.GetString(
            file.ReadBytes(Math.Max(0, BinaryPrimitives.ReverseEndianness(file.ReadInt32()))));
        double Real() => BinaryPrimitives.ReadDoubleBigEndian(file.ReadBytes(sizeof(double)));

        file.ReadBytes(HEADER_BYTES);
        for (long end = file.BaseStream.Length; file.BaseStream.Position < end; file.ReadBytes(TIME_ZONE_BYTES))
        {
            var (name, longitude, latitude) = (Text(), double.RadiansToDegrees(Real()), double.RadiansToDegrees(Real()));
            // These values are dropped, but must be read in this order to bring the stream to the
            // population.
            _ = (Height: Real(), Role: Text(), Description: Text(), Country: Text(), State: Text(), Area: Real());
            yield return new(name, new(latitude, longitude), BinaryPrimitives.ReverseEndianness(file.ReadInt64()));
        }
    }
}
