namespace Brasserio.Services.StaticData.Tables;

/// <summary>One column of a table: a public field of its row, with code made at compile time to read and set it.</summary>
public sealed record TableColumn(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set);
