namespace Brasserio.Server.Store;

/// <summary>One numbered step of the schema; its text runs unchanged on SQLite and PostgreSQL.</summary>
public sealed record Migration(int Version, string Description, string Sql);
