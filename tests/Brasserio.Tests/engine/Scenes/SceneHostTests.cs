/*
 * Drives SceneHost one frame at a time and checks when scenes load, unload, fail or build their
 * later phases. Start wires a host to a frame dispatcher, attaches a project scope as the root and
 * records host events with their frame numbers. Each pump step then passes a frame through the
 * handler to that dispatcher, which is where the host does its queued work. A request is a stream,
 * so a test subscribes first, steps the pump next, and reads the scope or result last. The
 * later-phase test wires its own host, because its installers need the host instance itself.
 */
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Engine.Scenes;

public class SceneHostTests
{
    /// <summary>
    /// Passes the update phases on to the dispatcher the host was built with, so a pump step is
    /// what moves a pending load forward. The remaining callbacks are empty because the host takes
    /// nothing but the dispatcher from here.
    /// </summary>
    private sealed class Frames : IFrameHandler
    {
        public FrameDispatcher Dispatcher { get; } = new();
        public void Update(FrameTime time) => Dispatcher.RunUpdate(time);
        public void LateUpdate(FrameTime time) => Dispatcher.RunLateUpdate(time);
        public void FixedUpdate(FrameTime time) => Dispatcher.RunFixedUpdate(time);
        public void Draw(IDrawContext draw) { }
        public bool OnBackPressed() => false;
        public void OnApplicationPause(bool paused) { }
        public void OnApplicationQuit() { }
    }

    public sealed class Marker;

    /// <summary>
    /// The root is attached and the event recorder subscribed before the host is handed out, so the
    /// first load has a parent scope and its event is not missed.
    /// </summary>
    private static (SceneHost Host, ManualFramePump Pump, Scope Project, List<string> Events) Start(params SceneDefinition[] scenes)
    {
        var frames = new Frames();
        var clock = new VirtualTimeProvider();
        var host = new SceneHost(frames.Dispatcher, scenes);
        var project = Scope.CreateRoot(DisposerType.Project);
        host.AttachRoot(project);
        var events = new List<string>();
        host.Events.Subscribe(e => events.Add($"{e} @{e.Frame}"));
        return (host, new ManualFramePump(frames, clock), project, events);
    }

    /// <summary>
    /// Installs one shared Marker in its scope, so a scope below it can be recognised by resolving
    /// the same instance.
    /// </summary>
    private static readonly SceneDefinition Root = new(SceneIndex.GameRoot, DisposerType.GameRoot,
        installers: _ => [new InlineInstaller(b => b.Single<Marker>())]);

    /// <summary>
    /// Names GameRoot as its parent scene and has no installers of its own, so a Marker resolved
    /// here must come from further up.
    /// </summary>
    private static readonly SceneDefinition Savegame = new(SceneIndex.Savegame, DisposerType.Savegame, SceneIndex.GameRoot);

    [Fact]
    public void A_load_finishes_on_a_later_frame_and_builds_the_scope_under_its_parent_scene()
    {
        var (host, pump, _, events) = Start(Root, Savegame);
        var done = 0;
        host.LoadSceneAsync(SceneIndex.GameRoot).Subscribe(_ => done++);

        // Subscribing queues the load but runs nothing yet, so a caller can't read the scope in
        // the same frame.
        Assert.Equal(0, done);
        Assert.False(host.IsLoaded(SceneIndex.GameRoot));
        pump.Step();
        Assert.Equal(1, done);

        host.LoadSceneAsync(SceneIndex.Savegame).Subscribe();
        Assert.False(host.IsLoaded(SceneIndex.Savegame));
        pump.Step();

        var savegame = host.ScopeOf(SceneIndex.Savegame)!;
        Assert.Equal(DisposerType.Savegame, savegame.Type);
        // Sameness is the proof of parentage: a Savegame scope hung directly under the project
        // root would find no Marker registered there by this test.
        Assert.Same(host.ScopeOf(SceneIndex.GameRoot)!.Resolve<Marker>(), savegame.Resolve<Marker>());
        Assert.Equal(["load GameRoot @1", "load Savegame @2"], events);
    }

