using Brasserio.Engine.Scenes;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.Currencies;
using Brasserio.Features.GameTime;
using Brasserio.Features.Marketing;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using R3;
using Xunit;
using Xunit.Abstractions;

namespace Brasserio.Tests.Managers.Marketing;

/// <summary>The Diner with its shipped data in the morning: the same stretch of open time before and while a campaign runs.</summary>
public sealed class MarketingCampaignArrivalsInTheGameTests(ITestOutputHelper output) : IDisposable
{
    private const int FramesPerSecond = 60;
    private const int StretchSeconds = 90;

    private readonly BootedGame _boot = new();

    public void Dispose() => _boot.Dispose();

    [Fact]
    public void A_running_campaign_sends_guests_in_faster_by_its_spawn_factor()
    {
        _boot.RunUntilInGame();
        var game = _boot.GameScope;
        game.Resolve<IGameTimeModifier>().SkipToTime(TimeSpan.FromHours(9));
        _boot.Pump.Step();
        var groups = 0;
        var guests = 0;
        game.Resolve<ICustomerSpawnStrategy>().OnSpawnEntityCount.Subscribe(e =>
        {
            groups++;
            guests += e.EntityCount;
        });

        var (groupsBefore, guestsBefore) = Stretch();
        var campaign = game.Resolve<IActiveMarketingCampaignModifier>();
        // Enough cash for the hourly charges, so the campaign runs the whole stretch.
        game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Add(10_000);
        campaign.SetActiveMarketingCampaign(MarketingCampaignType.Internet);
        var (groupsDuring, guestsDuring) = Stretch();

        var factor = campaign.SpawnIntervalFactor.CurrentValue;
        output.WriteLine($"without a campaign: {groupsBefore * 60.0 / StretchSeconds:0.0} groups ({guestsBefore * 60.0 / StretchSeconds:0.0} guests) a minute");
        output.WriteLine($"with {campaign.ActiveCampaignType.CurrentValue} (factor {factor}): {groupsDuring * 60.0 / StretchSeconds:0.0} groups ({guestsDuring * 60.0 / StretchSeconds:0.0} guests) a minute");
        Assert.True(factor > 1);
        Assert.True(groupsBefore > 0);
        // A steady interval sends whole groups, so the counts may miss the factor by one group each.
        Assert.InRange(groupsDuring, (groupsBefore - 1) * factor - 1, (groupsBefore + 1) * factor + 1);
        Assert.True(groupsDuring > groupsBefore);
        Assert.Equal(MarketingCampaignType.Internet, campaign.ActiveCampaignType.CurrentValue);
        return;

        (int Groups, int Guests) Stretch()
        {
            var (g, n) = (groups, guests);
            for (var second = 0; second < StretchSeconds; second++) _boot.Pump.Step(FramesPerSecond);
            return (groups - g, guests - n);
        }
    }
}
