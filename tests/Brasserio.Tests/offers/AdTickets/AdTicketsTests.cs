/*
 * Checks when a skipped video costs a ticket and how many tickets a grant adds. The constructor
 * connects the ticket model to the fake video service; from then on a skip that the service
 * reports can lower the ticket count. Tests cause skips either through a real placement model,
 * which decides by itself whether to skip, or by having the service report one directly. The free
 * flag and the placements share the same game items, so adding an item changes what can be
 * skipped.
 */
using Brasserio.Features.AdTickets;
using Brasserio.Features.GameItems;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.RewardedVideos.Persistence;
using Brasserio.Services.Device;
using Brasserio.Tests.Economy;
using Brasserio.Tests.Offers.RewardedVideos;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Offers.AdTickets;

/// <summary>The tickets over real game items, the real free flag and placements, and a video service the test watches.</summary>
public sealed class AdTicketsTests : IDisposable
{
    private readonly EconomyFixture _economy = new();
    private readonly FakeRewardedVideoService _service = new();
    private readonly SettableNetwork _network = new();
    private readonly RewardedVideoFreeFlagModel _freeFlag;
    private readonly AdTicketsFactorModel _factor = new();

    public AdTicketsTests()
    {
        _freeFlag = new RewardedVideoFreeFlagModel(_economy.Items);
        // The model is not kept in a field, since the tests reach it only through the skips of
        // _service. Without Initialize no skip would cost a ticket.
        new AdTicketRewardedVideoModel(_service, _freeFlag, _economy.Items).Initialize();
    }

    public void Dispose() => _economy.Dispose();

    private IGameItemModifier Tickets => _economy.Items.Item(GameItemType.AdTicket, 0);
    private IGameItemModifier NoAds => _economy.Items.Item(GameItemType.NoAds, 0);

    /// <summary>
    /// Each call gives a new placement with its own fresh save, while service, network and free
    /// flag are the shared ones.
    /// </summary>
    private DefaultRewardedVideoModel Default(AdLocation location) =>
        new(new RewardedVideoPersistence(new RewardedVideoSavegame { AdLocation = location }), _service, _network, _freeFlag, new RewardedVideoPlacementAvailabilityModel());

    /// <summary>
    /// The seed is fixed, so the rolls are the same in each run.
    /// </summary>
    private FreeRollRewardedVideoModel FreeRoll(AdLocation location) =>
        new(new RewardedVideoPersistence(new RewardedVideoSavegame { AdLocation = location }), _service, _network, _freeFlag, new RewardedVideoPlacementAvailabilityModel(),
            new RandomNumberService(new Random(1)));

    [Fact]
    public void With_tickets_as_the_reason_each_skip_spends_one_until_none_is_left_and_videos_come_back()
    {
        _freeFlag.SetFlagType(RewardedVideoSkipReason.AdTicket);
        Tickets.AddAmount(2);
        var video = Default(AdLocation.AdCampaign);
        var paid = 0;

        video.Show(() => paid++);
        video.Show(() => paid++);

        // Both shows paid out and each took one ticket: 2, then 1, then 0.
        Assert.Equal((2, 0d), (paid, Tickets.Amount.CurrentValue));
        Assert.False(video.CanSkip.CurrentValue);
        video.Show(() => paid++);
        // The list holds one entry, so the first two calls were skips and only the third reached
        // the player as a video.
        Assert.Equal([AdLocation.AdCampaign], _service.Shown);
    }

    // Which skips cost a ticket: only those the tickets paid for, while they are the reason.
    [Theory]
    [InlineData(RewardedVideoSkipReason.AdTicket, RewardedVideoSkipReason.AdTicket, false, 2)]
    [InlineData(RewardedVideoSkipReason.AdTicket, RewardedVideoSkipReason.AdTicket, true, 3)]
    [InlineData(RewardedVideoSkipReason.AdTicket, RewardedVideoSkipReason.NoAds, false, 3)]
    [InlineData(RewardedVideoSkipReason.NoAds, RewardedVideoSkipReason.AdTicket, false, 3)]
    public void A_skip_costs_a_ticket_only_when_the_tickets_paid_for_it(RewardedVideoSkipReason current, RewardedVideoSkipReason cause, bool freeRoll, double left)
    {
        _freeFlag.SetFlagType(current);
        Tickets.AddAmount(3);

        // Starting from 3, only the first case falls to 2. The others stay at 3 because the skip
        // was a free roll, because NoAds caused it, or because tickets are no longer the current
        // reason.
        _service.Skip(AdLocation.VIP, cause, freeRoll);

        Assert.Equal(left, Tickets.Amount.CurrentValue);
    }

    [Fact]
    public void A_no_ads_owner_skips_for_nothing_while_tickets_are_the_reason()
    {
        _freeFlag.SetFlagType(RewardedVideoSkipReason.AdTicket);
        // NoAds goes before tickets even though the flag names tickets, so both tickets remain and
        // the skip is reported with NoAds as its reason.
        NoAds.AddAmount(1);
        Tickets.AddAmount(2);

        Default(AdLocation.IdleCash).Show(null);

        Assert.Equal(2, Tickets.Amount.CurrentValue);
        Assert.Equal(RewardedVideoSkipReason.NoAds, Assert.Single(_service.Skipped).SkipReason);
    }

    [Fact]
    public void A_free_roll_s_skip_is_reported_as_one_and_costs_nothing()
    {
        _freeFlag.SetFlagType(RewardedVideoSkipReason.AdTicket);
        var video = FreeRoll(AdLocation.InstantClean);
        // Neither a ticket nor NoAds is held in this test, so the free roll is the only thing that
        // can allow the skip.
        video.SetPercent(1);

        video.Show(null);

        Assert.True(Assert.Single(_service.Skipped).IsFreeRoll);
        Assert.Equal(0, Tickets.Amount.CurrentValue);
    }

    [Fact]
    public void A_skip_with_no_ticket_left_leaves_the_count_at_zero()
    {
        _freeFlag.SetFlagType(RewardedVideoSkipReason.AdTicket);

        // The skip is reported directly, as a placement would not skip with no ticket held. The
        // count must stop at 0 and not go to -1.
        _service.Skip(AdLocation.IdleCash, RewardedVideoSkipReason.AdTicket);

        Assert.Equal(0, Tickets.Amount.CurrentValue);
    }

    /// <summary>
    /// 5 x 2 = 10, and 3 x 1.5 = 4.5, which adds 4.
    /// </summary>
    [Theory]
    [InlineData(5, 2.0, 10)]
    [InlineData(3, 1.5, 4)]
    public void A_grant_adds_the_amount_times_the_factor_rounded_down(double amount, double factor, double added)
    {
        _factor.SetFactor(factor);

        new AdTicketGameItemProcessor(_factor, _economy.Items).Process(new RewardItem(GameItemType.AdTicket, 0, amount));

        Assert.Equal(added, Tickets.Amount.CurrentValue);
    }
}
