/*
 * Checks the popup that shows how long the restaurants ran while the player was away, and the
 * shop's progression bar for the same limit. Each test sets the fakes for the idle time limit and
 * the last collection, creates a controller through its factory, and reads what it wrote to the
 * view. Later changes to the reactive properties test the live updates. Bars show the square root
 * of a share, so short times stay visible: a quarter fills half the bar.
 */
using Brasserio.Engine.Input;
using Brasserio.Features.Analytics;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Shop;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.Idle;
using Brasserio.Features.IdleTime;
using Brasserio.Features.IdleTime.Views;
using Brasserio.Features.PermanentIncomeBoost;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Economy;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Income.IdleTime;

public sealed class IdleTimeExtensionPanelTests : IDisposable
{
    /// <summary>
    /// Two hours, the limit without extensions. It is a quarter of the eight hours in FullCap, so
    /// the bars in these tests land on the round value 0.5.
    /// </summary>
    private const double BaseCap = 7200;
    private const double FullCap = 28800;

    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly Idle _idle = new();
    private readonly Transaction _transaction = new();
    private readonly IdleTimeExtensionView _view = new(500f);
    private readonly RecordingShop _shop = new();

    /// <summary>
    /// Some tests compare whole English sentences, so the language has to be fixed before a
    /// controller writes its texts.
    /// </summary>
    public IdleTimeExtensionPanelTests()
    {
        EnglishOnlyLanguage.UseForThisTest();
    }

    /// <summary>
    /// The localization service is static and outlives the test, so it is reset here to keep the
    /// English-only setup from leaking into other tests. The disposer given to the controllers goes
    /// first, while the texts they were created with are still in place.
    /// </summary>
    public void Dispose()
    {
        _disposer.Dispose();
        LocalizationService.ResetForTests();
    }

    [Fact]
    public void Without_extensions_the_main_bar_shows_the_unlocked_share_of_the_full_cap_and_invites_to_buy()
    {
        _transaction.Seconds.Value = 3600;
        Create(RestaurantId.Diner);

        // √(7200 / 28800) = 0.5. Without all extensions this bar compares the current limit with
        // the full one, and the hour collected plays no part in it.
        Assert.Equal((float)Math.Sqrt(BaseCap / FullCap), _view.MainSliderValue, 4);
        Assert.True(_view.IsLockedDecorationShown);
        Assert.True(_view.IsViewButtonShown);
        Assert.False(_view.IsViewEventChestButtonShown);
        Assert.False(_view.IsOwnedContainerShown);
        Assert.Equal(LocalizationService.KeepRestaurantsRunningForTime(FullCap), _view.BannerText);
        Assert.Equal(LocalizationService.DurationHours(0), _view.MinIdleTimeText);
        Assert.Equal(LocalizationService.DurationHours(FullCap), _view.TotalMaxIdleTimeText);
        Assert.Equal(LocalizationService.DurationHours(BaseCap), _view.CappedMaxIdleTimeText);
        // Under the cap all of the absence counted: the line says only how long it was.
        Assert.Equal("You were away for 1h 00m 00s.", _view.CurrentIdleTimeText);
    }

    [Fact]
    public void Half_the_cap_collected_shows_the_limited_time_bar_at_about_seventy_one_hundredths()
    {
        // Half the limit is 3600 of 7200 seconds, and √0.5 ≈ 0.7071. A linear bar would stand at
        // 0.5.
        _transaction.Seconds.Value = BaseCap / 2;
        Create(RestaurantId.Diner);

        Assert.Equal(0.7071f, _view.LimitedTimeSliderValue, 3);
    }

    [Fact]
    public void With_every_extension_the_owned_mark_replaces_the_invitation_and_the_main_bar_shows_the_cap_used()
    {
        // Limit and ownership are separate inputs of the fake, so both are raised to describe a
        // player who owns everything.
        _idle.Cap.Value = FullCap;
        _idle.HasAll.Value = true;
        _transaction.Seconds.Value = FullCap / 4;
        Create(RestaurantId.Diner);

        Assert.True(_view.IsOwnedContainerShown);
        Assert.False(_view.IsLockedDecorationShown);
        Assert.False(_view.IsViewButtonShown || _view.IsViewEventChestButtonShown);
        // Now the bar compares the collected time with the limit, 7200 of 28800 seconds, and √0.25
        // = 0.5. Both kinds of main bar give 0.5 in these tests, but from different inputs.
        Assert.Equal(0.5f, _view.MainSliderValue, 4);
        Assert.Equal(LocalizationService.YourRestaurantsRunForTime(FullCap), _view.OwnedDescriptionText);
    }

