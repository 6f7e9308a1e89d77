/*
 * Boots the whole game through HudTests.InGame and checks the opening-hours overview against the
 * live services in the game scope. A test moves game time with SkipTo, opens the panel with Open
 * or a click on the HUD clock, and then compares rows and texts with what the hours and room
 * providers report. Both helpers step the pump once, so that the panel has had a frame to react
 * before anything is asserted. Expected values come mainly from the providers and
 * LocalizationService rather than fixed literals, so changes to opening times or wording need few
 * edits here.
 */
using Brasserio.Engine.Input;
using Brasserio.Engine.Scenes;
using Brasserio.Features.BusinessHours;
using Brasserio.Features.BusinessHoursOverview;
using Brasserio.Features.Currencies;
using Brasserio.Features.GameTime;
using Brasserio.Features.PowerConsumption;
using Brasserio.Features.Rooms;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.Restaurants.BusinessHoursOverview;

public sealed class BusinessHoursOverviewTests : IDisposable
{
    private readonly BootedGame _boot = HudTests.InGame();

    public void Dispose() => _boot.Dispose();

    /// <summary>
    /// Resolved anew on each access, so panel and controller lookups go through the booted game's
    /// current scope.
    /// </summary>
    private Packages.Injection.Scope Game => _boot.GameScope;
    private BusinessHoursOverviewPanelView Panel => Game.Resolve<BusinessHoursOverviewPanelView>();
    private BusinessHoursOverviewPanelController Controller => Game.Resolve<BusinessHoursOverviewPanelController>();

    /// <summary>
    /// 13 * 60 + 5 is 785 minutes, shown as 01:05 PM. Minute 30 falls in hour zero, which a
    /// twelve-hour clock writes as 12, hence 12:30 AM.
    /// </summary>
    [Theory]
    [InlineData(13 * 60 + 5, "01:05 ", false)]
    [InlineData(30, "12:30 ", true)]
    public void The_hud_clock_shows_the_time_of_day_in_twelve_hour_form(int minutes, string time, bool morning)
    {
        SkipTo(minutes);

        var clock = HudTests.GameScope(_boot).Resolve<BusinessHoursOverviewHudWidget>().View;
        Assert.True(clock.ActiveInHierarchy);
        Assert.Equal(time + (morning ? LocalizationService.AM : LocalizationService.PM), clock.ClockText);
    }

    [Fact]
    public void Pressing_the_hud_clock_opens_the_overview()
    {
        var button = HudTests.GameScope(_boot).Resolve<BusinessHoursOverviewHudWidget>().View.OpenPanelButton;
        ((IPointerHandler)button).OnPointerClick(new PointerEvent(default, default, default));
        _boot.Pump.Step();

        Assert.True(Panel.Visible);
        Assert.Equal(LocalizationService.OpeningHours(), Panel.TitleText);
    }

    [Fact]
    public void With_no_staffed_room_open_the_fallback_shows_until_one_opens()
    {
        var restaurant = Game.Resolve<IRestaurantBusinessHoursProvider>().OpeningMinutes;
        // Half an hour past closing, so the restaurant itself is shut while the closed section
        // still has rows to list.
        SkipTo(restaurant.To + 30);
        Open();

        Assert.True(Panel.IsFallbackShown);
        Assert.Equal(LocalizationService.RestaurantClosed(), Panel.FallbackText);
        Assert.Empty(Panel.OpenParent.Children);
        Assert.NotEmpty(Panel.ClosedParent.Children);

        // The panel is not reopened here: the same instance has to drop its fallback and fill the
        // open section when the time changes.
        SkipTo(restaurant.From + 60);

        Assert.False(Panel.IsFallbackShown);
        Assert.NotEmpty(Panel.OpenParent.Children);
    }

