using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Salient.Services;

/// <summary>
/// The host's SQLite file. Statements are interpolated strings whose holes become parameters, never text. A change is on the
/// disk before its call returns.
/// </summary>
sealed class Database : IDisposable
{
    readonly string connectionString;

    public Database(string path)
    {
        connectionString = new SqliteConnectionStringBuilder { DataSource = path }.ConnectionString;
        Execute(Schema.Statements);
    }

    /// <summary>Runs statements and says how many rows they changed.</summary>
    public int Execute(Sql sql) => With(sql, command => command.ExecuteNonQuery());

    /// <summary>The first column of the first row, or null when there is none.</summary>
    public T? Value<T>(Sql sql) where T : class => With(sql, command => command.ExecuteScalar() as T);

    /// <summary>Each row as an object whose keys are the column names.</summary>
    public JsonArray Rows(Sql sql) => With(sql, command =>
    {
        using var row = command.ExecuteReader();
        var columns = Enumerable.Range(0, row.FieldCount).Select(column => (Name: row.GetName(column), Index: column)).ToList();
        var rows = new JsonArray();
        while (row.Read())
            rows.Add(new JsonObject(columns.Select(column => KeyValuePair.Create(column.Name, Cell(row, column.Index)))));
        return rows;
    });

    public void Dispose()
    {
        using var connection = new SqliteConnection(connectionString);
        SqliteConnection.ClearPool(connection);
    }

    static JsonNode? Cell(SqliteDataReader row, int column) => row.GetValue(column) switch
    {
        long number => row.GetDataTypeName(column) == "BOOLEAN" ? number != 0 : number,
        double number => number,
        string text => text,
        _ => null,
    };

    T With<T>(Sql sql, Func<SqliteCommand, T> run)
    {
        using var connection = new SqliteConnection(connectionString);
        connection.Open();
        using var command = connection.CreateCommand();
        sql.Fill(command);
        return run(command);
    }
}
