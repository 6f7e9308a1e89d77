/*
 * Builds large shop cards without booting the game: fake packages, a hand-filled item collection
 * and a real controller with a real strategy for each kind of card. A test first registers its
 * package and items and then asks for a card; the section creates the view, the controller picks a
 * strategy factory by package id, and the factory here notes the strategy it made. Tooltips are
 * recorded instead of built, and taps go through a real input router over the rig's own root.
 * Disposing ends the strategies' subscriptions and resets the localisation.
 */
using System.Numerics;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.Chests.Config;
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.IapPackages.Views;
using Brasserio.Features.InputInterception;
using Brasserio.Features.LargeShopItems;
using Brasserio.Features.Offers.Data;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.RewardTooltips;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Economy.RewardTooltips;
using Brasserio.Tests.Shop.IapPackages;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Shop.LargeShopItems;

/// <summary>
/// Large shop items over fake packages and a hand-filled item collection, their controller wired as the shop installer
/// wires it; it notes which strategy each card got and which tooltips were made.
/// </summary>
internal sealed class LargeShopItemRig : IDisposable
{
    /// <summary>
    /// Injected into each strategy made here and handed to the vertical cards' tooltip controllers,
    /// so their lifetime ends with the rig.
    /// </summary>
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly Dictionary<IapId, FakeIapPackage> _packages = [];
    private readonly UiRoot _root = new(1280, 720);
    private readonly InputRouter _router;

    public LargeShopItemRig()
    {
        // Set before anything can produce a text, because localisation is shared static state;
        // Dispose resets it for the next test.
        EnglishOnlyLanguage.UseForThisTest();
        _router = new InputRouter(_root);
        var catcher = _root.Add(new UiBlocker("Catcher"));
        catcher.Stretch();
        Interception = new ToolTipFixture.CountingInterception(new InputInterceptionModel(catcher));
        // The lookup runs when a strategy asks for a package, so packages registered after this
        // constructor are found. An id that was never registered yields null in spite of the "!".
        var packages = FakeIapPackages.Any(id => _packages.GetValueOrDefault(id)!);
        var toolTipControllers = new VerticalLargeShopItemToolTipController.Factory(Interception, Items, _disposer);
        // The properties used here, such as Items, ToolTips and Icons, have initialisers and so
        // exist before this body runs. The lambdas read them again for each card.
        Controller = new IapLargeShopItemController(
            Make(v => new DefaultLargeShopItemStrategy(v)),
            Make(v => new IncomeBoostLargeShopItemStrategy(v, Items, packages)),
            Make(v => new IdleTimeLargeShopItemStrategy(v, Items, packages)),
            Make(v => new ComboLargeShopItemStrategy(v, Items, packages)),
            Make(v => new EventGemPackLargeShopItemStrategy(v, packages)),
            Make(v => new WeeklyLargeShopItemStrategy(v, ToolTips, packages, Items, Icons, Logger)),
            Make(v => new VerticalLargeShopItemStrategy(v, packages, Items, toolTipControllers, Icons, Logger)),
            Make(v => new ScheduledDeliveryLargeShopItemStrategy(v, packages, Items)),
            Make(v => new ProgressionLargeShopItemStrategy(v, ToolTips, packages, Progression, Items, Icons, Logger)));
        Section = new LargeShopItemsSection(() => new NoPackageController(), () => Controller);
    }

    public IapLargeShopItemController Controller { get; }
    public LargeShopItemsSection Section { get; }
    public ToolTipFixture.FakeItems Items { get; } = new();
    public RecordingToolTips ToolTips { get; } = new();
    public ToolTipFixture.CountingInterception Interception { get; }
    public FixedProgressionOffers Progression { get; } = new();
    public RecordingLogger Logger { get; } = new();
    public RewardItemBoxIcons Icons { get; } = new(ChestsConfig.Default());

    /// <summary>The strategy made for each card, in order.</summary>
    public List<DefaultLargeShopItemStrategy> Strategies { get; } = [];

    /// <summary>
    /// Must be called before Card for the same id. Registering an id twice replaces the package for
    /// cards made later.
    /// </summary>
    public FakeIapPackage Package(IapId id, params IRewardItem[] rewards) => _packages[id] = new FakeIapPackage(id, rewards);

