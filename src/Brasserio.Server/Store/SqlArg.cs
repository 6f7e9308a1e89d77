namespace Brasserio.Server.Store;

/// <summary>A named parameter of a command.</summary>
public readonly record struct SqlArg(string Name, object? Value);
