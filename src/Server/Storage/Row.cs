using Microsoft.Data.Sqlite;

namespace Qorvel.Server.Storage;

internal readonly struct Row(SqliteDataReader reader)
{
    public long Long(string column) => reader.GetInt64(reader.GetOrdinal(column));

    public int Int(string column) => reader.GetInt32(reader.GetOrdinal(column));

    public string Text(string column) => reader.GetString(reader.GetOrdinal(column));

    /// <summary>Null for a NULL, and for a cell of another type, which only a hand can have stored.</summary>
    public long? LongOrNull(string column) => reader[column] as long?;

    /// <inheritdoc cref="LongOrNull"/>
    public string? TextOrNull(string column) => reader[column] as string;
}
