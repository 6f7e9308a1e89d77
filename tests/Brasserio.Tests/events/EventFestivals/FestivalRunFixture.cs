/*
 * Wires a festival run together without booting the game: the models and tables are the game's
 * own, while grants, videos, gem analytics, logs and frames go to test doubles. The constructor
 * builds the festival, rewards, analytics and distribution in order of dependence and ends with
 * NewRun, which can be called again to act out a restart on the same Record. Tests move the run
 * with Pick, PickBox or LoseAt and then read the recorded lists. The static tables are shared by
 * all instances, the rest belongs to one fixture.
 */
using Brasserio.Engine;
using Brasserio.Features.Analytics;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Data;
using Brasserio.Features.EventFestivals.Persistence;
using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.IapPackages;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.Transactions;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Services.Time;
using Brasserio.Tests.App.StaticData;
using Brasserio.Tests.Core.Logging;
using Brasserio.Tests.Economy;
using Brasserio.Tests.Income.Milestones;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Events.EventFestivals;

/// <summary>
/// A run over the shipped festival tables (three levels a stage, 18 levels, entry 25 gems, continues 10, 15, 22 …) in a
/// festival of variant 0, its grants and videos recorded, its analytics events written as "Interaction level payment".
/// </summary>
internal sealed class FestivalRunFixture : IDisposable
{
    /// <summary>
    /// Static fields are set in the order they are written, and Pools and Variants both take
    /// GameItems, so this one has to stay above them. All fixtures share these importers, so a test
    /// must not change them.
    /// </summary>
    public static readonly GameItemImporter GameItems = new((GameItemsEntity)ShippedPack.Value.Globals[typeof(GameItemsEntity)]);
    public static readonly EventFestivalLevelsModel Levels = new(new EventFestivalLevelsImporter((EventFestivalLevelsEntity)ShippedPack.Value.Globals[typeof(EventFestivalLevelsEntity)]));
    public static readonly EventFestivalRewardsImporter Pools = new((EventFestivalRewardPoolEntity)ShippedPack.Value.Globals[typeof(EventFestivalRewardPoolEntity)], GameItems);
    public static readonly EventFestivalRewardVariantsImporter Variants =
        new((EventFestivalRewardVariantsEntity)ShippedPack.Value.Globals[typeof(EventFestivalRewardVariantsEntity)], GameItems);

    /// <summary>
    /// Has no parent and is handed to the meta model and to every run NewRun makes. NewRun does not
    /// dispose the run before it; that waits for Dispose.
    /// </summary>
    private readonly Packages.Disposers.Disposer _disposer = new(null, Packages.Disposers.DisposerType.Game);
    private readonly EventFestivalCostsModel _costs = new(
        new EventFestivalEntryCostImporter((EventFestivalEntryCostEntity)ShippedPack.Value.Globals[typeof(EventFestivalEntryCostEntity)]),
        new EventFestivalContinueCostsImporter((EventFestivalContinueCostsEntity)ShippedPack.Value.Globals[typeof(EventFestivalContinueCostsEntity)]));

    /// <summary>
    /// Pass run to begin from a saved state; without it the run starts from an empty record.
    /// Property initialisers such as Clock and Logger have run before this body, but Festival,
    /// Rewards, Analytics, Record and Distribution are set here and must all be in place before
    /// NewRun reads them.
    /// </summary>
    public FestivalRunFixture(double gems = 100, int totalRuns = 0, EventFestivalRunSavegame? run = null)
    {
        Economy = new EconomyFixture(gems: gems, items:
            [EconomyFixture.Record(270, GameItemType.AvatarCustomization, 166), EconomyFixture.Record(271, GameItemType.AvatarCustomization, 167)]);
        FestivalRecord = new EventFestivalMetaSavegame
        {
            Id = 100003, RewardVariant = EventFestivalRewardVariant.Variant0, TotalRuns = totalRuns,
            AnnounceAtUtc = new DateTime(2026, 1, 5, 0, 0, 0, DateTimeKind.Utc), StartAtUtc = new DateTime(2026, 1, 9, 0, 0, 0, DateTimeKind.Utc),
            EndAtUtc = new DateTime(2026, 1, 12, 0, 0, 0, DateTimeKind.Utc),
        };
        Festival = new FestivalOf(Meta(FestivalRecord, Clock, unlocked: true, _disposer));
        Rewards = new EventFestivalRewardsModel(Pools, Variants, Economy.Items, Festival);
        var bus = new EventFestivalInteractionEventBus();
        // Subscribed before the first run is built, so an event raised during its construction is
        // recorded too. A missing payment type is written as a dash, which keeps three parts in
        // the text.
        bus.OnEvent.Subscribe(p =>
        {
            Events.Add($"{p.InteractionType} {p.Level} {p.PaymentType ?? "-"}");
            Payloads.Add(p);
        });
        Analytics = new EventFestivalAnalyticsModel(bus, new EventFestivalInteractionPayloadFactory(), Festival);
        Record = run ?? new EventFestivalRunSavegame();
        // The fixed seed repeats the same draws for the same sequence of calls. Distribution is
        // made once, so a run from a later NewRun carries on in that random sequence instead of
        // starting it over.
        Distribution = new EventFestivalRewardsDistributionModel(Rewards, new Services.Device.RandomNumberService(new Random(7)), Logger);
        Run = NewRun();
    }

