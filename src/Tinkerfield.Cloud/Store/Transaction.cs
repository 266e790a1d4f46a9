using System.Data.Common;
using Dapper;

namespace Tinkerfield.Cloud;

/// <summary>Statements that take effect together.</summary>
internal sealed class Transaction(DbConnection connection, DbTransaction transaction)
{
    /// <summary>A failed commit ends in a <see cref="CloudException"/>: none can tell whether it took effect.</summary>
    public static async Task<T> Commit<T>(DbConnection connection, Func<Transaction, Task<T>> work)
    {
        await using var transaction = await connection.BeginTransactionAsync();
        var result = await work(new Transaction(connection, transaction));
        try
        {
            await transaction.CommitAsync();
        }
        catch (DbException failure)
        {
            throw new CloudException(CloudError.Unavailable, "the store may or may not have taken a change", failure);
        }

        return result;
    }

    /// <summary>Returns the number of rows changed.</summary>
    public Task<int> Run(string sql, object? values) => connection.ExecuteAsync(sql, values, transaction);

    public Task<T?> Find<T>(string sql, object? values) =>
        connection.QueryFirstOrDefaultAsync<T>(sql, values, transaction);
}
