/*
 * Checks how the shop's tabs and the section the shop displays drive each other. The constructor
 * builds two tabs, one standing for three offer sections and one for gems, whose controllers share
 * one selection model and one recording shop. A test either sets the displayed section and reads
 * the selected category, or taps a tab and reads the scrolls the shop recorded. The selection
 * model is injected before the tabs are built, and the shared disposer ends the test's
 * subscriptions in Dispose.
 */
using Brasserio.Engine.Input;
using Brasserio.Engine.Tweens;
using Brasserio.Features.Analytics;
using Brasserio.Features.Shop;
using Brasserio.Packages.Disposers;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Shop.Shop;

public sealed class ShopTabTests : IDisposable
{
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly RecordingShop _shop = new();
    private readonly ShopTabsSelectionModel _selection = new();
    private readonly ShopTabView _offers;
    private readonly ShopTabView _gems;

    public ShopTabTests()
    {
        _selection.Inject(_disposer);
        _offers = Tab([ShopSection.SpecialOffers, ShopSection.EventOffers, ShopSection.WeeklyOffers]);
        _gems = Tab([ShopSection.GemOffers]);
    }

    public void Dispose() => _disposer.Dispose();

    private ShopTabView Tab(ShopSection[] sections)
    {
        var controller = new ShopTabController(_selection, ShopTabsConfig.Default(), _shop);
        controller.Inject(_disposer);
        return new ShopTabView(sections, new TweenEngine(), ShopPanelView.TabSize, 0, () => controller);
    }

    [Theory]
    [InlineData(ShopSection.SpecialOffers, ShopSection.SpecialOffers)]
    [InlineData(ShopSection.WeeklyOffers, ShopSection.SpecialOffers)]
    [InlineData(ShopSection.GemOffers, ShopSection.GemOffers)]
    public void The_tab_that_stands_for_the_shown_section_is_selected_under_its_first_section(ShopSection shown, ShopSection selected)
    {
        // WeeklyOffers comes third in the first tab's list, so showing it must select
        // SpecialOffers, the entry that heads that list.
        _shop.SetDisplayedShopSection(shown);

        Assert.Equal(selected, _selection.SelectedCategory.CurrentValue);
    }

    [Theory]
    [InlineData(ShopSection.Default)]
    [InlineData(ShopSection.AdTicketOffer)]
    public void A_shown_section_no_tab_stands_for_leaves_the_selection_as_it_was(ShopSection shown)
    {
        // A selection other than the default is made first; otherwise an ignored section could not
        // be told from a selection that was reset.
        _shop.SetDisplayedShopSection(ShopSection.GemOffers);

        _shop.SetDisplayedShopSection(shown);

        Assert.Equal(ShopSection.GemOffers, _selection.SelectedCategory.CurrentValue);
    }

    [Fact]
    public void A_tap_scrolls_to_the_tabs_first_section_and_the_tabs_show_no_title()
    {
        ((IPointerHandler)_offers.SelectReactiveButton).OnPointerClick(new PointerEvent(default, default, default));

        Assert.Equal([ShopSection.SpecialOffers], _shop.Scrolls);
        Assert.False(_gems.Title.Active);
        Assert.Equal("", _offers.Title.Text);
    }
}
