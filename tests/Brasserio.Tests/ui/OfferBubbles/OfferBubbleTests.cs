/*
 * Drives the offer bubbles through their real views and controllers, with fakes standing in for
 * the shop, the packages and the offers. A test sets reactive properties on the fakes, builds a
 * bubble, then flips a property or taps the bubble and reads its visibility, its timer text, or
 * what the recording shop and panels noted down. xUnit makes a new instance of the class for each
 * test, so the state in the fakes never carries over. The last test boots the whole game instead
 * and looks at the bubbles in its HUD.
 */
using Brasserio.Tests.Support;
using Brasserio.Tests.Shop.IapPackages;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.Analytics;
using Brasserio.Features.Bubbles;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.OfferBubbles;
using Brasserio.Features.Offers;
using Brasserio.Features.FullscreenIapPackages;
using Brasserio.Features.SteppedOffers;
using Brasserio.Features.SteppedOffers.Views;
using Brasserio.Tests.Economy.InstantBonuses;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Shop;
using Brasserio.Services.Localization;
using Brasserio.Tests.Upgrades.ComponentBoosts;
using R3;
using Brasserio.Tests.App.Localization;

namespace Brasserio.Tests.Ui.OfferBubbles;

public class OfferBubbleTests
{
    public OfferBubbleTests()
    {
        // The timer texts go through the localization service, so the language is pinned before a
        // bubble is built. _packages is assigned here because its lambda reads the instance field
        // _package, which a field initializer may not do.
        EnglishOnlyLanguage.UseForThisTest();
        _packages = FakeIapPackages.Any(_ => _package);
    }

    private readonly RecordingShop _shop = new();
    /// <summary>
    /// Starts out not purchasable, so a test that needs a visible package bubble has to switch
    /// Purchasable on first.
    /// </summary>
    private readonly FakeIapPackage _package = new(IapId.GemPack_1) { Purchasable = { Value = false } };
    private readonly FakeIapPackages _packages;
    private readonly DeliveryFixture.RestaurantList _restaurants = new();
    private readonly FakeOffers _offers = new();
    private readonly RecordingOpenPanels _panels = new();

    /// <summary>
    /// Views and controllers are paired by hand through Inject, without a container. With the
    /// section left at Default a tap leads to the package itself; another section leads to that
    /// part of the shop.
    /// </summary>
    private IapPackageBubbleView PackageBubble(ShopSection section = ShopSection.Default)
    {
        var view = new IapPackageBubbleView(IapId.GemPack_1, section, ShopEnteredFrom.SweetDealOffersButton);
        view.Inject(new IapPackageBubbleController(_packages, _shop, _restaurants));
        return view;
    }

    // Each bubble made with everything it watches on, so switching the shop off is the only change.
    private BubbleView Bubble(string kind)
    {
        _shop.Enabled.Value = true;
        _package.Purchasable.Value = true;
        _offers.CanPurchaseAny.Value = true;
        _offers.Weekly.Value = true;
        // An active step with 60 seconds left, in place before the view is injected. A test that
        // wants to steer it later casts _offers.Step.Value back to FakeStep.
        _offers.Step.Value = new FakeStep(active: true, seconds: 60);
        switch (kind)
        {
            case "package": return PackageBubble();
            case "fullscreen":
                var fullscreen = new FullscreenIapPackageBubbleView(IapId.GemPack_1);
                fullscreen.Inject(new FullScreenIapPackageBubbleController(_packages, _offers, _shop));
                return fullscreen;
            case "recurring":
                var recurring = new FullscreenRecurringOfferBubbleView(RecurringOfferType.NoAdOffer);
                recurring.Inject(new FullscreenRecurringOfferBubbleController(_panels, _shop, _offers));
                return recurring;
            // Both kinds share one view and one controller class, and FakeOffers answers either
            // type with the same offer. The type given to the view is what tells them apart, and
            // it decides which popup a tap opens.
            case "tiered" or "conversion":
                var tiered = new FullscreenTieredOfferBubbleView(kind == "tiered" ? TieredOfferType.UpsellOffer : TieredOfferType.ExtremeConversionOffer);
                tiered.Inject(new FullscreenTieredOfferBubbleController(_panels, _shop, _offers));
                return tiered;
            case "progression":
                var progression = new ProgressionOfferBubbleView();
                progression.Inject(new ProgressionOfferBubbleController(_offers, _shop));
                return progression;
            case "sweet deals":
                var sweet = new SweetDealOfferBubbleView();
                sweet.Inject(new SweetDealOfferBubbleController(_offers, _shop));
                return sweet;
            // "weekly" lands here, and so does any string not listed above. A new kind therefore
            // needs its own case, or its tests would run against the weekly bubble.
            default:
                var weekly = new WeeklyOffersBubbleView();
                weekly.Inject(new WeeklyOffersBubbleController(_offers, _shop));
                return weekly;
        }
    }

