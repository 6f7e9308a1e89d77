using Autofac;
using Brasserio.Engine;
using Brasserio.Features.DataPlatform;
using Brasserio.Tests.Support;
using Xunit;

namespace Brasserio.Tests.Analytics.DataPlatform;

public sealed class DataPlatformInstallerTests
{
    private static GameApplication Boot(DataFolder folder) =>
        new(new VirtualTimeProvider(), folder, new GameBootOptions { EngineLog = new TestEngineLog(), OwnsPromiseLogger = false, OwnsDebugOutput = false });

    [Fact]
    public void The_project_scope_publishes_into_its_queue_and_numbers_on_after_a_restart()
    {
        var folder = TestGames.NewFolder();
        using (var game = Boot(folder))
        {
            var sdk = game.ProjectScope.Resolve<IDataPlatformSdk>();
            sdk.Publish(new SessionStartPayload());
            sdk.Publish(new ShopOpenedPayload());
            var queued = game.ProjectScope.Resolve<InMemoryEventQueue>().Envelopes;
            Assert.Equal([1, 2], queued.Select(e => e.SequenceNumber));
            Assert.All(queued, e => Assert.False(string.IsNullOrEmpty(e.AppVersionCurrent)));
            // Without a backend the pipeline counts itself offline.
            Assert.All(queued, e => Assert.False(e.HasNetworkConnectivity));
        }

        using var again = Boot(folder);
        again.ProjectScope.Resolve<IDataPlatformSdk>().Publish(new SessionStartPayload());
        Assert.Equal(3, Assert.Single(again.ProjectScope.Resolve<InMemoryEventQueue>().Envelopes).SequenceNumber);
    }

    [Fact]
    public void The_settings_carry_no_geolocation_key_unless_the_environment_gives_one()
    {
        var config = DataPlatformConfig.FromEnvironment(_ => null);
        Assert.Equal("", config.IpStackAccessKey);
        Assert.Equal("evtcache", config.EventCacheRelativeDirectory);
        Assert.True(config.DefaultRetryMinimumBackoff < config.DefaultRetryMaximumBackoff);

        Assert.Equal("k-1", DataPlatformConfig.FromEnvironment(name => name == DataPlatformConfig.IpStackAccessKeyVariable ? " k-1 " : null).IpStackAccessKey);
    }
}
