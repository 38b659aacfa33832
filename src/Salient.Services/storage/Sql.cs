using System.Runtime.CompilerServices;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Salient.Services;

/// <summary>A statement written as an interpolated string. Every hole is a parameter, unless it is itself SQL.</summary>
[InterpolatedStringHandler]
sealed class Sql(int literalLength, int holeCount)
{
    readonly List<(string Before, object? Value)> parameters = new(holeCount);
    readonly StringBuilder tail = new(literalLength);

    /// <summary>The form in which names are stored for searching: SQLite ignores case only in ASCII.</summary>
    public static string Fold(string name) => name.ToUpperInvariant();

    public void AppendLiteral(string text) => tail.Append(text);

    public void AppendFormatted(object? value)
    {
        parameters.Add((tail.ToString(), value));
        tail.Clear();
    }

    public void AppendFormatted(Sql fragment)
    {
        foreach (var (before, value) in fragment.parameters)
        {
            AppendLiteral(before);
            AppendFormatted(value);
        }
        tail.Append(fragment.tail);
    }

    public void AppendFormatted(Page page) => AppendFormatted((Sql)$"LIMIT {page.Amount} OFFSET {page.Offset}");

    public void Fill(SqliteCommand command)
    {
        var text = new StringBuilder();
        foreach (var (index, (before, value)) in parameters.Index())
        {
            text.Append(before).Append(CultureInfo.InvariantCulture, $"@p{index}");
            command.Parameters.AddWithValue($"@p{index}", value ?? DBNull.Value);
        }
        command.CommandText = text.Append(tail).ToString();
    }
}
