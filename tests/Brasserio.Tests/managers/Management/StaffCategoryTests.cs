/*
 * Checks the staff category of the management panel in a booted game: its row for each staff type,
 * the area heading and the tab that hires. The constructor boots the game and adds cash, and
 * OpenStaffCategory brings the panel up on this category. The tests then act through taps or
 * directly on the models, and compare the texts shown with those LocalizationService makes from
 * the models' current figures. The rows belong to a controller that may not exist yet, so each
 * test opens the category before reading them.
 */
using Brasserio.Engine.Input;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Currencies;
using Brasserio.Features.Management;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Managers.Management;

public sealed class StaffCategoryTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public StaffCategoryTests()
    {
        _boot.RunUntilInGame();
        // Plenty of cash, so that a lack of money does not decide whether a hire succeeds.
        Game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Add(100_000);
    }

    public void Dispose() => _boot.Dispose();

    private Scope Game => _boot.GameScope;
    private ManagementStaffPanelView View => Game.Resolve<ManagementPanelView>().ManagementStaffPanelView;
    private IAreaStaffCollectionProvider Staff => Game.Resolve<IAreaStaffCollectionProvider>();
    /// <summary>
    /// Looked up again at each read; StaffController can be null, and reading the rows then would
    /// throw.
    /// </summary>
    private IReadOnlyList<ManagementStaffItemController> Rows => Game.Resolve<ManagementPanelController>().StaffController!.Items;
    /// <summary>
    /// Throws unless exactly one row has the type, so each use also checks that there are no
    /// duplicates.
    /// </summary>
    private ManagementStaffItemView Row(StaffType type) => Rows.Single(r => r.StaffType == type).View;

    [Fact]
    public void First_opening_selects_the_waiters_in_the_rows_the_heading_and_the_staff_tab()
    {
        OpenStaffCategory();

        // Compares the order too: the rows must follow OrderedModifiers.
        Assert.Equal(Staff.OrderedModifiers.Select(s => s.StaffType), Rows.Select(r => r.StaffType));
        Assert.Equal([StaffType.Waiter], Rows.Where(r => r.View.IsSelected).Select(r => r.StaffType));
        Assert.Equal(LocalizationService.AreaName(RestaurantId.Diner, AreaType.Dining), View.AreaNameText);
        Assert.Equal(LocalizationService.StaffName(RestaurantId.Diner, StaffType.Waiter), View.StaffManagementTabView.StaffTypeText);
        var waiters = Staff[StaffType.Waiter];
        Assert.Equal((LocalizationService.XOutOfY(waiters.HiredStaff.CurrentValue, waiters.MaxStaff), LocalizationService.DailySalaryCashAmount(waiters.DailyWage.CurrentValue)),
            (Row(StaffType.Waiter).StaffAmountText, Row(StaffType.Waiter).SalaryText));
    }

    [Fact]
    public void The_area_panel_s_choice_of_the_kitchen_shows_when_the_category_opens_again()
    {
        OpenStaffCategory();
        Game.Resolve<IPanelManagementService>().ClosePanel(Game.Resolve<ManagementPanelView>());
        // Lets the closing run its course before the next panel opens.
        _boot.Pump.Step(30);

        // Only the area panel is told about the kitchen. The staff category, which first opened on
        // the waiters, must pick up that choice when it opens again.
        Game.Resolve<IRoomOpenAreaManagementPanelCollectionModifier>().OpenAreaManagementPanel(AreaType.Kitchen);
        _boot.Pump.Step(10);
        Game.Resolve<IPanelManagementService>().ClosePanel(Game.Resolve<AreaManagementPanelView>());
        _boot.Pump.Step(30);
        OpenStaffCategory();

        Assert.Equal([StaffType.Chef], Rows.Where(r => r.View.IsSelected).Select(r => r.StaffType));
        Assert.Equal(LocalizationService.AreaName(RestaurantId.Diner, AreaType.Kitchen), View.AreaNameText);
    }

    [Fact]
    public void Hiring_a_chef_updates_the_chefs_row_without_selecting_it()
    {
        OpenStaffCategory();
        var chefs = Staff[StaffType.Chef];
        var hired = chefs.HiredStaff.CurrentValue;
        var total = Row(StaffType.Chef).TotalSalariesText;

        // Hires through the model, not the tab, so nothing touches the selection; the row has to
        // follow without a pump step.
        Assert.True(chefs.TryHire());

        Assert.Equal(LocalizationService.XOutOfY(hired + 1, chefs.MaxStaff), Row(StaffType.Chef).StaffAmountText);
        Assert.Equal(LocalizationService.TotalDailySalariesCashAmount(chefs.TotalWage.CurrentValue), Row(StaffType.Chef).TotalSalariesText);
        // Guards against a hire that leaves the total wage as it was, which the check above would
        // let through.
        Assert.NotEqual(total, Row(StaffType.Chef).TotalSalariesText);
        Assert.False(Row(StaffType.Chef).IsSelected);
    }

    [Fact]
    public void Tapping_a_row_selects_it_and_the_staff_tab_hires_for_that_area()
    {
        OpenStaffCategory();
        var hosts = Staff[StaffType.Host];
        var hired = hosts.HiredStaff.CurrentValue;

        // Must come before the hire: the tab hires for the selected row, which is the waiters'
        // when the category first opens.
        Tap(Row(StaffType.Host).SelectButton);
        Tap(View.StaffManagementTabView.HireButton);

        Assert.Equal([StaffType.Host], Rows.Where(r => r.View.IsSelected).Select(r => r.StaffType));
        Assert.Equal(LocalizationService.AreaName(RestaurantId.Diner, AreaType.Lobby), View.AreaNameText);
        Assert.Equal(hired + 1, hosts.HiredStaff.CurrentValue);
        Assert.Equal(LocalizationService.XOutOfY(hired + 1, hosts.MaxStaff), Row(StaffType.Host).StaffAmountText);
    }

    [Fact]
    public void A_locked_room_s_row_is_hidden_until_the_room_is_bought()
    {
        // The Diner comes with its cleaning room: locked again, it stands for a room still to buy.
        Game.Resolve<IRoomUnlockCollectionProvider>()[AreaType.Cleaning].SetIsUnlocked(false);
        OpenStaffCategory();
        Assert.True(Row(StaffType.Waiter).IsVisible);
        // Hidden, not missing: Row would throw if the cleaners had no row at all.
        Assert.False(Row(StaffType.Cleaner).IsVisible);

        // Unlocked with the panel open, so the row must appear without a reopening or a pump step.
        Game.Resolve<IRoomCollectionProvider>().GetRoomModel(AreaType.Cleaning).Unlock();

        Assert.True(Row(StaffType.Cleaner).IsVisible);
    }

    private void OpenStaffCategory()
    {
        // The category is chosen before the panel opens, so that it comes up on the staff; the
        // steps afterwards let the opening take effect.
        Game.Resolve<IManagementPanelSelectionModifier>().SetSelectedCategory(ManagementCategoryType.Staff);
        Game.Resolve<IOpenPanelService>().OpenPanel<ManagementPanelView>();
        _boot.Pump.Step(10);
    }

    private static void Tap(UiNode button) => ((IPointerHandler)button).OnPointerClick(new PointerEvent(default, default, default));
}
