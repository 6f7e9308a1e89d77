namespace Brasserio.Contracts.Support;

/// <summary>The ticket a posted message went to, and the message as kept.</summary>
public sealed record PostAnswer(string TicketId, MessageAnswer Message);
