/*
 * Checks when EndpointFetcher asks for the endpoint document, which answers it takes and how long
 * it calls one valid. Each test has its own server, dispatcher and online switch, and calls Start
 * to set the virtual clock and build the fetcher over them. Requests fall due only as a test
 * advances that clock, while the HTTP answers arrive in real time and are awaited through
 * _main.Until. The server's clock stands still, so a newly fetched document expires at the same
 * instant as the one before it.
 */
using Brasserio.Engine;
using Brasserio.Features.DataPlatform;
using Brasserio.Server.Faults;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;
using R3;
using Xunit;

namespace Brasserio.Tests.Analytics.DataPlatform;

/// <summary>The endpoint fetcher on the game's virtual clock against the real server, whose own clock stands still.</summary>
public sealed class EndpointFetcherTests : IAsyncLifetime
{
    private readonly TestServer _server = new();
    private readonly PumpedMainThread _main = new();
    private readonly RecordingLogger _logger = new();
    private readonly ReactiveProperty<bool> _online = new(true);
    private VirtualTimeProvider _clock = null!;
    private CountingWww _www = null!;
    private EndpointFetcher? _fetcher;

    public Task InitializeAsync() => _server.InitializeAsync();

    public async Task DisposeAsync()
    {
        _fetcher?.Dispose();
        _main.Dispose();
        await _server.DisposeAsync();
    }

    /// <summary>A fetcher whose clock stands this long before the server's document expires (the server issues 24 h from its own now).</summary>
    private EndpointFetcher Start(TimeSpan leftOnDocument)
    {
        // With two hours left the clock starts 22 hours after ServerStart, and advancing it brings
        // the expiry nearer.
        _clock = new VirtualTimeProvider(TestServer.ServerStart + TimeSpan.FromHours(24) - leftOnDocument);
        _www = new CountingWww(new ObservableWwwWrapper(new HttpClient(), _clock, _main.Dispatcher));
        var connectivity = new DataPlatformConnectivityProvider(_online, _www, _clock, _clock);
        return _fetcher = new EndpointFetcher(new ReactiveProperty<Uri?>(_server.BaseAddress), connectivity, _logger);
    }

    /// <summary>
    /// Trails _www.Gets, which rises as the call is made; the server's record grows only once the
    /// request arrives, so tests wait for this count instead of asserting it at once.
    /// </summary>
    private int Requests => _server.Faults.RequestsTo("/analytics/v1/endpoint").Count;

    [Fact]
    public async Task A_two_hour_document_means_no_request_for_an_hour_then_one_every_30_seconds()
    {
        var fetcher = Start(TimeSpan.FromHours(2));
        await _main.Until(() => fetcher.Endpoint.CurrentValue is not null);
        Assert.True(fetcher.IsEndpointValid.CurrentValue);

        // 119 steps of 30 s make 59 min 30 s, so just over an hour is left and no second request
        // is due. The next step reaches one hour, and since a new document expires no later than
        // the old one, the fetcher then asks at each 30 s tick.
        for (var i = 0; i < 119; i++) _clock.AdvanceSeconds(30);
        Assert.Equal(1, _www.Gets);

        _clock.AdvanceSeconds(30);
        Assert.Equal(2, _www.Gets);
        _clock.AdvanceSeconds(29);
        Assert.Equal(2, _www.Gets);
        _clock.AdvanceSeconds(1);
        Assert.Equal(3, _www.Gets);
        await _main.Until(() => Requests == 3);
    }

    [Fact]
    public async Task A_document_with_three_minutes_left_is_stored_but_not_valid()
    {
        var fetcher = Start(TimeSpan.FromMinutes(3));

        await _main.Until(() => fetcher.Endpoint.CurrentValue is not null);

        Assert.False(fetcher.IsEndpointValid.CurrentValue);
        Assert.Equal(new Uri(_server.BaseAddress, "/analytics/v1/hub").AbsoluteUri, fetcher.Endpoint.CurrentValue!.Url);
    }

    [Fact]
    public async Task A_valid_document_stops_being_valid_five_minutes_before_it_expires_without_a_new_one()
    {
        var fetcher = Start(TimeSpan.FromHours(2));
        await _main.Until(() => fetcher.IsEndpointValid.CurrentValue);
        _online.Value = false;

        // After 114 minutes six are left and the document is valid; one more leaves exactly five,
        // and that boundary already counts as not valid.
        _clock.Advance(TimeSpan.FromMinutes(114));
        Assert.True(fetcher.IsEndpointValid.CurrentValue);
        _clock.Advance(TimeSpan.FromMinutes(1));
        Assert.False(fetcher.IsEndpointValid.CurrentValue);
    }

    /// <summary>
    /// The flag tells whether the refusal message is logged. The last row is readable and
    /// unexpired, but its Url names a host other than the server's.
    /// </summary>
    public static TheoryData<FaultAnswer, bool> Refused => new()
    {
        { new FaultAnswer.Garbage(), false },
        { new FaultAnswer.Empty(), false },
        { new FaultAnswer.Status(503), false },
        { new FaultAnswer.Status(200, """{"HttpVerb":"POST","Url":"http://203.0.113.9/analytics/v1/hub","ContentType":"x","Authorization":"a","ValidUntilUtc":"2027-01-01T00:00:00Z"}"""), true },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public async Task An_unreadable_or_foreign_document_changes_nothing_and_the_next_tick_asks_again(FaultAnswer answer, bool logged)
    {
        _server.Faults.Next("/analytics/v1/endpoint", answer);
        var fetcher = Start(TimeSpan.FromHours(2));
        await _main.Until(() => Requests == 1);
        // The answer reaches the main thread a few frames after the server sent it.
        await _main.Until(() => _www.GetsEnded == 1);

        Assert.Null(fetcher.Endpoint.CurrentValue);
        Assert.False(fetcher.IsEndpointValid.CurrentValue);
        Assert.Equal(logged, _logger.Entries.Any(e => e.Message.Contains("refused an endpoint document", StringComparison.Ordinal)));

        // The fault was queued for one request, so this tick's request gets the real document.
        _clock.AdvanceSeconds(30);
        await _main.Until(() => fetcher.IsEndpointValid.CurrentValue);
    }

    [Fact]
    public async Task Offline_nothing_is_asked_and_going_online_asks_at_once()
    {
        _online.Value = false;
        var fetcher = Start(TimeSpan.Zero);
        _clock.AdvanceSeconds(300);
        Assert.Equal(0, _www.Gets);

        _online.Value = true;

        Assert.Equal(1, _www.Gets);
        _clock.AdvanceSeconds(0);
        // Waits for storage, not validity: the clock is already 300 s past the expiry the server
        // issues.
        await _main.Until(() => fetcher.Endpoint.CurrentValue is not null);
    }
}
