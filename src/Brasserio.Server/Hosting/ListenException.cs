namespace Brasserio.Server.Hosting;

/// <summary>The server could not listen where it was told: the address is taken or not this machine's, or https has no certificate.</summary>
public sealed class ListenException(string message, Exception cause) : Exception(message, cause);
