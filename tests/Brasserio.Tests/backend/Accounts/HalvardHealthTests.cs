/*
 * Checks the health events that the sender makes from the request tracker's measurements. The
 * first test runs a real installation with two failed attempts and follows the events from being
 * held to being published once an id exists. The second needs no server call: it feeds the tracker
 * by hand, with an installation that is already complete. Both read the result from a recording
 * data platform, and both time requests on a virtual clock, so durations are under the test's
 * control.
 */
using Brasserio.Engine;
using Brasserio.Features.DataPlatform;
using Brasserio.Packages.PackageVersions;
using Brasserio.Packages.Promises;
using Brasserio.Server.Faults;
using Brasserio.Services.Halvard;
using Brasserio.Services.Halvard.TechnicalHealth;
using Brasserio.Tests.Backend.Server;
using R3;

namespace Brasserio.Tests.Backend.Halvard;

/// <summary>The "HalvardHealth" events: one per attempt, held until the installation has an id.</summary>
public class HalvardHealthTests : IClassFixture<TestServer>, IDisposable
{
    /// <summary>
    /// The last two arguments decide the suffix: the first package reads "1.4.2", the second
    /// "2.0.0-preview.7".
    /// </summary>
    private static readonly Versions BothPackages = new(new Dictionary<string, PackageVersion>
    {
        [HalvardTechnicalHealthDataPlatformSender.HalvardPackageIdentifier] = new(1, 4, 2, 0, false),
        [HalvardTechnicalHealthDataPlatformSender.HalvardDataEventsPackageIdentifier] = new(2, 0, 0, 7, true),
    });

    private readonly TestServer _server;
    private readonly HalvardTestKit _kit;
    private readonly RecordingDataPlatform _published = new();

    public HalvardHealthTests(TestServer server)
    {
        _server = server;
        // The server outlives the single test, so faults left over from another one would be
        // served to this one.
        server.Faults.Clear();
        _kit = new HalvardTestKit(server);
    }

    public void Dispose() => _kit.Dispose();

    [Fact]
    public async Task Three_attempts_of_the_first_install_give_three_events_once_the_id_is_stored_and_none_before()
    {
        // Only two failures are scripted, so the third attempt gets the server's real answer and
        // the installation succeeds.
        _server.Faults.Next(HalvardTestKit.PlayersPath, new FaultAnswer.Status(500), new FaultAnswer.Status(500));
        var device = _kit.NewDevice();
        using var sender = new HalvardTechnicalHealthDataPlatformSender(_published, device.Installation, _kit.Health, _kit.Logger, BothPackages);
        string? idWhenPublished = null;
        // Keeps what the id storage held at the first publish only. If that came before the id was
        // stored, the later events could not hide it, and the comparison with the real id below
        // would fail.
        _published.OnPublish = () => idWhenPublished ??= device.Ids.Get().ValueOr("");

        var install = device.Installation.Install();
        // All three conditions are needed before the clock may move: the request has arrived, its
        // attempt is over and its event is held. Otherwise the advance could come before the retry
        // wait has begun.
        await _kit.Until(() => _kit.RequestsTo(HalvardTestKit.PlayersPath) == 1 && _kit.Health.InFlight == 0 && sender.Held == 1);
        _kit.Clock.Advance(HalvardTestKit.Remote.TimeUntilRetry);
        await _kit.Until(() => sender.Held == 2);
        // Checked after two finished attempts and before the third, while there is still no id to
        // publish under.
        Assert.Empty(_published.Payloads);
        _kit.Clock.Advance(HalvardTestKit.Remote.TimeUntilRetry);
        Assert.Null(await _kit.Settled(install));

        var events = _published.Payloads.Cast<HalvardHealthPayload>().ToArray();
        // Retries is not the attempt's number: the first two attempts both read 0 and the third
        // reads 1.
        Assert.Equal([0, 0, 1], events.Select(e => e.Retries));
        Assert.All(events, e => Assert.Equal(("/players", "1.4.2", "2.0.0-preview.7", "HalvardHealth"),
            (e.Endpoint, e.HalvardVersion, e.HalvardDataEventsVersion, e.GetEventName())));
        // Each attempt is timed from its own start: the retry waits between them are not counted.
        Assert.All(events, e => Assert.InRange(e.ResponseTimeMs, 0, HalvardTestKit.Remote.TimeUntilRetry.TotalMilliseconds - 1));
        Assert.Equal(device.Installation.OrlundId.CurrentValue, idWhenPublished);
        // Publishing must also empty the held list, or the same events could go out again.
        Assert.Equal(0, sender.Held);
    }

