using Brasserio.Features.Currencies;
using Brasserio.Features.Missions;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tables;
using Brasserio.Features.WorldMap;
using Brasserio.Features.WorldMapBuildings;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.WorldMap.WorldMap;

/// <summary>A locked restaurant's panel, opened from the map as a player opens it, read off the picture it draws.</summary>
public sealed class LockedRestaurantPanelTextsInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = new(draws: true);

    public LockedRestaurantPanelTextsInTheGameTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    [Fact]
    public void A_locked_restaurant_s_panel_names_the_stars_it_needs_once_and_its_second_line_says_which_stars_count()
    {
        OpenTheMapFromTheHud();
        var building = _boot.GameScope.Resolve<WorldMapView>().Buildings.Children.OfType<RestaurantWorldMapBuildingView>()
            .Single(b => b.RestaurantId == RestaurantId.Chinese);
        HudTests.Tap(_boot, building.OpenButton);
        _boot.Pump.Step(30);

        var panel = _boot.GameScope.Resolve<WorldMapRestaurantLockedPanelView>();
        Assert.True(panel.Visible);
        var required = _boot.GameScope.Resolve<IRestaurantCollectionModifier>()[RestaurantId.Chinese].RequiredStars.ToString();
        _boot.Pump.Step();
        var drawn = _boot.Draw.TextsOver(panel.BasicPanelView.PanelRoot.ScreenRect, panel.RestaurantName);

        // "Needs ★5" once, not again as "Needs ★5 to open" under it.
        Assert.Single(drawn, t => t.Contains("Needs", StringComparison.Ordinal));
        Assert.Single(drawn, t => t.Trim() == required);
        // The line under it is still drawn, and tells where the stars come from.
        Assert.Contains(drawn, t => t.Contains("restaurants", StringComparison.Ordinal));
    }

    // The second table hands out the map; the day's calendar, which comes with the map, was taken already.
    private void OpenTheMapFromTheHud()
    {
        var tables = _boot.GameScope.Resolve<ITablesUnlockModifier>();
        _boot.GameScope.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Add(tables.Costs[TableType.Small]);
        Assert.True(tables.UnlockTable(TableType.Small));
        Offers.RecurringRewards.CalendarCollected.Ahead(_boot);
        // The table completes a mission, whose pop-up the player claims first.
        _boot.Pump.Step(30);
        HudTests.Tap(_boot, (Brasserio.Engine.Ui.UiNode)_boot.GameScope.Resolve<MissionPopUpPanelView>().ClaimButton);
        _boot.Pump.Step(60);
        HudTests.Tap(_boot, _boot.GameScope.Resolve<OpenWorldMapView>().Button);
        _boot.Pump.Step(90);
        Assert.True(_boot.GameScope.Resolve<IWorldMapProvider>().IsVisible.CurrentValue);
    }
}
