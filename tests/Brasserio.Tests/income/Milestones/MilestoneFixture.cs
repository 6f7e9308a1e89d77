/*
 * Builds milestone models, their collection and the claim model over in-memory fakes that a test
 * can drive and inspect. With registers milestones and should run before Collection, which reads
 * the offered ids; setting Percentage then moves the area's progress and so what is reached. The
 * models write to the savegame records kept here, while granted items, analytics and shown rewards
 * are gathered in lists. Feedback stays on screen until DismissAll.
 */
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Components;
using Brasserio.Features.GameItems;
using Brasserio.Features.Milestones;
using Brasserio.Features.Milestones.Data;
using Brasserio.Features.Milestones.Persistence;
using Brasserio.Features.Objectives.Persistence;
using Brasserio.Features.Panels;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IgpPackages;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.Rooms;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Tests.Income.Milestones;

/// <summary>One area with milestones of given shares, each paying gems equal to its id.</summary>
public sealed class MilestoneFixture
{
    /// <summary>
    /// The area's upgrade share from 0 to 1; setting it notifies the models built over Components.
    /// </summary>
    public readonly ReactiveProperty<double> Percentage = new(0);
    public readonly Area Components;
    public readonly Data Table = new();
    public readonly ObjectiveCollectionSavegame Records = new();
    public readonly Processor Granted = new();
    public readonly Analytics Sent = new();
    /// <summary>
    /// Counts panel requests from every claim model made by this fixture.
    /// </summary>
    public int PanelAsks;
    public readonly Feedback Shown = new();

    /// <summary>
    /// Created in the constructor because a field initializer cannot refer to another instance
    /// field.
    /// </summary>
    public MilestoneFixture() => Components = new Area(Percentage);

    /// <summary>
    /// Always adds a record and a share, but lists the id as offered only on request: With(11, 0.1,
    /// offered: false) gives a milestone that has a record and is missing from GetMilestoneIds. Use
    /// each id once, since a second record with the same id makes Record throw.
    /// </summary>
    public MilestoneFixture With(int id, double share, bool offered = true)
    {
        Records.Objectives.Add(new ObjectiveSavegame { ObjectiveId = id });
        Table.Shares[id] = share;
        if (offered) Table.Offered.Add(id);
        return this;
    }

    public ObjectiveSavegame Record(int id) => Records.Objectives.Single(o => o.ObjectiveId == id);

    /// <summary>
    /// Wraps the stored record itself, so changes made by the model can be read back through
    /// Record. It ignores whether the id is offered.
    /// </summary>
    public MilestoneModel Milestone(int id) => new(new ObjectivePersistence(Record(id)), Components, Table);

    public MilestoneCollectionModel Collection() => new(new Persistence(Records), Components, Table, new Models(this));

    /// <summary>
    /// The three fakes are shared, so payments from one claim model can be seen through the
    /// fixture. The panel counter is attached before the model is returned, so no request is
    /// missed.
    /// </summary>
    public MilestoneClaimModel ClaimModel()
    {
        var model = new MilestoneClaimModel(Shown, new Lazy<IGameItemProcessorFacade>(Granted), Sent);
        model.OnOpenAsked.Subscribe(_ => PanelAsks++);
        return model;
    }

    public sealed class Data : IMilestoneData
    {
        public readonly Dictionary<int, double> Shares = new();
        public readonly List<int> Offered = new();

        /// <summary>
        /// Returns the ids in the order they were added, unsorted, which leaves any ordering to the
        /// collection.
        /// </summary>
        public int[] GetMilestoneIds() => Offered.ToArray();
        /// <summary>
        /// An id without a share throws KeyNotFoundException, which the test for a missing
        /// requirement relies on.
        /// </summary>
        public double GetRequiredUpgradePercent(int id) => Shares[id];
        /// <summary>
        /// Makes a new reward on each call; milestone 2 pays 2 gems, so an amount in a list tells
        /// which milestone was paid.
        /// </summary>
        public IRewardItem[] GetRewardItems(int id) => Shares.ContainsKey(id) ? [new RewardItem(GameItemType.Gems, 0, id)] : throw new KeyNotFoundException($"milestone {id}");
    }

