/*
 * Connects the manager screens' controllers to real views without running the game. The
 * constructor prepares the shared models: abilities, chest overview, banner, selection, skins and
 * the card factory. Each Bind method then builds one view with its controller on demand, and since
 * they share these models, a selection or assignment made through one screen is there for the
 * others. The nested fakes answer for the area, the restaurant, the panel stack and the chain
 * seasons.
 */
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Engine.Tweens;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.RestaurantChains;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using R3;
using Brasserio.Features.ActorSkins;
using Brasserio.Features.InputInterception;
using Brasserio.Features.Managers.ToolTips;
using Brasserio.Features.Panels;
using Brasserio.Tests.Economy.InstantBonuses;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.GameItems;
using Brasserio.Features.IgpPackages;
using Brasserio.Features.Managers;
using Brasserio.Features.Managers.Config;
using Brasserio.Features.Managers.Views;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Device;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Managers.Managers;

/// <summary>The manager screens' controllers over <see cref="ManagerAbilitiesRig"/>, in English, with the game's own configs.</summary>
internal sealed class ManagerScreensRig : IDisposable
{
    private readonly Disposer _disposer = new(null, DisposerType.Game);

    public ManagerScreensRig(Func<ManagerId, double>? copies = null)
    {
        // Comes before any model or view is built, so that texts are made in English; Dispose
        // undoes it.
        EnglishOnlyLanguage.UseForThisTest();
        Abilities = new ManagerAbilitiesRig(copies: copies ?? (_ => 0));
        var economy = Abilities.Managers;
        var processor = new Lazy<IGameItemProcessorFacade>(new GrantingProcessor(economy.Economy.Items));
        var packages = ManagerChestPackages.Collection(economy.Currencies, economy.Economy.PayloadFactory, processor, new OpeningIgpFeedback());
        Overview = new ManagersOverviewModel(packages, economy.Currencies);
        // The disposer is handed over before Initialize, so it is there for whatever Initialize
        // has to register.
        Overview.Inject(_disposer);
        Overview.Initialize();
        Banner = new FeedbackBannerModel(Abilities.Clock);
        Banner.Inject(_disposer);
        Selection.Inject(_disposer);
        // The seed makes the skins repeatable. Views take their skeleton data and controllers
        // their skins from this one catalogue, so the two match.
        Skins = ActorSkinCatalogue.Create(new RandomNumberService(new Random(1)));
        Cards = new LargeManagerItemController.Factory(Selection, Abilities.Facades, Config, Skins, _disposer);
    }

    public ManagerAbilitiesRig Abilities { get; }
    public ManagersOverviewModel Overview { get; }
    public FeedbackBannerModel Banner { get; }
    public ManagerSelectionModel Selection { get; } = new();
    public ManagerItemsConfig Config { get; } = DefaultManagerConfigs.Items();
    public IActorSkinConfig Skins { get; }
    public LargeManagerItemController.Factory Cards { get; }

    /// <summary>
    /// Each call makes a new view and controller over the same Overview model. The disposer is
    /// injected before the view is set, as in BindManagersTab.
    /// </summary>
    public ManagersOverviewView BindOverview()
    {
        var view = new ManagersOverviewView(new(1200f, 600f), Skins.SkeletonData);
        var controller = new ManagersOverviewController(Overview, Abilities.Managers.Currencies, Abilities.Facades, Banner, Cards);
        controller.Inject(_disposer);
        controller.SetView(view);
        return view;
    }

    public RecordingOpenPanels Panels { get; } = new();

    /// <summary>The level panel with its view built, as at its first opening.</summary>
    public ManagersLevelPanelController BindLevelPanel()
    {
        var view = new ManagersLevelPanelView(new PanelCanvas(new UiRoot(1280, 720), new TweenEngine()), Skins.SkeletonData);
        var controller = new ManagersLevelPanelController(new Lazy<ManagersLevelPanelView>(view), new OnTop(), Panels, _disposer, Selection,
            Abilities.Facades, Config, DefaultManagerConfigs.Abilities(), Skins, Banner,
            ToolTips);
        // The view sits behind a Lazy, and reading this property makes the controller take and
        // build it. Without the read the caller would get a controller whose view was not yet
        // built.
        _ = controller.View;
        return controller;
    }

    public FakeArea Area { get; } = new();
    public AreaManagementTabSelectionModel AreaTabs { get; } = new();

