/*
 * Runs single steps of the buy-table, boost and renovation tutorials outside a game, with stubs in
 * place of the economy and the restaurant. Reports.Started starts a step and returns its
 * completion reports, whose count shows whether the step finished at once, later or not yet. What
 * a step does besides finishing is read from recorders: the arrow's shows, the wallet's grants,
 * the particles and the scheduler's saves.
 */
using Brasserio.Features.BuyTableTutorial;
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.ComponentBoostTutorial;
using Brasserio.Features.Currencies;
using Brasserio.Features.CurrencyParticles;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Features.RenovationTutorial;
using Brasserio.Features.Tables;
using Brasserio.Features.Tiers;
using Brasserio.Features.Transactions;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.TutorialSteps;
using Brasserio.Tests.Tutorials.Tutorials;
using R3;

namespace Brasserio.Tests.Tutorials.FeatureTutorials;

public sealed class FeatureTutorialStepsTests
{
    private readonly TutorialFixture _f = new();
    private readonly RecordingArrow _arrow = new();
    private readonly NamedAnchors _anchors = new();

    /// <summary>
    /// Records grants without adding them to Amounts, so a test sees what a step asked for while
    /// the balance stays as it was set.
    /// </summary>
    private sealed class Wallet
    {
        public Dictionary<CurrencyType, double> Amounts { get; } = new();
        /// <summary>
        /// A null Source marks a grant made through plain Add, which lets a test tell it from one
        /// that names its transaction source.
        /// </summary>
        public List<(CurrencyType Type, double Amount, EconomyTransactionSource? Source)> Grants { get; } = new();

        /// <summary>
        /// The balance is copied from Amounts when a currency is looked up, and a currency not set
        /// there reads as zero.
        /// </summary>
        public ICurrencyCollectionProvider Collection => Stub.Of<ICurrencyCollectionProvider>(("Item", (Func<CurrencyType, ICurrencyModifier>)(type =>
            Stub.Of<ICurrencyModifier>(("Amount", new ReactiveProperty<double>(Amounts.GetValueOrDefault(type))),
                ("Add", (Action<double>)(amount => Grants.Add((type, amount, null)))),
                ("AddWithTransactionSource", (Action<double, EconomyTransactionSource>)((amount, source) => Grants.Add((type, amount, source))))))));
    }

    [Theory]
    [InlineData(TableType.Small)]
    [InlineData(TableType.Big)]
    public void The_buy_table_step_points_at_the_small_table_and_ends_at_the_next_table_bought_of_any_kind(TableType bought)
    {
        var unlocked = new Subject<TableType>();
        var reports = Reports.Started(new BuyTableBuyTableTutorialStep(4, _arrow, _anchors,
            Stub.Of<ITablesUnlockProvider>(("OnTableUnlocked", unlocked))));
        Assert.Equal(["anchor UnlockTableSmall Wide"], _arrow.Shows);
        Assert.Equal(0, reports.Count);

        // The second purchase checks that the step stops listening after the first: the count must
        // stay at 1.
        unlocked.OnNext(bought);
        unlocked.OnNext(bought);

        Assert.Equal(1, reports.Count);
    }

    /// <summary>
    /// The boost costs 30 points and 5 gems. With 12 points and 5 gems the step gives 30 - 12 = 18
    /// points and no gems; with 40 points the shortfall would be -10, and nothing is given or
    /// taken.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 30, 5)]
    [InlineData(12, 5, 18, 0)]
    [InlineData(40, 9, 0, 0)]
    public void The_boost_grant_adds_only_what_the_player_lacks_for_the_recommended_boost(double points, double gems, double pointsGiven, double gemsGiven)
    {
        var wallet = new Wallet { Amounts = { [CurrencyType.CustomerPoints] = points, [CurrencyType.Gems] = gems } };
        var boost = Stub.Of<IComponentBoostUpgradeModifier>(("CustomerPointCost", new ReactiveProperty<double>(30)), ("GemPointCost", new ReactiveProperty<double>(5)));
        // Any id yields the same boost, so the recommended id chosen below has no influence on the
        // costs.
        var upgrades = Stub.Of<IComponentBoostUpgradeCollectionProvider>(("Item", (Func<ComponentBoostId, IComponentBoostUpgradeModifier>)(_ => boost)));
        var selection = Stub.Of<IComponentBoostSelectionProvider>(("RecommendedId", new ReactiveProperty<ComponentBoostId>((ComponentBoostId)101)));

        var reports = Reports.Started(new AddRequiredCustomerPointsTutorialStep(1, wallet.Collection, upgrades, selection, _f.Logger));

        Assert.Equal(1, reports.Count);
        Assert.Equal(pointsGiven, wallet.Grants.Where(g => g.Type == CurrencyType.CustomerPoints).Sum(g => g.Amount));
        Assert.Equal(gemsGiven, wallet.Grants.Where(g => g.Type == CurrencyType.Gems).Sum(g => g.Amount));
    }

