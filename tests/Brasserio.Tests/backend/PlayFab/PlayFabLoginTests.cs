/*
 * Runs logins against a server that the class's tests share, through the bare client or through
 * PlayFabAuthenticationService, and checks accounts, stored hashes, retries and polling. Each test
 * gets its own kit with a hand-pumped main thread and a virtual clock, so a test waits with Until
 * for an answer and then steps the clock to the next retry or polling tick. Login turns the
 * client's callbacks into a result. Service builds the service with its storage already watching,
 * and the test calls Initialize afterwards. HeldConnection and FixedNetwork stand in where a test
 * must decide when an attempt fails.
 */
using System.Net;
using System.Text;
using Brasserio.Contracts.Player;
using Brasserio.Packages.Promises;
using Brasserio.Server.Faults;
using Brasserio.Services.Authentication;
using Brasserio.Services.Backend.PlayFab;
using Brasserio.Tests.Backend.Server;
using R3;

namespace Brasserio.Tests.Backend.PlayFab;

/// <summary>The device login against the real server: accounts by custom id bound to the installation's key, session tickets.</summary>
public class PlayFabLoginTests : IClassFixture<TestServer>, IDisposable
{
    /// <summary>
    /// Both intervals run on the kit's virtual clock. Two retry steps make 20 seconds, which stays
    /// below the 30 of one polling interval, so the retry test never reaches a polling tick.
    /// </summary>
    private static readonly PlayFabConfig Config = new(requestRetryIntervalSeconds: 10f, authStatePollingIntervalSeconds: 30f);

    private readonly TestServer _server;
    private readonly PlayFabTestKit _kit;
    private readonly List<IDisposable> _services = [];

    public PlayFabLoginTests(TestServer server)
    {
        _server = server;
        // The server outlives a single test, so what an earlier one left in Faults has to go
        // before this test queues answers or counts requests.
        server.Faults.Clear();
        _kit = new PlayFabTestKit(server);
    }

    [Fact]
    public async Task The_first_login_makes_the_account_and_another_install_with_the_same_custom_id_but_another_key_is_refused()
    {
        await _kit.BackendAnswers();
        var customId = Guid.NewGuid().ToString();
        var key = PlayFabTestKit.NewKey();

        var first = await Login(_kit.Client, customId, key);
        var again = await Login(_kit.NewClient(), customId, key);
        // Kept in a variable, unlike the client before it, because the test also checks that a
        // refused login leaves this client logged out.
        var intruder = _kit.NewClient();
        var refused = await Login(intruder, customId, PlayFabTestKit.NewKey());

        Assert.True(first.Result!.NewlyCreated);
        Assert.Matches("^[0-9A-F]{16}$", first.Result.PlayFabId);
        // The same id with the same key finds the first account again, so the ids match and
        // NewlyCreated is false.
        Assert.Equal((first.Result.PlayFabId, false), (again.Result!.PlayFabId, again.Result.NewlyCreated));
        Assert.Equal((PlayFabErrorCode.NotLoggedIn, 401), (refused.Error!.Error, refused.Error.HttpCode));
        Assert.False(intruder.IsClientLoggedIn());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not-a-ticket")]
    public async Task A_call_without_a_valid_ticket_is_refused(string? ticket)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, PlayFabTestKit.CloudScriptPath)
        {
            Content = new StringContent("{\"functionName\":\"getActiveEventSeason\"}", Encoding.UTF8, "application/json"),
        };
        // The null case sends no ticket header at all, the other a header with an unknown value.
        // The request goes out by plain HTTP, so the answer is the server's own and no client
        // state plays a part.
        if (ticket is not null) request.Headers.Add(HttpPlayFabClient.TicketHeader, ticket);

        using var response = await _server.Http.SendAsync(request);

