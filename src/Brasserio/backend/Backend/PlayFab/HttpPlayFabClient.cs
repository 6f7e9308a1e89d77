/*
 * Turns backend operations into HTTP exchanges that end in a success or an error callback. The
 * public methods choose a path and a body, and the private Send checks that there is a server
 * address and, where needed, a ticket before it starts ExchangeAsync. That method sends, reads and
 * parses, then hands the outcome to Report, which queues the callback for the main thread. A login
 * has to succeed before the ticketed operations can leave the machine, because its callback fills
 * the ticket they share. The set of running exchanges lets the quit wait for them.
 */
using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Brasserio.Contracts.Player;
using Brasserio.Contracts.Social;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.ServerCalls.WebRequests;
using Brasserio.Services.Backend.Invites;
using Brasserio.Services.Backend.SocialLogin;
using Brasserio.Packages.Extensions;

namespace Brasserio.Services.Backend.PlayFab;

/// <summary>
/// The desktop's PlayFab client: each operation is a JSON POST to our own server under <c>player/v1/</c>, sent off
/// the main thread; its answer is handed to the main thread, where the callbacks run. A login's session ticket is kept
/// in memory only and goes with every later call; a call the server refuses for its ticket drops it, so the login
/// notices and starts again.
/// The other services' calls (<see cref="IBackendJsonCalls"/>) go the same way, with their own headers and no ticket.
/// </summary>
public sealed class HttpPlayFabClient : IPlayFabClient, IInviteIssuer, ISocialLoginBackend, IBackendJsonCalls, IPendingCalls, IPlayFabSessionTicket
{
    /// <summary>
    /// Has no leading slash, as the other paths here, so new Uri(address, path) resolves it against
    /// the base address's path rather than from the host's root.
    /// </summary>
    public const string PathPrefix = "player/v1/";
    public const string InvitesPath = "social/v1/invites";
    public const string SocialLoginPath = "social/v1/login";
    public const string SocialRefreshPath = "social/v1/refresh";
    public const string SocialLogoutPath = "social/v1/logout";
    public const string TicketHeader = "X-Session-Ticket";
    /// <summary>
    /// 1,048,576 bytes, the limit handed to BoundedBody when an answer is read.
    /// </summary>
    public const long MaxAnswerBytes = 1024 * 1024;

