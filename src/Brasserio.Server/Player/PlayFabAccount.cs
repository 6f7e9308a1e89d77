namespace Brasserio.Server.Player;

/// <summary>A player account as the store keeps it: the installation key and the current ticket as hashes only.</summary>
public sealed record PlayFabAccount(string CustomId, string PlayFabId, string KeyHash);
