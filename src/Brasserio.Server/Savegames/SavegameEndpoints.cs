using System.Globalization;
using System.Security.Cryptography;
using Brasserio.Server.Accounts;
using Brasserio.Server.Guards;
using Brasserio.Server.Secrets;
using Brasserio.Server.Store;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.HttpResults;
using Microsoft.AspNetCore.Routing;

namespace Brasserio.Server.Savegames;

/// <summary>
/// The savegame service: one savegame per player, numbered by its uploads. Every answer describes the cloud copy in
/// its headers; 200 when one exists, 204 when none.
/// </summary>
public static class SavegameEndpoints
{
    public const string VersionHeader = "X-Savegame-Version";
    public const string LastModifiedHeader = "X-Savegame-Last-Modified";
    public const string ChecksumHeader = "X-Savegame-Checksum";
    public const string MetadataHeader = "X-Savegame-Metadata";
    public const int MaxMetadataBytes = 8000;

    public static void MapSavegames(this IEndpointRouteBuilder app)
    {
        var player = app.MapGroup("/v1/games/{gameId}/players/{playerId}").AddEndpointFilter<ApiKeyFilter>().RequirePlayerSecret();
        player.MapMethods("/savegame", ["HEAD"], Head);
        player.MapGet("/savegame", Get);
        player.MapPut("/savegame", Put);
        player.MapPut("/savegame/{version:long}", PutVersioned);
    }

    private static async Task<Results<Ok, NoContent>> Head(string playerId, HttpResponse response, IBackendStore store, CancellationToken cancellation)
    {
        var saved = await store.RunAsync(work => work.ReadSavegameAsync(playerId, withBody: false), cancellation);
        return Describe(response, saved) ? TypedResults.Ok() : TypedResults.NoContent();
    }

    private static async Task<Results<FileContentHttpResult, NoContent>> Get(string playerId, HttpResponse response, IBackendStore store,
        CancellationToken cancellation)
    {
        var saved = await store.RunAsync(work => work.ReadSavegameAsync(playerId, withBody: true), cancellation);
        return Describe(response, saved) ? TypedResults.Bytes(saved!.Body, "application/octet-stream") : TypedResults.NoContent();
    }

    // Unconditional: the player chose this copy over the cloud's.
    private static async Task<Results<Ok, NoContent, ProblemHttpResult>> Put(string playerId, HttpRequest request, IBackendStore store, UploadTurns turns, ServerLimits limits,
        TimeProvider clock, CancellationToken cancellation)
    {
        if (Refusal(request) is { } refused) return refused;
        using var turn = await turns.EnterAsync(request.ContentLength, cancellation);
        var upload = await ReadUpload(request, limits, cancellation);
        if (upload.Body.Length == 0) return EmptyBody();
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        var saved = await store.RunAsync(async work =>
        {
            await work.WriteSavegameAsync(playerId, upload.Body, upload.Metadata, upload.Checksum, now);
            return await work.ReadSavegameAsync(playerId, withBody: false);
        }, cancellation);
        return Describe(request.HttpContext.Response, saved) ? TypedResults.Ok() : TypedResults.NoContent();
    }

    // A compare-and-set: the loser learns the cloud copy instead of overwriting it. A repeat of an upload whose answer
    // was lost finds its own copy one version on and is told so, not refused.
    private static async Task<Results<Ok, NoContent, Conflict, ProblemHttpResult>> PutVersioned(string playerId, long version, HttpRequest request, IBackendStore store, UploadTurns turns,
        ServerLimits limits, TimeProvider clock, CancellationToken cancellation)
    {
        if (version < 0) return ErrorAnswer.Result(StatusCodes.Status400BadRequest, "The version must not be negative.", "version");
        if (Refusal(request) is { } refused) return refused;
        using var turn = await turns.EnterAsync(request.ContentLength, cancellation);
        var upload = await ReadUpload(request, limits, cancellation);
        if (upload.Body.Length == 0) return EmptyBody();
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        var (written, saved) = await store.RunAsync(async work =>
        {
            var done = await work.TryWriteSavegameAsync(playerId, version, upload.Body, upload.Metadata, upload.Checksum, now) is not null;
            return (done, await work.ReadSavegameAsync(playerId, withBody: false));
        }, cancellation);
        var repeated = !written && saved is not null && saved.Version == version + 1 && saved.Checksum == upload.Checksum;
        var described = Describe(request.HttpContext.Response, saved);
        if (!written && !repeated) return TypedResults.Conflict();
        return described ? TypedResults.Ok() : TypedResults.NoContent();
    }

    // Before the body is read: a refused upload costs no buffer. The metadata goes back out in every answer's headers,
    // so it must be what a header carries.
    private static ProblemHttpResult? Refusal(HttpRequest request)
    {
        var metadata = request.Headers[MetadataHeader].ToString();
        if (metadata.Length == 0 || metadata.Length > MaxMetadataBytes)
            return ErrorAnswer.Result(StatusCodes.Status400BadRequest, $"The {MetadataHeader} header must be 1 to {MaxMetadataBytes} bytes long.", MetadataHeader);
        if (!PlainText.IsPrintableAscii(metadata))
            return ErrorAnswer.Result(StatusCodes.Status400BadRequest,
                $"The {MetadataHeader} header may hold printable ASCII only (JSON escapes such as \\u00e9 for other characters).", MetadataHeader);
        return request.ContentLength == 0 ? EmptyBody() : null;
    }

    private static ProblemHttpResult EmptyBody() => ErrorAnswer.Result(StatusCodes.Status400BadRequest, "The savegame is empty.");

    private static async Task<Upload> ReadUpload(HttpRequest request, ServerLimits limits, CancellationToken cancellation)
    {
        var bytes = await RequestBody.ReadAsync(request, limits.MaxBodyBytes, cancellation);
        return new Upload(bytes, request.Headers[MetadataHeader].ToString(), Convert.ToHexStringLower(SHA256.HashData(bytes)));
    }

    // The cloud copy in the answer's headers; false when there is none.
    private static bool Describe(HttpResponse response, CloudSavegame? saved)
    {
        if (saved is null) return false;
        response.Headers[VersionHeader] = saved.Version.ToString(CultureInfo.InvariantCulture);
        response.Headers[LastModifiedHeader] = DateTimeOffset.FromUnixTimeMilliseconds(saved.UpdatedAtMs).UtcDateTime.ToString("o", CultureInfo.InvariantCulture);
        response.Headers[ChecksumHeader] = saved.Checksum;
        // A value stored before the metadata was checked goes out escaped rather than failing the answer.
        response.Headers[MetadataHeader] = PlainText.ForHeader(saved.Metadata);
        return true;
    }

    private sealed record Upload(byte[] Body, string Metadata, string Checksum);
}
