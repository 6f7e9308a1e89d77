/*
 * Checks how nested scopes own what is created in them: each test builds a chain of scopes from a
 * project root, resolves probe objects, ends one scope and looks at what still runs. The probes
 * are a shared subject of ticks, a listener that stops counting once its disposer ends, and an
 * object that samples the disposer while being released. Later tests drive a whole test app frame
 * by frame to cover pausing and quitting. Objects have to be resolved before a scope is ended,
 * because only built instances can show how they are released.
 */
using Brasserio.Tests.Support;
using Brasserio;
using Brasserio.Engine;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Injection;
using Brasserio.Packages.SubContexts;
using R3;

namespace Brasserio.Tests.Core.Injection;

public class ScopeChainTests
{
    public sealed class Ticker
    {
        public Subject<Unit> Ticks { get; } = new();
    }

    /// <summary>Counts the ticker's ticks until the scope that built it ends.</summary>
    public sealed class Listener : AbstractDisposableFeature
    {
        /// <summary>
        /// The subscription is handed to the feature's own disposer, so Heard freezes when that
        /// disposer ends. A frozen count is how the tests tell which scope a listener belongs to.
        /// </summary>
        public Listener(Ticker ticker) => ticker.Ticks.Subscribe(_ => Heard++).AddTo(Disposer);
        public int Heard { get; private set; }
    }

    public sealed class SubInstaller : IInstaller
    {
        public void InstallBindings(ScopeBuilder bind) => bind.Eager<Listener>();
    }

    /// <summary>Notes, as the container releases it, whether the scope's disposer already tells of the scope's end.</summary>
    public sealed class ReleasedWithTheScope(Disposer disposer) : IDisposable
    {
        /// <summary>
        /// Stays null until Dispose runs, so Assert.True fails both when the object was never
        /// released and when it was released before the disposer was marked as ended.
        /// </summary>
        public bool? SawScopeEnding { get; private set; }
        public void Dispose() => SawScopeEnding = disposer.IsDisposed;
    }

    [Fact]
    public void Objects_released_as_a_scope_ends_see_its_disposer_as_ended()
    {
        using var project = Scope.CreateRoot(DisposerType.Project);
        var game = project.CreateChild(DisposerType.Game, Bindings(b => b.Single<ReleasedWithTheScope>()));
        // Resolving builds the instance; without this the container would have nothing to release.
        var released = game.Resolve<ReleasedWithTheScope>();
        Assert.False(game.Resolve<Disposer>().IsDisposed);

        game.Dispose();

        // A panel hidden as its view goes would otherwise take the scope's end for the player's close.
        Assert.True(released.SawScopeEnding);
    }

    private sealed class Installer(Action<ScopeBuilder> install) : IInstaller
    {
        public void InstallBindings(ScopeBuilder bind) => install(bind);
    }

    private static IInstaller Bindings(Action<ScopeBuilder> install) => new Installer(install);

    [Fact]
    public void Ending_the_inner_scopes_ends_their_subscriptions_and_sub_contexts_while_the_outer_ones_live_on()
    {
        var clock = new VirtualTimeProvider();
        using var dispatcher = new FrameDispatcher();
        using var project = Scope.CreateRoot(DisposerType.Project, new DispatchingInstaller(clock, dispatcher),
            Bindings(b => b.Single<Ticker>()));
        var gameRoot = project.CreateChild(DisposerType.GameRoot, Bindings(b => b.Single<Listener>()));
        var savegame = gameRoot.CreateChild(DisposerType.Savegame, Bindings(b => b.Single<Listener>()));
        // Three scopes bind their own Listener, while the Ticker is bound only in the project.
        // Resolving from the game therefore finds the project's ticker but three different
        // listeners.
        var game = savegame.CreateChild(DisposerType.Game, Bindings(b => b.Single<Listener>()));

        var ticker = game.Resolve<Ticker>();
        Assert.Same(project.Resolve<Ticker>(), ticker);
        var listeners = new[] { gameRoot.Resolve<Listener>(), savegame.Resolve<Listener>(), game.Resolve<Listener>() };
        Assert.Equal(3, listeners.Distinct().Count());
        var subContext = (SubContext)game.Resolve<ISubContextFactory>().Create<SubInstaller>();
        var gameDisposer = game.Resolve<Disposer>();
        var heardInGameScope = 0;
        // This subscription hangs directly on the game's disposer, without a feature in between,
        // so both ways of tying work to a scope are covered.
        ticker.Ticks.Subscribe(_ => heardInGameScope++).AddTo(gameDisposer);

        ticker.Ticks.OnNext(Unit.Default);
        Assert.Equal(new[] { 1, 1, 1 }, listeners.Select(l => l.Heard));
        Assert.Equal(DisposerType.Game, gameDisposer.Type);

        // Ends the middle scope, not the game itself, so the game and its sub context must end
        // through their parent. The second tick then reaches only the game root's listener: 2, 1,
        // 1.
        savegame.Dispose();
        ticker.Ticks.OnNext(Unit.Default);

        Assert.Equal(new[] { 2, 1, 1 }, listeners.Select(l => l.Heard));
        Assert.Equal(1, heardInGameScope);
        Assert.True(gameDisposer.IsDisposed);
        Assert.True(subContext.IsDisposed);
        Assert.False(project.Resolve<Disposer>().IsDisposed);

        // A subscription added to an ended scope's lifetime ends at once.
        ticker.Ticks.Subscribe(_ => heardInGameScope++).AddTo(gameDisposer);
        // Had the late subscription stayed live, this tick would raise the count from 1 to 2.
        ticker.Ticks.OnNext(Unit.Default);
        Assert.Equal(1, heardInGameScope);
    }

