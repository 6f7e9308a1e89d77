/*
 * Tests the staff management tab by selecting fake areas and reading the view. Select puts an area
 * into the selection model, the controller follows it and fills the view's images, texts and
 * buttons, and Tap sends a click back through a button to hire or fire in the area. The fake area
 * counts its hires and fires, and the fake banner records its messages, so both outcomes of a
 * press can be checked. Language state is shared between tests, so it is set in the constructor
 * and reset in Dispose.
 */
using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.AreaStaff.Views;
using Brasserio.Features.Currencies;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Economy;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Restaurants.AreaStaff;

public sealed class StaffManagementTabTests : IDisposable
{
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly StaffManagementSelectionModel _selection = new();
    private readonly Banner _banner = new();
    private readonly StaffManagementTabView _view = new();

    public StaffManagementTabTests()
    {
        EnglishOnlyLanguage.UseForThisTest();
        _selection.Inject(_disposer);
        // The controller is bound before anything is selected, so tests also cover its reaction to
        // a selection made later.
        new StaffManagementTabController.Factory(_selection, StaffIconsConfig.Default, _banner, new EconomyFixture.FakeRestaurants(RestaurantId.Diner), _disposer)
            .Create(_view);
    }

    public void Dispose()
    {
        _disposer.Dispose();
        LocalizationService.ResetForTests();
    }

    [Theory]
    [InlineData(8, 3, 2)]
    [InlineData(6, 6, 1)]
    [InlineData(12, 0, 2)]
    [InlineData(13, 1, 3)]
    public void One_image_per_possible_member_in_rows_of_six_the_hired_ones_in_colour(int max, int hired, int rows)
    {
        // Rows are the maximum divided by six, rounded up: 8 needs 2, 6 fits in 1 and 13 needs 3.
        Select(new FakeAreaStaff(StaffType.Waiter, max, hired, minStaff: 0));

        Assert.Equal(rows, _view.ContainerStaffImages.Count(c => c.Active));
        // An image counts as shown only if its row is active too, since hiding a row leaves the
        // images' own flags as they are.
        var shown = _view.StaffImages.Where(i => i.ActiveInHierarchy).ToList();
        Assert.Equal(max, shown.Count);
        Assert.Equal(hired, shown.Count(i => i.Colour == Palette.White));
        // Hired members come first, so every image after them must carry the disabled tint. With 8
        // possible and 3 hired, that is the last five.
        Assert.All(shown.Skip(hired), i => Assert.Equal(Theme.DisabledTint, i.Colour));
    }

    [Fact]
    public void A_smaller_area_selected_after_a_larger_one_hides_the_surplus_rows_and_images()
    {
        // The first selection activates two rows and eight images; the second must take back one
        // row and five images.
        Select(new FakeAreaStaff(StaffType.Waiter, 8, 8));
        Select(new FakeAreaStaff(StaffType.Chef, 3, 1));

        Assert.Equal(1, _view.ContainerStaffImages.Count(c => c.Active));
        Assert.Equal(3, _view.StaffImages.Count(i => i.ActiveInHierarchy));
        Assert.Equal(LocalizationService.StaffName(RestaurantId.Diner, StaffType.Chef), _view.StaffTypeText);
    }

    [Fact]
    public void At_the_maximum_the_hire_button_is_gone_and_at_the_minimum_the_fire_button_cannot_be_used()
    {
        // One hired, with a minimum of 1 and a maximum of 2, puts the area at its lower limit, and
        // a single hire brings it to the upper one.
        var area = new FakeAreaStaff(StaffType.Waiter, 2, 1, minStaff: 1);
        Select(area);
        Assert.True(_view.HireButton.Active);
        Assert.False(_view.FireButton.Interactable);

        Tap(_view.HireButton);

        Assert.Equal(2, area.HiredStaff.CurrentValue);
        Assert.False(_view.HireButton.Active);
        Assert.True(_view.FireButton.Interactable);
        Assert.Equal(2, _view.StaffImages.Count(i => i.ActiveInHierarchy && i.Colour == Palette.White));
        Assert.Equal(LocalizationService.AttendsToCustomers(8), _view.AttendsToText);

        // Firing leaves the maximum again, so the hire button must return without a new selection.
        Tap(_view.FireButton);
        Assert.Equal(1, area.Fires);
        Assert.True(_view.HireButton.Active);
    }

    [Fact]
    public void Without_the_cash_each_press_on_hire_shows_the_banner_once_whatever_was_selected_before()
    {
        var first = new FakeAreaStaff(StaffType.Chef, 4, 1, canAfford: false);
        var second = new FakeAreaStaff(StaffType.Waiter, 4, 1, canAfford: false);
        Select(first);
        Select(second);
        // Selecting the first area a second time shows up handlers left over from earlier
        // selections: they would add banners or hire in the wrong area.
        Select(first);

        // Not interactable still means that a click arrives: the press is answered with the banner
        // instead of a hire.
        Assert.False(_view.HireButton.Interactable);
        Tap(_view.HireButton);
        Tap(_view.HireButton);

        Assert.Equal([LocalizationService.NotEnoughCurrency(CurrencyType.Cash), LocalizationService.NotEnoughCurrency(CurrencyType.Cash)], _banner.Shown);
        Assert.Equal(0, first.Hires + second.Hires);

        // The area stays selected while the cash arrives, so the button has to follow the change
        // by itself.
        first.CanAfford = true;
        Assert.True(_view.HireButton.Interactable);
        Tap(_view.HireButton);
        Assert.Equal((1, 0), (first.Hires, second.Hires));
        // Still the two messages from before: a press that hires shows no banner.
        Assert.Equal(2, _banner.Shown.Count);
    }

    [Theory]
    [InlineData(StaffType.Cleaner, false)]
    [InlineData(StaffType.Waiter, true)]
    [InlineData(StaffType.Host, true)]
    public void The_cleaners_tab_hides_whom_they_attend_to(StaffType staffType, bool shown)
    {
        Select(new FakeAreaStaff(staffType, 3, 1));

        Assert.Equal(shown, _view.IsAttendsToTextShown);
    }

    [Fact]
    public void The_texts_follow_the_selected_area()
    {
        Select(new FakeAreaStaff(StaffType.Waiter, 3, 2));

        Assert.Equal(LocalizationService.DailySalaryCashAmount(30), _view.DailyWageText);
        // Two hired at 30 a day make 60.
        Assert.Equal(LocalizationService.TotalDailySalariesCashAmount(60), _view.TotalDailyWagesText);
        Assert.Equal(LocalizationService.MinifiedCashAmountWithIcon(250), _view.HireCostText);
        Assert.Equal((LocalizationService.Hire(), LocalizationService.Fire()), (_view.HireText, _view.FireText));
    }

    private void Select(IAreaStaffModifier area) => _selection.SetSelectedStaffArea(area);

    /// <summary>
    /// Calls the click handler directly through the interface, so neither a position nor a layout
    /// is needed and the event can stay empty.
    /// </summary>
    private static void Tap(UiButton button) => ((IPointerHandler)button).OnPointerClick(new PointerEvent(default, default, default));

    private sealed class Banner : IFeedbackBannerModifier
    {
        public List<string> Shown { get; } = [];
        public ReadOnlyReactiveProperty<string> Text { get; } = new ReactiveProperty<string>("");
        public void ShowBanner(string text) => Shown.Add(text);
    }
}