    [Fact]
    public void A_cap_raised_while_the_popup_is_up_updates_the_limit_line_with_the_last_collected_time()
    {
        // 7200 seconds counted out of 10000 really away, and 10000 s is 2h 46m 40s. The time away
        // has to be set before Create, since the fake decides on each read which property it hands
        // out.
        _transaction.Seconds.Value = BaseCap;
        _transaction.Away.Value = 10000;
        _transaction.Capped = true;
        Create(RestaurantId.Diner);
        // The time really away, beside the part the cap let count.
        Assert.Equal("Your staff stopped after 2h. You were away for 2h 46m 40s.", _view.CurrentIdleTimeText);

        // Only the limit changes, without a new collection, so just the first half of the sentence
        // may move, from 2h to 4h.
        _idle.Cap.Value = 14400;

        Assert.Equal("Your staff stopped after 4h. You were away for 2h 46m 40s.", _view.CurrentIdleTimeText);
    }

    [Fact]
    public void In_the_event_restaurant_the_event_chest_button_and_the_event_texts_show()
    {
        Create(RestaurantId.Event);

        Assert.True(_view.IsViewEventChestButtonShown);
        Assert.False(_view.IsViewButtonShown);
        // The 3600 seconds are those of the event extension in Items, not a limit from the idle
        // time fake.
        Assert.Equal(LocalizationService.FindEventOfflineTime(3600), _view.BannerText);
        Assert.Equal(LocalizationService.OfflineTimeExtendedForThisEvent(), _view.OwnedDescriptionText);
    }

    /// <summary>
    /// The value is checked for both restaurants, so a hidden bar is still expected to be filled
    /// and to follow the limit.
    /// </summary>
    [Theory]
    [InlineData(RestaurantId.Diner, true)]
    [InlineData(RestaurantId.Event, false)]
    public void The_shops_progression_bar_follows_the_cap_and_hides_in_the_event_restaurant(RestaurantId restaurant, bool visible)
    {
        var bar = new Bar();
        new IdleTimeShopProgressionController.Factory(_idle, new EconomyFixture.FakeRestaurants(restaurant), _disposer).Create(bar).Initialize();

        Assert.Equal(visible, bar.Visible);
        Assert.Equal(0.5f, bar.Value, 4);
        Assert.Equal(LocalizationService.CurrentLimitedTime(BaseCap), bar.Current);

        // At the full limit the share is 1 and so is its root, which shows that the bar follows a
        // change made after Initialize.
        _idle.Cap.Value = FullCap;
        Assert.Equal(1f, bar.Value, 4);
    }

    // The shop brings the popup back when it closes, which it knows by where it was entered from.
    [Fact]
    public void The_view_buttons_open_the_shop_at_the_idle_time_and_at_the_chests_naming_the_popup()
    {
        // In the diner only the first of the two buttons is shown, yet both are clicked through
        // their pointer handler, so the wiring is tested apart from visibility.
        Create(RestaurantId.Diner);

        ((IPointerHandler)_view.ViewButton).OnPointerClick(new PointerEvent(default, default, default));
        ((IPointerHandler)_view.ViewEventChestButton).OnPointerClick(new PointerEvent(default, default, default));

        // The entries are compared in click order. Neither names a package: the shop opens at a
        // section, and the origin differs for each button.
        Assert.Equal([(ShopSection.IdleTimeOffers, (IapId?)null, ShopEnteredFrom.IdleTimeExtensionButton), (ShopSection.ChestOffers, null, ShopEnteredFrom.IdleEventChestButton)],
            _shop.Opened.Select(o => (o.Section!.Value, o.Package, o.From)));
    }

    /// <summary>
    /// Builds and initializes the popup's controller for one restaurant. Plain values in the fakes,
    /// such as Capped, have to be set before this call because nothing announces a later change to
    /// them.
    /// </summary>
    private void Create(RestaurantId restaurant) =>
        new IdleTimeExtensionController.Factory(_transaction, _idle, new EconomyFixture.FakeRestaurants(restaurant), new Items(), _shop, _disposer).Create(_view).Initialize();

    /// <summary>
    /// Cap and HasAll are the two inputs a test can move; the same object answers for whichever
    /// restaurant is asked for. Resetting does nothing, as no stored time is kept here.
    /// </summary>
    private sealed class Idle : IIdleTimeCollectionProvider, IIdleTimeModifier
    {
        public ReactiveProperty<double> Cap { get; } = new(BaseCap);
        public ReactiveProperty<bool> HasAll { get; } = new(false);
        public IIdleTimeModifier this[RestaurantId id] => this;
        public IIdleTimeModifier Current => this;
        public ReadOnlyReactiveProperty<long> OfflineSeconds { get; } = new ReactiveProperty<long>(0);
        public ReadOnlyReactiveProperty<bool> IsMaxOfflineSeconds { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<double> CurrentMaxIdleSeconds => Cap;
        public double TotalMaxIdleSeconds => FullCap;
        public Observable<long> TriggerIdleCashPanel => Observable.Never<long>();
        public ReadOnlyReactiveProperty<bool> HasAllExtensions => HasAll;
        public void ResetIdleSeconds() { }
        public void SetIsEnabled(bool value) { }
    }