    /// <summary>
    /// Offers only what milestones need: the share is live, the component list is empty, and
    /// effects or lookups by id throw so that unexpected use shows up.
    /// </summary>
    public sealed class Area(ReadOnlyReactiveProperty<double> percentage) : IAreaUpgradeableComponentsCollectionProvider
    {
        public AreaType AreaType => AreaType.Kitchen;
        public IReadOnlyDictionary<int, IUpgradeableComponentModifier> UpgradeableComponents { get; } = new Dictionary<int, IUpgradeableComponentModifier>();
        public IReadOnlyReactiveDictionary<AreaInformationType, double> AreaEffects => throw new NotSupportedException();
        public ReadOnlyReactiveProperty<double> UpgradePercentage => percentage;
        public ReadOnlyReactiveProperty<int> CurrentUpgradedLevels { get; } = new ReactiveProperty<int>(0);
        public IUpgradeableComponentModifier FindById(int id) => throw new NotSupportedException();
    }

    public sealed class Persistence(ObjectiveCollectionSavegame records) : IMilestoneCollectionPersistence
    {
        public IObjectiveCollectionPersistence MilestonesPersistence { get; } = new ObjectiveCollectionPersistence(records);
    }

    /// <summary>
    /// Makes real milestone models, so the collection is tested together with them and with the
    /// fixture's table.
    /// </summary>
    public sealed class Models(MilestoneFixture f) : IFactory<IObjectivePersistence, IAreaUpgradeableComponentsCollectionProvider, IMilestoneModifier>
    {
        public IMilestoneModifier Create(IObjectivePersistence persistence, IAreaUpgradeableComponentsCollectionProvider area) =>
            new MilestoneModel(persistence, area, f.Table);
    }

    /// <summary>
    /// Keeps granted items in call order; single items and batches end up in one flat list.
    /// </summary>
    public sealed class Processor : IGameItemProcessorFacade
    {
        public readonly List<IRewardItem> Items = new();
        public void Process(IRewardItem item) => Items.Add(item);
        public void Process(IEnumerable<IRewardItem> items) => Items.AddRange(items);
    }

    /// <summary>
    /// Records the share sent with a milestone claim and reports success. The other events are
    /// dropped and return false.
    /// </summary>
    public sealed class Analytics : IGemAnalyticsModifier
    {
        public readonly List<double> Milestones = new();
        public bool TrySendClaimMilestoneEvent(IRewardItem[] rewardItems, double milestoneFactor)
        {
            Milestones.Add(milestoneFactor);
            return true;
        }

        public bool TrySendIapGemsReceivedEvent(IRewardItem[] rewardItems, IIapPackageProvider package) => false;
        public bool TrySendGemsReceivedEvent(IRewardItem[] rewardItems, EconomyTransactionSource source) => false;
        public bool TrySendSurpriseGiftReceivedEvent(IRewardItem[] rewardItems, int currentStep, IapId purchasedIap) => false;
        public bool TrySendClaimMissionEvent(IRewardItem[] rewardItems, int missionId) => false;
        public bool TrySendClaimEventMilestoneEvent(IRewardItem rewardItem, int milestoneId) => false;
        public bool TrySendClaimEventSeasonMilestoneEvent(IRewardItem rewardItem, int milestoneId) => false;
    }

    /// <summary>Keeps what it shows on screen until the test dismisses it.</summary>
    public sealed class Feedback : IFullscreenFeedbackStrategy
    {
        private readonly Subject<Unit> _emptied = new();
        public readonly List<IRewardItem[]> Showing = new();
        public Observable<FeedbackItemEvent> OnFeedbackItemEvent => Observable.Never<FeedbackItemEvent>();
        public Observable<Unit> OnFeedbackQueueEmpty => _emptied;
        /// <summary>
        /// Stays true even while Showing has entries, so it does not tell whether rewards are on
        /// screen; the signal for that is OnFeedbackQueueEmpty.
        /// </summary>
        public bool IsQueueEmpty => true;
        /// <summary>
        /// A single item becomes a batch of one, so Showing has one entry per call whichever method
        /// was used.
        /// </summary>
        public void OnRewardItem(IRewardItem rewardItem) => Showing.Add([rewardItem]);
        public void OnRewardItems(IEnumerable<IRewardItem> rewardItems) => Showing.Add(rewardItems.ToArray());
        public void OnPurchaseComplete(IIapPackage package) => Showing.Add(package.RewardItems);
        public void OnPurchaseComplete(IIgpPackage package) => Showing.Add(package.RewardItems);

        /// <summary>
        /// Clears before it notifies, so a subscriber already finds Showing empty. It notifies even
        /// if nothing was showing.
        /// </summary>
        public void DismissAll()
        {
            Showing.Clear();
            _emptied.OnNext(Unit.Default);
        }
    }
}
