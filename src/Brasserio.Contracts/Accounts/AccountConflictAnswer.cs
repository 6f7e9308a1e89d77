namespace Brasserio.Contracts.Accounts;

/// <summary>The 409 of a link: the account belongs to this other player.</summary>
public sealed record AccountConflictAnswer(string? AuthenticationProvider, string? AlreadyConnectedToPlayer);
