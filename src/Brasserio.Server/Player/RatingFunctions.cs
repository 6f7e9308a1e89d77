/*
 * Handles a batch of ratings the caller gives other players. Each entry is judged alone and gets
 * its own result in the order sent, while a malformed parameter or too long a batch fails the
 * whole call by an exception. An accepted entry goes to PlayerRatings.RateAsync, which stores it
 * and moves the rated player's counts.
 */
using System.Text.Json;
using Brasserio.Contracts.Player;
using Brasserio.Server.Guards;
using Microsoft.AspNetCore.Http;

namespace Brasserio.Server.Player;

/// <summary>The cloud-script function of ratings: the caller's ratings of the players they visited, one result per entry.</summary>
public static class RatingFunctions
{
    /// <summary>The entry changes nothing: the caller's rating of that player is this one already.</summary>
    public const int AlreadyProcessed = UpdatePlayerRatingResultDto.AlreadyProcessedErrorCode;
    /// <summary>
    /// Goes into an entry's ErrorCode; it is not the HTTP status of the call.
    /// </summary>
    public const int Refused = 400;
    public const int MaxRatingsPerCall = 25;

    public static async Task<object?> UpdatePlayerRatings(CloudScriptCall call)
    {
        // A missing parameter, one that is no object and one without a collection all end in the
        // same JsonException.
        var collection = (call.Parameter is { ValueKind: JsonValueKind.Object } body
            ? body.Deserialize(ServerJson.Options.InfoOf<UpdatePlayerRatingsRequest>())
            : null)?.Collection ?? throw new JsonException("The function needs an object with a collection as its parameter.");
        if (collection.Length > MaxRatingsPerCall)
            throw new CloudScriptRefusal(StatusCodes.Status400BadRequest, $"collection holds at most {MaxRatingsPerCall} ratings.");
        var results = new List<UpdatePlayerRatingResultDto>();
        // previousRating is the client's belief only: the server moves the counts from its own record.
        foreach (var entry in collection)
        {
            // The tests that need no store come first. Ratings stored by earlier entries count, so
            // the same rating sent twice for one player succeeds once and is then
            // AlreadyProcessed.
            if (!PlayerRatings.Statistics.Contains(entry.NewRating))
                results.Add(Result(entry.PlayFabId, false, $"'{Cut(entry.NewRating)}' is no rating.", Refused));
            else if (entry.PlayFabId == call.Caller)
                results.Add(Result(entry.PlayFabId, false, "A player cannot rate themselves.", Refused));
            else if (!await call.Work.AccountExistsAsync(entry.PlayFabId))
                results.Add(Result(entry.PlayFabId, false, "No player has this PlayFab id.", Refused));
            else if (await call.Work.RatingAsync(call.Caller, entry.PlayFabId) == entry.NewRating)
                results.Add(Result(entry.PlayFabId, false, "This rating is stored already.", AlreadyProcessed));
            else
            {
                // Reached only when the rating differs from the stored one: a change from
                // PlayerRatingLove to PlayerRatingStar takes one from the first count and adds one
                // to the second.
                await call.Work.RateAsync(call.Caller, entry.PlayFabId, entry.NewRating, call.NowMs);
                results.Add(Result(entry.PlayFabId, true, null, 0));
            }
        }
        // Success says that the batch was worked through, even when each entry was refused; the
        // client has to read the single results.
        return new UpdatePlayerRatingsResponse { Success = true, UpdateResults = [.. results] };
    }

    private static string Cut(string text) => text.Length > 40 ? text[..40] : text;

    private static UpdatePlayerRatingResultDto Result(string playFabId, bool success, string? error, int errorCode) =>
        new() { PlayFabId = playFabId, Success = success, Error = error, ErrorCode = errorCode };
}
