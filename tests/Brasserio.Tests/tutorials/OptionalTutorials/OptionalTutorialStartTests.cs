/*
 * Checks the first step of each link in the optional chain on its own, without a booted game. The
 * fields hold a small world of reactive values that stubs hand to the step; Arrange changes one
 * thing in it, Link builds the step over it, and Decide starts the step, lets the delay pass and
 * reads the outcome. The variant must be set before Link, which copies it, whereas the reactive
 * values may change afterwards and still reach the step. xUnit creates a new instance for each
 * case, so these fields start afresh.
 */
using Brasserio.Features.Components;
using Brasserio.Features.Currencies;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Features.Interactions;
using Brasserio.Features.Marketing;
using Brasserio.Features.Marketing.Data;
using Brasserio.Features.OptionalTutorials;
using Brasserio.Features.Rooms;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.StartGameTutorial;
using Brasserio.Features.Tables;
using Brasserio.Features.Tutorials;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.TutorialSteps;
using Brasserio.Tests.Tutorials.Tutorials;
using R3;

namespace Brasserio.Tests.Tutorials.OptionalTutorials;

/// <summary>When a link of the optional chain skips, waits or starts, and what it unlocks on the way: decided 15 frames after a trigger.</summary>
public sealed class OptionalTutorialStartTests
{
    /// <summary>
    /// Waits means that the step has reported nothing yet; Starts and Skips both mean that it has
    /// reported, and differ in whether the tutorial may continue.
    /// </summary>
    public enum Outcome { Waits, Starts, Skips }

    /// <summary>
    /// Each value names one departure from the default fields. Fresh departs in nothing, and
    /// TableUpgradedMeanwhile is applied by the test itself because it has to happen after the step
    /// is built.
    /// </summary>
    public enum Given
    {
        Fresh, PanelOpen, EarlierLinkUnfinished, KitchenAtLevel2, TableUpgradedMeanwhile, TableUpgradedInAnEarlierRun, PowerAtLevel1,
        ParkingUnaffordable, ParkingForSale, ParkingAtLevel2, TwoSmallTables, NoTableToBuy, CampaignRunning, CashShortOfPrints,
    }

    /// <summary>
    /// The price the stub gives for the Prints campaign. It asks 1e9 for other types, far above the
    /// 1000 in cash, so a step that priced the wrong campaign would wait.
    /// </summary>
    private const double PrintsCost = 100;

    private readonly TutorialFixture _f = new();
    private readonly FakePanelStack _panels = new();
    /// <summary>
    /// One state for each id in the enum, so the Chain lookup finds an entry whichever tutorial a
    /// step asks about.
    /// </summary>
    private readonly Dictionary<TutorialId, ReactiveProperty<TutorialState>> _states =
        Enum.GetValues<TutorialId>().ToDictionary(id => id, _ => new ReactiveProperty<TutorialState>(TutorialState.None));
    /// <summary>
    /// The defaults from here on describe a world in which no lesson has happened yet and nothing
    /// stands in its way: a car park bought and affordable to upgrade, a table to buy, no campaign
    /// running and cash to spare.
    /// </summary>
    private readonly ReactiveProperty<int> _kitchenLevel = new(1);
    private readonly ReactiveProperty<int> _tableLevel = new(1);
    /// <summary>
    /// Power begins at 0, unlike the others: level 1 already counts as upgraded for its link.
    /// </summary>
    private readonly ReactiveProperty<int> _powerLevel = new(0);
    private readonly ReactiveProperty<int> _parkingLevel = new(1);
    private readonly ReactiveProperty<bool> _parkingAffordable = new(true);
    private readonly ReactiveProperty<bool> _parkingBought = new(true);
    private readonly ReactiveProperty<bool> _canUnlockTable = new(true);
    private readonly Subject<Unit> _tableLockChanged = new();
    /// <summary>
    /// The table stub hands out this same dictionary, so a count changed here is what the step
    /// reads.
    /// </summary>
    private readonly Dictionary<TableType, int> _unlockedTables = new() { [TableType.Small] = 1 };
    private readonly ReactiveProperty<MarketingCampaignType> _campaign = new(MarketingCampaignType.None);
    private readonly FakeCurrency _cash = new(1000);
    /// <summary>
    /// Built from a savegame that holds records for each feature. The tests compare Unlocked() with
    /// exact lists, so they rely on the listed features being locked at the start.
    /// </summary>
    private readonly FeatureUnlockCollectionModel _features = StoredFeatureUnlocks.Of(new FeatureUnlockCollectionSavegame
        { FeatureUnlockSavegames = Enum.GetValues<FeatureId>().SelectMany(SavegameFactory.CreateFeatureUnlocks).ToList() });

