/*
 * Boots a whole Diner with a guided kitchen tutorial added and plays it by taps, so the reusable
 * steps run against the game's own panels, arrow and currency. WithGuidedKitchen hands the boot an
 * Installer that binds GuidedKitchen, and the tests resolve that model from the game scope. Play
 * waits for a named step, acts and waits until the step gives way, while TapHole and Tap turn the
 * arrow's hole into input frames. The Play calls must follow the order of the list in
 * GuidedKitchen.Initialize, since a call for a step already passed waits in vain and fails.
 */
using System.Numerics;
using Brasserio.Engine.Input;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Components;
using Brasserio.Features.Currencies;
using Brasserio.Features.Rooms;
using Brasserio.Features.Restaurants;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Features.Tutorials.Steps;
using Brasserio.Features.Transactions;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Injection;
using Brasserio.Services.Installers;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.Tutorials;
using R3;

namespace Brasserio.Tests.Tutorials.TutorialSteps;

/// <summary>A flow of reusable steps in a booted Diner, played by taps at the arrow's hole through the game's input path.</summary>
public sealed class GenericStepsInTheGameTests : IDisposable
{
    // The kitchen's first component, the one a new Diner has bought already.
    private const int ComponentId = 1;
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no two boots share this
    /// folder.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The start and end steps of tutorial mode get no Play call because they need no tap; the
    /// final assertions cover their effect.
    /// </summary>
    [Fact]
    public void The_kitchen_is_focused_opened_its_component_chosen_paid_for_and_bought_and_the_panel_closed()
    {
        using var boot = new BootedGame(new GameBootOptions { RestaurantConfigLoader = new WithGuidedKitchen() }, _folder.Folder);
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var tutorial = game.Resolve<GuidedKitchen>();
        var component = game.Resolve<IRoomCollectionProvider>().GetComponentProvider(AreaType.Kitchen, ComponentId);
        var cash = game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash);
        // The guided upgrade aims at level 2, so with any higher start there would be nothing left
        // to buy.
        Assert.Equal(1, component.Level.CurrentValue);
        // Nothing in the till: the purchase is paid by the grant alone.
        cash.TryDeduct(cash.Amount.CurrentValue, EconomyTransactionSource.Untracked, null);

        // No tap here: the step ends by itself once the camera has moved and come to rest.
        Play(boot, game, tutorial, "FocusAreaTutorialStep", () => { });
        // The arrow stands on the kitchen's focus point; its button shows through the top of the hole.
        Play(boot, game, tutorial, "OpenAreaManagerTutorialStep", () => TapHole(boot, game, Node(Node(game.Resolve<WorldUiLayer>().Canvas, "KitchenButton"), "OpenButton")));
        Play(boot, game, tutorial, "FocusUpgradeItemTutorialStep", () => TapHole(boot, game, null));
        // The upgrade step has begun with the grant of exactly the missing price.
        Assert.Equal(component.Cost.CurrentValue, cash.Amount.CurrentValue);
        Play(boot, game, tutorial, "UpgradeAreaLevelTutorialStep", () => TapHole(boot, game, null));
        // One purchase took the level from 1 to 2, and the grant covered the price exactly, so 0
        // is left.
        Assert.Equal((2, 0d), (component.Level.CurrentValue, cash.Amount.CurrentValue));
        Play(boot, game, tutorial, "CloseAreaManagerTutorialStep", () => TapHole(boot, game, null));
        // The last Play returns as soon as the close step is no longer current, so the end step
        // still needs time to run.
        boot.Pump.RunSeconds(1);

