namespace Brasserio.Server.Accounts;

/// <summary>An installation as the store keeps it: its key and its secret as hashes only.</summary>
public sealed record Installation(string KeyHash, string DeviceId, string PlayerId);