    private TutorialVariant _variant = TutorialVariant.Optional;

    private AbstractInitOptionalTutorialStep Link(TutorialId id)
    {
        // Built anew for each step, but over the shared states, panels and frames, so a test can
        // go on steering a step after it is made.
        var services = new OptionalTutorialServices(new Chain(_states), _f.Mode, _f.Scheduler, new FixedVariant(_variant), _panels, _f.Frames);
        // An id without a case throws, so a link added to the chain but not here fails the test
        // that walks through all links.
        return id switch
        {
            TutorialId.UpgradeKitchenTutorial => new InitUpgradeKitchenTutorialStep(0, services, Rooms()),
            TutorialId.UpgradeTableTutorial => new InitUpgradeTableTutorialStep(0, services, Tables()),
            TutorialId.UpgradeKitchenAndTableTutorial => new InitUpgradeKitchenAndTableTutorialStep(0, services),
            TutorialId.BuildBathroomTutorial => new InitBuildBathroomTutorialStep(0, services, _features),
            TutorialId.UpgradePowerTutorial => new InitUpgradePowerTutorialStep(0, services, _features, Rooms()),
            TutorialId.UpgradeParkingTutorial => new InitUpgradeParkingTutorialStep(0, services, Rooms()),
            TutorialId.BuildTableVariantTutorial => new InitBuildTableVariantTutorialStep(0, services, TableUnlocks(), _features),
            TutorialId.MarketingCampaignTutorial => new InitMarketingCampaignTutorialStep(0, services, Stub.Of<IActiveMarketingCampaignProvider>(
                ("ActiveCampaignType", _campaign)), _features, Currencies(), Stub.Of<IMarketingCampaignData>(
                ("StartupCostForCampaign", (Func<MarketingCampaignType, double>)(type => type == MarketingCampaignType.Prints ? PrintsCost : 1e9)))),
            _ => throw new ArgumentOutOfRangeException(nameof(id), id, null),
        };
    }

    // Starts the step and lets the start delay pass; what it decided, if anything.
    private Outcome Decide(StartTutorialModeStep step)
    {
        // Created before Start, so that a decision reported during Start is counted too.
        var reports = new Reports(step);
        step.Start();
        // One frame more than the delay, so the decision is due before the outcome is read.
        _f.Frames.Advance(TutorialConstants.StartTutorialDelayFrames + 1);
        // The number of reports has to be looked at first: CanContinueTutorial is false both for a
        // step that still waits and for one that has skipped, and only a report tells them apart.
        return reports.Count == 0 ? Outcome.Waits : step.CanContinueTutorial ? Outcome.Starts : Outcome.Skips;
    }

    /// <summary>
    /// Sorted, so that the comparison does not depend on the order of unlocking, and limited to the
    /// features of the long tutorial.
    /// </summary>
    private FeatureId[] Unlocked() => StartGameFeatureUnlocks.WholeLongTutorial.Where(f => _features[f].IsUnlocked.CurrentValue).Order().ToArray();

    [Fact]
    public void In_the_original_variant_every_link_skips_at_its_first_evaluation_and_unlocks_nothing()
    {
        // Set before Link is called below, because the step receives a fixed copy of the variant.
        _variant = TutorialVariant.Original;
        // What would skip with unlocks in the optional variant, and no earlier link done.
        _powerLevel.Value = 1;
        // Power at level 1 and two small tables would unlock seven features in the optional
        // variant, five and two, so the empty result shows that the variant is checked first.
        _unlockedTables[TableType.Small] = 2;

        Assert.All(OptionalTutorialChain.Links, id => Assert.Equal(Outcome.Skips, Decide(Link(id))));
        Assert.Empty(Unlocked());
    }

