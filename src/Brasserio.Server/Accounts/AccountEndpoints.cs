/*
 * Maps three POST routes behind one API key filter and answers them from the store. Each handler
 * first checks its body's members, then does its reads and writes in one RunAsync call, and turns
 * what comes back into an HTTP answer. A client installs first and gets a player id and a secret;
 * a switch needs that secret and an account that is linked already. The store gets keys, secrets
 * and proofs only as hashes, so the handlers compare hashes or compute a value again instead of
 * reading it back.
 */
using Brasserio.Contracts.Accounts;
using Brasserio.Server.Guards;
using Brasserio.Server.Secrets;
using Brasserio.Server.Store;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.HttpResults;
using Microsoft.AspNetCore.Routing;

namespace Brasserio.Server.Accounts;

/// <summary>
/// The account service: an installation gets its player id (and that installation's secret), a platform account is
/// linked to a player, and an installation moves to the player who owns the account it presents.
/// </summary>
public static class AccountEndpoints
{
    public const string Prefix = "/v2/games/{gameId}";
    public const int MaxIdLength = 100;
    /// <summary>
    /// Both key bounds hold for installation keys and account proofs alike, so changing them
    /// changes what Install, Link and Switch accept.
    /// </summary>
    public const int MinKeyLength = 16;
    public const int MaxKeyLength = 200;
    public static readonly IReadOnlyList<string> Providers = ["google", "testing", "gameCenter", "appleTeams"];

    public static void MapAccounts(this IEndpointRouteBuilder app)
    {
        var game = app.MapGroup(Prefix).AddEndpointFilter<ApiKeyFilter>();
        game.MapPost("/players", Install);
        // Only this route asks for the player's secret in its mapping: an install has none yet,
        // and Switch looks the header's secret up in the store itself.
        game.MapPost("/players/{playerId}/accounts", Link).RequirePlayerSecret();
        game.MapPost("/tracking/account-switches", Switch);
    }

    // Idempotent per installation key: a retry after a lost answer finds the player the first attempt made.
    private static async Task<Results<Ok<InstallationAnswer>, ProblemHttpResult>> Install(InstallationBody body, IBackendStore store, TimeProvider clock, CancellationToken cancellation)
    {
        // The ?? chain stops at the first refusal, so the answer names one member even when
        // several are bad. A 15-character installationKey is refused, one of 16 passes.
        if ((Refusal(body.DeviceId, "deviceId", 1, MaxIdLength) ?? Refusal(body.OperatingSystem, "operatingSystem", 1, 20)
            ?? Refusal(body.InstallationKey, "installationKey", MinKeyLength, MaxKeyLength)) is { } refused) return refused;
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        var keyHash = PlayerSecrets.HashHex(body.InstallationKey);
        // Computed from the key because the store has only its hash. A retry is answered with this
        // value, so the same key must keep giving the same secret.
        var secret = PlayerSecrets.InstallationSecret(body.InstallationKey);
        var installation = await store.RunAsync(async work =>
        {
            if (await work.FindInstallationAsync(keyHash) is { } known) return known;
            var playerId = Guid.NewGuid().ToString();
            await work.AddPlayerAsync(playerId, now);
            // False means another request stored the same key after the lookup above. The player
            // just added then has no installation, so it is removed again.
            if (!await work.TryAddInstallationAsync(keyHash, body.DeviceId, body.OperatingSystem, playerId, PlayerSecrets.HashHex(secret), now))
                await work.RemoveUnusedPlayerAsync(playerId);
            // Read back rather than built here, so the loser of two simultaneous installs answers
            // with the winner's player id.
            return await work.FindInstallationAsync(keyHash);
        }, cancellation);
        // A row this call added matches its own device id. A known key sent with another device id
        // gets 401, without the player id.
        if (installation is null || installation.DeviceId != body.DeviceId)
            return ErrorAnswer.Result(StatusCodes.Status401Unauthorized, "The installation key belongs to another device.", "installationKey");
        return TypedResults.Ok(new InstallationAnswer(installation.PlayerId, secret));
    }

