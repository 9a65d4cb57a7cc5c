using Microsoft.Data.Sqlite;

namespace Qorvel.Server.Storage;

/// <summary>
/// What a table's rows rely on besides its columns' names: each column's type and place in the primary key, the tables its
/// foreign keys name, and the columns that its indexes cover. A hand that renames, copies or remakes a table may lose any of
/// them while every column stays in place.
/// </summary>
internal sealed record TableShape(
    Dictionary<string, (string Type, long KeyPlace)> Columns, HashSet<string> ForeignKeys, HashSet<string> Indexes)
{
    public static TableShape Of(SqliteConnection connection, string table) => new(
        SchemaRepair.Read(connection, $"PRAGMA table_info(\"{table}\")",
                reader => (Name: reader.GetString(1), Type: reader.GetString(2), KeyPlace: reader.GetInt64(5)))
            .ToDictionary(column => column.Name, column => (column.Type.ToUpperInvariant(), column.KeyPlace), StringComparer.Ordinal),
        [.. SchemaRepair.Read(connection, $"PRAGMA foreign_key_list(\"{table}\")", reader => string.Join(' ',
            reader.GetString(2).ToLowerInvariant(), reader.GetString(3), reader.IsDBNull(4) ? "" : reader.GetString(4), reader.GetString(6)))],
        [.. SchemaRepair.Read(connection, $"PRAGMA index_list(\"{table}\")", reader => (Name: reader.GetString(1), IsUnique: reader.GetInt64(2) != 0))
            .Select(index => (index.IsUnique ? "unique " : "") + string.Join(", ",
                SchemaRepair.Read(connection, $"PRAGMA index_info(\"{index.Name}\")", reader => reader.IsDBNull(2) ? "" : reader.GetString(2))))]);

    /// <summary>Only what the schema gives counts: a column, key or index that a hand added is left alone.</summary>
    /// <returns>Null when the table holds all that <paramref name="wanted"/> gives; otherwise the first thing it lacks.</returns>
    public string? Lacks(TableShape wanted)
    {
        foreach (var (name, (type, keyPlace)) in wanted.Columns)
        {
            if (!Columns.TryGetValue(name, out var found))
                return $"no column {name}";
            if (found.Type != type)
                return $"the column {name} typed {(found.Type.Length == 0 ? "as nothing" : found.Type)} where the schema gives {type}";
            if (found.KeyPlace != keyPlace)
                return keyPlace == 0 ? $"the column {name} in its primary key" : $"the column {name} outside its primary key";
        }

        if (wanted.ForeignKeys.FirstOrDefault(key => !ForeignKeys.Contains(key)) is { } foreign)
            return $"no foreign key \"{foreign}\"";
        return wanted.Indexes.FirstOrDefault(index => !Indexes.Contains(index)) is { } covered ? $"no index on ({covered})" : null;
    }
}