    /// <summary>The shop's card of the package, as its design has it.</summary>
    public T Card<T>(IapId id) where T : IapLargeShopItemView => Card<T>(LargeShopItemDesigns.Items.Single(d => d.IapId == id));

    /// <summary>
    /// Creating the view already runs the strategy, so errors in the package or design surface
    /// here, before the card is added to a parent. The cast throws if the design's kind doesn't
    /// give a T.
    /// </summary>
    public T Card<T>(LargeShopItemDesign design, UiNode? parent = null) where T : IapLargeShopItemView
    {
        var card = (T)Section.Create(design);
        (parent ?? _root).Add(card.IapPackageView);
        return card;
    }

    public UiRoot Root => _root;

    /// <summary>
    /// Taps the middle of the node's screen area through the router, so whatever lies on top at
    /// that point gets the tap, as it would for a player.
    /// </summary>
    public void Tap(UiNode node) => Tap(node.ScreenRect.Center);

    public void Tap(Vector2 at)
    {
        _router.PointerDown(at);
        _router.PointerUp(at);
    }

    public void Dispose()
    {
        _disposer.Dispose();
        LocalizationService.ResetForTests();
    }

    private Maker<T> Make<T>(Func<IIapLargeShopItemView, T> create) where T : DefaultLargeShopItemStrategy => new(this, create);

    private sealed class Maker<T>(LargeShopItemRig rig, Func<IIapLargeShopItemView, T> create) : IFactory<IIapLargeShopItemView, T> where T : DefaultLargeShopItemStrategy
    {
        public T Create(IIapLargeShopItemView view)
        {
            // A strategy is listed only after its injection has returned, so one that throws while
            // being made or injected leaves no entry in Strategies.
            var strategy = create(view);
            strategy.Inject(rig._disposer);
            rig.Strategies.Add(strategy);
            return strategy;
        }
    }

    /// <summary>
    /// Takes the place of the controller for the ordinary package part of a card, which these tests
    /// don't look at.
    /// </summary>
    private sealed class NoPackageController : IInjectableViewController<IapPackageView>
    {
        public void SetView(IapPackageView view) { }
    }

    /// <summary>Every reward tooltip made: on which view, for which rewards, and what it was given later.</summary>
    public sealed class RecordingToolTips : IRewardItemToolTipFactory
    {
        public List<(ToolTipView View, RecordingToolTip ToolTip)> Made { get; } = [];

        public IRewardItemToolTipModifier Create(ToolTipView view, IRewardItem[] rewardItems)
        {
            var toolTip = new RecordingToolTip(rewardItems);
            Made.Add((view, toolTip));
            return toolTip;
        }

        /// <summary>
        /// Forwards with an empty list, so tooltips whose rewards follow later through
        /// SetRewardItems are also recorded in Made.
        /// </summary>
        public IRewardItemToolTipModifier Create(ToolTipView view) => Create(view, []);
    }

    public sealed class RecordingToolTip(IRewardItem[] rewardItems) : IRewardItemToolTipModifier
    {
        /// <summary>
        /// Starts with the rewards given on creation and then holds the last set passed in, so a
        /// test can read what the tooltip would show now.
        /// </summary>
        public IRewardItem[] RewardItems { get; private set; } = rewardItems;
        public ReadOnlyReactiveProperty<FeedbackItem?> FeedbackItem { get; } = new ReactiveProperty<FeedbackItem?>(null);
        public void SetRewardItems(IRewardItem[] rewardItems) => RewardItems = rewardItems;
    }

    public sealed class FixedProgressionOffers : IProgressionOffersData
    {
        public IapId[] IapIds => IapCatalogueRules.ProgressionOffers;
        public bool IsProgressionOffer(IapId id) => IapIds.Contains(id);
        /// <summary>
        /// Offers are matched to restaurants by position: the first belongs to Chinese, the second
        /// to the restaurant after it, and so on. The id has to be one of IapIds, as IndexOf gives
        /// -1 for any other.
        /// </summary>
        public RestaurantId GetRestaurantId(IapId id) => RestaurantId.Chinese + Array.IndexOf(IapIds, id);
        public int GetRequiredStars(IapId id) => 0;
        public int GetDurationSeconds(IapId id) => 0;
    }
}