    [Fact]
    public void Nothing_is_loaded_until_the_stream_is_subscribed_and_a_cancelled_request_never_runs()
    {
        var (host, pump, _, _) = Start(Root);
        var load = host.LoadSceneAsync(SceneIndex.GameRoot);
        // A whole frame passes with the stream in hand but no subscriber, which shows that calling
        // LoadSceneAsync doesn't itself start a load.
        pump.Step();
        Assert.False(host.IsLoaded(SceneIndex.GameRoot));

        // The subscription is dropped before the next frame, so the queued request has to be
        // withdrawn and not merely go unreported.
        load.Subscribe().Dispose();
        pump.Step();
        Assert.False(host.IsLoaded(SceneIndex.GameRoot));
    }

    [Fact]
    public void Unloading_a_scene_disposes_its_scope_on_a_later_frame_after_its_child_scenes()
    {
        var (host, pump, _, events) = Start(Root, Savegame);
        // The second load is requested from the completion of the first, in frame 1, and so lands
        // in frame 2. That is why two steps are needed before both scopes can be read.
        host.LoadSceneAsync(SceneIndex.GameRoot).Subscribe(_ => host.LoadSceneAsync(SceneIndex.Savegame).Subscribe());
        pump.Step(2);
        // Both disposers are fetched while the scenes are loaded, since the unload below takes
        // their scopes away.
        var rootDisposer = host.ScopeOf(SceneIndex.GameRoot)!.Resolve<Disposer>();
        var savegameDisposer = host.ScopeOf(SceneIndex.Savegame)!.Resolve<Disposer>();

        host.UnloadSceneAsync(SceneIndex.GameRoot).Subscribe();
        Assert.False(rootDisposer.IsDisposed);
        pump.Step();

        Assert.True(rootDisposer.IsDisposed);
        Assert.True(savegameDisposer.IsDisposed);
        Assert.Empty(host.LoadedScenes);
        // One unload request removes two scenes in the same frame, 3, with the child first so that
        // its scope goes while its parent's still exists.
        Assert.Equal(["load GameRoot @1", "load Savegame @2", "unload Savegame @3", "unload GameRoot @3"], events);
    }

