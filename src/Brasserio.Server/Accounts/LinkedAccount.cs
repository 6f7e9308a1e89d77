namespace Brasserio.Server.Accounts;

/// <summary>A platform account linked to a player, with the hash of the proof presented at its first link.</summary>
public sealed record LinkedAccount(string Provider, string AccountId, string PlayerId, string ProofHash);
