/*
 * Opens the stepped offer popup through its controller and checks the close lock, the countdown,
 * the tiles, the purchase and the loss of the connection. The view and the offer model are real;
 * the store, the network, the tooltips and the packages are test doubles. Panel closes and
 * purchases are written to one shared journal, so their order can be compared. Time moves through
 * Seconds, which steps the tweens and the rig's clock together. Tests that read the journal clear
 * it after opening, to leave out what the opening wrote.
 */
using Brasserio.Engine.Input;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Offers;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.RewardTooltips;
using Brasserio.Features.SteppedOffers;
using Brasserio.Features.SteppedOffers.Views;
using Brasserio.Services.IapClient;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Offers.RewardedVideos;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Offers.SteppedOffers;

/// <summary>The shared stepped popup, as the NoAds deal's, over a real view and offer model on the virtual clock.</summary>
public sealed class SteppedOfferPopupTests : IDisposable
{
    private static readonly IRewardItem NoAds = new RewardItem(GameItemType.NoAds, 0, 1);
    /// <summary>
    /// Subtype 1 is the chest whose tile reads "Advanced Chest" in the test of the texts.
    /// </summary>
    private static readonly IRewardItem Chest = new RewardItem(GameItemType.CollectibleCardsChest, 1, 1);

    private readonly SteppedOfferRig _rig = new();
    private readonly TweenEngine _tweens = new();
    /// <summary>
    /// Shared by the panel strategy and the package wrapper; with a list for each, the order of
    /// close and purchase would be lost.
    /// </summary>
    private readonly List<string> _journal = new();
    private readonly SettableNetwork _network = new();
    private readonly FakeIapService _store = new();
    private readonly ToolTips _toolTips = new();
    private readonly FullscreenNoAdUpsellOfferView _view;
    private readonly NoAdTieredUpsellOfferController _controller;
    private readonly RecurringOfferModel _offer;

    public SteppedOfferPopupTests()
    {
        // Set before the view is built, since the tests compare with literal English texts.
        EnglishOnlyLanguage.UseForThisTest();
        // The order matters: the first item fills the left tile and the second the right one.
        _rig.Deal.SetRewardItems([NoAds, Chest]);
        _offer = _rig.Recurring();
        _view = new FullscreenNoAdUpsellOfferView(new PanelCanvas(new UiRoot(1280, 720), _tweens));
        _controller = new NoAdTieredUpsellOfferController(new Lazy<FullscreenNoAdUpsellOfferView>(_view), new JournalPanelStrategy(_journal), new OpenPanelRequests(), _rig.Scope,
            _toolTips, new JournalPackages(_rig.Packages, _journal), _store, _network, _rig.Clock, new Offers(_offer));
    }

    public void Dispose() => _rig.Dispose();

    private void Open() => _controller.Open();

    // The tweens of the frame first, then the clock's timers: a fade started by a timer begins with the next frame.
    private void Seconds(double seconds)
    {
        _tweens.Tick(seconds);
        _rig.Seconds(seconds);
    }

    [Fact]
    public void Every_opening_locks_the_close_control_for_two_and_a_half_seconds_with_the_hint_invisible_then_fades_the_hint_in()
    {
        // Runs twice because the lock and the invisible hint have to be set again at each opening,
        // not just when the view is new.
        for (var opening = 0; opening < 2; opening++)
        {
            Open();
            Assert.False(_view.CloseButton.Interactable);
            Assert.Equal(0f, _view.TapToCloseAlpha);
            Seconds(2.4);
            Assert.False(_view.CloseButton.Interactable);
            Assert.Equal(0f, _view.TapToCloseAlpha);

            // 2.4 + 0.1 reaches the two and a half seconds and frees the control. The fade starts
            // with the next tick and lasts one second, so half a second later the alpha is 0.5 and
            // after another half it is 1.
            Seconds(0.1);
            Assert.True(_view.CloseButton.Interactable);
            Seconds(0.5);
            Assert.Equal(0.5f, _view.TapToCloseAlpha, 3);
            Seconds(0.5);
            Assert.Equal(1f, _view.TapToCloseAlpha, 3);

            _controller.Close(instantly: true);
        }
    }

    [Fact]
    public void Opening_starts_the_step_once_and_the_countdown_shows_what_is_left_of_it()
    {
        Open();
        Assert.True(_offer.StepModifiers[0].IsActive.CurrentValue);
        Assert.Equal(LocalizationService.RunsOutInTime(SteppedOfferRig.RecurringTimeout), _view.TimerText);
        _controller.Close(instantly: true);
        Seconds(100);

        Open();

        // The second opening comes 100 seconds later, yet the step keeps its first start time. The
        // countdown therefore goes on at the timeout less 100 instead of starting over.
        Assert.Equal(SteppedOfferRig.Start, _rig.NoAdDeal.OfferSteps[0].LastShownAt);
        Assert.Equal(LocalizationService.RunsOutInTime(SteppedOfferRig.RecurringTimeout - 100), _view.TimerText);
    }

    [Fact]
    public void The_deal_shows_noads_and_the_advanced_chest_with_a_tooltip_each_its_banner_and_price()
    {
        Open();

        Assert.Equal(["No ads included", "No Ads", "Advanced Chest", "$4.99", "You get", "Click to close"],
            [_view.BannerText, _view.LeftRewardText, _view.RightRewardText, _view.PurchaseButton.CostText, _view.YouGetText, _view.TapToCloseText]);
        Assert.Equal("", _view.BubbleText);
        // One tooltip for each tile, left before right, holding that tile's item alone.
        Assert.Equal([[NoAds], [Chest]], _toolTips.Made.Select(t => t.Items));
    }

