using Brasserio.Engine.Scenes;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.AdCampaigns;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Boosts;
using Brasserio.Features.Currencies;
using Brasserio.Features.GameTime;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Injection;
using Brasserio.Services.LocalAdPlayer;
using Brasserio.Services.Time;
using Brasserio.Tests.Support;
using R3;
using Xunit.Abstractions;

namespace Brasserio.Tests.Offers.AdCampaigns;

/// <summary>
/// The shipped Diner through a game day: the morning without the campaign, two campaign adverts watched through the local
/// ad player at noon, the afternoon with the boost, and the boost running out on time.
/// </summary>
[StartsEarly(7)]
public sealed class AdCampaignInTheGameTests(ITestOutputHelper output) : IDisposable
{
    private const int FramesPerSecond = 60;
    // A game day lasts 1440 seconds: each half is played in full.
    private const int HalfDaySeconds = 720;

    private readonly BootedGame _boot = new(new GameBootOptions { AdOutcome = LocalAdOutcome.Complete, DrawsWorld = false, LaysOutInterface = false });

    private double _earned;
    private int _guests;

    public void Dispose() => _boot.Dispose();

    [Fact]
    public void Campaign_adverts_extend_the_boost_which_doubles_the_income_and_ends_on_time()
    {
        _boot.RunUntilInGame();
        var game = _boot.GameScope;
        game.Resolve<IRoomCollectionProvider>().GetRoomModel(AreaType.Cleaning).SetIsUnlocked(true);
        ((IAreaStaffDebugModifier)game.Resolve<IAreaStaffCollectionProvider>()[StaffType.Cleaner]).HireAll();
        game.Resolve<IGameTimeModifier>().SkipToTime(TimeSpan.FromHours(5));
        _boot.Pump.Step();
        var campaign = game.Resolve<IAdCampaignModifier>();
        var time = game.Resolve<ITimeService>();
        var income = game.Resolve<IIncomeBoostCollectionProvider>().GlobalTemporaryIncomeBoostProvider.Factor;
        var cash = game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Amount;
        cash.Pairwise().Subscribe(pair => _earned += Math.Max(0, pair.Current - pair.Previous));
        game.Resolve<ICustomerSpawnStrategy>().OnSpawnEntityCount.Subscribe(spawn => _guests += spawn.EntityCount);

        var (morningCash, morningGuests) = PlayHalfADay();
        Assert.False(campaign.IsActive.CurrentValue);
        Assert.Equal(1, income.CurrentValue);

        var video = game.Resolve<IRewardedVideoCollectionProvider>()[AdLocation.AdCampaign];
        for (var advert = 1; advert <= 2; advert++)
        {
            _boot.RunUntil(() => video.IsAvailable.CurrentValue, maxFrames: 3600);
            var before = campaign.EndsAt.CurrentValue;
            campaign.ShowAd();
            _boot.RunUntil(() => campaign.EndsAt.CurrentValue != before, maxFrames: 3600);
            // The first from now, the second onto the end the first left.
            if (advert == 1) Assert.Equal(campaign.BoostTimeSeconds, campaign.EndsInSeconds.CurrentValue, 1.0);
            else Assert.Equal(before.AddSeconds(campaign.BoostTimeSeconds), campaign.EndsAt.CurrentValue);
        }
        Assert.True(campaign.IsActive.CurrentValue);
        Assert.Equal(campaign.BoostFactor.CurrentValue, income.CurrentValue);

        var (afternoonCash, afternoonGuests) = PlayHalfADay();
        output.WriteLine($"without the campaign: {morningCash / HalfDaySeconds * 60:N1} cash and {morningGuests * 60.0 / HalfDaySeconds:N2} guests a minute");
        output.WriteLine($"with the campaign (x{campaign.BoostFactor.CurrentValue}): {afternoonCash / HalfDaySeconds * 60:N1} cash and {afternoonGuests * 60.0 / HalfDaySeconds:N2} guests a minute");
        // The campaign boosts what each guest pays, not how many come.
        Assert.InRange(afternoonCash / afternoonGuests, 1.6 * morningCash / morningGuests, 2.4 * morningCash / morningGuests);

        // The rest of the boost passes as if the game had slept through it, up to ten seconds before its end.
        var end = campaign.EndsAt.CurrentValue;
        _boot.Clock.Leap(end - time.UtcNow - TimeSpan.FromSeconds(10));
        _boot.Pump.Step(FramesPerSecond);
        Assert.True(campaign.IsActive.CurrentValue);
        _boot.RunUntil(() => !campaign.IsActive.CurrentValue, maxFrames: 20 * FramesPerSecond);
        Assert.InRange((time.UtcNow - end).TotalSeconds, 0, 1.1);
        _boot.Pump.Step();
        Assert.Equal(1, income.CurrentValue);
    }

    private (double Cash, int Guests) PlayHalfADay()
    {
        var (cash, count) = (_earned, _guests);
        for (var second = 0; second < HalfDaySeconds; second++) _boot.Pump.Step(FramesPerSecond);
        return (_earned - cash, _guests - count);
    }
}