    /// <summary>
    /// The flag says whether the shop switch matters to the bubble, so the expected visibility is
    /// its negation: "package" with true must be hidden, "progression" with false must still show.
    /// </summary>
    [Theory]
    [InlineData("package", true)]
    [InlineData("fullscreen", true)]
    [InlineData("recurring", true)]
    [InlineData("tiered", true)]
    [InlineData("weekly", true)]
    [InlineData("progression", false)]
    [InlineData("sweet deals", false)]
    public void Switching_the_shop_off_hides_the_bubbles_that_watch_it(string kind, bool watchesTheShop)
    {
        var bubble = Bubble(kind);
        Assert.True(bubble.IsVisible);

        _shop.Enabled.Value = false;

        Assert.Equal(!watchesTheShop, bubble.IsVisible);
        // Turning the shop back on shows that this hiding can be undone, unlike the one that
        // follows the unlocking of the Chinese restaurant.
        _shop.Enabled.Value = true;
        Assert.True(bubble.IsVisible);
    }

    /// <summary>
    /// Unlocking the restaurant has a lasting effect on the bubble: later changes of the package
    /// must not bring it back.
    /// </summary>
    [Fact]
    public void The_package_bubble_goes_for_good_once_the_chinese_restaurant_is_unlocked()
    {
        _shop.Enabled.Value = true;
        _package.Purchasable.Value = true;
        var bubble = PackageBubble();
        Assert.True(bubble.IsVisible);

        _restaurants[RestaurantId.Chinese].Unlocked.Value = true;
        Assert.False(bubble.IsVisible);
        // Still for sale, and the shop still on: it stays away.
        _package.Purchasable.Value = false;
        // A ReactiveProperty publishes nothing when it is set to the value it already holds. Going
        // to false and back to true sends out a fresh true, which a bubble still listening would
        // answer by showing itself.
        _package.Purchasable.Value = true;
        Assert.False(bubble.IsVisible);
    }

    /// <summary>
    /// Section and package exclude each other in the request: Default gives a null section with
    /// GemPack_1, while GemOffers gives that section with a null package.
    /// </summary>
    [Theory]
    [InlineData(ShopSection.Default, null)]
    [InlineData(ShopSection.GemOffers, ShopSection.GemOffers)]
    public void A_tap_on_a_package_bubble_opens_the_shop_at_its_section_or_else_at_the_package(ShopSection section, ShopSection? openedSection)
    {
        _shop.Enabled.Value = true;
        _package.Purchasable.Value = true;

        Tap(PackageBubble(section));

        // Assert.Single also fails on a second entry, so one tap may open the shop just once.
        var opened = Assert.Single(_shop.Opened);
        Assert.Equal(openedSection, opened.Section);
        Assert.Equal(openedSection is null ? IapId.GemPack_1 : null, opened.Package);
        Assert.Equal(ShopEnteredFrom.SweetDealOffersButton, opened.From);
    }