    /// <summary>
    /// Starts twelve hours after the festival's start and sixty hours before its end, so a test
    /// begins inside the festival and can move the clock past the end.
    /// </summary>
    public VirtualTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 1, 9, 12, 0, 0, TimeSpan.Zero));
    public RecordingLogger Logger { get; } = new();
    public RecordingEngineLog EngineLog { get; } = new();
    public EconomyFixture Economy { get; }
    public EventFestivalMetaSavegame FestivalRecord { get; }
    public FestivalOf Festival { get; }
    public EventFestivalRewardsModel Rewards { get; }
    public EventFestivalAnalyticsModel Analytics { get; }
    public EventFestivalRunSavegame Record { get; }
    public EventFestivalRunModel Run { get; private set; }
    public EventFestivalRewardsDistributionModel Distribution { get; }
    public MilestoneFixture.Processor Granted { get; } = new();
    public MilestoneFixture.Feedback Feedback { get; } = new();
    public GemsReceived GemAnalytics { get; } = new();
    public HeldVideo Video { get; } = new();
    public FakeFrameProvider Frames { get; } = new();
    public List<string> Events { get; } = [];
    public List<EventFestivalInteractionEventPayload> Payloads { get; } = [];
    public double Gems => Economy.Gems.Amount.CurrentValue;

    /// <summary>The meta model of one festival record, its feature unlocked or not.</summary>
    public static EventFestivalMetaModel Meta(EventFestivalMetaSavegame record, VirtualTimeProvider clock, bool unlocked, Packages.Disposers.IDisposer disposer)
    {
        var unlocks = new FeatureUnlockCollectionSavegame
            { FeatureUnlockSavegames = Enum.GetValues<Features.FeatureUnlocks.FeatureId>().SelectMany(SavegameFactory.CreateFeatureUnlocks).ToList() };
        // Set before the meta model is built over these records. Single throws unless exactly one
        // record belongs to the festival; the other features stay as the factory made them.
        unlocks.FeatureUnlockSavegames.Single(r => r.Feature == Features.FeatureUnlocks.FeatureId.EventFestival).IsUnlocked = unlocked;
        var meta = new EventFestivalMetaModel(new EventFestivalMetaPersistence(record), new TimeService(new RecordingLogger(), clock), clock, StoredFeatureUnlocks.Of(unlocks));
        meta.Inject(disposer);
        return meta;
    }

    /// <summary>A new game scope over the same records: the restart.</summary>
    public EventFestivalRunModel NewRun()
    {
        // Progress carries over because the new persistence wraps the same Record object. The
        // economy, the held video and the recording lists are shared as well, so what earlier runs
        // left in them is still there. A reference to the previous Run keeps pointing at the old
        // model.
        Run = new EventFestivalRunModel(new EventFestivalRunPersistence(Record), Granted, Economy.Gems, Economy.PayloadFactory, Economy.Bus, GemAnalytics,
            new Videos(Video), Feedback, Festival, Levels, _costs, Rewards, Analytics, Distribution, Logger, EngineLog, Frames);
        Run.Inject(_disposer);
        return Run;
    }

    /// <summary>Collects a prize of the test's choosing and climbs, through the cheat's hold on the run.</summary>
    public void Pick(GameItemType type = GameItemType.Gems, double amount = 5)
    {
        // No box is opened here, so the drawn prizes play no part and the pot receives exactly
        // this type and amount.
        Run.AddRewardItem(new RewardItem(type, 0, amount));
        Run.IncrementLevel();
    }

    /// <summary>The box of the level that holds a prize, or the banana peel; −1 when none does.</summary>
    public int BoxWith(bool bananaPeel) =>
        Enumerable.Range(0, Run.Boxes.Count).Where(b => b != Run.LeftOutBox && Run.Boxes[b].IsGameOver == bananaPeel).DefaultIfEmpty(-1).First();

    /// <summary>Taps the box with a prize (or the banana peel) and plays the pick out, as the stall does.</summary>
    public EventFestivalPickOutcome PickBox(bool bananaPeel)
    {
        // BoxWith skips the box left out by a continue. Its −1 is passed on unchecked, so call
        // this when the level really holds such a box. PickPlayed has to follow Pick, as it stands
        // for the end of the opening animation.
        var outcome = Run.Pick(BoxWith(bananaPeel));
        Run.PickPlayed();
        return outcome;
    }

    /// <summary>Started (for free), climbed to the level by picks, then lost there to its banana peel.</summary>
    public void LoseAt(int level)
    {
        // A run starts at level 1, so LoseAt(4) makes three winning picks and takes the peel with
        // the fourth. The level asked for must have a banana peel.
        Run.TryStart();
        while (Run.Level.CurrentValue < level) PickBox(bananaPeel: false);
        Assert.Equal(EventFestivalPickResult.BananaPeel, PickBox(bananaPeel: true).Result);
        // Leaves Events with what happens after the loss. Payloads is not cleared and still holds
        // the whole run.
        Events.Clear();
    }

    public void Dispose()
    {
        // The models go first, while the economy they were given still exists.
        _disposer.Dispose();
        Economy.Dispose();
    }

    public sealed class FestivalOf(IEventFestivalMetaModifier meta) : IEventFestivalCollectionProvider
    {
        public IEventFestivalMetaModifier MetaModifier => meta;
    }

    /// <summary>The continue video: it ends when the test says so.</summary>
    public sealed class HeldVideo : IRewardedVideoModifier
    {
        public List<Action> Playing { get; } = [];
        public AdLocation AdLocation => AdLocation.ContinueEventFestival;
        public ReadOnlyReactiveProperty<bool> IsAvailable { get; } = new ReactiveProperty<bool>(true);
        public ReadOnlyReactiveProperty<bool> CanSkip { get; } = new ReactiveProperty<bool>(false);
        public IRewardedVideoPlacementAvailabilityModifier PlacementModifier => throw new NotSupportedException();
        /// <summary>
        /// Nothing is called back here: the test ends the video by invoking the stored action, or
        /// leaves it unfinished by not doing so. A null callback is stored as an empty action, so
        /// Playing still counts that showing.
        /// </summary>
        public void Show(Action? onSuccess) => Playing.Add(onSuccess ?? (() => { }));
        public void ResetHasClaimedForFreeOnce() => throw new NotSupportedException();
    }

    private sealed class Videos(HeldVideo video) : IRewardedVideoCollectionProvider
    {
        /// <summary>
        /// Any location but the festival continue throws, so a run asking for the wrong video fails
        /// the test at once.
        /// </summary>
        public IRewardedVideoModifier this[AdLocation location] =>
            location == AdLocation.ContinueEventFestival ? video : throw new KeyNotFoundException(location.ToString());

        public IReadOnlyList<IRewardedVideoModifier> RewardedVideoModifiers => [video];
        public Features.Durations.IDurationModifier GetDurationModifier(AdLocation location) => throw new NotSupportedException();
    }

    /// <summary>
    /// Records the general gems event and reports it as sent. The more specific events below return
    /// false and leave no trace, so a run that used one of them would show as a missing entry in
    /// Sent. The item array is kept by reference, not copied.
    /// </summary>
    public sealed class GemsReceived : IGemAnalyticsModifier
    {
        public List<(IRewardItem[] Items, EconomyTransactionSource Source)> Sent { get; } = [];

        public bool TrySendGemsReceivedEvent(IRewardItem[] rewardItems, EconomyTransactionSource source)
        {
            Sent.Add((rewardItems, source));
            return true;
        }

        public bool TrySendIapGemsReceivedEvent(IRewardItem[] rewardItems, IIapPackageProvider package) => false;
        public bool TrySendSurpriseGiftReceivedEvent(IRewardItem[] rewardItems, int currentStep, IapId purchasedIap) => false;
        public bool TrySendClaimMissionEvent(IRewardItem[] rewardItems, int missionId) => false;
        public bool TrySendClaimMilestoneEvent(IRewardItem[] rewardItems, double milestoneFactor) => false;
        public bool TrySendClaimEventMilestoneEvent(IRewardItem rewardItem, int milestoneId) => false;
        public bool TrySendClaimEventSeasonMilestoneEvent(IRewardItem rewardItem, int milestoneId) => false;
    }
}