    [Fact]
    public void A_boost_delivery_running_already_completes_the_start_step_at_once_without_an_arrow()
    {
        // The timer is active before the step starts, so there is no delivery left to ask for and
        // no arrow to show.
        var timers = Stub.Of<IComponentUpgradeTimerAggregationProvider>(("IsActive", new ReactiveProperty<bool>(true)));

        Assert.Equal(1, Reports.Started(new StartComponentBoostUpgradeTutorialStep(5, _anchors, _arrow, timers)).Count);
        Assert.Empty(_arrow.Shows);
    }

    [Fact]
    public void The_skip_grant_is_the_renovations_skip_cost_at_that_moment_in_gems_from_the_tutorial()
    {
        var skipCost = new ReactiveProperty<double>(80);
        var renovations = Stub.Of<IRestaurantTierUpgradeCollectionProvider>(("Current", Stub.Of<IRestaurantTierUpgradeModel>(("SkipCost", skipCost))));
        var wallet = new Wallet();
        var particles = new List<CurrencyType>();
        var step = new GiveRenovationSkipCostTutorialStep(10, renovations, wallet.Collection,
            Stub.Of<ICurrencyParticlesEffectModifier>(("PlayParticles", (Action<CurrencyType>)particles.Add)));
        // The cost drops from 80 to 55 after the step is built but before it starts. A step that
        // read the cost in its constructor would grant 80.
        skipCost.Value = 55;

        Assert.Equal(1, Reports.Started(step).Count);
        Assert.Equal([(CurrencyType.Gems, 55d, (EconomyTransactionSource?)EconomyTransactionSource.RenovationTutorial)], wallet.Grants);
        Assert.Equal([CurrencyType.Gems], particles);
    }

    /// <summary>
    /// Diner to Diner is the reload and ends the tutorial, as does entering the event from another
    /// restaurant. A switch from the Diner to the Chinese restaurant leaves it running.
    /// </summary>
    [Theory]
    [InlineData(RestaurantId.Diner, RestaurantId.Chinese, false)]
    [InlineData(RestaurantId.Diner, RestaurantId.Diner, true)]
    [InlineData(RestaurantId.Chinese, RestaurantId.Event, true)]
    public void The_renovation_tutorial_ends_stored_completed_on_the_renovations_reload_or_a_switch_into_the_event(RestaurantId from, RestaurantId to, bool ends)
    {
        // The persistence wrapper writes through to this record, so the stored state can be
        // asserted on it directly.
        var record = new TutorialSavegame { TutorialId = TutorialId.RenovationTutorial, State = TutorialState.Running };
        var records = Stub.Of<ITutorialCollectionPersistence>(("Item", (Func<TutorialId, ITutorialPersistence>)(_ => new TutorialPersistence(record))));
        var switches = new RestaurantSwitchEventBus();
        // The mode has to be active beforehand, or its being off at the end would prove nothing.
        _f.Mode.Enter(true);
        var step = new EndRenovationTutorialStep(13, _f.Mode, switches, _arrow, _anchors, new TutorialEndBeforeSwitch(records, _f.Scheduler));
        var reports = Reports.Started(step);

        switches.Publish(new RestaurantSwitchEvent(from, to));

        Assert.Equal(ends ? 1 : 0, reports.Count);
        Assert.Equal(ends ? TutorialState.Completed : TutorialState.Running, record.State);
        Assert.Equal(!ends, _f.Mode.IsActive.CurrentValue);
        // An ending switch saves exactly once; one that does not end the tutorial must not save.
        Assert.Equal(ends ? 1 : 0, _f.Scheduler.Saves);
    }
}
