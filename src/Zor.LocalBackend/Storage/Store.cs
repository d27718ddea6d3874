using Microsoft.Data.Sqlite;

namespace Zor.LocalBackend.Storage;

/// <summary>The database, for one caller at a time. Values reach a statement only as its parameters $1, $2 and so on.</summary>
public sealed class Store : IDisposable
{
    private readonly Lock gate = new();
    private readonly SqliteConnection connection;
    private readonly Dictionary<string, SqliteCommand> prepared = [];

    internal Store(string path)
    {
        PrivateFile.Open(path, FileMode.OpenOrCreate).Dispose();
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            // A commit to the write-ahead log outlives a killed process without waiting for the disk.
            Run("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            Transact(() => Run(Schema.Script));
        }
        catch (SqliteException)
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Keeps all that the work writes or, if it throws, none of it. Transactions may nest.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (gate)
        {
            Run("SAVEPOINT work");
            try
            {
                return work();
            }
            catch
            {
                Run("ROLLBACK TO work");
                throw;
            }
            finally
            {
                Run("RELEASE work");
            }
        }
    }

    /// <returns>The number of rows changed.</returns>
    public int Run(string sql, params ReadOnlySpan<object> values)
    {
        lock (gate) return Bind(sql, values).ExecuteNonQuery();
    }

    public List<T> All<T>(Func<SqliteDataReader, T> read, string sql, params ReadOnlySpan<object> values)
    {
        lock (gate)
        {
            using var row = Bind(sql, values).ExecuteReader();
            var rows = new List<T>();
            while (row.Read()) rows.Add(read(row));
            return rows;
        }
    }

    /// <summary>The first value of the first row; 0 when there is none.</summary>
    public long Number(string sql, params ReadOnlySpan<object> values)
    {
        lock (gate) return Bind(sql, values).ExecuteScalar() as long? ?? 0;
    }

    public string? Text(string sql, params ReadOnlySpan<object> values)
    {
        lock (gate) return Bind(sql, values).ExecuteScalar() as string;
    }

    public void Dispose()
    {
        lock (gate)
        {
            foreach (var command in prepared.Values) command.Dispose();
            prepared.Clear();
            connection.Dispose();
        }
    }

    private SqliteCommand Bind(string sql, ReadOnlySpan<object> values)
    {
        if (!prepared.TryGetValue(sql, out var command)) prepared[sql] = command = new SqliteCommand(sql, connection);
        command.Parameters.Clear();
        for (var i = 0; i < values.Length; i++) command.Parameters.AddWithValue($"${i + 1}", values[i]);
        return command;
    }
}
