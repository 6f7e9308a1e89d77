namespace Brasserio.Contracts.Support;

/// <summary>One message of a conversation: "player" or "support" wrote it, at <c>SentAt</c> (Unix milliseconds); its id names it when it is marked read.</summary>
public sealed record MessageAnswer(string Author, string Text, long SentAt, string Id);
