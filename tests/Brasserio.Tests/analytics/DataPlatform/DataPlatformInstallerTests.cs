/*
 * Checks the data platform as the game's project scope wires it, without a backend. One test
 * publishes through a booted application, disposes it and boots another on the same folder to see
 * that events and numbering carry on; the other reads the settings through a substitute
 * environment lookup.
 */
using Brasserio.Engine;
using Brasserio.Features.DataPlatform;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using Xunit;

namespace Brasserio.Tests.Analytics.DataPlatform;

public sealed class DataPlatformInstallerTests
{
    /// <summary>
    /// Both boots use this, so a restart differs from the first run only by what the folder already
    /// holds.
    /// </summary>
    private static GameApplication Boot(DataFolder folder) =>
        new(new VirtualTimeProvider(), folder, new GameBootOptions { EngineLog = new TestEngineLog(), OwnsPromiseLogger = false, OwnsDebugOutput = false });

    [Fact]
    public void The_project_scope_caches_what_it_publishes_and_a_restart_finds_it_and_numbers_on()
    {
        var folder = TestGames.NewFolder();
        // The first game must be disposed before the second boots, since both work on the same
        // folder.
        using (var game = Boot(folder))
        {
            var sdk = game.ProjectScope.Resolve<IDataPlatformSdk>();
            sdk.Publish(new SessionStartPayload());
            sdk.Publish(new ShopOpenedPayload());
            // Filtered by name, so other events cached during boot do not disturb the count.
            var cached = CachedEnvelopes.Of(game.ProjectScope).Where(e => e.EventName is "SessionStart" or "ShopOpened").ToArray();
            Assert.Equal(2, cached.Length);
            Assert.All(cached, e => Assert.False(string.IsNullOrEmpty(e.AppVersionCurrent) || string.IsNullOrEmpty(e.DeviceId) || string.IsNullOrEmpty(e.OperatingSystem)));
            // The player has not agreed to data selling.
            Assert.All(cached, e => Assert.Null(e.AttributionId));
            // Without a backend the pipeline counts itself offline, and no country or login is known.
            Assert.All(cached, e => Assert.False(e.HasNetworkConnectivity));
            // The order of the names is compared too, so reordering the model's checks breaks this
            // test.
            Assert.Equal(["PlayFabId", "CountryCode", "CurrentCountryCode"], game.ProjectScope.Resolve<IMetadataModel>().IncompleteProperties.CurrentValue);
        }

        using var again = Boot(folder);
        again.ProjectScope.Resolve<IDataPlatformSdk>().Publish(new SessionStartPayload());
        var all = CachedEnvelopes.Of(again.ProjectScope);
        // The first two come from the earlier run and 3 from this one. A counter that began again
        // would give 1, 2, 1.
        Assert.Equal([1, 2, 3], all.Where(e => e.EventName is "SessionStart" or "ShopOpened").Select(e => e.SequenceNumber));
    }

    [Fact]
    public void The_settings_carry_no_geolocation_key_unless_the_environment_gives_one()
    {
        // The lookup answers null for each name, so these are the defaults, independent of the
        // machine running the test.
        var config = DataPlatformConfig.FromEnvironment(_ => null);
        Assert.Equal("", config.IpStackAccessKey);
        Assert.Equal("evtcache", config.EventCacheRelativeDirectory);
        Assert.True(config.DefaultRetryMinimumBackoff < config.DefaultRetryMaximumBackoff);

        // Surrounding spaces are trimmed from the value, and the lookup answers only for the
        // expected variable name.
        Assert.Equal("k-1", DataPlatformConfig.FromEnvironment(name => name == DataPlatformConfig.IpStackAccessKeyVariable ? " k-1 " : null).IpStackAccessKey);
    }
}
