/*
 * Serves the player's side of the support desk over HTTP: posting a message, listing the
 * conversation, counting unread replies and marking replies read. MapSupport puts the handlers on
 * one group that demands the player's secret, so they take playerId from the route without
 * checking it themselves. Input is checked before the store is touched, and a refused request
 * opens no transaction. Each handler then runs its SupportTickets queries as one unit through
 * RunAsync and turns the result into a contract answer.
 */
using System.Text.Json;
using Brasserio.Contracts.Support;
using Brasserio.Server.Guards;
using Brasserio.Server.Secrets;
using Brasserio.Server.Store;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.HttpResults;
using Microsoft.AspNetCore.Routing;

namespace Brasserio.Server.Support;

/// <summary>
/// The support desk: the player writes, the support team answers through the operator's commands. Every call acts for
/// the player its route names, and only with that player's secret.
/// </summary>
public static class SupportEndpoints
{
    public const string Prefix = "/support/v1";

    public static void MapSupport(this IEndpointRouteBuilder app)
    {
        var player = app.MapGroup(Prefix + "/players/{playerId}").RequirePlayerSecret();
        player.MapPost("/messages", Post);
        player.MapGet("/messages", List);
        player.MapGet("/unread", Unread);
        player.MapPost("/read", Read);
    }

    private static async Task<Results<Ok<PostAnswer>, ProblemHttpResult>> Post(string playerId, MessageBody body, IBackendStore store, TimeProvider clock, CancellationToken cancellation)
    {
        // The upsert overwrites the ticket's fields, so a later message without any replaces the
        // earlier ones with {}.
        var fields = body.CustomIssueFields ?? EmptyFields;
        // CheckFields runs only when the text and language pass, so the first broken limit is the
        // one reported.
        if ((SupportLimits.Check(body.Text, body.Language) ?? SupportLimits.CheckFields(fields)) is { } refusal)
            return ErrorAnswer.Result(refusal.Status, refusal.Error, refusal.Member);
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        var (ticketId, message) = await store.RunAsync(work => work.AddPlayerMessageAsync(playerId, body.Text, body.Language, fields.GetRawText(), now),
            cancellation);
        return TypedResults.Ok(new PostAnswer(ticketId, AnswerOf(message)));
    }

    private static async Task<Ok<ConversationAnswer>> List(string playerId, IBackendStore store, CancellationToken cancellation)
    {
        // A player who has never written gets an empty ticket id and an empty list, not an error.
        var (ticketId, messages) = await store.RunAsync(work => work.ConversationAsync(playerId), cancellation);
        return TypedResults.Ok(new ConversationAnswer(ticketId, [.. messages.Select(AnswerOf)]));
    }

    private static async Task<Ok<CountAnswer>> Unread(string playerId, IBackendStore store, CancellationToken cancellation) =>
        TypedResults.Ok(new CountAnswer(await store.RunAsync(work => work.UnreadRepliesAsync(playerId), cancellation)));

    // The replies the conversation brought, no others: one written meanwhile is still to be read.
    private static async Task<Results<Ok<CountAnswer>, ProblemHttpResult>> Read(string playerId, ReadBody body, IBackendStore store, TimeProvider clock,
        CancellationToken cancellation)
    {
        // An empty list passes: it marks nothing and still answers with the current count.
        if (body.MessageIds is not { } ids || ids.Count > SupportLimits.MaxReadIds)
            return ErrorAnswer.Result(StatusCodes.Status400BadRequest, $"The message ids are a list of at most {SupportLimits.MaxReadIds}.", "messageIds");
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        // Marking and counting share a transaction, so the count already reflects the marks: with
        // three unread and two of their ids sent, it is 1.
        var unread = await store.RunAsync(async work =>
        {
            await work.MarkRepliesReadAsync(playerId, ids, now);
            return await work.UnreadRepliesAsync(playerId);
        }, cancellation);
        return TypedResults.Ok(new CountAnswer(unread));
    }

    /// <summary>
    /// The document is deliberately left undisposed: the element reads from its memory, and
    /// GetRawText would throw after a Dispose.
    /// </summary>
    private static readonly JsonElement EmptyFields = JsonDocument.Parse("{}").RootElement;

    private static MessageAnswer AnswerOf(SupportMessage message) => new(message.Author, message.Text, message.SentAtMs, message.Id);
}
