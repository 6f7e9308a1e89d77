using Brasserio.Features.Restaurants;
using Brasserio.Features.Stars;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.Income.Stars;

/// <summary>
/// A restaurant saved at a higher stars tier reads that tier from the first moment of its scope, at the start and when
/// the world map enters it: its components register their experience while the scope is built, and a rule reading the
/// tier before the frame's end used to act on the first tier.
/// </summary>
[StartsEarly]
public sealed class SavedTierStartTests : IDisposable
{
    private readonly SavedTierGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(StarsTier.Tier1, 0)]
    [InlineData(StarsTier.Tier1, 2)]
    [InlineData(StarsTier.Tier2, 1)]
    public void The_start_reads_the_saved_tier_and_stars_from_the_scope_s_first_moment(StarsTier tier, int stars)
    {
        _game.PlayUpTo(RestaurantId.Diner, tier, stars);

        _game.Start().Pump.Step(30);

        var reading = Assert.Single(_game.Readings);
        Assert.Equal([tier], reading.Tiers);
        Assert.Equal([stars], reading.Stars);
    }

    [Fact]
    public void A_restaurant_entered_from_the_world_map_reads_its_saved_tier_from_the_scope_s_first_moment()
    {
        _game.PlayUpTo(RestaurantId.Chinese, StarsTier.Tier1, 1, then: play => play.SwitchTo(RestaurantId.Diner));
        var boot = _game.Start();
        var game = boot.GameScope;
        game.Resolve<IWorldMapModifier>().OpenAt(RestaurantId.Chinese);
        game.Resolve<IWorldMapRestaurantSelectionModifier>().OpenFor(RestaurantId.Chinese);
        boot.Pump.Step(30);

        HudTests.Tap(boot, game.Resolve<WorldMapRestaurantUnlockedPanelView>().ActionButtonNode);
        boot.RunThroughReload();
        boot.Pump.Step(30);

        Assert.Equal([RestaurantId.Diner, RestaurantId.Chinese], _game.Readings.Select(r => r.Restaurant));
        var chinese = _game.Readings[1];
        Assert.Equal([StarsTier.Tier1], chinese.Tiers);
        Assert.Equal([1], chinese.Stars);
    }
}
