using Microsoft.Data.Sqlite;

namespace Qorvel.Server.Storage;

internal readonly struct Row(SqliteDataReader reader)
{
    public long Long(string column) => reader.GetInt64(reader.GetOrdinal(column));

    public int Int(string column) => reader.GetInt32(reader.GetOrdinal(column));

    public string Text(string column) => reader.GetString(reader.GetOrdinal(column));

    public long? LongOrNull(string column) => reader[column] as long?;
}