    [Fact]
    public void The_purchase_button_closes_the_popup_first_and_then_buys_the_step_s_package()
    {
        Open();
        _journal.Clear();

        Tap(_view.PurchaseButton);

        // The close must come first in the journal. The purchase is merely noted there by the
        // wrapper, under the id of the step's package.
        Assert.Equal(["close instantly", "purchase RecurringOffer_NoAd_Upsell"], _journal);
        Assert.False(_view.Visible);
    }

    [Fact]
    public void Until_the_store_is_ready_the_purchase_button_shows_the_loading_line_and_cannot_be_pressed()
    {
        _store.Initialized.Value = false;
        Open();
        _journal.Clear();

        // The tap goes to the button although it is loading, and the empty journal shows that it
        // neither closed the popup nor bought anything.
        Tap(_view.PurchaseButton);
        Assert.True(_view.PurchaseButton.ShowLoadingState);
        Assert.Empty(_journal);

        // The popup stays open while the store becomes ready, so the button has to follow the
        // change by itself.
        _store.Initialized.Value = true;
        Assert.False(_view.PurchaseButton.ShowLoadingState);
        Assert.True(_view.PurchaseButton.Interactable);
    }

    [Fact]
    public void Losing_the_connection_closes_the_popup_at_once()
    {
        Open();
        _journal.Clear();

        // No time is advanced afterwards: the popup has to close within this assignment.
        _network.Connected.Value = false;

        Assert.Equal(["close instantly"], _journal);
        Assert.False(_view.Visible);
    }

    /// <summary>
    /// Calls the button's pointer handler directly, without hit testing, so whether the click
    /// counts is up to the button itself.
    /// </summary>
    private static void Tap(UiNode button) => ((IPointerHandler)button).OnPointerClick(new PointerEvent(default, default, default));

    private sealed class Offers(IRecurringOfferModifier offer) : IRecurringOfferCollectionProvider
    {
        /// <summary>
        /// Returns the one offer whatever type is asked for.
        /// </summary>
        public IRecurringOfferModifier this[RecurringOfferType type] => offer;
    }

    // The rig's packages, each purchase noted in the journal.
    private sealed class JournalPackages(IIapPackageCollectionProvider packages, List<string> journal) : IIapPackageCollectionProvider
    {
        /// <summary>
        /// Makes a new wrapper at each call, so compare packages by id and not by reference. The
        /// two lists below hand out the packages unwrapped, and a purchase made through those would
        /// not reach the journal.
        /// </summary>
        public IIapPackageModifier Item(IapId id) => new Noted(packages.Item(id), journal);
        public IReadOnlyList<IIapPackageProvider> Providers => packages.Providers;
        public IReadOnlyList<IIapPackageModifier> Modifiers => packages.Modifiers;
        public IIapPackageModifier GetModifier(IapId id) => Item(id);

        public bool TryGetModifier(IapId id, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out IIapPackageModifier? package)
        {
            package = Item(id);
            return true;
        }

        private sealed class Noted(IIapPackageModifier package, List<string> journal) : IIapPackageModifier
        {
            public IapId IapId => package.IapId;
            public ProductType ProductType => package.ProductType;
            public IRewardItem[] RewardItems => package.RewardItems;
            public ReadOnlyReactiveProperty<string> LocalizedPrice => package.LocalizedPrice;
            public ReadOnlyReactiveProperty<bool> IsOwned => package.IsOwned;
            public ReadOnlyReactiveProperty<bool> IsAvailable => package.IsAvailable;
            public ReadOnlyReactiveProperty<bool> CanPurchase => package.CanPurchase;
            public Observable<Unit> OnPackagePurchased => package.OnPackagePurchased;
            public Observable<Unit> OnRewardItemsChanged => package.OnRewardItemsChanged;
            public IAvailabilityStrategy AvailabilityStrategy => package.AvailabilityStrategy;
            /// <summary>
            /// Writes to the journal in place of buying; the wrapped package's own Purchase is not
            /// called, so no reward is granted.
            /// </summary>
            public void Purchase() => journal.Add("purchase " + IapId);
        }
    }

    private sealed class ToolTips : IRewardItemToolTipFactory
    {
        public List<ToolTip> Made { get; } = new();

        public IRewardItemToolTipModifier Create(ToolTipView view, IRewardItem[] rewardItems)
        {
            var tip = new ToolTip { Items = rewardItems };
            // Kept in the order of creation, which the test of the tiles compares.
            Made.Add(tip);
            return tip;
        }

        /// <summary>
        /// Starts with no items. A later SetRewardItems changes the same recorded object, so Made
        /// shows the items set last.
        /// </summary>
        public IRewardItemToolTipModifier Create(ToolTipView view) => Create(view, []);
    }

    private sealed class ToolTip : IRewardItemToolTipModifier
    {
        public IRewardItem[] Items { get; set; } = [];
        public ReadOnlyReactiveProperty<FeedbackItem?> FeedbackItem { get; } = new ReactiveProperty<FeedbackItem?>(null);
        public void SetRewardItems(IRewardItem[] rewardItems) => Items = rewardItems;
    }
}
