using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Qorvel.Server.Storage;

/// <summary>
/// Makes a table again as the schema gives it, with every row it held: the table moves aside, the schema's one takes its
/// name, any column that a hand added and the rows, and the one aside goes. Rows that the schema's table cannot hold leave
/// the table as it was, told.
/// </summary>
internal static class TableRebuild
{
    /// <param name="schemaColumns">The schema's columns, each of which the table holds; one that a hand added is kept too.</param>
    public static void Run(SqliteConnection connection, string table, string definition, IEnumerable<string> indexes,
        IEnumerable<string> schemaColumns, string lack, ILogger logger)
    {
        var aside = $"{table}_before_repair";
        var live = SchemaRepair.Read(connection, $"PRAGMA table_info(\"{table}\")", reader => (Name: reader.GetString(1), Type: reader.GetString(2)));
        var added = live.ExceptBy(schemaColumns, column => column.Name);
        var moved = string.Join(", ", live.Select(column => Quoted(column.Name)));
        SchemaRepair.Execute(connection, "SAVEPOINT rebuild; PRAGMA legacy_alter_table = ON");
        try
        {
            // The older way of renaming leaves the other tables' keys naming this table, which is the schema's once more.
            var rows = (long)Scalar($"SELECT COUNT(*) FROM \"{table}\"")!;
            SchemaRepair.Execute(connection, $"ALTER TABLE \"{table}\" RENAME TO \"{aside}\"");
            SchemaRepair.Execute(connection, definition);
            foreach (var (name, type) in added)
                SchemaRepair.Execute(connection, $"ALTER TABLE \"{table}\" ADD COLUMN {Quoted(name)} {type}");
            SchemaRepair.Execute(connection, $"INSERT INTO \"{table}\" ({moved}) SELECT {moved} FROM \"{aside}\"");
            SchemaRepair.Execute(connection, $"DROP TABLE \"{aside}\"");
            foreach (var index in indexes)
                SchemaRepair.Execute(connection, index);
            SchemaRepair.Execute(connection, "RELEASE rebuild");
            logger.LogWarning("The server's table {Table} held {Lack}; it is made again as the schema gives it, with its {Rows} rows.",
                table, lack, rows);
        }
        catch (SqliteException error)
        {
            SchemaRepair.Execute(connection, "ROLLBACK TO rebuild; RELEASE rebuild");
            logger.LogError("The server's table {Table} held {Lack}, and cannot be made again with all its rows ({Message}); it stays as it is.",
                table, lack, error.Message);
        }
        finally
        {
            SchemaRepair.Execute(connection, "PRAGMA legacy_alter_table = OFF");
        }

        static string Quoted(string name) => $"\"{name.Replace("\"", "\"\"", StringComparison.Ordinal)}\"";

        object? Scalar(string sql)
        {
            using var command = new SqliteCommand(sql, connection);
            return command.ExecuteScalar();
        }
    }
}
