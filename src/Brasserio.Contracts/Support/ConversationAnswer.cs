namespace Brasserio.Contracts.Support;

/// <summary>The player's ticket and its messages, oldest first.</summary>
public sealed record ConversationAnswer(string TicketId, IReadOnlyList<MessageAnswer> Messages);
