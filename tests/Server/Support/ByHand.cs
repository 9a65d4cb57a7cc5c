using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Qorvel.Server.Tests.Support;

/// <summary>The server's database as its owner might change it by hand while the server is stopped.</summary>
public static class ByHand
{
    /// <summary>With no foreign keys checked, and with the views' function standing in.</summary>
    public static void Change(string folder, string sql)
    {
        using var db = Open(folder);
        using var command = new SqliteCommand(sql, db);
        command.ExecuteNonQuery();
    }

    public static string Read(string folder, string sql)
    {
        using var db = Open(folder);
        using var command = new SqliteCommand(sql, db);
        return Convert.ToString(command.ExecuteScalar(), CultureInfo.InvariantCulture)!;
    }

    private static SqliteConnection Open(string folder)
    {
        var db = new SqliteConnection($"Data Source={Path.Combine(folder, "server.db")};Pooling=false;Foreign Keys=False");
        db.Open();
        db.CreateFunction("counted_score", (long level, long league, long? made) => level + league);
        return db;
    }
}
