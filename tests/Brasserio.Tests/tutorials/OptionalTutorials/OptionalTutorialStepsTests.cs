/*
 * Runs single optional tutorial steps on stubs and fakes, without booting a game, and checks what
 * they grant, show and unlock. A step is started through Reports.Started, whose Count tells how
 * often it has reported completion. The table step then gets purchases pushed through a subject
 * the test owns, while the finishing steps act on a real tutorial mode and a stored set of feature
 * unlocks.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Features.OptionalTutorials;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.Tables;
using Brasserio.Features.Tutorials;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.TutorialSteps;
using Brasserio.Tests.Tutorials.Tutorials;
using R3;

namespace Brasserio.Tests.Tutorials.OptionalTutorials;

public sealed class OptionalTutorialStepsTests
{
    /// <summary>
    /// Used by both the stubbed price list and the test cases, so the boundary cases at 199 and 200
    /// move with the price.
    /// </summary>
    private const double SmallTableCost = 200;

    private readonly Subject<TableType> _tableUnlocked = new();
    private readonly RecordingArrow _arrow = new();

    /// <summary>
    /// The table counts are fixed when the step is built: a purchase pushed through _tableUnlocked
    /// does not raise them, so the event alone tells the step of it. Each currency type yields the
    /// same fake.
    /// </summary>
    private BuildTableVariantTutorialStep BuildTable(FakeCurrency cash, int smallTables) => new(3, _arrow, new NamedAnchors(),
        Stub.Of<ITablesUnlockProvider>(("UnlockedTableCounts", (IReadOnlyDictionary<TableType, int>)new Dictionary<TableType, int> { [TableType.Small] = smallTables }),
            ("Costs", (IReadOnlyDictionary<TableType, double>)new Dictionary<TableType, double> { [TableType.Small] = SmallTableCost, [TableType.Big] = 900 }),
            ("OnTableUnlocked", _tableUnlocked)),
        Stub.Of<ICurrencyCollectionProvider>(("Item", (Func<CurrencyType, ICurrencyModifier>)(_ => cash))));

    /// <summary>
    /// The grant is the full price, not the gap: a player with 199 gets 200 and holds 399, while
    /// one with exactly 200 gets nothing.
    /// </summary>
    [Theory]
    [InlineData(50, new[] { SmallTableCost })]
    [InlineData(SmallTableCost - 1, new[] { SmallTableCost })]
    [InlineData(SmallTableCost, new double[0])]
    [InlineData(5000, new double[0])]
    public void The_small_table_step_gives_the_whole_price_to_a_player_short_of_it_and_completes_at_the_next_table_bought(double cash, double[] grants)
    {
        var currency = new FakeCurrency(cash);
        var reports = Reports.Started(BuildTable(currency, smallTables: 1));

        Assert.Equal(grants, currency.Grants);
        Assert.Equal(["anchor UnlockTableSmall Wide"], _arrow.Shows);
        Assert.Equal(0, reports.Count);
        // The count is read only after both purchases, so the two events together must give one
        // report.
        _tableUnlocked.OnNext(TableType.Big);
        _tableUnlocked.OnNext(TableType.Small);
        Assert.Equal(1, reports.Count);
    }

    [Fact]
    public void With_two_small_tables_the_step_completes_once_at_its_start_and_grants_nothing()
    {
        var currency = new FakeCurrency(0);
        var reports = Reports.Started(BuildTable(currency, smallTables: 2));
        Assert.Equal(1, reports.Count);

        // The step is already complete here, so another purchase must not report a second time.
        _tableUnlocked.OnNext(TableType.Small);

        Assert.Equal(1, reports.Count);
        Assert.Empty(currency.Grants);
    }

    [Fact]
    public void The_power_and_table_tutorials_end_with_their_features_unlocked_and_tutorial_mode_left()
    {
        var f = new TutorialFixture();
        var features = StoredFeatureUnlocks.Of(new FeatureUnlockCollectionSavegame
            { FeatureUnlockSavegames = Enum.GetValues<FeatureId>().SelectMany(SavegameFactory.CreateFeatureUnlocks).ToList() });
        f.Mode.Enter(false);

        Assert.Equal(1, Reports.Started(new FinishUpgradePowerTutorialStep(7, f.Mode, features)).Count);
        Assert.False(f.Mode.IsActive.CurrentValue);
        // The first finishing step left the mode, so it is entered again; otherwise the second
        // check of IsActive would pass whatever the second step did.
        f.Mode.Enter(false);
        Assert.Equal(1, Reports.Started(new FinishBuildTableVariantTutorialStep(4, f.Mode, features)).Count);

        Assert.False(f.Mode.IsActive.CurrentValue);
        // The list is exact and in the order of the enum's values, so a feature unlocked beyond
        // these fails the test as a missing one does.
        Assert.Equal([FeatureId.Shop, FeatureId.AdBoost, FeatureId.Marketing, FeatureId.CollectibleCards, FeatureId.ComponentBoostsVisible, FeatureId.Missions,
            FeatureId.Statistics], Enum.GetValues<FeatureId>().Where(id => features[id].IsUnlocked.CurrentValue));
    }
}