        Assert.Equal(HttpStatusCode.Unauthorized, response.StatusCode);
    }

    [Fact]
    public async Task Only_hashes_of_the_key_and_the_ticket_are_stored()
    {
        await _kit.BackendAnswers();
        var key = PlayFabTestKit.NewKey();
        await Login(_kit.Client, Guid.NewGuid().ToString(), key);

        // The computer-run neighbours have neither: nobody logs in as them.
        var rows = await _server.Server.Store.RunAsync(work => work.QueryAsync(
            "SELECT key_hash, ticket_hash FROM playfab_accounts WHERE playfab_id NOT IN (SELECT playfab_id FROM computer_players)",
            r => r.GetString(0) + " " + r.GetString(1)));

        // Each hash is 64 upper-case hex digits, or 256 bits. The login above ensures that there
        // is a row to check, since Assert.All passes on an empty list.
        Assert.All(rows, row => Assert.Matches("^[0-9A-F]{64} [0-9A-F]{64}$", row));
        // NewKey gives lower-case hex while the hashes are upper-case, so a case-sensitive search
        // could miss the key's digits.
        Assert.DoesNotContain(rows, row => row.Contains(key, StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public async Task The_login_is_retried_until_the_server_answers_and_the_id_is_stored_before_it_is_published()
    {
        // The two queued failures are used up by the first two attempts, and the third reaches the
        // real login, which makes the three requests counted at the end.
        _server.Faults.Next(PlayFabTestKit.LoginPath, new FaultAnswer.Status(500), new FaultAnswer.Status(500));
        var storage = new OrderedStorage();
        var service = Service(storage, Guid.NewGuid().ToString());
        await _kit.BackendAnswers();

        service.Initialize();
        for (var attempt = 1; attempt <= 2; attempt++)
        {
            // Each failed attempt logs one error. The clock may move only after that error is
            // heard, or the step could pass before the retry's wait has begun.
            await _kit.Until(() => _kit.Logger.Errors.Count() == attempt);
            Assert.False(service.IsAuthenticated.CurrentValue);
            _kit.Clock.Advance(TimeSpan.FromSeconds(Config.RequestRetryIntervalSeconds));
        }
        // The login state and the id are separate properties, so both are awaited before either is
        // compared.
        await _kit.Until(() => service.IsAuthenticated.CurrentValue && service.AuthenticationId.CurrentValue.Length > 0);

        Assert.Equal(3, _kit.RequestsTo(PlayFabTestKit.LoginPath));
        // Store appends, so a list of exactly one id also shows that the two failed attempts
        // stored nothing and the success stored once.
        Assert.Equal([service.AuthenticationId.CurrentValue], storage.Stored);
        // The first entry comes from subscribing, when storage was still empty. The last is taken
        // as the id is published, and finding the id already there proves that storing came first.
        Assert.Equal([""], storage.SeenWhenPublished.Take(1));
        Assert.Equal(service.AuthenticationId.CurrentValue, storage.SeenWhenPublished[^1]);
    }

    [Fact]
    public async Task A_refused_ticket_turns_the_login_false_and_the_state_watch_logs_in_again()
    {
        var customId = Guid.NewGuid().ToString();
        var key = PlayFabTestKit.NewKey();
        var service = Service(new OrderedStorage(), customId, key);
        var states = new List<bool>();
        // Subscribing delivers the current value at once, which is the leading false in the
        // expected states. It must happen before Initialize to catch every later change.
        service.IsAuthenticated.Subscribe(states.Add).AddTo(_services);
        await _kit.BackendAnswers();
        service.Initialize();
        await _kit.Until(() => service.IsAuthenticated.CurrentValue);
        var id = service.AuthenticationId.CurrentValue;

        // The same installation logs in elsewhere, which ends this client's session: its next call is refused.
        await Login(_kit.NewClient(), customId, key);
        PlayFabError? refused = null;
        _kit.Client.ExecuteCloudScript(new ExecuteCloudScriptRequest { FunctionName = "getActiveEventSeason" }, _ => { }, e => refused = e);
        await _kit.Until(() => refused is not null);
        // The refusal alone logs the client out. The service logs in again only once the clock
        // reaches its next polling tick.
        Assert.False(_kit.Client.IsClientLoggedIn());
        _kit.Clock.Advance(TimeSpan.FromSeconds(Config.AuthStatePollingIntervalSeconds));
        await _kit.Until(() => service.IsAuthenticated.CurrentValue);

        Assert.Equal([false, true, false, true], states);
        // The new login uses the same custom id and key, so it returns to the same account.
        Assert.Equal(id, service.AuthenticationId.CurrentValue);
        Assert.True(_kit.Client.IsClientLoggedIn());
    }

    // At start the login is asked before the backend's first health check: its "no backend" answer may arrive after the check did.
    [Theory]
    [InlineData(false, true, PlayFabErrorCode.ConnectionError, 2)]
    [InlineData(true, true, PlayFabErrorCode.ConnectionError, 1)]
    [InlineData(false, true, PlayFabErrorCode.NotLoggedIn, 1)]
    [InlineData(false, false, PlayFabErrorCode.ConnectionError, 1)]
    public void A_failure_of_an_attempt_made_before_the_backend_answered_is_retried_at_once(bool connectedAtStart, bool connectedAtFailure,
        PlayFabErrorCode error, int attemptsBeforeTheRetryInterval)
    {
        // Only the first case gives two attempts: offline at the start, online at the failure, and
        // a connection error. Changing any one of these leaves a single attempt, which then has to
        // wait for the retry interval.
        var network = new ReactiveProperty<bool>(connectedAtStart);
        var connection = new HeldConnection();
        var service = new PlayFabAuthenticationService(_kit.Logger, connection, Config, new OrderedStorage(),
            new FixedNetwork(network), _kit.Client, _kit.Clock);
        service.Initialize();

        // The network changes before the rejection because the service must see the new state
        // while it handles the failure.
        network.Value = connectedAtFailure;
        connection.Attempts[0].Reject(new PlayFabError(error, "failed"));

        // The clock was not advanced and nothing was pumped, so a second attempt can only have
        // been made while the rejection was handled.
        Assert.Equal(attemptsBeforeTheRetryInterval, connection.Attempts.Count);
    }

    [Fact]
    public async Task A_polling_tick_while_still_logged_in_sends_nothing()
    {
        var service = Service(new OrderedStorage(), Guid.NewGuid().ToString());
        await _kit.BackendAnswers();
        service.Initialize();
        await _kit.Until(() => service.IsAuthenticated.CurrentValue);

        // Covers 90 virtual seconds, three polling intervals. The pump after it runs whatever a
        // tick may have left for the main thread, so an unwanted login would show in the count.
        _kit.Clock.Advance(TimeSpan.FromSeconds(Config.AuthStatePollingIntervalSeconds * 3));
        _kit.Pump();

        Assert.Equal(1, _kit.RequestsTo(PlayFabTestKit.LoginPath));
    }

    [Fact]
    public async Task Without_a_backend_the_login_waits_without_logging_or_sending()
    {
        using var offline = new PlayFabTestKit(_server, withBackend: false);
        var service = new PlayFabAuthenticationService(offline.Logger, offline.Connection(Guid.NewGuid().ToString(), PlayFabTestKit.NewKey()),
            Config, new OrderedStorage(), offline.Network, offline.Client, offline.Clock);
        service.Initialize();

        // Five rounds cover 150 virtual seconds, with a pump in each so that posted work runs
        // before the next tick.
        for (var i = 0; i < 5; i++)
        {
            offline.Pump();
            offline.Clock.Advance(TimeSpan.FromSeconds(Config.AuthStatePollingIntervalSeconds));
        }
        // A request still on its way would not be counted yet, so the zero below means something
        // only after this wait.
        await offline.CallsSettled();

        Assert.False(service.IsAuthenticated.CurrentValue);
        Assert.Empty(offline.Logger.Entries);
        Assert.Equal(0, offline.RequestsTo(PlayFabTestKit.LoginPath));
    }

    /// <summary>
    /// Watches the storage before the caller can run Initialize, so the first snapshot shows the
    /// state before any login. Without a key a new one is made, so a test that logs in again to the
    /// same account elsewhere must pass its own.
    /// </summary>
    private PlayFabAuthenticationService Service(OrderedStorage storage, string customId, string? key = null)
    {
        var service = new PlayFabAuthenticationService(_kit.Logger, _kit.Connection(customId, key ?? PlayFabTestKit.NewKey()), Config, storage,
            _kit.Network, _kit.Client, _kit.Clock);
        storage.Watch(service);
        return service;
    }

    /// <summary>
    /// The callbacks run while Until pumps the main thread, and the wait ends as soon as one of
    /// them has set its half of the pair. The other half stays null.
    /// </summary>
    private async Task<(LoginResult? Result, PlayFabError? Error)> Login(IPlayFabClient client, string customId, string key)
    {
        LoginResult? result = null;
        PlayFabError? error = null;
        client.LoginWithCustomID(new LoginWithCustomIdRequest { CustomId = customId, InstallationKey = key, CreateAccount = true },
            r => result = r, e => error = e);
        await _kit.Until(() => result is not null || error is not null);
        return (result, error);
    }

    public void Dispose()
    {
        foreach (var service in _services) service.Dispose();
        _kit.Dispose();
    }

    /// <summary>
    /// Each Authenticate leaves its promise open and keeps its resolver, so the number of attempts
    /// is the list's count and the test chooses when one fails.
    /// </summary>
    private sealed class HeldConnection : IAuthenticationConnection
    {
        public List<IResolver<BackendAccount, PlayFabError>> Attempts { get; } = [];

        public IPromise<BackendAccount, PlayFabError> Authenticate() =>
            Promise.Create<BackendAccount, PlayFabError>(resolver => Attempts.Add(resolver));
    }

    /// <summary>
    /// Exposes the test's own property, so setting its value later changes what the service sees.
    /// </summary>
    private sealed class FixedNetwork(ReactiveProperty<bool> connected) : Brasserio.Packages.ServerCalls.IConnectionProvider
    {
        public ReadOnlyReactiveProperty<bool> IsConnected => connected;
    }

    /// <summary>Keeps what was stored, and what was stored at each publication of the id.</summary>
    private sealed class OrderedStorage : IPlayFabIdStorage
    {
        public List<string> Stored { get; } = [];
        public List<string> SeenWhenPublished { get; } = [];

        public void Store(string playFabId) => Stored.Add(playFabId);

        public Packages.Optionals.IOptional<string> Get() =>
            Stored.Count == 0 ? Packages.Optionals.Optional.Empty<string>() : Packages.Optionals.Optional.Of(Stored[^1]);

        /// <summary>
        /// Notes the newest stored id at each publication, or an empty text if there is none. Call
        /// it before the service starts, or the first entry is no longer the empty one.
        /// </summary>
        public void Watch(IAuthenticationService service) =>
            service.AuthenticationId.Subscribe(_ => SeenWhenPublished.Add(Stored.Count == 0 ? "" : Stored[^1]));
    }
}