    /// <summary>
    /// Follows one bubble across three states of its offer: a first step, a second step that starts
    /// inactive, and no step at all. After each change the step left behind is altered too, to
    /// prove that the bubble has let go of it.
    /// </summary>
    [Fact]
    public void A_stepped_bubble_hides_when_its_offer_moves_on_and_shows_the_new_steps_time_only_while_it_is_active()
    {
        var bubble = (FullscreenTieredOfferBubbleView)Bubble("tiered");
        // Taken before the step is replaced, because afterwards the offers no longer lead to it.
        var old = (FakeStep)_offers.Step.Value!;
        Assert.Equal(LocalizationService.DurationAdaptiveShortWithIcon(60, 2), bubble.TimerText);

        // 7200 seconds against the first step's 60 gives a different text, so the timer shows
        // which step it reads, even while the bubble is hidden.
        var next = new FakeStep(active: false, seconds: 7200);
        _offers.Step.Value = next;
        Assert.False(bubble.IsVisible);
        Assert.Equal(LocalizationService.DurationAdaptiveShortWithIcon(7200, 2), bubble.TimerText);

        // The old step no longer speaks for the bubble.
        old.Active.Value = false;
        // The old step is still active here, so it must drop to false before true counts as a
        // change. Were the bubble still subscribed, it would now show, and the 5 seconds would
        // replace its text.
        old.Active.Value = true;
        old.Seconds.Value = 5;
        Assert.False(bubble.IsVisible);
        Assert.Equal(LocalizationService.DurationAdaptiveShortWithIcon(7200, 2), bubble.TimerText);

        next.Active.Value = true;
        Assert.True(bubble.IsVisible);

        // Between steps the bubble stays hidden.
        _offers.Step.Value = null;
        // The same toggle on the step just removed: it was active, so setting true straight away
        // would publish nothing and prove nothing.
        next.Active.Value = false;
        next.Active.Value = true;
        Assert.False(bubble.IsVisible);
    }

    [Fact]
    public void A_tap_on_the_weekly_offers_bubble_does_nothing_by_itself_and_the_sections_open_the_shop_where_they_are()
    {
        Tap(Bubble("weekly"));
        // Checked before the next two taps, since the three bubbles share one recording shop and a
        // late entry could not be told from theirs.
        Assert.Empty(_shop.Opened);

        Tap(Bubble("progression"));
        Tap(Bubble("sweet deals"));
        // The tuples are compared in order, so the progression tap has to come first. A request
        // without a section would throw at Section!.Value and fail the test as well.
        Assert.Equal(
            [(ShopSection.ProgressionOffers, ShopEnteredFrom.ProgressionOffersButton), (ShopSection.SweetDealOffers, ShopEnteredFrom.SweetDealOffersButton)],
            _shop.Opened.Select(o => (o.Section!.Value, o.From)));
    }

    /// <summary>
    /// Stepped offers lead to a popup through the panels and leave the shop alone, so both
    /// recorders are checked.
    /// </summary>
    [Theory]
    [InlineData("recurring", typeof(FullscreenNoAdUpsellOfferView))]
    [InlineData("tiered", typeof(FullscreenTieredUpsellOfferView))]
    [InlineData("conversion", typeof(FullscreenTieredConversionOfferView))]
    public void A_tap_on_a_stepped_offer_s_bubble_opens_its_popup(string kind, Type popup)
    {
        Tap(Bubble(kind));

        Assert.Equal([popup], _panels.Opened);
        Assert.Empty(_shop.Opened);
    }

    /// <summary>
    /// Uses the bubbles the game itself wired up, with none of the fakes above. The package bubbles
    /// are not in the list.
    /// </summary>
    [Fact]
    public void In_the_game_no_offer_bubble_shows_while_there_is_no_shop_and_no_offer()
    {
        using var boot = Tests.Ui.Hud.HudTests.InGame();
        var bubbles = boot.GameScope.Resolve<OfferBubblesHudView>();

        Assert.All(new UiNode[] { bubbles.NoAdOffer, bubbles.UpsellOffer, bubbles.ConversionOffer, bubbles.ProgressionOffers, bubbles.SweetDeals, bubbles.WeeklyOffers },
            b => Assert.False(b.ActiveInHierarchy));
    }

    /// <summary>
    /// Calls the button's pointer handler directly. No layout, hit test or input frame is involved,
    /// so a bubble can be tapped without belonging to a UI tree.
    /// </summary>
    private static void Tap(BubbleView bubble) => ((IPointerHandler)bubble.Button).OnPointerClick(new PointerEvent(default, default, default));

