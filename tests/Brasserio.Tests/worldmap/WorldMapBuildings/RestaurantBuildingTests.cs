/*
 * Checks how an ordinary restaurant's building on the world map shows its lock, its stars and its
 * notification mark. The constructor binds one view for the Chinese restaurant to its controller,
 * over fakes for the restaurant, stars, renovations and panel selection. Tests then write to the
 * fakes' reactive properties and read the view at once, without running frames. The properties are
 * shared by the whole test, so a value holds until the test changes it.
 */
using System.Numerics;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Features.Stars;
using Brasserio.Features.Stars.Views;
using Brasserio.Features.WorldLayouts;
using Brasserio.Features.WorldMap;
using Brasserio.Features.WorldMapBuildings;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Income.Stars;
using Brasserio.Tests.Income.Tiers;
using R3;

namespace Brasserio.Tests.WorldMap.WorldMapBuildings;

public sealed class RestaurantBuildingTests
{
    /// <summary>
    /// Starts locked and not unlockable, so each test begins from the padlock state.
    /// </summary>
    private readonly Restaurant _chinese = new(RestaurantId.Chinese);
    private readonly FakeStars _stars = new();
    private readonly FakeRenovations _renovations = new();
    private readonly Selection _selection = new();
    private readonly RestaurantWorldMapBuildingView _view = new(new FlatCamera(), new MapBuilding
        { Location = MapLocation.Restaurant, Restaurant = RestaurantId.Chinese, Footprint = new WorldRect(0, 0, 200, 140), Anchor = Vector2.Zero }, 5);

    public RestaurantBuildingTests()
    {
        // Comes before the binding, because the controller may write localized texts as soon as it
        // gets the view.
        EnglishOnlyLanguage.UseForThisTest();
        new RestaurantWorldMapBuildingController(new Restaurants(_chinese), _stars, WorldMapBuildingConfig.Default, StarsConfig.Default, _selection, _renovations)
            .SetView(_view);
    }

    [Fact]
    public void A_locked_restaurant_shows_its_padlock_and_the_stars_it_needs_and_a_tap_still_opens_its_panel()
    {
        // Lock and required stars belong together, as do glow and star row; unlocking below swaps
        // the two pairs.
        Assert.Equal((true, false, true, false), (_view.ShowLock, _view.ShowGlow, _view.ShowRequiredStars, _view.ShowStars));
        Assert.Equal(WorldMapBuildingConfig.Default.GetBuildingColor(false), _view.IconSpritesColor);
        // The 12 is the fake restaurant's `RequiredStars`.
        Assert.Equal(LocalizationService.NeedsStarsAmount(12, StarsTier.Tier0), _view.RequiredStarsText);

        ((IPointerHandler)_view.OpenButton).OnPointerClick(new PointerEvent(default, default, default));
        // Unlocked only after the tap, so the tap recorded below was made on a locked building.
        // The change itself must redraw the view, as nothing binds it again.
        _chinese.Unlocked.Value = true;

        Assert.Equal([RestaurantId.Chinese], _selection.Opened);
        Assert.Equal((false, true, false, true), (_view.ShowLock, _view.ShowGlow, _view.ShowRequiredStars, _view.ShowStars));
    }