    /// <summary>
    /// Holds the result of a finished collection for the popup to show. The cash amounts stay at
    /// zero because these tests look at times alone.
    /// </summary>
    private sealed class Transaction : IIdleTransactionProvider
    {
        public ReactiveProperty<double> Seconds { get; } = new(0);
        public ReactiveProperty<double> Away { get; } = new(0);
        public bool Capped { get; set; }
        public ReadOnlyReactiveProperty<double> IdleSeconds => Seconds;
        /// <summary>
        /// Falls back to the counted seconds while no separate time away is set, which suits an
        /// absence under the limit, where the two are equal. The choice is made on each read, so a
        /// subscriber keeps the property it was given.
        /// </summary>
        public ReadOnlyReactiveProperty<double> AwaySeconds => Away.Value > 0 ? Away : Seconds;
        public ReadOnlyReactiveProperty<double> CashEarned { get; } = new ReactiveProperty<double>(0);
        public ReadOnlyReactiveProperty<double> CashSpent { get; } = new ReactiveProperty<double>(0);
        public ReadOnlyReactiveProperty<double> CashProfit { get; } = new ReactiveProperty<double>(0);
        public ReadOnlyReactiveProperty<double> CustomerPointsEarned { get; } = new ReactiveProperty<double>(0);
        public IReadOnlyDictionary<StaffType, int>? StaffFired => null;
        public bool IsTotalProfit => false;
        public bool IsMaxIdleTime => Capped;
        public int AdRewardMultiplyFactor => 2;
        public int GemPurchaseRewardMultiplyFactor => 3;
    }

    /// <summary>
    /// The view's properties have setters only, so the fake stores what the controller writes and
    /// offers it again for reading. The minimum and maximum texts are dropped.
    /// </summary>
    private sealed class Bar : IShopProgressionView
    {
        public bool Visible { get; private set; }
        public float Value { get; private set; }
        public string Current { get; private set; } = "";
        public bool IsVisible { set => Visible = value; }
        public string MinSliderText { set { } }
        public string MaxSliderText { set { } }
        public string CurrentSliderText { set => Current = value; }
        public float SliderValue { set => Value = value; }
    }

    /// <summary>Only the event's idle time extension, worth an hour.</summary>
    private sealed class Items : IGameItemCollectionProvider
    {
        private readonly EventExtension _event = new();
        /// <summary>
        /// Any other item throws with its type and subtype in the message, so an unexpected lookup
        /// fails with a readable cause instead of returning a wrong item.
        /// </summary>
        public IGameItemModifier Item(GameItemType type, int subType) =>
            type == GameItemType.IdleTime && subType == (int)IdleTimeExtensionType.Event ? _event : throw new KeyNotFoundException($"{type} {subType}");
        public IEnumerable<IGameItemModifier> All => [_event];
        public IEnumerable<IGameItemProvider> Providers => [_event];
        public IEnumerable<IGameItemModifier> OfType(GameItemType type) => All.Where(i => i.GameItemType == type);
        public IEnumerable<IGameItemModifier> OfTypes(IEnumerable<GameItemType> types) => All.Where(i => types.Contains(i.GameItemType));
        /// <summary>
        /// Filters by interface, so the extension is found both as a modifier and as an idle time
        /// item.
        /// </summary>
        public IEnumerable<M> OfType<M>() => All.OfType<M>();
        /// <summary>
        /// Keeps the same condition as Item, so it returns true exactly where Item does not throw.
        /// Change the two together.
        /// </summary>
        public bool Contains(GameItemType type, int subType) => type == GameItemType.IdleTime && subType == (int)IdleTimeExtensionType.Event;
    }

    /// <summary>
    /// An extension the player does not own: the amount is 0 of at most 1 and it adds no current
    /// seconds, while Seconds still tells what it would be worth. Changes to the amount are
    /// ignored.
    /// </summary>
    private sealed class EventExtension : IGameItemModifier, IIdleTimeGameItemProvider
    {
        public int Id => 100;
        public GameItemType GameItemType => GameItemType.IdleTime;
        public int SubType => (int)IdleTimeExtensionType.Event;
        public double MinAmount => 0;
        public double MaxAmount => 1;
        public bool HasMaxAmount => true;
        public ReadOnlyReactiveProperty<bool> IsEnabled { get; } = new ReactiveProperty<bool>(true);
        public ReadOnlyReactiveProperty<double> Amount { get; } = new ReactiveProperty<double>(0);
        public ReadOnlyReactiveProperty<bool> EffectiveHasAny { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<bool> HasAny { get; } = new ReactiveProperty<bool>(false);
        public double Seconds => 3600;
        public IdleTimeExtensionType IdleTimeExtensionType => IdleTimeExtensionType.Event;
        public ReadOnlyReactiveProperty<double> CurrentSeconds { get; } = new ReactiveProperty<double>(0);
        public void AddAmount(double amount) { }
        public void DeductAmount(double amount) { }
        public void SetPersistence(IGameItemPersistence persistence) { }
        public void SetIsEnabled(bool value) { }
    }
}