    /// <summary>
    /// Active and Seconds are the writable side of IsActive and RemainingSeconds. Each pair is one
    /// object, so a value set by a test reaches the subscribers at once.
    /// </summary>
    private sealed class FakeStep(bool active, double seconds) : IOfferStepModifier
    {
        public ReactiveProperty<bool> Active { get; } = new(active);
        public ReactiveProperty<double> Seconds { get; } = new(seconds);
        public int Step => 0;
        public IapId IapId => IapId.NoAds;
        public ReadOnlyReactiveProperty<bool> IsActive => Active;
        public ReadOnlyReactiveProperty<double> RemainingSeconds => Seconds;
        public ReadOnlyReactiveProperty<bool> HasSeenOnce { get; } = new ReactiveProperty<bool>(true);
        public void StartTimer() { }
        public void ResetTimer() { }
    }

    /// <summary>
    /// Plays every offer provider the bubbles ask for, so a test steers them all through one field.
    /// Nothing is on offer at the start: no step, nothing purchasable, weekly inactive.
    /// </summary>
    private sealed class FakeOffers : IRecurringOfferCollectionProvider, ITieredOfferCollectionProvider,
        IProgressionOfferAggregationProvider, ISweetDealOffersAggregationProvider, IWeeklyOffersAggregationProvider, IFullscreenIapPackageModifier
    {
        private readonly FakeOffer _offer = new();

        public ReactiveProperty<IOfferStepModifier?> Step => _offer.Step;
        public ReactiveProperty<bool> CanPurchaseAny { get; } = new(false);
        public ReactiveProperty<bool> Weekly { get; } = new(false);
        public ReactiveProperty<double> Ends { get; } = new(300);
        /// <summary>
        /// Both indexers ignore the type and return the one offer, so a new Step is seen by
        /// recurring and tiered bubbles alike.
        /// </summary>
        public IRecurringOfferModifier this[RecurringOfferType type] => _offer;
        public ITieredOfferModifier this[TieredOfferType type] => _offer;
        public ReadOnlyReactiveProperty<double> EndsInSeconds => Ends;
        /// <summary>
        /// Implemented explicitly because the public property of the same name has the writable
        /// type, which the tests need.
        /// </summary>
        ReadOnlyReactiveProperty<bool> IAvailabilityAggregationProvider.CanPurchaseAny => CanPurchaseAny;
        public ReadOnlyReactiveProperty<bool> IsActive => Weekly;
        public void OpenFor(IapId id) { }
    }

    // One offer of both families: the bubbles read only its current step.
    private sealed class FakeOffer : ITieredOfferModifier, IRecurringOfferModifier
    {
        public ReactiveProperty<IOfferStepModifier?> Step { get; } = new(null);
        public ReadOnlyReactiveProperty<int> CurrentStep { get; } = new ReactiveProperty<int>(0);
        public ReadOnlyReactiveProperty<IOfferStepModifier?> CurrentStepModifier => Step;
        /// <summary>
        /// The two offer families declare OfferType and StepModifiers with different types, so one
        /// public member cannot serve both. The answers are constants: even an offer asked for as
        /// ExtremeConversionOffer calls itself UpsellOffer here.
        /// </summary>
        TieredOfferType ISteppedOfferProvider<TieredOfferType, ITieredOfferStepModifier>.OfferType => TieredOfferType.UpsellOffer;
        RecurringOfferType ISteppedOfferProvider<RecurringOfferType, IRecurringOfferStepModifier>.OfferType => RecurringOfferType.NoAdOffer;
        IReadOnlyList<ITieredOfferStepModifier> ISteppedOfferProvider<TieredOfferType, ITieredOfferStepModifier>.StepModifiers => [];
        IReadOnlyList<IRecurringOfferStepModifier> ISteppedOfferProvider<RecurringOfferType, IRecurringOfferStepModifier>.StepModifiers => [];
        /// <summary>
        /// The starting and setting methods do nothing; a test moves the offer on by writing to
        /// Step.
        /// </summary>
        public void TryStartCurrentStep() { }
        public void SetCurrentStepModifier(ITieredOfferStepModifier step) { }
        public void SetCurrentStepModifier(ITieredOfferStepModifier step, int value) { }
        public void SetCurrentStepModifier(IRecurringOfferStepModifier step) { }
        public void SetCurrentStepModifier(IRecurringOfferStepModifier step, int value) { }
    }
}
