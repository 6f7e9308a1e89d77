using System.Security.Cryptography;
using Brasserio.Server.Store;

namespace Brasserio.Server.Support;

/// <summary>
/// One ticket per player, opened by the first message; the player's messages and the support team's replies in the order
/// they were sent. A reply counts as unread until the player reads the conversation.
/// </summary>
public static class SupportTickets
{
    public const string PlayerAuthor = "player";
    public const string SupportAuthor = "support";

    /// <summary>Adds the player's message, opening the ticket on the first one; the ticket keeps the newest fields and language.</summary>
    public static async Task<(string TicketId, SupportMessage Message)> AddPlayerMessageAsync(this IUnitOfWork work, string playerId, string text,
        string language, string fields, long nowMs)
    {
        // Two first messages at once open one ticket: the loser's insert does nothing and both read the winner's id.
        await work.ExecuteAsync("""
            INSERT INTO support_tickets (ticket_id, player_id, language, fields, opened_at, updated_at)
            VALUES (@ticket, @player, @language, @fields, @now, @now)
            ON CONFLICT (player_id) DO UPDATE SET language = @language, fields = @fields, updated_at = @now
            """, new("ticket", NewTicketId()), new("player", playerId), new("language", language), new("fields", fields), new("now", nowMs));
        var ticketId = (await work.QueryAsync("SELECT ticket_id FROM support_tickets WHERE player_id = @player", r => r.GetString(0),
            new SqlArg("player", playerId))).Single();
        var message = new SupportMessage(PlayerAuthor, text, nowMs, Id: NewMessageId());
        await work.AddMessageAsync(ticketId, message);
        return (ticketId, message);
    }

    /// <summary>The support team's reply; false when there is no such ticket.</summary>
    public static async Task<bool> AddReplyAsync(this IUnitOfWork work, string ticketId, string text, long nowMs)
    {
        var updated = await work.ExecuteAsync("UPDATE support_tickets SET updated_at = @now WHERE ticket_id = @ticket",
            new("ticket", ticketId), new("now", nowMs));
        if (updated == 0) return false;
        await work.AddMessageAsync(ticketId, new SupportMessage(SupportAuthor, text, nowMs, Id: NewMessageId()));
        return true;
    }

    /// <summary>The player's ticket id and its messages, oldest first; an empty id and no messages before the first message.</summary>
    public static async Task<(string TicketId, IReadOnlyList<SupportMessage> Messages)> ConversationAsync(this IUnitOfWork work, string playerId)
    {
        var ticket = await work.QueryAsync("SELECT ticket_id FROM support_tickets WHERE player_id = @player", r => r.GetString(0),
            new SqlArg("player", playerId));
        if (ticket.Count == 0) return ("", []);
        return (ticket[0], await work.MessagesAsync(ticket[0]));
    }

    public static async Task<long> UnreadRepliesAsync(this IUnitOfWork work, string playerId) =>
        (await work.QueryAsync("""
            SELECT COUNT(*) FROM support_messages m JOIN support_tickets t ON t.ticket_id = m.ticket_id
            WHERE t.player_id = @player AND m.author = @support AND m.read_at IS NULL
            """, r => r.GetInt64(0), new SqlArg("player", playerId), new SqlArg("support", SupportAuthor))).Single();

    /// <summary>
    /// Marks read the player's replies among <paramref name="messageIds"/>: those the player's conversation brought. A
    /// reply written after the conversation was read stays unread, though the reading is told later.
    /// </summary>
    public static async Task<int> MarkRepliesReadAsync(this IUnitOfWork work, string playerId, IReadOnlyList<string> messageIds, long nowMs)
    {
        var read = 0;
        foreach (var id in messageIds.Distinct(StringComparer.Ordinal))
            read += await work.ExecuteAsync("""
                UPDATE support_messages SET read_at = @now
                WHERE message_id = @id AND author = @support AND read_at IS NULL
                  AND ticket_id IN (SELECT ticket_id FROM support_tickets WHERE player_id = @player)
                """, new("now", nowMs), new("id", id), new("support", SupportAuthor), new("player", playerId));
        return read;
    }

    /// <summary>Every ticket, oldest first, for the operator's report.</summary>
    public static Task<IReadOnlyList<SupportTicket>> TicketsAsync(this IUnitOfWork work) =>
        work.QueryAsync("SELECT ticket_id, player_id, language, fields, opened_at, updated_at FROM support_tickets ORDER BY opened_at, ticket_id",
            r => new SupportTicket(r.GetString(0), r.GetString(1), r.GetString(2), r.GetString(3), r.GetInt64(4), r.GetInt64(5)));

    public static Task<IReadOnlyList<SupportMessage>> MessagesAsync(this IUnitOfWork work, string ticketId) =>
        work.QueryAsync("SELECT author, body, sent_at, read_at, message_id FROM support_messages WHERE ticket_id = @ticket ORDER BY sent_at, message_id",
            r => new SupportMessage(r.GetString(0), r.GetString(1), r.GetInt64(2), r.IsDBNull(3) ? null : r.GetInt64(3), r.GetString(4)),
            new SqlArg("ticket", ticketId));

    private static Task<int> AddMessageAsync(this IUnitOfWork work, string ticketId, SupportMessage message) =>
        work.ExecuteAsync("INSERT INTO support_messages (message_id, ticket_id, author, body, sent_at) VALUES (@id, @ticket, @author, @body, @sent)",
            new("id", message.Id), new("ticket", ticketId), new("author", message.Author),
            new("body", message.Text), new("sent", message.SentAtMs));

    private static string NewMessageId() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));

    // Short enough for an operator to type after --reply.
    private static string NewTicketId() => "S" + Convert.ToHexString(RandomNumberGenerator.GetBytes(5));
}
