/*
 * Runs a booted game against a real test server and then reads back the event cache it left on
 * disk. The game block waits for metadata and endpoint, publishes one session start and waits for
 * the append; after the game is disposed, a second cache opens the same folder and the last
 * envelope is inspected. The two halves share only the temporary folder and the login id copied
 * out of the game.
 */
using Brasserio.Engine;
using Brasserio.Features.DataPlatform;
using Brasserio.Services.Authentication;
using Brasserio.Services.Backend;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Analytics.DataPlatform;

[StartsEarly]
public sealed class CachedMetadataInTheGameTests(TestServer server) : IClassFixture<TestServer>
{
    [Fact]
    public async Task Once_the_login_and_the_country_are_known_the_cache_files_hold_envelopes_with_every_essential_value()
    {
        // Declared outside the game's block, so the folder outlives the game and can still be read
        // afterwards.
        using var temp = new TempFolder();
        string playFabId;
        using (var boot = new BootedGame(new GameBootOptions { BackendServer = new RemoteBackendServer(server.BaseAddress), SaveClock = TimeProvider.System }, temp.Folder,
                   clockStart: TestServer.ServerStart))
        {
            boot.RunUntilInGame();
            var metadata = boot.Game.ProjectScope.Resolve<IMetadataModel>();
            var endpoint = boot.Game.ProjectScope.Resolve<IEndpointFetcher>();
            // The login and the lookup talk to the server in real time: frames go on until they hold.
            await boot.RunUntilAsync(() => metadata.Complete.CurrentValue && endpoint.IsEndpointValid.CurrentValue, RealTimePatience.GameExchange,
                () => "the metadata (missing " + string.Join(", ", metadata.IncompleteProperties.CurrentValue) + ") and the endpoint");
            // Copied while the scopes are alive, since the envelope is compared with it after the
            // game is disposed.
            playFabId = boot.Root.Resolve<IPlayFabAuthenticationService>().AuthenticationId.CurrentValue;
            // Published only after the metadata is complete; an earlier envelope could be stored
            // with empty values.
            boot.Game.ProjectScope.Resolve<IDataPlatformSdk>().Publish(new SessionStartPayload());
            // Appending finishes on its own time, so leaving the block without this wait could
            // close the game before the event is on disk. The limit turns a hang into a failure.
            await boot.Game.ProjectScope.Resolve<DataPlatformEventQueue>().Appended.WaitAsync(TimeSpan.FromSeconds(10));
        }

        var logger = new RecordingLogger();
        using var cache = new EventCache(temp.File("evtcache"), new EventBatchCacheFileFactory(50, logger), logger, new VirtualTimeProvider(), 5 * 1024 * 1024);
        await cache.Initialized;
        // The last event is taken because the game may have cached others while it was booting.
        var last = cache.GetEvents()[^1];
        Assert.Equal("SessionStart", last.EventName);
        Assert.All(new[] { last.PlayFabId, last.AppVersionCurrent, last.DeviceId, last.BundleIdentifier, last.OperatingSystem, last.CountryCode, last.CurrentCountryCode, last.AppVersionAtInstall },
            value => Assert.False(string.IsNullOrEmpty(value)));
        Assert.Equal(("FR", "FR"), (last.CountryCode, last.CurrentCountryCode));
        Assert.Equal(playFabId, last.PlayFabId);
        Assert.True(last.HasNetworkConnectivity);
    }

}
