namespace Brasserio.Server.Store;

/// <summary>
/// One numbered step of the schema; its text runs unchanged on SQLite and PostgreSQL. A step whose rows need converting
/// in a way the two engines' SQL cannot say alike does it in <paramref name="Rows"/>, after the text, in the same transaction.
/// </summary>
public sealed record Migration(int Version, string Description, string Sql, Func<IUnitOfWork, Task>? Rows = null);
