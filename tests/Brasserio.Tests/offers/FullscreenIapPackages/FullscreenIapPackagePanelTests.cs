/*
 * Checks the full-screen package offer from its opening to the purchase, including a store that is
 * not ready and a lost connection. The constructor wires one controller to a real view and to
 * fakes; afterwards the tests act only on the model, the button, the store and the network. The
 * panel strategy and the package write into one shared journal, which is how the order of closing
 * and buying can be checked. Opening may write there too, so tests clear the journal before the
 * step they examine.
 */
using Brasserio.Engine.Input;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.FullscreenIapPackages;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.IapClient;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Offers.RewardedVideos;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Offers.FullscreenIapPackages;

/// <summary>The full-screen offer over a real view, a package that notes its purchase and a store and network the test switches.</summary>
public sealed class FullscreenIapPackagePanelTests : IDisposable
{
    private readonly List<string> _journal = new();
    private readonly Disposer _scope = new(null, DisposerType.Game);
    private readonly SettableNetwork _network = new();
    private readonly FakeIapService _store = new();
    private readonly FullscreenIapPackagePanelView _view;
    private readonly FullscreenIapPackageModel _model;

    public FullscreenIapPackagePanelTests()
    {
        EnglishOnlyLanguage.UseForThisTest();
        var panels = new OpenPanelRequests();
        _view = new FullscreenIapPackagePanelView(new PanelCanvas(new UiRoot(1280, 720), new TweenEngine()));
        _model = new FullscreenIapPackageModel();
        // The controller is discarded because constructing it is enough: it listens until _scope
        // is disposed. The Lazy wraps the view already built, so the controller and the assertions
        // see the same one.
        _ = new FullscreenIapPackagePanelController(new Lazy<FullscreenIapPackagePanelView>(_view), new JournalPanelStrategy(_journal), panels, _scope, _model,
            FullscreenIapPackageConfig.Default, new Packages(new JournalPackage(IapId.NoAds, _journal)), _network, _store);
    }

    public void Dispose() => _scope.Dispose();

    [Fact]
    public void Opening_for_noads_shows_it_in_its_configured_look_with_its_texts_and_price()
    {
        _model.OpenFor(IapId.NoAds);

        // Read from the config and not written out, so the test checks that the look is passed on
        // and stays valid when the colours or sprites change.
        var look = FullscreenIapPackageConfig.Default.GetVisualsSetting(IapId.NoAds);
        Assert.True(_view.Visible);
        Assert.Equal(IapId.NoAds, _model.SelectedIapId.CurrentValue);
        Assert.Equal((look.MainGraphicSprite, look.GlowColor, look.DescriptionBoxColor, look.BannerColor, look.TopGradientColor, look.BottomGradientColor),
            (_view.MainGraphicSprite, _view.GlowColor, _view.DescriptionBoxColor, _view.BannerColor, _view.TopGradientColor, _view.BottomGradientColor));
        // The price comes from the package's localized price, the rest from the English texts.
        Assert.Equal(["No Ads", "No Ads", "Enjoy your restaurants without ads.", "Special offer!", "Rewards for videos stay.", "$2.99"],
            [_view.TitleText, _view.BoxTitleText, _view.BoxDescriptionText, _view.BannerText, _view.SubText, _view.PurchaseButton.CostText]);
    }

    [Fact]
    public void The_purchase_button_closes_the_panel_first_and_then_buys_the_package()
    {
        _model.OpenFor(IapId.NoAds);
        _journal.Clear();

        Tap(_view.PurchaseButton);

        // The order is the point here: the panel is gone before the purchase begins.
        Assert.Equal(["close instantly", "purchase NoAds"], _journal);
        Assert.False(_view.Visible);
    }