        Assert.Equal(TutorialState.Completed, tutorial.State.CurrentValue);
        Assert.False(game.Resolve<IAreaManagementPanelProvider>().IsOpen.CurrentValue);
        Assert.False(game.Resolve<ITutorialModeProvider>().IsActive.CurrentValue);
    }

    // A player aims at what the row shows, its icon or its level, not at the row's middle.
    [Theory]
    [InlineData("Icon")]
    [InlineData("LevelBackground")]
    public void The_focused_upgrade_row_takes_a_tap_on_what_it_shows(string part)
    {
        using var boot = new BootedGame(new GameBootOptions { RestaurantConfigLoader = new WithGuidedKitchen() }, _folder.Folder);
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var tutorial = game.Resolve<GuidedKitchen>();
        Play(boot, game, tutorial, "FocusAreaTutorialStep", () => { });
        Play(boot, game, tutorial, "OpenAreaManagerTutorialStep", () => TapHole(boot, game, Node(Node(game.Resolve<WorldUiLayer>().Canvas, "KitchenButton"), "OpenButton")));
        // Node searches only below its root, so the lookup starts from the parent to reach the
        // parts of the row.
        var row = game.Resolve<AreaManagementPanelView>().AreaUpgradesTabView.GetComponentTutorialParent(ComponentId).Parent!;

        // Aims at the part's own centre whatever the hole's shape; the step moves on only if the
        // game lets that tap through to the row.
        Play(boot, game, tutorial, "FocusUpgradeItemTutorialStep", () => Tap(boot, Node(row, part).ScreenRect.Center));

        // Play has shown only that the focus step ended, which a finished tutorial would also
        // satisfy; this shows that the upgrade step followed.
        Assert.Equal("UpgradeAreaLevelTutorialStep", tutorial.CurrentStep.CurrentValue?.GetType().Name);
    }

    // Waits for the step to be the current one, acts, then gives the game time to answer.
    private static void Play(BootedGame boot, Scope game, GuidedKitchen tutorial, string step, Action act)
    {
        // Bounded at 600 pump steps, so a stuck tutorial fails the assertion below instead of
        // hanging the run. With no current step the name is null, which matches nothing and keeps
        // the loop waiting.
        for (var i = 0; i < 600 && tutorial.CurrentStep.CurrentValue?.GetType().Name != step; i++) boot.Pump.Step();
        Assert.Equal(step, tutorial.CurrentStep.CurrentValue?.GetType().Name);
        // The step may have become current in the very last pump step, so the arrow and panel get
        // 30 more before the tap reads their rectangles.
        boot.Pump.Step(30);
        act();
        for (var i = 0; i < 600 && tutorial.CurrentStep.CurrentValue?.GetType().Name == step; i++) boot.Pump.Step();
        Assert.NotEqual(step, tutorial.CurrentStep.CurrentValue?.GetType().Name);
    }

    /// <summary>
    /// Searches depth first: a child, then its whole subtree, then the next sibling. The root
    /// itself is not tested, and a name that is not found gives null in spite of the return type.
    /// </summary>
    private static UiNode Node(UiNode root, string name) =>
        root.Children.Select(c => c.Name == name ? c : Node(c, name)).FirstOrDefault(n => n is not null)!;

    // A tap where the hole and the target (the hole's middle without one) meet, as a player would aim.
    private static void TapHole(BootedGame boot, Scope game, UiNode? target)
    {
        var view = game.Resolve<TutorialArrowView>();
        var hole = (view.CanvasArrowView.IsActive ? view.CanvasArrowView.InputMask : view.SpriteArrowView.InputMask).ScreenRect;
        var aim = target?.ScreenRect ?? hole;
        // The overlap runs from the larger of the left and top edges to the smaller of the right
        // and bottom ones. A hole from x 100 to 200 and a button from 150 to 300 share 150 to 200,
        // so the tap lands at 175.
        var (left, top) = (MathF.Max(hole.X, aim.X), MathF.Max(hole.Y, aim.Y));
        var (right, bottom) = (MathF.Min(hole.Right, aim.Right), MathF.Min(hole.Bottom, aim.Bottom));
        Assert.True(left < right && top < bottom, $"{target?.Name} does not show through the hole {hole}");
        Tap(boot, new Vector2((left + right) / 2, (top + bottom) / 2));
    }

    private static void Tap(BootedGame boot, Vector2 at)
    {
        // Press and release are separate frames with a pump step after each, so the game handles
        // the press before the release arrives.
        boot.Game.FeedInput(new InputFrame(at, true));
        boot.Pump.Step();
        boot.Game.FeedInput(new InputFrame(at, false));
        boot.Pump.Step();
    }

    private sealed class WithGuidedKitchen : IRestaurantConfigLoader
    {
        public Observable<RestaurantConfigInstaller> Load(ConfigByRestaurant entry) =>
            Observable.Return<RestaurantConfigInstaller>(new Installer(entry.RestaurantId, entry.RestaurantTier));
    }

    private sealed class Installer(RestaurantId id, Features.Tiers.RestaurantTier tier) : RestaurantConfigInstaller(id, tier)
    {
        public override void InstallBindings(ScopeBuilder bind)
        {
            base.InstallBindings(bind);
            // The loader uses this installer for each restaurant it is asked for, so the others
            // must leave with their ordinary bindings.
            if (RestaurantId != RestaurantId.Diner) return;
            // Bound under both types: the tests resolve GuidedKitchen itself, and the tutorial
            // collection gathers its models as ITutorialProvider.
            bind.Eager<GuidedKitchen>().AsSelf().As<ITutorialProvider>();
            TakenTutorialSlot.Install<GuidedKitchen>(bind);
        }
    }

    public sealed class GuidedKitchen(TutorialModelServices services, ITutorialCollectionPersistence records, StartTutorialModeStep.Factory start,
        FocusAreaTutorialStep.Factory focusArea, OpenAreaManagerTutorialStep.Factory openArea, FocusUpgradeItemTutorialStep.Factory focusItem,
        UpgradeAreaLevelTutorialStep.Factory upgrade, CloseAreaManagerTutorialStep.Factory close, EndTutorialModeStep.Factory end)
        : AbstractTutorialModel(services, TakenTutorialSlot.Record(records)), IInitializable
    {
        /// <summary>
        /// The order of the list is the order of play. The upgrade's target of 2 is one above the
        /// level a new Diner has, so a single purchase completes it.
        /// </summary>
        public void Initialize() => Setup(
        [
            start.Create(AutoIndex),
            focusArea.Create(AutoIndex, AreaType.Kitchen),
            openArea.Create(AutoIndex, AreaType.Kitchen),
            focusItem.Create(AutoIndex, ComponentId),
            upgrade.Create(AutoIndex, AreaType.Kitchen, ComponentId, 2),
            close.Create(AutoIndex),
            end.Create(AutoIndex),
        ]);
    }
}