    /// <summary>
    /// Each row gives the link, the one change, the outcome and the exact set of features unlocked
    /// by then. For example, power at level 0 starts its tutorial and unlocks nothing yet, while
    /// level 1 skips it and unlocks the five features at once. A link that waits must have unlocked
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(TutorialId.UpgradeKitchenTutorial, Given.Fresh, Outcome.Starts, new FeatureId[0])]
    [InlineData(TutorialId.UpgradeKitchenTutorial, Given.PanelOpen, Outcome.Waits, new FeatureId[0])]
    [InlineData(TutorialId.UpgradeKitchenTutorial, Given.KitchenAtLevel2, Outcome.Skips, new FeatureId[0])]
    [InlineData(TutorialId.UpgradeTableTutorial, Given.TableUpgradedMeanwhile, Outcome.Skips, new FeatureId[0])]
    [InlineData(TutorialId.UpgradeTableTutorial, Given.TableUpgradedInAnEarlierRun, Outcome.Starts, new FeatureId[0])]
    [InlineData(TutorialId.UpgradeKitchenAndTableTutorial, Given.EarlierLinkUnfinished, Outcome.Waits, new FeatureId[0])]
    [InlineData(TutorialId.BuildBathroomTutorial, Given.Fresh, Outcome.Starts, new[] { FeatureId.BuildMenu })]
    [InlineData(TutorialId.BuildBathroomTutorial, Given.PanelOpen, Outcome.Waits, new FeatureId[0])]
    [InlineData(TutorialId.UpgradePowerTutorial, Given.Fresh, Outcome.Starts, new FeatureId[0])]
    [InlineData(TutorialId.UpgradePowerTutorial, Given.PowerAtLevel1, Outcome.Skips,
        new[] { FeatureId.Shop, FeatureId.AdBoost, FeatureId.CollectibleCards, FeatureId.Missions, FeatureId.Statistics })]
    [InlineData(TutorialId.UpgradePowerTutorial, Given.EarlierLinkUnfinished, Outcome.Waits, new FeatureId[0])]
    [InlineData(TutorialId.UpgradeParkingTutorial, Given.Fresh, Outcome.Starts, new FeatureId[0])]
    [InlineData(TutorialId.UpgradeParkingTutorial, Given.ParkingUnaffordable, Outcome.Waits, new FeatureId[0])]
    [InlineData(TutorialId.UpgradeParkingTutorial, Given.ParkingForSale, Outcome.Waits, new FeatureId[0])]
    [InlineData(TutorialId.UpgradeParkingTutorial, Given.ParkingAtLevel2, Outcome.Skips, new FeatureId[0])]
    [InlineData(TutorialId.BuildTableVariantTutorial, Given.Fresh, Outcome.Starts, new FeatureId[0])]
    [InlineData(TutorialId.BuildTableVariantTutorial, Given.EarlierLinkUnfinished, Outcome.Waits, new FeatureId[0])]
    [InlineData(TutorialId.BuildTableVariantTutorial, Given.NoTableToBuy, Outcome.Waits, new FeatureId[0])]
    [InlineData(TutorialId.BuildTableVariantTutorial, Given.TwoSmallTables, Outcome.Skips, new[] { FeatureId.Marketing, FeatureId.ComponentBoostsVisible })]
    [InlineData(TutorialId.MarketingCampaignTutorial, Given.Fresh, Outcome.Starts, new[] { FeatureId.Marketing })]
    [InlineData(TutorialId.MarketingCampaignTutorial, Given.CashShortOfPrints, Outcome.Waits, new FeatureId[0])]
    [InlineData(TutorialId.MarketingCampaignTutorial, Given.CampaignRunning, Outcome.Skips, new FeatureId[0])]
    public void An_optional_link_skips_when_its_lesson_happened_and_starts_after_every_earlier_link_on_a_free_screen(TutorialId link, Given given,
        Outcome expected, FeatureId[] unlocked)
    {
        // UpTo includes the link itself, which has to stay undone, hence the filter. This runs
        // before Arrange because EarlierLinkUnfinished sets one of these states back to None.
        foreach (var earlier in OptionalTutorialChain.UpTo(link).Where(id => id != link)) _states[earlier].Value = TutorialState.Completed;
        Arrange(given);
        var step = Link(link);
        // Raises the table from 1 to 2 after the step was built, which counts as the lesson done.
        // In TableUpgradedInAnEarlierRun the level is 3 before the step exists and does not rise,
        // so the lesson still starts.
        if (given == Given.TableUpgradedMeanwhile) _tableLevel.Value++;

        Assert.Equal(expected, Decide(step));
        // The whole set is compared, so an unlock too many fails just as a missing one does.
        Assert.Equal(unlocked.Order(), Unlocked());
    }

    private void Arrange(Given given)
    {
        switch (given)
        {
            case Given.PanelOpen: _panels.Open.Value = true; break;
            // A link skipped on the way does not release the next one while an earlier link is still to come.
            case Given.EarlierLinkUnfinished: _states[TutorialId.UpgradeKitchenTutorial].Value = TutorialState.None; break;
            case Given.KitchenAtLevel2: _kitchenLevel.Value = 2; break;
            case Given.TableUpgradedInAnEarlierRun: _tableLevel.Value = 3; break;
            case Given.PowerAtLevel1: _powerLevel.Value = 1; break;
            case Given.ParkingUnaffordable: _parkingAffordable.Value = false; break;
            // The upgrade stays affordable here, which shows that the parking link needs the car
            // park to be bought as well.
            case Given.ParkingForSale: _parkingBought.Value = false; break;
            case Given.ParkingAtLevel2: _parkingLevel.Value = 2; break;
            case Given.TwoSmallTables: _unlockedTables[TableType.Small] = 2; break;
            case Given.NoTableToBuy: _canUnlockTable.Value = false; break;
            case Given.CampaignRunning: _campaign.Value = MarketingCampaignType.Prints; break;
            // Spends 1000 - 100 + 1 = 901 and leaves 99, one short of the price.
            case Given.CashShortOfPrints: _cash.Spend(_cash.Amount.CurrentValue - PrintsCost + 1); break;
        }
    }

    [Fact]
    public void The_parking_link_waits_for_its_upgrade_to_become_affordable_and_decides_15_frames_after()
    {
        foreach (var earlier in OptionalTutorialChain.UpTo(TutorialId.UpgradePowerTutorial)) _states[earlier].Value = TutorialState.Completed;
        _parkingAffordable.Value = false;
        var step = Link(TutorialId.UpgradeParkingTutorial);
        Assert.Equal(Outcome.Waits, Decide(step));
        // Time alone must not decide: after 600 more frames the link is still waiting for the
        // money.
        _f.Frames.Advance(600);
        Assert.False(step.CanContinueTutorial);

        _parkingAffordable.Value = true;
        // The delay counts from the moment the upgrade becomes affordable, not from Start. One
        // frame short of it nothing has been decided; the next frame brings the decision.
        _f.Frames.Advance(TutorialConstants.StartTutorialDelayFrames - 1);
        Assert.False(step.CanContinueTutorial);
        _f.Frames.Advance(1);
        Assert.True(step.CanContinueTutorial);
    }

    [Fact]
    public void The_marketing_link_starts_once_the_cash_covers_the_first_campaign()
    {
        foreach (var earlier in OptionalTutorialChain.UpTo(TutorialId.BuildTableVariantTutorial)) _states[earlier].Value = TutorialState.Completed;
        // Spends 950 of the 1000 and leaves 50, half the price.
        _cash.Spend(_cash.Amount.CurrentValue - PrintsCost / 2);
        var step = Link(TutorialId.MarketingCampaignTutorial);
        Assert.Equal(Outcome.Waits, Decide(step));
        // The feature must stay locked while the link waits; it is unlocked together with the
        // start.
        Assert.False(_features[FeatureId.Marketing].IsUnlocked.CurrentValue);

        // Brings the cash from 50 to exactly 100, so the case also shows that an amount equal to
        // the price is enough.
        _cash.Add(PrintsCost / 2);
        _f.Frames.Advance(TutorialConstants.StartTutorialDelayFrames);

        Assert.True(step.CanContinueTutorial);
        Assert.True(_features[FeatureId.Marketing].IsUnlocked.CurrentValue);
    }

    private IRoomCollectionProvider Rooms()
    {
        // The levels are the test's own reactive properties, so a later change reaches a step that
        // already holds the component. An area not listed here makes the lookup throw.
        var components = new Dictionary<AreaType, IUpgradeableComponentProvider>
        {
            [AreaType.Kitchen] = Stub.Of<IUpgradeableComponentProvider>(("Level", _kitchenLevel)),
            [AreaType.Power] = Stub.Of<IUpgradeableComponentProvider>(("Level", _powerLevel)),
            [AreaType.Parking] = Stub.Of<IUpgradeableComponentProvider>(("Level", _parkingLevel), ("CanAfford", _parkingAffordable)),
        };
        // The component's index is ignored, and the rooms of all areas share _parkingBought as
        // their unlocked state, so a link that asked about another room would read the car park's
        // value.
        return Stub.Of<IRoomCollectionProvider>(
            ("GetComponentProvider", (Func<AreaType, int, IUpgradeableComponentProvider>)((area, _) => components[area])),
            ("Item", (Func<AreaType, IRoomProvider>)(_ => Stub.Of<IRoomProvider>(("IsUnlocked", _parkingBought)))));
    }

    /// <summary>
    /// A single small table whose only component sits under key 2. Both dictionaries refer to the
    /// same table object, so a step can go from the table to its interaction.
    /// </summary>
    private ITableCollectionProvider Tables()
    {
        var component = Stub.Of<IUpgradeableComponentModifier>(("Level", _tableLevel));
        var table = Stub.Of<ITableModifier>(("UpgradeableComponents", new Dictionary<int, IUpgradeableComponentModifier> { [2] = component }));
        return Stub.Of<ITableCollectionProvider>(("ByType", new Dictionary<TableType, ITableModifier[]> { [TableType.Small] = [table] }),
            ("InteractionsByType", new Dictionary<ITableModifier, ITableInteractionProvider> { [table] = Stub.Of<ITableInteractionProvider>() }));
    }

    /// <summary>
    /// The cast gives the stub the read-only type of the property, while the step still sees
    /// changes made to the dictionary underneath.
    /// </summary>
    private ITablesUnlockProvider TableUnlocks() => Stub.Of<ITablesUnlockProvider>(("CanUnlock", _canUnlockTable),
        ("OnAnyTableLockedStateChanged", _tableLockChanged), ("UnlockedTableCounts", (IReadOnlyDictionary<TableType, int>)_unlockedTables));

    /// <summary>
    /// The one wallet is returned for any currency asked for.
    /// </summary>
    private ICurrencyCollectionProvider Currencies() => Stub.Of<ICurrencyCollectionProvider>(("Item", (Func<CurrencyType, ICurrencyModifier>)(_ => _cash)));

    private sealed class FixedVariant(TutorialVariant variant) : ITutorialVariantProvider
    {
        public TutorialVariant Variant { get; } = variant;
    }

    /// <summary>
    /// Reads the states of the test directly, so setting a state there is all it takes to finish or
    /// reopen an earlier link.
    /// </summary>
    private sealed class Chain(Dictionary<TutorialId, ReactiveProperty<TutorialState>> states) : ITutorialCollectionProvider
    {
        /// <summary>
        /// A new stub is made at each lookup, but it shares the state property, and IsCompleted is
        /// worked out when it is read. Skipped counts as completed, just as Completed does.
        /// </summary>
        public ITutorialProvider this[TutorialId id] => Stub.Of<ITutorialProvider>(("State", states[id]),
            ("IsCompleted", (Func<bool>)(() => states[id].Value is TutorialState.Completed or TutorialState.Skipped)));
        public IEnumerable<ITutorialProvider> All => [];
        /// <summary>
        /// Fixed at false, so no outcome here comes from another tutorial being reported as
        /// running.
        /// </summary>
        public ReadOnlyReactiveProperty<bool> IsAnyRunning { get; } = new ReactiveProperty<bool>(false);
    }
}
