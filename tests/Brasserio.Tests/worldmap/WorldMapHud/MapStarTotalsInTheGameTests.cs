/*
 * Replaces the booted game's star totals with a provider the test controls, then checks that the
 * map bar's counters follow it. A test sets a tier's count, the provider signals the change, and
 * the view is read straight afterwards.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.Stars;
using Brasserio.Features.Stars.Views;
using Brasserio.Features.WorldMapHud;
using Brasserio.Services.Localization;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.WorldMap.WorldMapHud;

/// <summary>The map bar's star totals in the booted game, over totals the test sets.</summary>
public sealed class MapStarTotalsInTheGameTests : IDisposable
{
    /// <summary>
    /// Created before the constructor body runs, so the installer registers the same instance that
    /// the test later changes.
    /// </summary>
    private readonly Totals _totals = new();
    private readonly BootedGame _boot;

    public MapStarTotalsInTheGameTests()
    {
        _boot = new BootedGame(new GameBootOptions
        {
            GameSceneInstallers = [new InlineInstaller(b => b.Instance<IStarsAggregationProvider>(_totals))],
        });
        _boot.RunUntilInGame();
        _boot.Pump.Step(2);
    }

    public void Dispose() => _boot.Dispose();

    [Fact]
    public void The_maps_bar_shows_a_counter_for_each_tier_the_player_has_stars_of_and_follows_the_totals()
    {
        var view = _boot.GameScope.Resolve<StarsWorldMapHudView>();
        Assert.Same(_boot.GameScope.Resolve<WorldMapHudView>().Bar, view.Parent);
        Assert.False(view.IsAnyVisible);
        Assert.All(view.ItemViews, i => Assert.False(i.IsVisible));

        _totals.Set(StarsTier.Tier0, 7);

        // No frame is stepped after Set, so the counter has to appear during the update signal
        // itself. Assert.Single also proves that no other tier became visible.
        var tier0 = Assert.Single(view.ItemViews, i => i.IsVisible);
        Assert.Equal((StarsTier.Tier0, LocalizationService.Number(7)), (tier0.Tier, tier0.AmountText));
        Assert.True(view.IsAnyVisible);

        // Dropping a tier to zero must hide its counter again: after 7 then 0 for Tier0 and 3 for
        // Tier2, only Tier2 remains.
        _totals.Set(StarsTier.Tier0, 0);
        _totals.Set(StarsTier.Tier2, 3);
        Assert.Equal([StarsTier.Tier2], view.ItemViews.Where(i => i.IsVisible).Select(i => i.Tier));
    }

    private sealed class Totals : IStarsAggregationProvider
    {
        private readonly Subject<Unit> _updated = new();
        /// <summary>
        /// Each tier starts with an entry of 0, so looking up a defined tier finds a count before
        /// any Set.
        /// </summary>
        private readonly Dictionary<StarsTier, int> _byTier = Enum.GetValues<StarsTier>().ToDictionary(t => t, _ => 0);
        public Observable<Unit> OnAggregationUpdated => _updated;
        /// <summary>
        /// Both totals stay at 0 whatever Set does; only ByTier carries the counts.
        /// </summary>
        public ReadOnlyReactiveProperty<int> TotalTier0 { get; } = new ReactiveProperty<int>(0);
        public ReadOnlyReactiveProperty<int> Total { get; } = new ReactiveProperty<int>(0);
        public IReadOnlyDictionary<StarsTier, int> ByTier => _byTier;

        public void Set(StarsTier tier, int count)
        {
            // The count is stored before the signal because subscribers run inside OnNext and
            // would otherwise read the old number.
            _byTier[tier] = count;
            _updated.OnNext(Unit.Default);
        }
    }
}