    public ManagersManagementTabView BindManagersTab()
    {
        var view = new ManagersManagementTabView(Skins.SkeletonData);
        var controller = new ManagersManagementTabController(Abilities.Facades, Panels, new PanelManagementService(), Selection, Abilities.Assignments, Area,
            new OpenChainSeasons(), Config, DefaultManagerConfigs.Abilities(), Skins, ToolTips,
            new SmallManagerItemController.Factory(Selection, Abilities.Facades, Config, Skins, _disposer), Abilities.Frames, AreaTabs);
        controller.Inject(_disposer);
        controller.SetView(view);
        TabController = controller;
        // The controller was given Abilities.Frames, so two frames are run to let work it puts off
        // to a later frame finish before a test looks at the view.
        Abilities.RunFrames(2);
        return view;
    }

    /// <summary>
    /// Null until BindManagersTab has run; a further call replaces it with the newest controller.
    /// </summary>
    public ManagersManagementTabController? TabController { get; private set; }

    public ManagerAlreadyAssignedPanelController BindAlreadyAssignedPanel()
    {
        var view = new ManagerAlreadyAssignedPanelView(new PanelCanvas(new UiRoot(1280, 720), new TweenEngine()), Skins.SkeletonData);
        var controller = new ManagerAlreadyAssignedPanelController(new Lazy<ManagerAlreadyAssignedPanelView>(view), new OnTop(), Panels, _disposer,
            Selection, Abilities.Assignments, Area, Config, Skins, Abilities.Facades, new FixedRestaurant());
        // Builds the view straight away, as in BindLevelPanel.
        _ = controller.View;
        return controller;
    }

    /// <summary>
    /// Each read makes a new factory with a blocker of its own, so tooltips of separately bound
    /// screens do not share one.
    /// </summary>
    private ManagerToolTipFactory ToolTips => new(new InputInterceptionModel(new UiBlocker()), _disposer);

    public sealed class FakeArea : IAreaManagementPanelProvider
    {
        /// <summary>
        /// Tests write to this property, and AreaType below exposes the same instance, so setting a
        /// value moves the controllers to another area. The enum is qualified here because the
        /// plain name AreaType would mean the property of this class.
        /// </summary>
        public ReactiveProperty<AreaType> Area { get; } = new(Features.Rooms.AreaType.Kitchen);
        public Brasserio.Packages.ValueHelpers.ReadOnlyRange<float> ShiftRangeMinutes => default;
        public ReadOnlyReactiveProperty<AreaType> AreaType => Area;
        public ReadOnlyReactiveProperty<bool> HasStaff { get; } = new ReactiveProperty<bool>(true);
        public ReadOnlyReactiveProperty<IReadOnlyDictionary<AreaInformationType, double>> AreaEffects { get; } =
            new ReactiveProperty<IReadOnlyDictionary<AreaInformationType, double>>(new Dictionary<AreaInformationType, double>());
        public ReadOnlyReactiveProperty<bool> IsOpen { get; } = new ReactiveProperty<bool>(true);
        /// <summary>
        /// Emits nothing and never completes, so a controller that listens for an open request does
        /// not get one from this fake.
        /// </summary>
        public Observable<Unit> OnOpenAsked => Observable.Never<Unit>();
    }

    private sealed class FixedRestaurant : IRestaurantCollectionProvider
    {
        /// <summary>
        /// Exposed read-only and not changed here, so the already-assigned panel works with the
        /// Diner throughout.
        /// </summary>
        public ReadOnlyReactiveProperty<RestaurantId> CurrentRestaurantId { get; } = new ReactiveProperty<RestaurantId>(RestaurantId.Diner);
    }

    /// <summary>
    /// Calls the click handler directly, with no hit test and no check that the node is visible or
    /// uncovered. A node that does not implement IPointerHandler makes the cast throw.
    /// </summary>
    public static void Tap(UiNode button) => ((IPointerHandler)button).OnPointerClick(new PointerEvent(default, default, default));

    /// <summary>
    /// Opening and closing do nothing here, so the panel controllers run without a panel stack.
    /// </summary>
    private sealed class OnTop : IPanelOpenOnTopStrategy
    {
        public void Open(IPanelView view) { }
        public void Close(IPanelView view, bool instantly = false) { }
    }

    public void Dispose()
    {
        // The order runs from the top down: first what the controllers registered, then the
        // abilities rig they read from. The localization reset comes last, since it is static
        // state that would otherwise carry over into other tests.
        _disposer.Dispose();
        Abilities.Dispose();
        LocalizationService.ResetForTests();
    }

    /// <summary>The chain seasons open, as the managers tab waits for them.</summary>
    private sealed class OpenChainSeasons : IChainSeasonUnlockProvider
    {
        public R3.ReadOnlyReactiveProperty<bool> IsUnlocked { get; } = new R3.ReactiveProperty<bool>(true);
    }
}
