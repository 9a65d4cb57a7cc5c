using System.Globalization;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Qorvel.Server.Storage;

/// <summary>One unit of work. Every hole of an interpolated statement becomes a parameter and never part of the SQL.</summary>
/// <param name="reading">Takes no write lock of the file, for a connection that only reads.</param>
internal sealed class Transaction(
    SqliteConnection connection, DateTime now, ILogger logger, ServerLimits limits, bool reading = false) : IDisposable
{
    private readonly SqliteTransaction _transaction = connection.BeginTransaction(deferred: reading);
    private readonly List<Action> _afterCommit = [];

    /// <summary>In UTC, and the same throughout the transaction.</summary>
    public DateTime Now => now;

    /// <summary>For what the work finds amiss in the stored rows.</summary>
    public ILogger Log => logger;

    /// <summary>What the stored rows can hold, and what a request may move.</summary>
    public ServerLimits Limits => limits;

    /// <summary>On the connection beside the writers, which refuses every statement that would write.</summary>
    public bool Reads => reading;

    /// <returns>The number of rows changed.</returns>
    public int Execute(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteNonQuery();
    }

    public T[] Query<T>(FormattableString sql, Func<Row, T> read)
    {
        using var command = Prepare(sql);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(new Row(reader)));
        return [.. rows];
    }

    /// <summary>The first value of the first row; null when there is no row or the value is NULL.</summary>
    public long? Number(FormattableString sql) => Scalar(sql) as long?;

    /// <inheritdoc cref="Number"/>
    public string? Text(FormattableString sql) => Scalar(sql) as string;

    /// <summary>Defers an effect until the work is stored. It runs before the next transaction begins.</summary>
    public void AfterCommit(Action effect) => _afterCommit.Add(effect);

    public void Commit()
    {
        _transaction.Commit();
        _afterCommit.ForEach(effect => effect());
    }

    public void Dispose() => _transaction.Dispose();

    private object? Scalar(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteScalar();
    }

    private SqliteCommand Prepare(FormattableString sql)
    {
        var command = new SqliteCommand { Connection = connection, Transaction = _transaction };
        var names = new object[sql.ArgumentCount];
        for (var index = 0; index < names.Length; index++)
        {
            var value = sql.GetArgument(index);
            var stored = value is DateTime time ? time.ToBinary() : value ?? DBNull.Value;
            names[index] = command.Parameters.AddWithValue($"@p{index}", stored).ParameterName;
        }

        command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
        return command;
    }
}
