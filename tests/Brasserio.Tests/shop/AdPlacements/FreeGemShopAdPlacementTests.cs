/*
 * Runs the free gem offer's model with a fake video, a settable network and unlock flag, and a
 * real DurationModel for the cooldown. The constructor wires these together, and stubs write what
 * the model grants, shows and reports into three lists. A test calls ShowVideo, settles the video
 * with Succeed or Fail, moves the virtual clock and reads the model's properties and the lists.
 * xUnit builds a new instance for each test, so the lists start empty and no cooldown carries
 * over. The unlock rule is a separate model, built by the static Unlock helper with its own event
 * bus.
 */
using Brasserio.Engine;
using Brasserio.Features.AdPlacements;
using Brasserio.Features.AdPlacements.Data;
using Brasserio.Features.Durations;
using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Features.GameItems;
using Brasserio.Features.Progression;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.Rooms;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Dispatching;
using Brasserio.Services.Time;
using Brasserio.Tests.Economy.InstantBonuses;
using Brasserio.Tests.Offers.RewardedVideos;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.TutorialSteps;
using R3;

namespace Brasserio.Tests.Shop.AdPlacements;

/// <summary>The free gems over a video, a cooldown and an unlock the tests hold, on the virtual clock.</summary>
public sealed class FreeGemShopAdPlacementTests : IDisposable
{
    /// <summary>
    /// The data stub hands out this one object, so what reaches the granted and shown lists can be
    /// compared with it directly.
    /// </summary>
    private static readonly IRewardItem Gems = new RewardItem(GameItemType.Gems, 0, 5);

    private readonly VirtualTimeProvider _clock = new();
    private readonly FrameDispatcher _dispatcher = new();
    private readonly FakeVideo _video = new(AdLocation.FreeGemShopAdPlacement);
    private readonly SettableNetwork _network = new();
    private readonly ReactiveProperty<bool> _unlocked = new(true);
    private readonly DurationModel _cooldown;
    private readonly List<IRewardItem> _granted = [];
    private readonly List<IRewardItem> _shown = [];
    private readonly List<EconomyTransactionSource> _reported = [];
    private readonly FreeGemShopAdPlacementModel _model;

    public FreeGemShopAdPlacementTests()
    {
        // Both stored dates are DateTime.MinValue, so no rest is running when a test starts. The
        // time service and the duration share _clock, so one AdvanceSeconds moves both.
        _cooldown = new DurationModel(new InMemoryDurationPersistence(DateTime.MinValue, DateTime.MinValue), new TimeService(new RecordingLogger(), _clock), _clock, _dispatcher);
        // The stubs name interface members in strings, so the compiler does not catch a renamed
        // member here. The flag is handed over as the live property, which lets a test lock the
        // offer after the model is built.
        var unlock = Stub.Of<IFeatureUnlockModifier>(("IsUnlocked", (ReadOnlyReactiveProperty<bool>)_unlocked));
        var items = Stub.Of<IGameItemProcessorFacade>(("Process", (Action<IRewardItem>)_granted.Add));
        var feedback = Stub.Of<IFullscreenFeedbackStrategy>(("OnRewardItems", (Action<IEnumerable<IRewardItem>>)_shown.AddRange));
        // Only the source is kept; the reward array is ignored, since the granted list already
        // covers it. The stub answers true, as an event that was sent.
        var analytics = Stub.Of<IGemAnalyticsModifier>(("TrySendGemsReceivedEvent",
            (Func<IRewardItem[], EconomyTransactionSource, bool>)((_, source) => { _reported.Add(source); return true; })));
        _model = new FreeGemShopAdPlacementModel(new Videos(_video, _cooldown),
            Stub.Of<IShopAdPlacementData>(("GetRewardItems", (Func<AdLocation, IRewardItem[]>)(_ => [Gems]))),
            Stub.Of<IFeatureUnlockCollectionProvider>(("Item", (Func<FeatureId, IFeatureUnlockModifier>)(_ => unlock))), _network,
            new Lazy<IGameItemProcessorFacade>(() => items), new Lazy<IFullscreenFeedbackStrategy>(() => feedback), new Lazy<IGemAnalyticsModifier>(() => analytics));
    }

    public void Dispose() => _dispatcher.Dispose();

    [Fact]
    public void A_success_grants_shows_and_reports_the_gems_and_rests_the_offer_for_a_day()
    {
        // Unlocked, online and not resting: the badge shows before any video is watched.
        Assert.True(_model.IsNotificationVisible.CurrentValue);

        _model.ShowVideo();
        _video.Succeed();

        Assert.Equal([Gems], _granted);
        Assert.Equal([Gems], _shown);
        Assert.Equal([EconomyTransactionSource.FreeGemAdPlacement], _reported);
        // The cast pins the number behind the enum member. Reordering the enum would leave the
        // comparison by name passing while the number changed.
        Assert.Equal(13, (int)_reported[0]);
        Assert.Equal((true, 86_400d, false), (_model.IsActive.CurrentValue, _model.EndsInSeconds.CurrentValue, _model.IsNotificationVisible.CurrentValue));
        // The rest is 24 * 60 * 60 = 86,400 s. One second short of that it still runs, and at
        // exactly 86,400 it is over and the badge returns.
        _clock.AdvanceSeconds(86_399);
        Assert.True(_model.IsActive.CurrentValue);
        _clock.AdvanceSeconds(1);
        Assert.Equal((false, true), (_model.IsActive.CurrentValue, _model.IsNotificationVisible.CurrentValue));
    }