    // The first link stores the proof's hash; later links must present the same proof, and only then learn the owner.
    private static async Task<Results<Ok<EmptyAnswer>, Conflict<AccountConflictAnswer>, ProblemHttpResult>> Link(string playerId, AccountLinkBody body, IBackendStore store, TimeProvider clock,
        CancellationToken cancellation)
    {
        if (AccountRefusal(body.AuthenticationProvider, body.AccountId, body.AccountProof) is { } refused) return refused;
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        var proofHash = PlayerSecrets.HashHex(body.AccountProof);
        var linked = await store.RunAsync(async work =>
        {
            // The result is ignored on purpose: new or already there, the row read next decides
            // the answer.
            await work.TryLinkAccountAsync(body.AuthenticationProvider, body.AccountId, playerId, proofHash, now);
            return await work.FindLinkedAccountAsync(body.AuthenticationProvider, body.AccountId);
        }, cancellation);
        if (linked is null || !PlayerSecrets.MatchesHash(body.AccountProof, linked.ProofHash))
            return ErrorAnswer.Result(StatusCodes.Status401Unauthorized, "The account's proof does not match.", "accountProof");
        // Linking again from the owner is a harmless 200. Anyone else with the right proof gets a
        // 409 with the owner's id, the one Switch accepts as toPlayer.
        return linked.PlayerId == playerId
            ? TypedResults.Ok(EmptyAnswer.Instance)
            : TypedResults.Conflict(new AccountConflictAnswer(body.AuthenticationProvider, linked.PlayerId));
    }

    // The installation moves only with its own secret and the proof of an account the target player owns.
    private static async Task<Results<Ok<AccountSwitchAnswer>, ProblemHttpResult>> Switch(AccountSwitchBody body, HttpRequest request, IBackendStore store, TimeProvider clock,
        CancellationToken cancellation)
    {
        if ((Refusal(body.FromPlayer, "fromPlayer", 1, MaxIdLength) ?? Refusal(body.ToPlayer, "toPlayer", 1, MaxIdLength)
            ?? AccountRefusal(body.AuthenticationProvider, body.AccountId, body.AccountProof)) is { } refused) return refused;
        var secret = request.Headers[PlayerSecrets.HeaderName].ToString();
        // A missing header reads as an empty string, so this covers both absent and blank.
        if (secret.Length == 0)
            return ErrorAnswer.Result(StatusCodes.Status401Unauthorized, $"This call needs the player's secret in the {PlayerSecrets.HeaderName} header.");
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        var secretHash = PlayerSecrets.HashHex(secret);
        // The work returns a status and an error text; a null text means success, and only then is
        // the status left unused.
        var outcome = await store.RunAsync(async work =>
        {
            // An unknown secret gives null, which equals neither id since both were checked to be
            // non-empty, so it ends in the 401 below. Equal fromPlayer and toPlayer count as
            // already moved.
            var current = await work.PlayerOfSecretAsync(secretHash);
            // Already moved: a repeat after a lost answer.
            if (current == body.ToPlayer) return (StatusCodes.Status200OK, (string?)null);
            if (current != body.FromPlayer) return (StatusCodes.Status401Unauthorized, "The player's secret does not match.");
            var account = await work.FindLinkedAccountAsync(body.AuthenticationProvider, body.AccountId);
            if (account is null || !PlayerSecrets.MatchesHash(body.AccountProof, account.ProofHash))
                return (StatusCodes.Status401Unauthorized, "The account's proof does not match.");
            // Checked after the proof, so only a caller who holds the proof learns that the owner
            // is someone else.
            if (account.PlayerId != body.ToPlayer) return (StatusCodes.Status400BadRequest, "toPlayer does not own this account.");
            await work.MoveInstallationAsync(secretHash, body.ToPlayer, now);
            // Written in the same unit of work as the move, and skipped for a repeat, which
            // returned earlier.
            await work.RecordSwitchAsync(PlayerSecrets.NewToken(), body.FromPlayer, body.ToPlayer, now);
            return (StatusCodes.Status200OK, null);
        }, cancellation);
        // The caller keeps its secret: the move changes the installation's player, not its secret
        // hash.
        return outcome.Item2 is { } error
            ? ErrorAnswer.Result(outcome.Item1, error)
            : TypedResults.Ok(new AccountSwitchAnswer(secret));
    }

    /// <summary>
    /// Provider names match exactly, case included: "google" passes, "Google" does not.
    /// </summary>
    private static ProblemHttpResult? AccountRefusal(string provider, string accountId, string proof) =>
        !Providers.Contains(provider)
            ? ErrorAnswer.Result(StatusCodes.Status400BadRequest, $"authenticationProvider must be one of {string.Join(", ", Providers)}.",
                "authenticationProvider")
            : Refusal(accountId, "accountId", 1, MaxIdLength) ?? Refusal(proof, "accountProof", MinKeyLength, MaxKeyLength);

    /// <summary>
    /// Null means the value passes, which lets callers chain checks with ??. Both bounds are
    /// inclusive: with 1 to 100, a length of 100 passes and 101 is refused. A value of white space
    /// only is refused at any length.
    /// </summary>
    private static ProblemHttpResult? Refusal(string value, string member, int min, int max) =>
        value.Length < min || value.Length > max || string.IsNullOrWhiteSpace(value)
            ? ErrorAnswer.Result(StatusCodes.Status400BadRequest, $"{member} must be {min} to {max} characters long.", member)
            : null;
}
