/*
 * Checks tutorial mode in a whole booted game rather than over fakes. A config loader returns an
 * installer that adds a three-step tutorial to the game's bindings, so the container builds it
 * with the game's own services. The tests resolve that tutorial from the game scope, start it by
 * its Begin signal or together with the game, finish its middle step by hand and pump frames in
 * between. Both boots of the restart test use one temp folder, which is how the second game finds
 * what the first one saved.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.Actors;
using Brasserio.Features.GameTime;
using Brasserio.Features.Management;
using Brasserio.Features.Panels;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Features.Tiers;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tutorials;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Packages.Injection;
using Brasserio.Services.Installers;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Tutorials.Tutorials;

/// <summary>A booted Diner with a tutorial of the test's own, which takes the game over and gives it back.</summary>
public sealed class TutorialModeInTheGameTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private BootedGame Boot(bool startAtOnce) =>
        new(new GameBootOptions { RestaurantConfigLoader = new WithTestTutorial(startAtOnce) }, _folder.Folder);

    [Fact]
    public void A_tutorial_closes_the_panels_stops_the_clock_and_blocks_input_until_its_end_gives_everything_back()
    {
        using var boot = Boot(startAtOnce: false);
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var tutorial = game.Resolve<TestTutorial>();
        var panels = game.Resolve<IPanelManagementService>();
        var clock = game.Resolve<IGameTimeProvider>();
        game.Resolve<IOpenPanelService>().OpenPanel<ManagementPanelView>();
        boot.Pump.Step(5);
        // Guards the later check: without an open panel at this point, finding none open under the
        // tutorial would prove nothing.
        Assert.True(panels.IsAnyPanelOpen.CurrentValue);

        // The subject does not replay, so the signal counts only because the game is running and
        // the start step already listens.
        tutorial.Begin.OnNext(Unit.Default);
        boot.Pump.RunSeconds(2);

        Assert.True(game.Resolve<ITutorialModeProvider>().IsActive.CurrentValue);
        Assert.Equal(TutorialState.Running, tutorial.State.CurrentValue);
        Assert.False(panels.IsAnyPanelOpen.CurrentValue);
        Assert.False(game.Resolve<Features.InputInterception.IUserInputProvider>().IsEnabled.CurrentValue);
        // Taken once the mode is on. Five more seconds must leave it unchanged, and at the end the
        // same value shows that time moves again.
        var stoodAt = clock.GameTime.CurrentValue;
        boot.Pump.RunSeconds(5);
        Assert.Equal(stoodAt, clock.GameTime.CurrentValue);

        tutorial.Middle.Report();
        boot.Pump.Step(3);

        Assert.False(game.Resolve<ITutorialModeProvider>().IsActive.CurrentValue);
        Assert.True(game.Resolve<Features.InputInterception.IUserInputProvider>().IsEnabled.CurrentValue);
        Assert.Equal(TutorialState.Completed, tutorial.State.CurrentValue);
        boot.Pump.RunSeconds(5);
        Assert.NotEqual(stoodAt, clock.GameTime.CurrentValue);
    }

    [Fact]
    public void A_tutorial_that_starts_with_the_game_keeps_the_warm_up_guests_out_and_a_game_killed_after_its_end_reads_it_completed()
    {
        // Held without a using, since the test depends on this game not being closed before the
        // second one boots.
        var first = Boot(startAtOnce: true);
        first.RunUntilInGame();
        var game = first.GameScope;
        var tutorial = game.Resolve<TestTutorial>();
        first.Pump.Step(5);
        Assert.True(game.Resolve<ITutorialModeProvider>().IsActive.CurrentValue);
        Assert.Empty(game.Resolve<WarmupCustomerSpawner>().Actors);

        tutorial.Middle.Report();
        first.Pump.Step(3);
        Assert.Equal(TutorialState.Completed, tutorial.State.CurrentValue);
        // Killed: the game is never closed, so no save on quit happens; what the tutorial saved must be on disk.
        Assert.True(first.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<IPendingSavegameWrite>().WaitForPendingWrite(TimeSpan.FromSeconds(10)));

        using var second = Boot(startAtOnce: true);
        second.RunUntilInGame();
        var restarted = second.GameScope;
        // Read by id through the collection of the restarted game, so the answer cannot come from
        // the first game's tutorial object.
        Assert.Equal(TutorialState.Completed, restarted.Resolve<ITutorialCollectionProvider>()[TutorialId.EnterEventTutorial].State.CurrentValue);
        // This boot also asks for a start at once, so the mode staying off shows that the stored
        // Completed held the tutorial back.
        Assert.False(restarted.Resolve<ITutorialModeProvider>().IsActive.CurrentValue);
        // Keeps the first game reachable up to here, so it cannot be garbage collected while the
        // second one runs.
        GC.KeepAlive(first);
    }

    private sealed class WithTestTutorial(bool startAtOnce) : IRestaurantConfigLoader
    {
        /// <summary>
        /// Observable.Return delivers the installer during the subscription, so this loader adds no
        /// wait to the boot.
        /// </summary>
        public Observable<RestaurantConfigInstaller> Load(ConfigByRestaurant entry) =>
            Observable.Return<RestaurantConfigInstaller>(new Installer(entry.RestaurantId, entry.RestaurantTier, startAtOnce));
    }

    private sealed class Installer(RestaurantId id, RestaurantTier tier, bool startAtOnce) : RestaurantConfigInstaller(id, tier)
    {
        public override void InstallBindings(ScopeBuilder bind)
        {
            base.InstallBindings(bind);
            // One instance is bound under both types, so the object a test resolves as
            // TestTutorial is also the one found as ITutorialProvider.
            bind.Single(c => new TestTutorial(c.Resolve<TutorialModelServices>(), c.Resolve<ITutorialCollectionPersistence>(),
                c.Resolve<Func<ITutorialCollectionProvider>>(), c.Resolve<ITutorialModeModifier>(), c.Resolve<ISavegameScheduler>(), startAtOnce))
                .AsSelf().As<ITutorialProvider>();
            TakenTutorialSlot.Install<TestTutorial>(bind);
        }
    }

    public sealed class TestTutorial(TutorialModelServices services, ITutorialCollectionPersistence records, Func<ITutorialCollectionProvider> tutorials,
        ITutorialModeModifier mode, ISavegameScheduler scheduler, bool startAtOnce)
        : AbstractTutorialModel(services, TakenTutorialSlot.Record(records)), IInitializable
    {
        public Subject<Unit> Begin { get; } = new();
        /// <summary>
        /// Null until Initialize has run, so tests touch it only after the game has booted.
        /// </summary>
        public ManualStep Middle { get; private set; } = null!;

        public void Initialize()
        {
            // Each AutoIndex read yields the next number, so the start step, Middle and the end
            // step get 0, 1 and 2 only if created in this order. The collection is asked for here
            // and not in the constructor, so the tutorial can be built before the collection is
            // needed.
            StartTutorialModeStep start = startAtOnce
                ? new StartTutorialModeStep(AutoIndex, tutorials(), mode, scheduler)
                : new OnSignal(AutoIndex, tutorials(), mode, scheduler, Begin);
            Middle = new ManualStep(AutoIndex);
            Setup([start, Middle, new EndTutorialModeStep(AutoIndex, mode)]);
        }
    }

    private sealed class OnSignal(int index, ITutorialCollectionProvider tutorials, ITutorialModeModifier mode, ISavegameScheduler scheduler,
        Observable<Unit> signal) : StartTutorialModeStep(index, tutorials, mode, scheduler)
    {
        /// <summary>
        /// The subscription goes into startDisposer, so a signal given after listening has ended is
        /// dropped.
        /// </summary>
        protected override void AwaitStartInternal(CompositeDisposable startDisposer) =>
            signal.Subscribe(this, static (_, step) => step.TryContinue(true, true)).AddTo(startDisposer);
    }
}