    [Fact]
    public void A_failed_video_pays_nothing_and_does_not_rest()
    {
        _model.ShowVideo();
        _video.Fail();

        Assert.Empty(_granted);
        Assert.False(_model.IsActive.CurrentValue);
    }

    [Fact]
    public void Offline_the_offer_and_its_badges_hide_and_online_the_countdown_is_where_it_stands()
    {
        _model.ShowVideo();
        _video.Succeed();
        // The connection drops after the rest has begun, and the clock goes on for 600 s without
        // it. Back online the countdown must read 86,400 - 600 = 85,800, so being offline neither
        // pauses nor restarts it.
        _network.Connected.Value = false;
        _clock.AdvanceSeconds(600);

        Assert.Equal((false, false), (_model.IsAvailable.CurrentValue, _model.IsNotificationVisible.CurrentValue));
        _network.Connected.Value = true;
        Assert.Equal((true, 86_400d - 600), (_model.IsAvailable.CurrentValue, _model.EndsInSeconds.CurrentValue));
    }

    [Fact]
    public void A_locked_offer_is_not_available()
    {
        // Locked only after the model was built, so the model has to follow the flag and not read
        // it once.
        _unlocked.Value = false;

        Assert.Equal((false, false), (_model.IsAvailable.CurrentValue, _model.IsNotificationVisible.CurrentValue));
    }

    // Unlock: at once outside the Diner, in the Diner with its first entertainment room; the milestone once, as it happens.
    [Theory]
    [InlineData(RestaurantId.Chinese, false, true, false, true, 1)]
    [InlineData(RestaurantId.Diner, true, true, false, true, 1)]
    [InlineData(RestaurantId.Diner, true, false, false, false, 0)]
    [InlineData(RestaurantId.Diner, true, false, true, true, 1)]
    [InlineData(RestaurantId.Diner, false, false, false, false, 0)]
    public void The_unlock_follows_the_restaurant_and_its_first_entertainment_room(RestaurantId restaurant, bool hasRoom, bool roomUnlocked, bool unlockRoomLater,
        bool unlocked, int milestones)
    {
        var room = new ReactiveProperty<bool>(roomUnlocked);
        var (model, published) = Unlock(restaurant, hasRoom, room, stored: false);

        if (unlockRoomLater) room.Value = true;
        // A room flag that flickers again publishes nothing more.
        if (room.Value)
        {
            // Runs only when the flag is true by now, and turns it off and on once more. A model
            // that published at each change to true would count 2 here where the Diner rows expect
            // 1.
            room.Value = false;
            room.Value = true;
        }

        Assert.Equal(unlocked, model.IsUnlocked.CurrentValue);
        Assert.Equal(milestones, published.Count(p => p.ProgressionMilestone == "FreeGemShopAdPlacementUnlocked"));
    }

    [Fact]
    public void An_unlock_already_stored_publishes_no_milestone()
    {
        var (model, published) = Unlock(RestaurantId.Chinese, false, new ReactiveProperty<bool>(false), stored: true);

        // The Chinese restaurant unlocks at once even without a room, but the stored flag was
        // already true, so there is no change to announce.
        Assert.True(model.IsUnlocked.CurrentValue);
        Assert.Empty(published);
    }

    private static (FreeGemShopAdPlacementUnlockModel Model, List<Features.Analytics.ProgressionMilestoneEventPayload> Published) Unlock(RestaurantId restaurant,
        bool hasRoom, ReactiveProperty<bool> room, bool stored)
    {
        var bus = new ProgressionMilestoneEventBus();
        var published = new List<Features.Analytics.ProgressionMilestoneEventPayload>();
        // Subscribed before the model is built: where the unlock holds from the start, as in the
        // Chinese row, the milestone can be published during construction, and a later subscriber
        // could miss it.
        bus.OnEvent.Subscribe(published.Add);
        var rooms = new Dictionary<AreaType, IRoomProvider>();
        // Without a room the dictionary stays empty, so the model must cope with a missing
        // Entertainment1 key; the Diner then stays locked.
        if (hasRoom) rooms[AreaType.Entertainment1] = Stub.Of<IRoomProvider>(("IsUnlocked", (ReadOnlyReactiveProperty<bool>)room));
        var model = new FreeGemShopAdPlacementUnlockModel(
            new FeatureUnlockPersistence(new FeatureUnlockSavegame { Feature = FeatureId.FreeGemShopAdPlacement, IsUnlocked = stored }), bus,
            Stub.Of<IRestaurantCollectionProvider>(("CurrentRestaurantId", (ReadOnlyReactiveProperty<RestaurantId>)new ReactiveProperty<RestaurantId>(restaurant))),
            Stub.Of<IRoomCollectionProvider>(("RoomProviders", (IReadOnlyDictionary<AreaType, IRoomProvider>)rooms)));
        return (model, published);
    }

    private sealed class Videos(IRewardedVideoModifier video, IDurationModifier cooldown) : IRewardedVideoCollectionProvider
    {
        public IRewardedVideoModifier this[AdLocation location] => video;
        public IReadOnlyList<IRewardedVideoModifier> RewardedVideoModifiers => [video];
        public IDurationModifier GetDurationModifier(AdLocation location) => cooldown;
    }
}