    /// <summary>The longest one exchange may take even when nobody times it out: a login is never stuck on a silent server.</summary>
    public static readonly TimeSpan ExchangeLimit = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Bodies and answers both go through these options. The web defaults write camelCase names, so
    /// FunctionName goes out as functionName, and they ignore case when reading. IncludeFields is
    /// needed because cloud-script parameters such as CloudScriptRequest keep their values in
    /// public fields. A new request or result type must be one that BackendWireJson.Wire can
    /// resolve, and a new enum goes by name only once it has a converter in the list.
    /// </summary>
    public static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        // The wire records shared with the server take their members by constructor: an answer that leaves one out is
        // not what it should be, rather than a record of nulls.
        RespectRequiredConstructorParameters = true,
        IncludeFields = true,
        // Enums by name, each by its own converter: one converter for every enum makes its generic form at run time.
        Converters =
        {
            new JsonStringEnumConverter<CloudScriptRevisionOption>(), new JsonStringEnumConverter<UserDataPermission>(),
            new JsonStringEnumConverter<Features.EventFestivals.EventFestivalTheme>(), new JsonStringEnumConverter<Features.EventRestaurants.EventRestaurantTheme>(),
            new JsonStringEnumConverter<Features.EventSeasons.EventSeasonTheme>(),
        },
        TypeInfoResolver = BackendWireJson.Wire,
    };

    /// <summary>
    /// Stands in for absent headers so that the loop in ExchangeAsync needs no null check.
    /// </summary>
    private static readonly Dictionary<string, string> NoHeaders = [];

    /// <summary>
    /// Its address is read anew for each call, so a change applies from the next call on; null
    /// means that no server is known.
    /// </summary>
    private readonly BackendEndpoint _endpoint;
    private readonly HttpClient _http;
    private readonly FrameDispatcher _mainThread;
    /// <summary>
    /// Null means logged out. It is written only inside callbacks queued for the main thread: set
    /// by a login, cleared by a 401.
    /// </summary>
    private string? _ticket;
    /// <summary>
    /// Exchanges started by the private Send that have not ended. Lock the set itself for any
    /// access, since entries are removed on pool threads.
    /// </summary>
    private readonly HashSet<Task> _exchanges = [];

    public HttpPlayFabClient(BackendEndpoint endpoint, HttpClient http, FrameDispatcher mainThread)
    {
        _endpoint = endpoint;
        _http = http;
        _mainThread = mainThread;
    }

    /// <summary>
    /// Judged by the held ticket alone, without asking the server: a ticket that has expired there
    /// still counts until a call comes back with 401.
    /// </summary>
    public bool IsClientLoggedIn() => _ticket is not null;

    public string? SessionTicket => _ticket;

    /// <summary>
    /// Goes out unticketed, since this call is what obtains the ticket. The answer is checked
    /// before anything is stored, so an incomplete one leaves the held ticket as it was.
    /// </summary>
    public void LoginWithCustomID(LoginWithCustomIdRequest request, Action<LoginResult> onSuccess, Action<PlayFabError> onError,
        CancellationToken cancellation = default) =>
        Send<LoginWithCustomIdRequest, LoginAnswer>("LoginWithCustomID", request, ticketed: false, answer =>
        {
            // A well-formed answer can still hold empty strings, and an empty ticket would pass
            // the null test of IsClientLoggedIn.
            if (answer.PlayFabId.Length == 0 || answer.SessionTicket.Length == 0)
            {
                onError(new PlayFabError(PlayFabErrorCode.Unknown, "The login answer names no player or no session ticket.", 200));
                return;
            }
            // Stored before the callback runs, so a ticketed call made from within onSuccess
            // already finds it.
            _ticket = answer.SessionTicket;
            onSuccess(new LoginResult { PlayFabId = answer.PlayFabId, NewlyCreated = answer.NewlyCreated });
        }, onError, cancellation);

    /// <summary>
    /// Throws straight at the caller; neither callback is invoked.
    /// </summary>
    public void LoginWithAndroidDeviceID(LoginWithAndroidDeviceIdRequest request, Action<LoginResult> onSuccess, Action<PlayFabError> onError,
        CancellationToken cancellation = default) =>
        throw new NotSupportedException("The desktop has no Android device id; it logs in with its custom id.");

    /// <summary>
    /// Throws at the caller like the Android login, without using a callback.
    /// </summary>
    public void LoginWithIOSDeviceID(LoginWithIOSDeviceIdRequest request, Action<LoginResult> onSuccess, Action<PlayFabError> onError,
        CancellationToken cancellation = default) =>
        throw new NotSupportedException("The desktop has no iOS device id; it logs in with its custom id.");

    /// <summary>
    /// A script that failed still arrives through onSuccess, with Error set in the result, so
    /// callers must look there as well.
    /// </summary>
    public void ExecuteCloudScript(ExecuteCloudScriptRequest request, Action<ExecuteCloudScriptResult> onSuccess, Action<PlayFabError> onError,
        CancellationToken cancellation = default) =>
        Send("ExecuteCloudScript", request, ticketed: true, onSuccess, onError, cancellation);

    /// <summary>
    /// The method's name is also the end of its URL: nameof gives player/v1/GetLeaderboard.
    /// Renaming this method, or one of those below that use nameof, changes the address called.
    /// </summary>
    public void GetLeaderboard(GetLeaderboardRequest request, Action<GetLeaderboardResult> onSuccess, Action<PlayFabError> onError, CancellationToken cancellation = default) =>
        Send(nameof(GetLeaderboard), request, ticketed: true, onSuccess, onError, cancellation);

    public void GetLeaderboardAroundPlayer(GetLeaderboardAroundPlayerRequest request, Action<GetLeaderboardAroundPlayerResult> onSuccess, Action<PlayFabError> onError, CancellationToken cancellation = default) =>
        Send(nameof(GetLeaderboardAroundPlayer), request, ticketed: true, onSuccess, onError, cancellation);

    public void AddFriend(AddFriendRequest request, Action<AddFriendResult> onSuccess, Action<PlayFabError> onError, CancellationToken cancellation = default) =>
        Send(nameof(AddFriend), request, ticketed: true, onSuccess, onError, cancellation);

    public void RemoveFriend(RemoveFriendRequest request, Action<RemoveFriendResult> onSuccess, Action<PlayFabError> onError, CancellationToken cancellation = default) =>
        Send(nameof(RemoveFriend), request, ticketed: true, onSuccess, onError, cancellation);

    public void GetFriendsList(GetFriendsListRequest request, Action<GetFriendsListResult> onSuccess, Action<PlayFabError> onError, CancellationToken cancellation = default) =>
        Send(nameof(GetFriendsList), request, ticketed: true, onSuccess, onError, cancellation);

    public void GetPlayerProfile(GetPlayerProfileRequest request, Action<GetPlayerProfileResult> onSuccess, Action<PlayFabError> onError, CancellationToken cancellation = default) =>
        Send(nameof(GetPlayerProfile), request, ticketed: true, onSuccess, onError, cancellation);

    public void UpdateUserTitleDisplayName(UpdateUserTitleDisplayNameRequest request, Action<UpdateUserTitleDisplayNameResult> onSuccess, Action<PlayFabError> onError, CancellationToken cancellation = default) =>
        Send(nameof(UpdateUserTitleDisplayName), request, ticketed: true, onSuccess, onError, cancellation);

    public void UpdateUserData(UpdateUserDataRequest request, Action<UpdateUserDataResult> onSuccess, Action<PlayFabError> onError, CancellationToken cancellation = default) =>
        Send(nameof(UpdateUserData), request, ticketed: true, onSuccess, onError, cancellation);

    public void UpdatePlayerStatistics(UpdatePlayerStatisticsRequest request, Action<UpdatePlayerStatisticsResult> onSuccess, Action<PlayFabError> onError, CancellationToken cancellation = default) =>
        Send(nameof(UpdatePlayerStatistics), request, ticketed: true, onSuccess, onError, cancellation);

    /// <summary>
    /// Its path lies outside PathPrefix and is therefore given in full; the operation name only
    /// labels error messages. The body is an empty JSON object.
    /// </summary>
    public void IssueInvite(Action<InviteAnswer> onSuccess, Action<PlayFabError> onError, CancellationToken cancellation = default) =>
        Send<EmptyBody, InviteAnswer>("IssueInvite", InvitesPath, new EmptyBody(), ticketed: true, answer =>
        {
            // An invite needs both values, so an answer with either one empty is turned into an
            // error.
            if (answer.PlayerId.Length == 0 || answer.InviteToken.Length == 0)
                onError(new PlayFabError(PlayFabErrorCode.Unknown, "The invite answer names no player or no token.", 200));
            else onSuccess(answer);
        }, onError, cancellation);

    /// <summary>
    /// Needs the PlayFab ticket as well: a player who is not logged in there gets NotLoggedIn
    /// without a request. Checked stands between the answer and onSuccess.
    /// </summary>
    public void SocialLogin(IReadOnlyList<string> permissions, Action<SocialLoginAnswer> onSuccess, Action<PlayFabError> onError,
        CancellationToken cancellation = default) =>
        Send<SocialLoginBody, SocialLoginAnswer>("SocialLogin", SocialLoginPath, new SocialLoginBody(permissions), ticketed: true, Checked(onSuccess, onError), onError, cancellation);

    /// <summary>
    /// The current access token travels in the body, not in a header, and the renewed grant passes
    /// the same checks as a first login.
    /// </summary>
    public void RefreshSocialLogin(string accessToken, Action<SocialLoginAnswer> onSuccess, Action<PlayFabError> onError,
        CancellationToken cancellation = default) =>
        Send<SocialTokenBody, SocialLoginAnswer>("RefreshSocialLogin", SocialRefreshPath, new SocialTokenBody(accessToken), ticketed: true, Checked(onSuccess, onError), onError, cancellation);

    /// <summary>
    /// Its answer goes to onSuccess without the grant checks, as it carries no grant.
    /// </summary>
    public void SocialLogout(string accessToken, Action<SocialLogoutAnswer> onSuccess, Action<PlayFabError> onError, CancellationToken cancellation = default) =>
        Send("SocialLogout", SocialLogoutPath, new SocialTokenBody(accessToken), ticketed: true, onSuccess, onError, cancellation);

    /// <summary>
    /// The last millisecond DateTimeOffset can represent, 253402300799999; converting a larger
    /// expiry to a date would throw.
    /// </summary>
    private static readonly long MaxExpiry = DateTimeOffset.MaxValue.ToUnixTimeMilliseconds();

    /// <summary>
    /// Wraps the two callbacks into one that lets only a usable grant through, so that login and
    /// refresh share the same rules.
    /// </summary>
    private static Action<SocialLoginAnswer> Checked(Action<SocialLoginAnswer> onSuccess, Action<PlayFabError> onError) => grant =>
    {
        // The length patterns reject null as well as empty text. ExpiresAt must lie from 1 to
        // MaxExpiry, so 0 is refused. Permissions may be an empty list but not null.
        if (grant.AccessToken is not { Length: > 0 } || grant.UserId is not { Length: > 0 } || grant.ExpiresAt <= 0 || grant.ExpiresAt > MaxExpiry || grant.Permissions is null)
            onError(new PlayFabError(PlayFabErrorCode.Unknown, "The social login answer names no token, no user or no expiry.", 200));
        else onSuccess(grant);
    };

    /// <summary>
    /// For operations whose path is just the prefix and their own name: LoginWithCustomID goes to
    /// player/v1/LoginWithCustomID.
    /// </summary>
    private void Send<TRequest, TResult>(string operation, TRequest request, bool ticketed, Action<TResult> onSuccess,
        Action<PlayFabError> onError, CancellationToken cancellation) where TResult : class =>
        Send(operation, PathPrefix + operation, request, ticketed, onSuccess, onError, cancellation);

    /// <summary>
    /// The flag ticketed only decides whether a missing ticket stops the call; a ticket that is
    /// held is sent either way. Failures found here go through Report too, so a callback is queued
    /// rather than called directly from this method.
    /// </summary>
    private void Send<TRequest, TResult>(string operation, string path, TRequest request, bool ticketed, Action<TResult> onSuccess,
        Action<PlayFabError> onError, CancellationToken cancellation) where TResult : class
    {
        if (_endpoint.BaseAddress.CurrentValue is not { } address)
        {
            Report(() => onError(new PlayFabError(PlayFabErrorCode.ConnectionError, "No backend server is answering.")), cancellation);
            return;
        }
        // Read once, so that the check, the header and the later comparison after a 401 all use
        // the same ticket even if a login replaces the field meanwhile.
        var ticket = _ticket;
        if (ticketed && ticket is null)
        {
            Report(() => onError(new PlayFabError(PlayFabErrorCode.NotLoggedIn, $"{operation} needs a logged-in client.")), cancellation);
            return;
        }
        // Serialized before the exchange starts, so later changes to the request object do not
        // reach the wire, and a serialization failure is thrown to the caller instead of reported.
        var body = JsonSerializer.Serialize(request, Json.InfoOf<TRequest>());
        var exchange = ExchangeAsync(HttpMethod.Post, new Uri(address, path), operation, body, ticket, onSuccess, onError, cancellation);
        // Added before the continuation is attached. An exchange that has already ended is then
        // still removed, because its continuation can only run after this line.
        lock (_exchanges) _exchanges.Add(exchange);
        // The default scheduler runs the removal on the thread pool, so it does not depend on the
        // main thread, which may be blocked in WaitForPendingCalls.
        exchange.ContinueWith(done =>
        {
            lock (_exchanges) _exchanges.Remove(done);
        }, TaskScheduler.Default);
    }

    /// <summary>
    /// Sends no session ticket of its own accord, so a 401 here leaves the PlayFab login untouched.
    /// Whatever identifies the caller must be in the given headers.
    /// </summary>
    public void Send<TResult>(HttpMethod method, string path, object? body, IReadOnlyDictionary<string, string> headers, Action<TResult> onSuccess,
        Action<PlayFabError> onError, CancellationToken cancellation = default) where TResult : class
    {
        if (_endpoint.BaseAddress.CurrentValue is not { } address)
        {
            Report(() => onError(new PlayFabError(PlayFabErrorCode.ConnectionError, "No backend server is answering.")), cancellation);
            return;
        }
        // The body is declared as object, so its runtime type picks the type info. A null body
        // sends no content at all, which suits a GET.
        var text = body is null ? null : JsonSerializer.Serialize(body, Json.GetTypeInfo(body.GetType()));
        // The task is not awaited; the outcome reaches the caller through the callbacks. The path
        // itself is the operation's name in errors, once OperationOf has masked it.
        _ = ExchangeAsync(method, new Uri(address, path), OperationOf(path), text, null, onSuccess, onError, cancellation, headers);
    }

    /// <summary>A path as its errors name it: the player's id left out, since those lines reach the log and crash reports.</summary>
    internal static string OperationOf(string path)
    {
        // For example, "x/players/AB12/visits" becomes "x/players/{player}/visits", and
        // "players/AB12" becomes "players/{player}". Only the first "players/" is looked for, and
        // a path without it comes back unchanged.
        const string players = "players/";
        var start = path.IndexOf(players, StringComparison.Ordinal);
        if (start < 0) return path;
        start += players.Length;
        var end = path.IndexOf('/', start);
        return path[..start] + "{player}" + (end < 0 ? "" : path[end..]);
    }

    /// <summary>
    /// Ends in at most one Report, and in none when the caller cancelled. The task completes once
    /// the callback is queued, not once it has run.
    /// </summary>
    private async Task ExchangeAsync<TResult>(HttpMethod method, Uri uri, string operation, string? body, string? ticket, Action<TResult> onSuccess,
        Action<PlayFabError> onError, CancellationToken cancellation, IReadOnlyDictionary<string, string>? headers = null) where TResult : class
    {
        // Fires on the caller's cancellation or after ExchangeLimit, whichever comes first. The
        // catch blocks tell the two apart by looking at the caller's own token.
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        limit.CancelAfter(ExchangeLimit);
        int status;
        string text;
        try
        {
            using var message = new HttpRequestMessage(method, uri);
            if (body is not null) message.Content = new StringContent(body, Encoding.UTF8, "application/json");
            if (ticket is not null) message.Headers.Add(TicketHeader, ticket);
            foreach (var (name, value) in headers ?? NoHeaders) message.Headers.Add(name, value);
            // Returns as soon as the headers are in, so HttpClient does not buffer the body and
            // BoundedBody can apply its limit while reading. ConfigureAwait(false) keeps the rest
            // off the main thread's context; otherwise a main thread blocked in
            // WaitForPendingCalls could hold up the very calls it waits for.
            using var response = await _http.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, limit.Token).ConfigureAwait(false);
            status = (int)response.StatusCode;
            text = await BoundedBody.ReadAsync(response.Content, MaxAnswerBytes, limit.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (cancellation.IsCancellationRequested)
        {
            // The caller gave up, so nothing is reported. This catch must stay ahead of the next
            // one, which also accepts OperationCanceledException.
            return;
        }
        catch (Exception e) when (e is HttpRequestException or IOException or OperationCanceledException or InvalidDataException)
        {
            // A cancellation that gets here came from the time limit, since the caller's token has
            // not fired. It counts as a connection error, like a broken connection.
            Report(() => onError(new PlayFabError(PlayFabErrorCode.ConnectionError, $"{operation} got no answer: {e.Message}")), cancellation);
            return;
        }

        // Any status below 400 is taken for an answer and has to parse as TResult.
        if (status >= 400)
        {
            var error = ErrorOf(operation, status, text);
            Report(() =>
            {
                // Only the ticket this call carried: a login that came meanwhile keeps its new one.
                if (status == (int)HttpStatusCode.Unauthorized && ticket is not null && _ticket == ticket) _ticket = null;
                // Called after the ticket has been dropped, so a callback that asks
                // IsClientLoggedIn after a 401 on the current ticket sees false.
                onError(error);
            }, cancellation);
            return;
        }
        TResult? result;
        try
        {
            // An empty text or a missing required constructor parameter throws JsonException,
            // while the JSON literal null yields a null result; both end in the same error below.
            result = JsonSerializer.Deserialize(text, Json.InfoOf<TResult>());
        }
        catch (JsonException e)
        {
            // From here on text holds the parser's complaint instead of the body, and becomes the
            // reason in the error message.
            result = null;
            text = e.Message;
        }
        if (result is null)
        {
            var reason = text;
            Report(() => onError(new PlayFabError(PlayFabErrorCode.Unknown, $"The answer to {operation} is not what it should be: {reason}", status)), cancellation);
            return;
        }
        Report(() => onSuccess(result), cancellation);
    }

    /// <summary>
    /// Meant to block the main thread, which works because the exchanges do not need it to finish.
    /// Their callbacks are only queued by then and still have to be dispatched. With nothing
    /// pending it returns true at once.
    /// </summary>
    public bool WaitForPendingCalls(TimeSpan limit)
    {
        Task[] pending;
        // Copied under the lock but waited for outside it; otherwise the continuations could not
        // take the lock to remove finished exchanges.
        lock (_exchanges) pending = [.. _exchanges];
        return Task.WaitAll(pending, limit);
    }

    private void Report(Action callback, CancellationToken cancellation) =>
        _mainThread.Post(() =>
        {
            // Tested on the main thread just before the call, because the caller may cancel while
            // the callback is still in the queue.
            if (!cancellation.IsCancellationRequested) callback();
        });

    /// <summary>
    /// Prefers the server's own words from an "error" string in a JSON object. A 409 with
    /// {"error":"full"} gives Unknown with "full"; a 503 with an empty body gives ConnectionError
    /// with "GetFriendsList was refused with HTTP 503."
    /// </summary>
    private static PlayFabError ErrorOf(string operation, int status, string text)
    {
        string? message = null;
        try
        {
            using var document = JsonDocument.Parse(text);
            // The kind is tested first because TryGetProperty throws on anything but an object. A
            // body that is not JSON is tolerated, and the default message is used.
            if (document.RootElement.ValueKind == JsonValueKind.Object && document.RootElement.TryGetProperty("error", out var error)
                && error.ValueKind == JsonValueKind.String)
                message = error.GetString();
        }
        catch (JsonException)
        {
        }
        // The code tells callers what kind of failure it was: NotLoggedIn calls for a new login,
        // ConnectionError may pass with time, and Unknown covers every other status.
        var code = status switch
        {
            (int)HttpStatusCode.Unauthorized => PlayFabErrorCode.NotLoggedIn,
            // The server is up but its store is not: as good as unreachable for now.
            // A busy server or a request that took too long on the way: the same, it may pass later.
            (int)HttpStatusCode.ServiceUnavailable or (int)HttpStatusCode.BadGateway or (int)HttpStatusCode.GatewayTimeout
                or (int)HttpStatusCode.TooManyRequests or (int)HttpStatusCode.RequestTimeout => PlayFabErrorCode.ConnectionError,
            _ => PlayFabErrorCode.Unknown,
        };
        return new PlayFabError(code, message ?? $"{operation} was refused with HTTP {status}.", status);
    }

    /// <summary>The body of a call that sends no members: an empty object.</summary>
    internal sealed record EmptyBody;
}
