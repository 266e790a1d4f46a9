using System.Data.Common;
using Dapper;

namespace Tinkerfield.Cloud;

/// <summary>Statements that take effect together.</summary>
internal sealed class Transaction(DbConnection connection, DbTransaction transaction)
{
    public static async Task<T> Commit<T>(DbConnection connection, Func<Transaction, Task<T>> work)
    {
        await using var transaction = await connection.BeginTransactionAsync();
        var result = await work(new Transaction(connection, transaction));
        await transaction.CommitAsync();
        return result;
    }

    /// <summary>Returns the number of rows changed.</summary>
    public Task<int> Run(string sql, object? values) => connection.ExecuteAsync(sql, values, transaction);

    public Task<T?> Find<T>(string sql, object? values) =>
        connection.QueryFirstOrDefaultAsync<T>(sql, values, transaction);
}
