/*
 * Prints the tickets as plain text for the operator and stores the operator's replies. WriteAsync
 * loads the tickets and their messages in one unit of work, then formats them with Fields,
 * Indented and Time once that unit has ended. ReplyAsync stamps the reply with the clock's time
 * and leaves the ticket lookup to AddReplyAsync.
 */
using System.Globalization;
using System.Text.Json;
using Brasserio.Server.Guards;
using Brasserio.Server.Store;

namespace Brasserio.Server.Support;

/// <summary>The operator's side of the support desk: the tickets with their fields and messages, and a reply to one.</summary>
public static class TicketReport
{
    public static async Task WriteAsync(IBackendStore store, TextWriter output, CancellationToken cancellation = default)
    {
        // Everything is collected before any output, so a slow writer does not hold the
        // transaction, or SQLite's single turn, open.
        var tickets = await store.RunAsync(async work =>
        {
            var all = new List<(SupportTicket Ticket, IReadOnlyList<SupportMessage> Messages)>();
            foreach (var ticket in await work.TicketsAsync()) all.Add((ticket, await work.MessagesAsync(ticket.TicketId)));
            return all;
        }, cancellation);
        foreach (var (ticket, messages) in tickets)
        {
            // The author test matters: player messages have no read time either, and would
            // otherwise count as unread replies.
            var unread = messages.Count(m => m.Author == SupportTickets.SupportAuthor && m.ReadAtMs is null);
            output.WriteLine($"ticket {ticket.TicketId}  player {ticket.PlayerId}  language {ticket.Language}  opened {Time(ticket.OpenedAtMs)}"
                             + $"  {messages.Count} messages, {unread} replies unread");
            foreach (var (name, type, value) in Fields(ticket.Fields))
                output.WriteLine($"  {name} ({type}): {Indented(value)}");
            foreach (var message in messages)
                output.WriteLine($"  [{Time(message.SentAtMs)}] {message.Author}: {Indented(message.Text)}");
        }
        output.WriteLine($"total {tickets.Count.ToString(CultureInfo.InvariantCulture)} tickets");
    }

    /// <summary>Adds the reply; false when no ticket has that id.</summary>
    public static Task<bool> ReplyAsync(IBackendStore store, string ticketId, string text, TimeProvider clock, CancellationToken cancellation = default)
    {
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        return store.RunAsync(work => work.AddReplyAsync(ticketId, text, now), cancellation);
    }

    /// <summary>
    /// Expects an object whose members are objects, as CheckFields demands of a post;
    /// TryGetProperty throws on any other member value.
    /// </summary>
    private static IEnumerable<(string Name, string Type, string Value)> Fields(string json)
    {
        using var document = JsonDocument.Parse(json);
        // Filled before returning, because the document is disposed on return and its elements
        // cannot be read afterwards.
        var fields = new List<(string, string, string)>();
        foreach (var field in document.RootElement.EnumerateObject())
        {
            var type = field.Value.TryGetProperty("type", out var t) ? t.GetString() ?? "" : "";
            // Text is shown without its quotes, anything else as its raw JSON: a date stored as
            // 90000 prints as 90000. A missing value becomes empty text.
            var value = field.Value.TryGetProperty("value", out var v) ? v.ValueKind == JsonValueKind.String ? v.GetString() ?? "" : v.GetRawText() : "";
            fields.Add((field.Name, type, value));
        }
        return fields;
    }

    // A line of its own for every line of a multi-line value, so the report stays readable; control characters are shown escaped.
    private static string Indented(string text) => string.Join("\n      ", text.Split('\n').Select(PlainText.ForTerminal));

    /// <summary>
    /// UTC, cut to the minute and not rounded: 119000 ms gives 1970-01-01 00:01.
    /// </summary>
    private static string Time(long ms) => DateTimeOffset.FromUnixTimeMilliseconds(ms).UtcDateTime.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
}
