/*
 * Carries one ticket row; Fields is raw JSON, times are Unix milliseconds.
 */
namespace Brasserio.Server.Support;

public sealed record SupportTicket(string TicketId, string PlayerId, string Language, string Fields, long OpenedAtMs, long UpdatedAtMs);