    [Fact]
    public void Once_installed_an_event_is_published_as_it_comes_and_a_missing_version_reads_unknown()
    {
        var clock = new VirtualTimeProvider();
        using var health = new RequestHealthTracker(clock);
        var installation = new Installed();
        var logger = new RecordingHalvardLogger();
        // Only one of the two packages is known here. The other falls back to "0.0.0-preview.0"
        // and logs one error.
        using var sender = new HalvardTechnicalHealthDataPlatformSender(_published, installation, health, logger, new Versions(
            new Dictionary<string, PackageVersion> { [HalvardTechnicalHealthDataPlatformSender.HalvardPackageIdentifier] = new(1, 0, 0, 0, false) }));
        var request = new Request("/players/p-1/accounts");

        health.StartRemoteCall(request);
        // The fraction shows that the time is cut and not rounded: 250.7 ms is published as 250,
        // where rounding would give 251.
        clock.Advance(TimeSpan.FromMilliseconds(250.7));
        health.StopRemoteCall(request);
        // A second stop of the same request must neither publish another event nor take the
        // in-flight count below zero.
        health.StopRemoteCall(request);

        var payload = Assert.IsType<HalvardHealthPayload>(Assert.Single(_published.Payloads));
        Assert.Equal(("/players/p-1/accounts", 250d, "1.0.0", "0.0.0-preview.0"),
            (payload.Endpoint, payload.ResponseTimeMs, payload.HalvardVersion, payload.HalvardDataEventsVersion));
        Assert.Equal(["Unable to retrieve package version for package com.orlundgames.halvard.dataevents!"], logger.Errors);
        Assert.Equal(0, health.InFlight);
    }

    /// <summary>
    /// The tracker takes any trackable request, so no web call is needed; the identifier comes out
    /// as the payload's endpoint.
    /// </summary>
    private sealed class Request(string identifier) : ITrackableRequest
    {
        public string Identifier => identifier;
        public int Retries => 0;
    }

    /// <summary>
    /// Has its id from the start, so the sender has no reason to hold an event back.
    /// </summary>
    private sealed class Installed : IHalvardInstallationService
    {
        public ReadOnlyReactiveProperty<bool> IsInstalled { get; } = new ReactiveProperty<bool>(true);
        public ReadOnlyReactiveProperty<string> OrlundId { get; } = new ReactiveProperty<string>("p-1");
        public IPromise<Unit> Install() => Promise.Resolve();
        public void OverrideOrlundId(string orlundId, string playerSecret) { }
    }

    private sealed class RecordingDataPlatform : IDataPlatformSdk
    {
        public List<IDataPlatformPayload> Payloads { get; } = [];
        public Action? OnPublish { get; set; }

        public void Publish(IDataPlatformPayload payload)
        {
            // Runs before the payload is added, so the callback sees the state at the moment of
            // publishing.
            OnPublish?.Invoke();
            Payloads.Add(payload);
        }

        /// <summary>
        /// The sender is expected to use the typed overload; a call to either of the others fails
        /// the test at once.
        /// </summary>
        public void Publish(string eventName, IDictionary<string, object> payload) => throw new NotSupportedException();
        public void Publish(string eventName, object payload) => throw new NotSupportedException();
    }
}
