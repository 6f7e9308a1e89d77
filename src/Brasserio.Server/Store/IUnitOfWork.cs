using System.Data.Common;

namespace Brasserio.Server.Store;

/// <summary>One transaction's commands. Values always travel as parameters, named <c>@name</c> in the text.</summary>
public interface IUnitOfWork
{
    CancellationToken Cancellation { get; }

    /// <summary>Runs a command and gives the number of rows it changed.</summary>
    Task<int> ExecuteAsync(string sql, params SqlArg[] args);

    Task<IReadOnlyList<T>> QueryAsync<T>(string sql, Func<DbDataReader, T> read, params SqlArg[] args);
}