    /// <summary>
    /// Each row holds the reason shown on failure, the scene, and true to load or false to unload.
    /// The host is given GameRoot and Savegame with neither loaded, so Game has no definition,
    /// Savegame lacks its parent and GameRoot has nothing to unload.
    /// </summary>
    public static TheoryData<string, SceneIndex, bool> Refusals => new()
    {
        { "unknown scene", SceneIndex.Game, true },
        { "parent scene not loaded", SceneIndex.Savegame, true },
        { "not loaded", SceneIndex.GameRoot, false },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_request_that_cannot_be_met_completes_with_a_failure(string why, SceneIndex scene, bool load)
    {
        var (host, pump, _, events) = Start(Root, Savegame);
        Result? result = null;
        (load ? host.LoadSceneAsync(scene) : host.UnloadSceneAsync(scene)).Subscribe(_ => { }, r => result = r);
        pump.Step();

        // The pattern also rejects null, so a stream that never completes fails the test just as a
        // wrongly successful one does.
        Assert.True(result is { IsFailure: true }, why);
        Assert.Empty(events);
    }

    [Fact]
    public void A_scene_whose_installer_throws_is_not_loaded_and_the_failure_says_why()
    {
        // The installer throws while the scope is being built; the exception has to reach the
        // subscriber inside the result and not escape from the pump step.
        var broken = new SceneDefinition(SceneIndex.GameRoot, DisposerType.GameRoot,
            installers: _ => [new InlineInstaller(_ => throw new InvalidDataException("bad table"))]);
        var (host, pump, project, _) = Start(broken);
        Exception? failure = null;
        host.LoadSceneAsync(SceneIndex.GameRoot).Subscribe(_ => { }, r => failure = r.Exception);
        pump.Step();

        Assert.IsType<InvalidDataException>(failure);
        Assert.False(host.IsLoaded(SceneIndex.GameRoot));
        // The parent scope must still be disposable after a child failed to build; an exception
        // here would fail the test.
        project.Dispose();
    }

    [Fact]
    public void Loading_a_loaded_scene_again_fails_and_leaves_the_first_one_in_place()
    {
        var (host, pump, _, _) = Start(Root);
        host.LoadSceneAsync(SceneIndex.GameRoot).Subscribe();
        pump.Step();
        var first = host.ScopeOf(SceneIndex.GameRoot);
        Result? again = null;
        host.LoadSceneAsync(SceneIndex.GameRoot).Subscribe(_ => { }, r => again = r);
        pump.Step();

        Assert.True(again is { IsFailure: true });
        // Comparing references shows that the refused request neither replaced nor rebuilt the
        // scope, so objects already resolved from it stay valid.
        Assert.Same(first, host.ScopeOf(SceneIndex.GameRoot));
    }
    /// <summary>
    /// Registered in the scene's first phase, so the later-built LaterCook and the test share one
    /// counter.
    /// </summary>
    public sealed class Ticks
    {
        public int Count;
    }

    /// <summary>
    /// Adds one per call, so a second registration with the frame loop would show as two counts in
    /// a frame.
    /// </summary>
    public sealed class LaterCook(Ticks ticks) : ITickable
    {
        public void Tick() => ticks.Count++;
    }

    // A later feature whose start asks for the rest of the scene at once, as an ask for a panel not built yet does.
    public sealed class AsksForTheRest(SceneHost host) : IInitializable
    {
        public bool Asked;

        /// <summary>
        /// Calls back into the host while the host is still building the phase this object belongs
        /// to, which is the re-entrant case the test is about.
        /// </summary>
        public void Initialize()
        {
            Asked = true;
            host.CompleteLaterPhases();
        }
    }

    /// <summary>
    /// Runs the build both in steps of 1 and with a limit so high that a single call can take
    /// everything, since the nested request can arrive at a different point in each.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(int.MaxValue)]
    public void A_later_phase_that_asks_for_the_rest_while_it_is_built_is_built_once_and_ticks_once_a_frame(int steps)
    {
        var frames = new Frames();
        SceneHost? host = null;
        // The lambda captures the variable host, which is still null here. That works because
        // installers run during the load, after host has been assigned below.
        var scene = new SceneDefinition(SceneIndex.GameRoot, DisposerType.GameRoot, installers: _ =>
        [
            new InlineInstaller(b => b.Instance(host!)),
            new InlineInstaller(b => b.Instance<IDispatcher>(frames.Dispatcher)),
            new InlineInstaller(b => b.Single<Ticks>()),
            new InlineInstaller(b => b.InstallLater(later =>
            {
                later.Single<AsksForTheRest>();
                later.Single<LaterCook>();
            })),
        ]);
        host = new SceneHost(frames.Dispatcher, [scene]);
        host.AttachRoot(Scope.CreateRoot(DisposerType.Project));
        var pump = new ManualFramePump(frames, new VirtualTimeProvider());
        host.LoadSceneAsync(SceneIndex.GameRoot).Subscribe();
        pump.Step();
        // The load completes with the InstallLater part still pending; without this check the loop
        // below could be skipped unnoticed.
        Assert.True(host.HasLaterPhases);

        while (host.HasLaterPhases) host.StepLaterPhases(steps);
        var scope = host.ScopeOf(SceneIndex.GameRoot)!;
        Assert.True(scope.Resolve<AsksForTheRest>().Asked);
        var ticks = scope.Resolve<Ticks>();
        // The difference over one frame is what counts, so ticks that happened during building
        // don't matter. Had the phase been built twice, the difference would be 2.
        var before = ticks.Count;
        pump.Step();

        Assert.Equal(1, ticks.Count - before);
    }
}