    // Can it be unlocked, can its renovation start, is its renovation done → the mark.
    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(true, false, false, true)]
    [InlineData(false, true, false, true)]
    [InlineData(false, false, true, true)]
    [InlineData(true, true, true, true)]
    public void The_mark_shows_news_of_the_restaurant(bool canUnlock, bool canRenovate, bool renovated, bool marked)
    {
        // One true value is enough: three rows set a single source each, and the last sets all of
        // them. The renovation flags are exposed as read-only, so the lines below cast them to the
        // writable property behind them.
        _chinese.Unlockable.Value = canUnlock;
        ((ReactiveProperty<bool>)_renovations.CanUpgrade).Value = canRenovate;
        ((ReactiveProperty<bool>)_renovations.IsCompleted).Value = renovated;

        Assert.Equal(marked, _view.ShowNotification);
    }

    [Fact]
    public void Three_stars_in_tier_2_fill_three_of_five_gold_map_stars()
    {
        // Tier and count are separate values, and the row must reflect both: the tier picks the
        // sprites, the count how many are filled.
        _stars.TierValue.Value = StarsTier.Tier2;
        _stars.Value.Value = 3;

        var config = StarsConfig.Default;
        // Compares the whole row in order: 3 filled sprites, then 2 empty ones, both from tier 2.
        // A wrong order, length or tier fails alike.
        Assert.Equal([.. Enumerable.Repeat(config.GetMapFillSprite(StarsTier.Tier2), 3), .. Enumerable.Repeat(config.GetMapEmptySprite(StarsTier.Tier2), 2)],
            _view.StarSprites.Select(s => s.Sprite));
    }

    /// <summary>
    /// Records the restaurants whose panel was asked for, in order, and opens nothing.
    /// </summary>
    private sealed class Selection : IWorldMapRestaurantSelectionModifier
    {
        public List<RestaurantId> Opened { get; } = [];
        /// <summary>
        /// The property has the same name as its type, so its initial value is written with the
        /// longer qualified name.
        /// </summary>
        public ReadOnlyReactiveProperty<RestaurantId> RestaurantId { get; } = new ReactiveProperty<RestaurantId>(Features.Restaurants.RestaurantId.Diner);
        /// <summary>
        /// Never emits and never completes, so a subscriber simply stays subscribed.
        /// </summary>
        public Observable<bool> OnOpenAsked => Observable.Never<bool>();
        public void OpenFor(RestaurantId id) => Opened.Add(id);
    }

    /// <summary>
    /// A collection of exactly one restaurant, although the current one is said to be the Diner:
    /// the building under test is thus not the one the player is in.
    /// </summary>
    private sealed class Restaurants(Restaurant restaurant) : IRestaurantCollectionModifier
    {
        public ReadOnlyReactiveProperty<RestaurantId> CurrentRestaurantId { get; } = new ReactiveProperty<RestaurantId>(RestaurantId.Diner);
        /// <summary>
        /// Returns the same restaurant whatever id is asked for, so a lookup with the wrong id
        /// would not show up here.
        /// </summary>
        public IRestaurantModifier this[RestaurantId id] => restaurant;
        public IReadOnlyList<IRestaurantModifier> Modifiers => [restaurant];
        public IReadOnlyList<IRestaurantProvider> Providers => [restaurant];
        public ReadOnlyReactiveProperty<bool> IsAnyUnlockAvailable => restaurant.CanUnlock;
        public void Unlock(RestaurantId id) { }
        public void Reload(SwitchReason reason) { }
        public void SwitchTo(RestaurantId id, SwitchReason reason) { }
    }

    /// <summary>
    /// `Unlocked` and `Unlockable` are the writable sides of `IsUnlocked` and `CanUnlock`. The two
    /// are independent: unlocking does not clear `Unlockable`, so a test sets each one it cares
    /// about.
    /// </summary>
    private sealed class Restaurant(RestaurantId id) : IRestaurantModifier
    {
        public ReactiveProperty<bool> Unlocked { get; } = new(false);
        public ReactiveProperty<bool> Unlockable { get; } = new(false);
        public RestaurantId RestaurantId => id;
        public int RequiredStars => 12;
        public ReadOnlyReactiveProperty<int> VisitedCount { get; } = new ReactiveProperty<int>(0);
        public ReadOnlyReactiveProperty<bool> IsUnlocked => Unlocked;
        public ReadOnlyReactiveProperty<bool> CanUnlock => Unlockable;
        public void IncreaseVisitCount() { }
        /// <summary>
        /// Writes the same property that tests set directly, whereas `Unlock` below changes nothing
        /// and reports failure.
        /// </summary>
        public void SetIsUnlocked(bool value) => Unlocked.Value = value;
        public bool Unlock() => false;
    }
}