    [Fact]
    public void Only_staffed_unlocked_rooms_get_a_row_in_the_business_hours_order()
    {
        SkipTo(600);
        Open();

        var hours = Game.Resolve<IBusinessHoursCollectionProvider>();
        var unlocked = Game.Resolve<IRoomCollectionProvider>();
        // An area for which no room provider exists counts as unlocked; one that has a provider
        // must report IsUnlocked.
        bool Shown(AreaType area) => area.HasStaff() && (!unlocked.TryGetRoomProvider(area, out var room) || room.IsUnlocked.CurrentValue);
        // Guards the test itself: without an unstaffed open area, the staff filter could be
        // missing and the comparisons below would still pass.
        Assert.Contains(hours.OpenAreas, area => !area.HasStaff());
        Assert.All(Controller.Items.Keys, area => Assert.True(Shown(area)));
        // Comparing lists checks the order as well as the membership of the rows.
        Assert.Equal(hours.OpenAreas.Where(Shown).ToList(), RowsOf(Panel.OpenParent));
        Assert.Equal(hours.ClosedAreas.Where(Shown).ToList(), RowsOf(Panel.ClosedParent));
    }

    [Fact]
    public void A_room_unlocked_while_the_panel_exists_gets_its_row_at_once_in_its_section()
    {
        SkipTo(600);
        // The Diner comes with its cleaning room: locked again, it stands for a room still to buy.
        Game.Resolve<IRoomUnlockCollectionProvider>()[AreaType.Cleaning].SetIsUnlocked(false);
        Open();
        var cleaning = Game.Resolve<IRoomCollectionProvider>().GetRoomModel(AreaType.Cleaning);
        Assert.False(Controller.Items.ContainsKey(AreaType.Cleaning));

        // Raises the power limit to what the room needs and adds its exact cost in cash before
        // Unlock is called.
        Game.Resolve<IPowerConsumptionModifier>().SetMaxPowerConsumption(cleaning.RequiredPower);
        Game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Add(cleaning.Cost.CurrentValue);
        cleaning.Unlock();

        // No pump step comes between Unlock and this lookup, so the row has to be created
        // synchronously.
        var row = Controller.Items[AreaType.Cleaning].View;
        // Whether cleaning is open at minute 600 depends on the hours data, so the expected
        // section is read from the provider.
        var open = Game.Resolve<IBusinessHoursCollectionProvider>()[AreaType.Cleaning].IsOpen.CurrentValue;
        Assert.Same(open ? Panel.OpenParent : Panel.ClosedParent, row.Parent);
        Assert.Equal(LocalizationService.AreaName(Features.Restaurants.RestaurantId.Diner, AreaType.Cleaning), row.NameText);
    }

    [Fact]
    public void The_restaurant_row_names_the_restaurant_and_its_hours()
    {
        SkipTo(600);
        Open();

        var row = Panel.RestaurantBusinessHoursOverviewItemView;
        var hours = Game.Resolve<IRestaurantBusinessHoursProvider>();
        Assert.Equal(LocalizationService.RestaurantName(Features.Restaurants.RestaurantId.Diner), row.NameText);
        Assert.Equal(LocalizationService.Clock(TimeSpan.FromMinutes(hours.OpeningMinutes.From), false), row.OpeningText);
        Assert.Equal(LocalizationService.ClosesAtTime(TimeSpan.FromMinutes(hours.OpeningMinutes.To), false), row.StatusText);
        // 600 minutes is ten in the morning, the time set by SkipTo above.
        Assert.Equal(LocalizationService.ClockOpenClose(TimeSpan.FromMinutes(600), true), Panel.OpenCloseText);
    }

    private void Open()
    {
        Game.Resolve<Features.Panels.IOpenPanelService>().OpenPanel<BusinessHoursOverviewPanelView>();
        _boot.Pump.Step();
    }

    private void SkipTo(int minutes)
    {
        Game.Resolve<IGameTimeModifier>().SkipToTime(TimeSpan.FromMinutes(minutes));
        _boot.Pump.Step();
    }

    /// <summary>
    /// Maps the child nodes back to their areas in display order. Single throws if a child matches
    /// no controller item or more than one, so a stray row fails the test.
    /// </summary>
    private List<AreaType> RowsOf(Brasserio.Engine.Ui.UiNode container) =>
        container.Children.Select(child => Controller.Items.Single(item => item.Value.View == child).Key).ToList();
}
