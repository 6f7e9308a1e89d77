/*
 * Takes a posted batch through token, content type, JSON and message checks, in that order, and
 * stores it only when all of them pass. Messages reads the body after the token and content type
 * hold, then hands the parsed array to Read, which gives either the whole list or the first error
 * with the member at fault. The batch is accepted or refused as a whole.
 */
using System.Text.Json;
using Brasserio.Server.Guards;
using Brasserio.Server.Purchases;
using Brasserio.Server.Store;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.HttpResults;

namespace Brasserio.Server.Analytics;

/// <summary>
/// The hub: a batch of messages, each one envelope's JSON as a string, taken only with a token of the endpoint document
/// and stored in one transaction, an event id once.
/// </summary>
public static class HubEndpoints
{
    public static async Task<Results<Created, ProblemHttpResult>> Messages(HttpRequest request, IBackendStore store, TimeProvider clock, HubLimits limits, CancellationToken cancellation)
    {
        var now = clock.GetUtcNow();
        // Asked for under the same KeyId as the endpoint document's key, since a token signed with
        // another key fails the check below.
        var key = await store.RunAsync(work => work.SigningKeyAsync(ReceiptSigner.NewKey, now.ToUnixTimeMilliseconds(), HubToken.KeyId), cancellation);
        // The expiry second itself is too late: a token with se=1000 holds at 999 and fails at
        // 1000.
        if (!HubToken.Holds(request.Headers.Authorization.ToString(), key, now))
            return ErrorAnswer.Result(StatusCodes.Status401Unauthorized, "The hub takes only a valid, unexpired token of the endpoint document.", "Authorization");
        // A prefix match, so a parameter such as "; charset=utf-8" after the type still passes. A
        // missing type counts as empty and gets 415.
        if (!(request.ContentType ?? "").StartsWith(AnalyticsEndpoints.HubContentType, StringComparison.OrdinalIgnoreCase))
            return ErrorAnswer.Result(StatusCodes.Status415UnsupportedMediaType, $"The hub takes {AnalyticsEndpoints.HubContentType}.", "Content-Type");
        JsonElement batch;
        try
        {
            batch = await JsonSerializer.DeserializeAsync(request.Body, ServerJson.Options.InfoOf<JsonElement>(), cancellation);
        }
        catch (JsonException bad)
        {
            return ErrorAnswer.Result(StatusCodes.Status400BadRequest, bad is CheckedJson.UnfitText ? ServerJson.Reason(bad) : "The batch is not JSON.", "$");
        }
        var (messages, error, member) = Read(batch, limits);
        if (error is not null) return ErrorAnswer.Result(StatusCodes.Status400BadRequest, error, member);
        // Messages are non-null whenever the error is null. The count of new events is dropped, so
        // a batch sent again also gets 201.
        await store.RunAsync(work => work.AddEventsAsync(messages!, now.ToUnixTimeMilliseconds()), cancellation);
        return TypedResults.Created();
    }

    /// <summary>
    /// Stops at the first bad message. If the second of three is bad, the answer names $[1].Body
    /// and none of the three is stored.
    /// </summary>
    private static (IReadOnlyList<HubMessage>? Messages, string? Error, string? Member) Read(JsonElement root, HubLimits limits)
    {
        if (root.ValueKind != JsonValueKind.Array) return (null, "The batch must be an array of messages.", "$");
        var count = root.GetArrayLength();
        if (count == 0 || count > limits.MaxMessages)
            return (null, $"A batch holds 1 to {limits.MaxMessages} messages.", "$");
        var messages = new List<HubMessage>();
        var index = 0;
        foreach (var message in root.EnumerateArray())
        {
            var member = $"$[{index}].Body";
            // The kind is tested first because TryGetProperty throws on anything but an object.
            // The name is case-sensitive: "body" is not found.
            if (message.ValueKind != JsonValueKind.Object || !message.TryGetProperty("Body", out var body) || body.ValueKind != JsonValueKind.String)
                return (null, $"Message {index} has no Body text.", member);
            var text = body.GetString()!;
            // Counts characters after JSON unescaping, so an escaped quote counts as one.
            if (text.Length > limits.MaxBodyCharacters) return (null, $"Message {index} is longer than {limits.MaxBodyCharacters} characters.", member);
            string? id, name;
            try
            {
                // Body is a string that itself holds JSON, hence the second parse. Id and name are
                // taken out as strings before the document is disposed.
                using var envelope = CheckedJson.Parse(text);
                if (envelope.RootElement.ValueKind != JsonValueKind.Object) return (null, $"Message {index} is no event envelope.", member);
                id = Text(envelope.RootElement, "EventId");
                name = Text(envelope.RootElement, "EventName");
            }
            catch (JsonException bad)
            {
                return (null, bad is CheckedJson.UnfitText ? $"Message {index}: {ServerJson.Reason(bad)}" : $"Message {index} is not JSON.", member);
            }
            if (string.IsNullOrEmpty(id) || id.Length > limits.MaxIdCharacters)
                return (null, $"Message {index} needs an EventId of 1 to {limits.MaxIdCharacters} characters.", member + ".EventId");
            if (string.IsNullOrEmpty(name) || name.Length > limits.MaxNameCharacters)
                return (null, $"Message {index} needs an EventName of 1 to {limits.MaxNameCharacters} characters.", member + ".EventName");
            // Keeps the envelope's text as it came, not written anew from the parsed form.
            messages.Add(new HubMessage(id, name, text));
            index++;
        }
        return (messages, null, null);
    }

    /// <summary>
    /// A missing member and one that is not a string both give null, so an EventId of 5 is refused
    /// just like none.
    /// </summary>
    private static string? Text(JsonElement envelope, string name) =>
        envelope.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;
}
