namespace Salient.Game.Foundation;

/// <summary>Reads a translation table: a quoted header, then a row for each English text, a column for each language.</summary>
public sealed class CSVLoader
{
    const char LINE_SEPARATOR = '\n';
    const char SURROUND = '"';
    const string FIELD_SEPARATOR = "\",\"";

    string[] header = [];
    string[][] rows = [];

    public int ColumnCount => header.Length;
    public IEnumerable<string> RowKeys => rows.Select(row => row[0]);

    /// <summary>Loads a table that ships with the game; a missing one is logged and reads as empty.</summary>
    public void LoadCSV(string fileName)
    {
        var path = Platform.ResourcePath(fileName + ".csv");
        var exists = File.Exists(path);
        if (!exists)
            Log.Warning($"Translation table not found: {fileName}");
        LoadText(exists ? File.ReadAllText(path) : "");
    }

    public void LoadText(string csvFile)
    {
        var lines = csvFile.Split(LINE_SEPARATOR).Select(line => line.TrimEnd('\r')).ToList();
        header = lines[0].Split(FIELD_SEPARATOR);
        rows = [.. lines.Skip(1).Select(line => SplitCsvLine(line).Select(Unquote).ToArray())];
    }

    /// <summary>The texts of the first column whose header mentions a language, by key. The first row of a key wins.</summary>
    public Dictionary<string, string> GetDictionaryValuies(string attributeId)
    {
        var texts = new Dictionary<string, string>();
        var column = Array.FindIndex(header, field => field.Contains(attributeId, StringComparison.Ordinal));
        foreach (var row in rows.Where(row => column >= 0 && column < row.Length))
            texts.TryAdd(row[0], row[column]);
        return texts;
    }

    /// <summary>Splits at each comma that an even number of quotes follows.</summary>
    static IEnumerable<string> SplitCsvLine(string line)
    {
        var quotesAhead = line.AsSpan().Count(SURROUND);
        var start = 0;
        for (var i = 0; i < line.Length; i++)
        {
            if (line[i] == SURROUND)
            {
                quotesAhead--;
            }
            else if (line[i] == ',' && quotesAhead % 2 == 0)
            {
                yield return line[start..i];
                start = i + 1;
            }
        }
        yield return line[start..];
    }

    static string Unquote(string field) => field.TrimStart(' ', SURROUND).TrimEnd(SURROUND);
}