    [Fact]
    public void Until_the_store_is_ready_the_price_gives_way_to_the_loading_line_and_the_button_cannot_be_pressed()
    {
        // Set before opening, so the panel comes up with its button in the loading state.
        _store.Initialized.Value = false;
        _model.OpenFor(IapId.NoAds);
        _journal.Clear();

        Tap(_view.PurchaseButton);
        Assert.True(_view.PurchaseButton.ShowLoadingState);
        // An empty journal shows that the tap neither closed the panel nor bought anything.
        Assert.Empty(_journal);

        // The store becomes ready while the panel is open, and the button must recover without a
        // second opening.
        _store.Initialized.Value = true;
        Assert.False(_view.PurchaseButton.ShowLoadingState);
        Tap(_view.PurchaseButton);
        Assert.Equal(["close instantly", "purchase NoAds"], _journal);
    }

    [Fact]
    public void Losing_the_connection_closes_the_open_panel_at_once()
    {
        _model.OpenFor(IapId.NoAds);
        _journal.Clear();

        _network.Connected.Value = false;

        // The journal has the closing and no purchase, and the closing is the instant one.
        Assert.Equal(["close instantly"], _journal);
        Assert.False(_view.Visible);
    }

    [Fact]
    public void A_package_without_visuals_cannot_be_shown_and_the_config_says_which()
    {
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => FullscreenIapPackageConfig.Default.GetVisualsSetting(IapId.GemPack_1));

        // Only the start is compared, because ArgumentOutOfRangeException can append the
        // parameter's name and value to its message.
        Assert.StartsWith("No visuals setting found in Fullscreen Iap Package Config for Iap Id: GemPack_1", e.Message);
    }

    /// <summary>
    /// Goes through the button's own pointer handler, so a button that cannot be pressed ignores
    /// the tap as it would in the game.
    /// </summary>
    private static void Tap(UiNode button) => ((IPointerHandler)button).OnPointerClick(new PointerEvent(default, default, default));

    /// <summary>
    /// A package that can be bought and is not owned, and stays so: Purchase only writes a journal
    /// line and raises no event.
    /// </summary>
    private sealed class JournalPackage(IapId id, List<string> journal) : IIapPackageModifier
    {
        public IapId IapId => id;
        public ProductType ProductType => ProductType.NonConsumable;
        public IRewardItem[] RewardItems => [];
        public ReadOnlyReactiveProperty<string> LocalizedPrice { get; } = new ReactiveProperty<string>("$2.99");
        public ReadOnlyReactiveProperty<bool> IsOwned { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<bool> IsAvailable { get; } = new ReactiveProperty<bool>(true);
        /// <summary>
        /// The same property as IsAvailable, so the two cannot differ.
        /// </summary>
        public ReadOnlyReactiveProperty<bool> CanPurchase => IsAvailable;
        public Observable<Unit> OnPackagePurchased => Observable.Never<Unit>();
        public Observable<Unit> OnRewardItemsChanged => Observable.Never<Unit>();
        /// <summary>
        /// Throws, so a panel that came to rely on the strategy would fail its test at once.
        /// </summary>
        public IAvailabilityStrategy AvailabilityStrategy => throw new NotSupportedException();
        public void Purchase() => journal.Add("purchase " + id);
    }

    /// <summary>
    /// Knows one package. Another id throws in Item and GetModifier, while TryGetModifier answers
    /// false and sets found to null.
    /// </summary>
    private sealed class Packages(JournalPackage package) : IIapPackageCollectionProvider
    {
        public IIapPackageModifier Item(IapId id) => id == package.IapId ? package : throw new KeyNotFoundException(id.ToString());
        public IReadOnlyList<IIapPackageProvider> Providers => [package];
        public IReadOnlyList<IIapPackageModifier> Modifiers => [package];
        public IIapPackageModifier GetModifier(IapId id) => Item(id);

        public bool TryGetModifier(IapId id, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out IIapPackageModifier? found)
        {
            found = id == package.IapId ? package : null;
            return found is not null;
        }
    }
}
