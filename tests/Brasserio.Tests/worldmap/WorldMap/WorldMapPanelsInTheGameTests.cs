/*
 * Plays the map's restaurant panels in a fully booted game, from the tap on a button to the state
 * the services report afterwards. A test prepares the state through resolved modifiers or the
 * savegame, opens a restaurant with `Open`, taps through `HudTests.Tap` and steps frames until the
 * result can be read. Whatever switches or reloads the restaurant must be followed by
 * `RunThroughReload` before anything else is resolved. `PlantDinerRenovation` writes only the
 * savegame, so its window counts after the next reload or switch.
 */
using Brasserio.Services.TextMarkup;
using Brasserio.Engine.Scenes;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.GameCamera;
using Brasserio.Features.IdleTime;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Features.Stars;
using Brasserio.Features.Tiers;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.WorldMap.WorldMap;

/// <summary>The map's restaurant panels in a booted game, tapped as a player taps them.</summary>
public sealed class WorldMapPanelsInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = new();

    /// <summary>
    /// The boot has to reach the game first, because the tests resolve their services from the
    /// game's scope.
    /// </summary>
    public WorldMapPanelsInTheGameTests() => _boot.RunUntilInGame();

    /// <summary>
    /// Read from the boot on each use and not kept in a field, so a resolve after a reload asks the
    /// scope the boot holds at that moment.
    /// </summary>
    private Scope Game => _boot.GameScope;

    [Fact]
    public void Go_in_the_current_restaurant_closes_the_panel_and_the_map()
    {
        Open(RestaurantId.Diner);
        var panel = Game.Resolve<WorldMapRestaurantUnlockedPanelView>();
        Assert.True(Game.Resolve<IPanelManagementService>().IsPanelOpen(typeof(WorldMapRestaurantUnlockedPanelView)));
        // The banner marks the restaurant the player is in, which is why "Go" below has nothing to
        // switch to and merely closes things.
        Assert.True(panel.IsActiveBannerShown);

        HudTests.Tap(_boot, panel.ActionButtonNode);
        Steps(30);

        Assert.False(Game.Resolve<IWorldMapProvider>().IsVisible.CurrentValue);
        Assert.Equal(CameraContext.Game, Game.Resolve<ICameraContextProvider>().Context.CurrentValue);
        Assert.False(Game.Resolve<IPanelManagementService>().IsAnyPanelOpen.CurrentValue);
    }

    [Fact]
    public void Go_in_another_unlocked_restaurant_switches_to_it()
    {
        // Unlocks directly, without the stars a player would need, so that `Open` brings up the
        // unlocked panel and not the locked one.
        Game.Resolve<IRestaurantCollectionModifier>()[RestaurantId.Chinese].SetIsUnlocked(true);
        Open(RestaurantId.Chinese);
        var panel = Game.Resolve<WorldMapRestaurantUnlockedPanelView>();
        Assert.False(panel.IsActiveBannerShown);

        HudTests.Tap(_boot, panel.ActionButtonNode);
        // The tap only starts the switch; the current restaurant can be read once the reload has
        // run through.
        _boot.RunThroughReload();

        Assert.Equal(RestaurantId.Chinese, Game.Resolve<IRestaurantCollectionProvider>().CurrentRestaurantId.CurrentValue);
    }

    [Fact]
    public void A_restaurant_with_no_stored_idle_time_reads_an_away_time_of_no_seconds_rather_than_of_three_zero_parts()
    {
        Open(RestaurantId.Diner);
        var panel = Game.Resolve<WorldMapRestaurantUnlockedPanelView>();
        // Guards the premise: with any stored away time the text below would rightly be something
        // else.
        Assert.Equal(0, Game.Resolve<IIdleTimeCollectionProvider>()[RestaurantId.Diner].OfflineSeconds.CurrentValue);

        // Neither the clock alone beside the label nor "0h 00m 00s".
        Assert.Equal(InLineSprite.Clock + "0s", panel.OfflineTimeAmountText);
    }

    [Fact]
    public void The_coming_soon_panel_says_more_than_its_title()
    {
        Game.Resolve<IOpenPanelService>().OpenPanel<WorldMapComingSoonPanelView>();
        Steps(30);
        var panel = Game.Resolve<WorldMapComingSoonPanelView>();

        // Two checks, since an empty text would also differ from the title.
        Assert.NotEqual("", panel.RestaurantComingSoonText);
        Assert.NotEqual(panel.TitleText, panel.RestaurantComingSoonText);
    }

    [Fact]
    public void Another_restaurant_s_star_row_shows_the_experience_that_restaurant_had_on_screen()
    {
        // The experience provider speaks for the restaurant being played, so the Chinese one must
        // be current while its figures are produced and read.
        _boot.SwitchTo(RestaurantId.Chinese);
        // A level more than it starts with, so its experience is its own, not the Diner's.
        var kitchen = (Features.Components.IAreaUpgradeableComponentsCollectionProvider)Game.Resolve<Features.Rooms.IRoomCollectionProvider>()[Features.Rooms.AreaType.Kitchen];
        ((Features.Components.IDebugUpgradeModifier)kitchen.FindById(1)).SetLevel(3);
        Steps(2);
        var chinese = Game.Resolve<IStarsExperienceProvider>();
        // Copied as plain numbers before switching back; afterwards the provider resolved from the
        // game answers for the Diner.
        var (xp, next) = (chinese.TotalXp.CurrentValue, chinese.NextRequiredXp.CurrentValue);
        _boot.SwitchTo(RestaurantId.Diner);
        Steps(2);

        Open(RestaurantId.Chinese);

        var stars = Game.Resolve<WorldMapRestaurantUnlockedPanelView>().StarsView;
        Assert.True(xp > 0);
        // Without this the test could pass by accident: if both restaurants had the same
        // experience, a panel wrongly showing the Diner's would look right.
        Assert.NotEqual(Game.Resolve<IStarsExperienceProvider>().TotalXp.CurrentValue, xp);
        Assert.Equal(LocalizationService.StarsTooTipProgress(xp, next), stars.ToolTipProgressText);
        Assert.True(stars.IsToolTipProgressTextVisible);
    }

    [Fact]
    public void A_locked_restaurant_without_the_stars_offers_no_unlock_and_says_what_it_needs()
    {
        // The same `Open` leads to the locked panel here, because the Chinese restaurant has not
        // been unlocked in this game.
        Open(RestaurantId.Chinese);
        var panel = Game.Resolve<WorldMapRestaurantLockedPanelView>();
        var chinese = Game.Resolve<IRestaurantCollectionModifier>()[RestaurantId.Chinese];

        Assert.False(chinese.CanUnlock.CurrentValue);
        Assert.False(panel.ActionButton.Interactable);
        Assert.False(panel.IsNotificationShown);
        Assert.Contains(chinese.RequiredStars.ToString(), panel.RequiredStarsText);
        // A disabled look is not enough: the tap is really sent, and the restaurant must still be
        // locked after it.
        HudTests.Tap(_boot, panel.ActionButtonNode);
        Assert.False(chinese.IsUnlocked.CurrentValue);
    }

    [Fact]
    public void A_back_press_over_a_panel_on_the_map_closes_the_panel_and_leaves_the_map()
    {
        Open(RestaurantId.Diner);

        // Back presses peel off one layer at a time: this one takes the panel, the next one the
        // map beneath it.
        _boot.Game.OnBackPressed();
        Steps(30);

        Assert.False(Game.Resolve<IPanelManagementService>().IsAnyPanelOpen.CurrentValue);
        Assert.True(Game.Resolve<IWorldMapProvider>().IsVisible.CurrentValue);
        _boot.Game.OnBackPressed();
        Steps(2);
        Assert.False(Game.Resolve<IWorldMapProvider>().IsVisible.CurrentValue);
    }

    [Fact]
    public void While_the_map_is_locked_its_button_is_not_there_and_a_tap_where_it_would_be_opens_nothing_until_the_second_table()
    {
        Assert.False(Game.Resolve<IWorldMapUnlockProvider>().IsUnlocked.CurrentValue);
        var button = Game.Resolve<OpenWorldMapView>().Button;
        // The node exists though it is inactive, so it can still be handed to `Tap` to aim at the
        // place where the button would be.
        Assert.False(button.ActiveInHierarchy);

        HudTests.Tap(_boot, button);
        Assert.False(Game.Resolve<IWorldMapProvider>().IsVisible.CurrentValue);

        // The second table hands the map out, and the button is there.
        var tables = Game.Resolve<Brasserio.Features.Tables.ITablesUnlockModifier>();
        // Adds the price of the small table to the cash, so the purchase below cannot fail for
        // want of money.
        Game.Resolve<Brasserio.Features.Currencies.ICurrencyCollectionProvider>().Item(Brasserio.Features.Currencies.CurrencyType.Cash).Add(tables.Costs[Brasserio.Features.Tables.TableType.Small]);
        Assert.True(tables.UnlockTable(Brasserio.Features.Tables.TableType.Small));
        // The unlock reaches the button's visibility within one frame.
        _boot.Pump.Step();
        Assert.True(button.ActiveInHierarchy);
    }

    [Fact]
    public void A_renovating_restaurant_keeps_the_player_on_the_map_until_the_renovation_is_claimed_from_its_panel()
    {
        // Ten minutes into a renovation with thirty to go, so it is still running when the map
        // comes up.
        PlantDinerRenovation(TimeSpan.FromMinutes(-10), TimeSpan.FromMinutes(30), upgrading: true);
        // The day's reward calendar, which comes with the map, was taken already.
        Offers.RecurringRewards.CalendarCollected.Ahead(_boot);
        // Loads the planted window; until this reload the running game knows nothing of it.
        Game.Resolve<IRestaurantCollectionModifier>().Reload(SwitchReason.Renovation);
        _boot.RunThroughReload();
        Steps(30);
        // Visible but not closable: with the current restaurant under renovation there is nowhere
        // to go back to.
        Assert.Equal((true, false), (Game.Resolve<IWorldMapProvider>().IsVisible.CurrentValue, Game.Resolve<IWorldMapProvider>().IsClosable.CurrentValue));

        // The same back press that leaves the map elsewhere must be refused while the map is not
        // closable.
        _boot.Game.OnBackPressed();
        Steps(5);
        Assert.True(Game.Resolve<IWorldMapProvider>().IsVisible.CurrentValue);
        // The window ends 30 minutes after it was planted, so 31 more put the clock past its end
        // and the renovation is ready to claim.
        _boot.Clock.Advance(TimeSpan.FromMinutes(31));
        Steps(5);
        Open(RestaurantId.Diner);
        Assert.True(Game.Resolve<WorldMapRestaurantUnlockedPanelView>().IsRenovationDoneShown);
        HudTests.Tap(_boot, Game.Resolve<WorldMapRestaurantUnlockedPanelView>().ActionButtonNode);
        // Claiming reloads the restaurant, so the new tier and the closable map are read only
        // after that.
        _boot.RunThroughReload();
        Steps(30);

        Assert.Equal(RestaurantTier.Tier1, Game.Resolve<IRestaurantTierCollectionProvider>().Current.Tier.CurrentValue);
        Assert.True(Game.Resolve<IWorldMapProvider>().IsClosable.CurrentValue);
        // The claim takes the finished window with it.
        Assert.True(Game.Resolve<IRestaurantTierUpgradeCollectionProvider>()[RestaurantId.Diner].DurationProvider.IsReset.CurrentValue);
    }

    // A renovation claimed while the computer's clock ran ahead, the clock then set right: its window lies in the
    // future, yet nothing is under way, so the map still takes the player there instead of a skip that does nothing.
    [Fact]
    public void A_claimed_renovation_whose_window_lies_ahead_after_the_clock_went_back_still_lets_go_take_the_player_there()
    {
        // The window opens in 60 minutes and ends in 70, while the upgrading flag is off: the
        // dates alone must not make the panel believe in a renovation.
        PlantDinerRenovation(TimeSpan.FromHours(1), TimeSpan.FromMinutes(70), upgrading: false);
        Game.Resolve<IRestaurantCollectionModifier>()[RestaurantId.Chinese].SetIsUnlocked(true);
        // Leaves the Diner for two reasons: the switch loads the planted window, and "Go" at the
        // Diner then has to be a real switch.
        Game.Resolve<IRestaurantCollectionModifier>().SwitchTo(RestaurantId.Chinese, SwitchReason.Switch);
        _boot.RunThroughReload();
        Offers.RecurringRewards.CalendarCollected.Ahead(_boot);
        Open(RestaurantId.Diner);
        var panel = Game.Resolve<WorldMapRestaurantUnlockedPanelView>();
        // Neither the renovating state nor a skip may be offered, or the action button would not
        // take the player to the Diner.
        Assert.False(panel.IsRenovatingShown);
        Assert.False(Game.Resolve<IRestaurantTierUpgradeCollectionProvider>()[RestaurantId.Diner].CanSkip.CurrentValue);

        HudTests.Tap(_boot, panel.ActionButtonNode);
        _boot.RunThroughReload();

        Assert.Equal(RestaurantId.Diner, Game.Resolve<IRestaurantCollectionProvider>().CurrentRestaurantId.CurrentValue);
    }

    // A press on "Skip" that slides off without skipping: the label must come back over its gem cost, not onto it.
    [Fact]
    public void A_press_slid_off_the_skip_button_puts_its_label_back_above_the_gem_cost()
    {
        // Under way with ninety minutes left, which makes the panel show its skip button.
        PlantDinerRenovation(TimeSpan.FromMinutes(-10), TimeSpan.FromMinutes(90), upgrading: true);
        Offers.RecurringRewards.CalendarCollected.Ahead(_boot);
        Game.Resolve<Brasserio.Features.Currencies.ICurrencyCollectionProvider>().Item(Brasserio.Features.Currencies.CurrencyType.Gems).Add(1000);
        Game.Resolve<IRestaurantCollectionModifier>().Reload(SwitchReason.Renovation);
        _boot.RunThroughReload();
        Open(RestaurantId.Diner);
        var skip = (Brasserio.Engine.Ui.UiNode)Game.Resolve<WorldMapRestaurantUnlockedPanelView>().SkipButton;
        Assert.True(skip.ActiveInHierarchy);
        var label = skip.Children.Single(c => c.Name == "Label");
        var cost = skip.Children.Single(c => c.Name == "Cost");
        // Remembered before the press as the position the label must return to exactly.
        var laidOut = label.ScreenRect;
        // Screen Y grows downwards, so the label's bottom may reach the top of the cost at most;
        // half a pixel is allowed for rounding.
        Assert.True(laidOut.Bottom <= cost.ScreenRect.Y + 0.5f);

        var centre = skip.ScreenRect.Center;
        _boot.Game.FeedInput(new Brasserio.Engine.Input.InputFrame(centre, true));
        _boot.Pump.Step();
        // Proves that the press took hold: a held button moves its label down. If it did not, the
        // comparison at the end would show nothing.
        Assert.True(label.ScreenRect.Y > laidOut.Y);
        // 200 above the button's top edge. The pointer goes there still held and is released
        // there, so the press ends outside the button and counts as no click.
        var away = new System.Numerics.Vector2(centre.X, skip.ScreenRect.Y - 200);
        _boot.Game.FeedInput(new Brasserio.Engine.Input.InputFrame(away, true));
        _boot.Pump.Step();
        _boot.Game.FeedInput(new Brasserio.Engine.Input.InputFrame(away, false));
        Steps(5);

        // Still renovating, so the slide did not skip anything.
        Assert.True(Game.Resolve<WorldMapRestaurantUnlockedPanelView>().IsRenovatingShown);
        Assert.Equal(laidOut, label.ScreenRect);
    }

    // The Diner's renovation window, from now, as a savegame holds it; a reload or switch loads it.
    private void PlantDinerRenovation(TimeSpan starts, TimeSpan ends, bool upgrading)
    {
        var renovation = Game.Resolve<IRestaurantPersistenceRepository>()[RestaurantId.Diner].TierUpgradePersistence;
        // Uses the boot's clock, the one a test moves with `Advance`. Offsets are signed: -10 and
        // 30 minutes give a window that is a quarter over, while 60 and 70 give one that has not
        // begun.
        var now = _boot.Clock.GetUtcNow().UtcDateTime;
        renovation.UpgradeDuration.StartsAt.Value = now + starts;
        renovation.UpgradeDuration.EndsAt.Value = now + ends;
        renovation.IsUpgrading.Value = upgrading;
    }

    /// <summary>
    /// Opens the map at the restaurant first and its panel second, then steps 30 frames so that the
    /// map is loaded and the panel can be tapped. Which panel appears depends on whether the
    /// restaurant is unlocked, so the caller resolves the view it expects.
    /// </summary>
    private void Open(RestaurantId restaurant)
    {
        Game.Resolve<IWorldMapModifier>().OpenAt(restaurant);
        Game.Resolve<IWorldMapRestaurantSelectionModifier>().OpenFor(restaurant);
        Steps(30);
    }

    private void Steps(int frames)
    {
        for (var i = 0; i < frames; i++) _boot.Pump.Step();
    }

    public void Dispose() => _boot.Dispose();
}
