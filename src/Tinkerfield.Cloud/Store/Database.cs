using System.Data.Common;
using Dapper;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Tinkerfield.Cloud;

/// <summary>SQLite or PostgreSQL behind the SQL that both speak. Its work never runs on the caller's thread.</summary>
internal sealed class Database(CloudSettings settings) : IDisposable
{
    /// <summary>A restarting or busy PostgreSQL refuses for a moment; this many tries span two seconds.</summary>
    private const int Tries = 5;

    private static readonly TimeSpan FirstPause = TimeSpan.FromMilliseconds(200);

    private readonly NpgsqlDataSource? postgres = string.IsNullOrEmpty(settings.Postgres)
        ? null
        : new NpgsqlDataSourceBuilder(settings.Postgres)
        {
            ConnectionStringBuilder = { MaxPoolSize = settings.PostgresConnections },
        }.Build();

    private readonly string sqlite = new SqliteConnectionStringBuilder
    {
        DataSource = Path.GetFullPath(Path.Combine(settings.DataFolder, "cloud.db")),
        ForeignKeys = true,
    }.ToString();

    private readonly SemaphoreSlim preparing = new(1);

    /// <summary>SQLite has one writer; waiting here for a turn is far quicker than its own retries.</summary>
    private readonly SemaphoreSlim sqliteWriter = new(1);

    private volatile bool isPrepared;

    public Task<T?> Find<T>(string sql, object? values = null) =>
        Use(connection => connection.QueryFirstOrDefaultAsync<T>(sql, values));

    public Task<IEnumerable<T>> FindAll<T>(string sql, object? values = null) =>
        Use(connection => connection.QueryAsync<T>(sql, values));

    /// <summary>Returns the number of rows changed.</summary>
    public Task<int> Change(string sql, object? values = null) => Change(transaction => transaction.Run(sql, values));

    /// <summary>Does all of the work or none of it.</summary>
    public async Task<T> Change<T>(Func<Transaction, Task<T>> work)
    {
        var turn = postgres is null ? sqliteWriter : null;
        await (turn?.WaitAsync() ?? Task.CompletedTask).ConfigureAwait(false);
        try
        {
            return await Use(connection => Transaction.Commit(connection, work)).ConfigureAwait(false);
        }
        finally
        {
            turn?.Release();
        }
    }

    public void Dispose()
    {
        postgres?.Dispose();
        if (postgres is null && isPrepared)
            SqliteConnection.ClearPool(new SqliteConnection(sqlite));
    }

    /// <summary>
    /// Tries again when PostgreSQL dropped or refused the connection, which undoes any work begun on it. A failed
    /// commit is not tried again (<see cref="Transaction.Commit"/>), as it may have taken effect.
    /// </summary>
    private Task<T> Use<T>(Func<DbConnection, Task<T>> work) => Task.Run(async () =>
    {
        for (var tried = 1; ; tried++)
        {
            try
            {
                if (!isPrepared)
                    await Prepare();
                await using var connection = await Open();
                return await work(connection);
            }
            catch (NpgsqlException failure) when (tried < Tries && IsMomentary(failure))
            {
                await Task.Delay(FirstPause * tried);
            }
            catch (Exception failure) when (failure is DbException or IOException or UnauthorizedAccessException)
            {
                throw new CloudException(CloudError.Unavailable, "the store failed", failure);
            }
        }
    });

    /// <summary>A lost or refused connection, a server shutting down or starting, or too many clients.</summary>
    private static bool IsMomentary(NpgsqlException failure) => failure is PostgresException
    {
        SqlState: PostgresErrorCodes.AdminShutdown or PostgresErrorCodes.CrashShutdown
            or PostgresErrorCodes.CannotConnectNow or PostgresErrorCodes.TooManyConnections,
    } || failure.IsTransient;

    private async Task<DbConnection> Open()
    {
        DbConnection connection = postgres is null ? new SqliteConnection(sqlite) : postgres.CreateConnection();
        await connection.OpenAsync();
        return connection;
    }

    private async Task Prepare()
    {
        await preparing.WaitAsync();
        try
        {
            if (isPrepared)
                return;

            if (postgres is null)
                PrivateFolder.CreateFile(new SqliteConnectionStringBuilder(sqlite).DataSource);
            await using var connection = await Open();
            await connection.ExecuteAsync(postgres is null ? Schema.Sqlite : Schema.Postgres);
            isPrepared = true;
        }
        finally
        {
            preparing.Release();
        }
    }
}
