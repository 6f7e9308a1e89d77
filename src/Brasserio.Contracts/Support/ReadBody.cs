namespace Brasserio.Contracts.Support;

/// <summary>The replies the player has read: the ids of the messages the conversation brought, no others.</summary>
public sealed record ReadBody(IReadOnlyList<string> MessageIds);
