namespace Brasserio.Packages.ServerCalls;

/// <summary>An attempt that ended without the result its request needs.</summary>
public sealed class ServerCallWithoutResultException<T>()
    : Exception($"Received null result, although Server Call result of type {typeof(T).Name} expected.");