    [Fact]
    public void A_singleton_of_an_outer_scope_is_tied_to_the_outer_disposer_even_when_first_asked_for_inside()
    {
        using var project = Scope.CreateRoot(DisposerType.Project, Bindings(b => { b.Single<Ticker>(); b.Single<Listener>(); }));
        var game = project.CreateChild(DisposerType.Game);
        // The request comes from the game, but both bindings live in the project. If the listener
        // were tied to the requesting scope, it would have heard 0 ticks at the end, not 1.
        var listener = game.Resolve<Listener>();

        game.Dispose();
        project.Resolve<Ticker>().Ticks.OnNext(Unit.Default);

        Assert.Equal(1, listener.Heard);
    }

    public sealed class Cook : ITickable, IFixedTickable
    {
        public int Ticks;
        public int FixedTicks;
        public void Tick() => Ticks++;
        public void FixedTick() => FixedTicks++;
    }

    [Fact]
    public void A_scopes_tickables_tick_every_frame_not_while_paused_and_never_after_the_scope_ends()
    {
        var clock = new VirtualTimeProvider();
        using var app = TestGames.Create(clock);
        var pump = new ManualFramePump(app, clock, frameSeconds: 0.02);
        var game = app.ProjectScope.CreateChild(DisposerType.Game, Bindings(b => b.Single<Cook>()));
        var cook = game.Resolve<Cook>();

        pump.Step(2);
        app.OnApplicationPause(true);
        pump.Step(5);
        app.OnApplicationPause(false);
        pump.Step(1);
        game.Dispose();
        pump.Step(4);

        // Only the 2 frames before the pause and the 1 after it count, giving 3. The 5 paused
        // frames and the 4 after the scope ended add nothing to either counter.
        Assert.Equal((3, 3), (cook.Ticks, cook.FixedTicks));
    }

    [Fact]
    public void A_per_request_feature_bound_outside_is_tied_to_the_scope_that_asks_for_it()
    {
        using var project = Scope.CreateRoot(DisposerType.Project, Bindings(b => { b.Single<Ticker>(); b.Transient<Listener>(); }));
        var game = project.CreateChild(DisposerType.Game);
        var inGame = game.Resolve<Listener>();
        // Same transient binding, asked for by another scope. After the game ends, the single tick
        // reaches only this instance, hence 0 and 1.
        var inProject = project.Resolve<Listener>();

        game.Dispose();
        project.Resolve<Ticker>().Ticks.OnNext(Unit.Default);

        Assert.Equal((0, 1), (inGame.Heard, inProject.Heard));
    }

    [Fact]
    public void Quitting_ends_the_project_scope_after_announcing_the_quit()
    {
        var clock = new VirtualTimeProvider();
        var app = TestGames.Create(clock);
        var disposer = app.ProjectScope.Resolve<Disposer>();
        var quitWhileAlive = false;
        // Samples the disposer at the moment of the announcement. The flag starts as false, so the
        // test also fails if the announcement never arrives.
        app.Dispatcher.OnApplicationQuit().Subscribe(_ => quitWhileAlive = !disposer.IsDisposed);

        app.OnApplicationQuit();

        Assert.True(quitWhileAlive);
        Assert.True(disposer.IsDisposed);
    }
}
