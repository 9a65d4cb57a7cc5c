using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Qorvel.Server.Storage;

/// <summary>
/// Brings the tables back to what the schema gives them after a hand has changed them: a missing table is made again, empty,
/// a missing column is added with its default, a NULL where the schema allows none takes the column's default, and a table
/// whose types, keys or indexes differ is made again with all its rows. Each is told in one line. A sound database is only
/// read, so this runs at every open. Foreign keys are not enforced meanwhile, as a table made again is for a moment not there.
/// </summary>
internal static class SchemaRepair
{
    public static void Run(SqliteConnection connection, string schema, ILogger logger)
    {
        using var reference = new SqliteConnection("Data Source=:memory:");
        reference.Open();
        Execute(reference, schema);
        foreach (var (table, definition) in Tables(reference))
        {
            var live = Columns(connection, table);
            if (live.Count == 0)
            {
                FreeIndexNames(connection, reference, table, logger);
                Execute(connection, string.Join(";\n", [definition, .. Indexes(reference, table)]));
                logger.LogWarning("The server's database lacked the table {Table}; it is made again, empty.", table);
                continue;
            }

            var (unique, isWhole) = (UniqueColumns(reference, table), true);
            foreach (var column in Columns(reference, table))
            {
                if (!live.Any(found => found.Name == column.Name))
                    isWhole &= Add(connection, table, column, unique.Contains(column.Name), logger);
                else if (column is { NotNull: true, Default: { } value }
                    && Execute(connection, $"UPDATE \"{table}\" SET \"{column.Name}\" = {value} WHERE \"{column.Name}\" IS NULL") is > 0 and var rows)
                {
                    logger.LogWarning("The column {Table}.{Column} held NULL in {Rows} rows; each holds {Default} now.",
                        table, column.Name, rows, value);
                }
            }

            // A key column that cannot be added would be numbered anew, so such a table stays as it is.
            if (isWhole && TableShape.Of(connection, table).Lacks(TableShape.Of(reference, table)) is { } lack)
                TableRebuild.Run(connection, table, definition, Indexes(reference, table), Columns(reference, table).Select(column => column.Name), lack, logger);
        }
    }

    /// <summary>
    /// A table renamed by a hand in the older way keeps its indexes, whose names the table made again needs. An index holds
    /// no row of its own, so it goes, and the table it stood on keeps all its rows.
    /// </summary>
    private static void FreeIndexNames(SqliteConnection connection, SqliteConnection reference, string table, ILogger logger)
    {
        var names = Read(reference, $"SELECT name FROM sqlite_master WHERE type = 'index' AND tbl_name = '{table}' AND sql IS NOT NULL",
            reader => reader.GetString(0));
        foreach (var name in names)
        {
            var holder = Read(connection, $"SELECT tbl_name FROM sqlite_master WHERE type = 'index' AND name = '{name}'",
                reader => reader.GetString(0));
            if (holder.Count == 0)
                continue;

            Execute(connection, $"DROP INDEX \"{name}\"");
            logger.LogWarning("The index {Index} stood on the table {Holder}, not {Table}; it is made again on {Table}.",
                name, holder[0], table, table);
        }
    }

    /// <returns>Whether the column is there now.</returns>
    private static bool Add(SqliteConnection connection, string table, Column column, bool isUnique, ILogger logger)
    {
        if (column.IsKey || (column.NotNull && column.Default is null))
        {
            logger.LogError("The server's database lacks the column {Table}.{Column}, which cannot be added again.",
                table, column.Name);
            return false;
        }

        var constraints = (column.NotNull ? " NOT NULL" : "") + (column.Default is { } value ? $" DEFAULT {value}" : "");
        Execute(connection, $"ALTER TABLE \"{table}\" ADD COLUMN \"{column.Name}\" {column.Type}{constraints}");

        // A column added later may not be declared unique, but an index keeps it so all the same.
        if (isUnique)
            Execute(connection, $"CREATE UNIQUE INDEX \"{table}_{column.Name}_unique\" ON \"{table}\" (\"{column.Name}\")");
        logger.LogWarning("The server's database lacked the column {Table}.{Column}; it is added, holding {Default} in each row.",
            table, column.Name, column.Default ?? "NULL");
        return true;
    }

    private static List<(string Name, string Sql)> Tables(SqliteConnection connection) => Read(connection,
        "SELECT name, sql FROM sqlite_master WHERE type = 'table' AND name NOT LIKE 'sqlite%' ORDER BY rowid",
        reader => (reader.GetString(0), reader.GetString(1)));

    private static List<string> Indexes(SqliteConnection connection, string table) => Read(connection,
        $"SELECT sql FROM sqlite_master WHERE type = 'index' AND tbl_name = '{table}' AND sql IS NOT NULL",
        reader => reader.GetString(0));

    private static List<Column> Columns(SqliteConnection connection, string table) => Read(connection,
        $"PRAGMA table_info(\"{table}\")",
        reader => new Column(reader.GetString(1), reader.GetString(2), reader.GetInt64(3) != 0,
            reader.IsDBNull(4) ? null : reader.GetString(4), reader.GetInt64(5) != 0));

    /// <summary>The columns that a single-column unique constraint covers.</summary>
    private static HashSet<string> UniqueColumns(SqliteConnection connection, string table)
    {
        var indexes = Read(connection, $"PRAGMA index_list(\"{table}\")",
            reader => (Name: reader.GetString(1), Origin: reader.GetString(3)));
        return [.. indexes.Where(index => index.Origin == "u")
            .Select(index => Read(connection, $"PRAGMA index_info(\"{index.Name}\")", reader => reader.GetString(2)))
            .Where(columns => columns.Count == 1)
            .Select(columns => columns[0])];
    }

    public static List<T> Read<T>(SqliteConnection connection, string sql, Func<SqliteDataReader, T> read)
    {
        using var command = new SqliteCommand(sql, connection);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public static int Execute(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteNonQuery();
    }

    /// <param name="Default">As the schema writes it, an SQL literal.</param>
    private sealed record Column(string Name, string Type, bool NotNull, string? Default, bool IsKey);
}
