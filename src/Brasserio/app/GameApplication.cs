using Brasserio.Services.Backend.Invites;
using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Logging;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Panels;
using Brasserio.Packages.BuildInformation;
using Brasserio.Packages.Debugging;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Packages.Promises;
using Brasserio.Services.BackButton;
using Brasserio.Services.Device;
using Brasserio.Services.Installers;
using Brasserio.Services.Localization;
using Brasserio.Services.SceneManagement;
using Brasserio.Services.StaticData;
using Brasserio.Services.Ui;
using R3;

namespace Brasserio;

/// <summary>
/// The game as the hosts run it: it builds the project scope, loads the first scene (whose consent prompt loads the
/// game root, which starts the scene flow) and feeds the frame dispatcher, from which all game logic runs. While
/// paused (minimised) the dispatcher holds game logic still; drawing goes on.
/// </summary>
public sealed class GameApplication : IFrameHandler, IDisposable
{
    public const string Title = GameTitle.Name;

    public GameApplication(TimeProvider clock, DataFolder dataFolder, GameBootOptions? options = null)
    {
        options ??= new GameBootOptions();
        _texts = LocalizationService.ForGame(options.SharesTexts);
        using var texts = LocalizationService.Enter(_texts);
        Ui.LaysOut = options.LaysOutInterface;
        Clock = clock;
        DataFolder = dataFolder;
        Dispatcher = new FrameDispatcher();
        _networkClock = options.NetworkClock is { } real ? new WallClockFollower(real) : null;
        var loader = options.RestaurantConfigLoader ?? new RestaurantConfigLoader(Dispatcher);
        // Reading the data pack takes a quarter of a second: it runs beside the project scope's start and the first
        // scene, and the game root waits for it (a broken pack fails the game root as before).
        var dataRoot = options.DataPackRoot ?? StaticDataLoader.DefaultRoot;
        var pack = options.DataPack is { } given ? Task.FromResult(given) : options.DataPackReading ?? Task.Run(() => StaticDataLoader.Load(dataRoot));
        Scenes = new SceneHost(Dispatcher, GameScenes.Create(() => Scenes!, options, loader, () => pack.GetAwaiter().GetResult()));
        var environment = new ProjectEnvironment(clock, Dispatcher, Scenes, dataFolder,
            options.EngineLog ?? new CompositeEngineLog(new FileEngineLog(dataFolder, clock), new ConsoleEngineLog()),
            options.DeviceLocale ?? new DesktopDeviceLocale(),
            options.FrameRateTarget ?? new FixedFrameRateTarget(), options.ApplicationQuit, options.SaveClock, options.BackendServer, options.InviteLink,
            options.ShareSheet, options.AudioPlayer, options.DesktopNotifications, options.IdentityFile,
            options.Clipboard ?? new InMemoryClipboard(), Pace, options.DebugBuild, options.NetworkProbe, options.TextureRenderer,
            _networkClock?.Clock, options.UrlOpener, options.UrlOpenerSearchPath);
        var backend = options.Backend ?? CurrentVersion.BackendConfiguration;
        ProjectScope = Scope.CreateRoot(DisposerType.Project, new ConfigInstaller(backend, cheatSavegamesFolder: Path.Combine(dataRoot, ConfigInstaller.CheatSavegamesFolderName)), new ProjectInstaller(environment), new GameUiInstaller(Ui));
        Scenes.AttachRoot(ProjectScope);
        _shareSheet = options.ShareSheet;
        if (options.OwnsPromiseLogger) _promiseLogger = Promise.Logger = ProjectScope.Resolve<IEngineLog>();
        if (options.OwnsDebugOutput)
        {
            DebugIO.SetBasePath(dataFolder, ProjectScope.Resolve<IEngineLog>());
            // Debug builds flash each error over everything; both hosts draw through here.
            if (options.DebugBuild ?? DebugBuildFlag.IsDebugBuild) ErrorFlash = ProjectScope.Resolve<ExceptionDisplayView>();
        }

        var disposer = ProjectScope.Resolve<IDisposer>();
        Dispatcher.EveryUpdate.Subscribe(_ => Updates++).AddTo(disposer);
        Dispatcher.EveryFixedUpdate.Subscribe(_ => FixedUpdates++).AddTo(disposer);
        // The engine opens the first scene with the process. The scene host logs a failure; the loading screen shows it.
        Scenes.LoadSceneAsync(SceneIndex.Init).Subscribe(_ => { }, result =>
        {
            if (result.IsSuccess) return;
            ProjectScope.Resolve<LoadingScreenModel>().ShowError(result.Exception.Message);
            Scenes.LoadSceneAsync(SceneIndex.LoadingScreen).Subscribe(_ => { }, _ => { }).AddTo(disposer);
        }).AddTo(disposer);
    }

    // This game's texts: a test's fixture builds the game on one flow and drives it from others.
    private readonly LocalizationService.LocalizationState _texts;

    /// <summary>For tests that ask the game's scopes for something from their own flow: it is built in the game's texts.</summary>
    internal LocalizationService.Entered EnterTexts() => LocalizationService.Enter(_texts);
    private readonly IEngineLog? _promiseLogger;
    private readonly WallClockFollower? _networkClock;
    // A leap of the real clock (the machine slept) moves the network's timers on without replaying every period of the gap.
    private static readonly Action<bool> LeapOverGaps = static _ => { };
    private readonly IShareSheet? _shareSheet;

    public TimeProvider Clock { get; }

    /// <summary>The time scale and fixed step the frame loop runs this game at; a developer's cheat changes them.</summary>
    public SimulationPace Pace { get; } = new();
    public DataFolder DataFolder { get; }
    public FrameDispatcher Dispatcher { get; }
    public SceneHost Scenes { get; }
    public Scope ProjectScope { get; }

    /// <summary>The error flash of a debug build; null in other builds and in games that do not own it.</summary>
    public ExceptionDisplayView? ErrorFlash { get; }

    /// <summary>The interface over the scenes: HUD and panels, their input and their tweens.</summary>
    public GameUi Ui { get; } = new();

    /// <summary>Frame updates that reached game logic.</summary>
    public long Updates { get; private set; }
    public long FixedUpdates { get; private set; }
    public long Draws { get; private set; }
    public bool Paused => Dispatcher.IsPaused;

    /// <summary>Why the game could not be loaded, as the loading screen shows it; null while nothing has failed.</summary>
    public string? LoadingFailure => (_loadingScreen ??= ProjectScope.Resolve<LoadingScreenModel>()).Error.CurrentValue;

    // Hosts ask after every frame; a resolve each time would allocate.
    private LoadingScreenModel? _loadingScreen;

    /// <summary>The game root's scope once the consent prompt has loaded it.</summary>
    public Scope? GameRoot => Scenes.ScopeOf(SceneIndex.GameRoot);

    public void Update(FrameTime time)
    {
        using var texts = LocalizationService.Enter(_texts);
        // Before the frame's work, even while paused: the network's waits run in real time.
        _networkClock?.CatchUp(LeapOverGaps);
        if (Scenes.HasLaterPhases && !Scenes.IsLoaded(SceneIndex.LoadingScreen)) Scenes.StepLaterPhases(LaterStepsAFrame);
        Dispatcher.RunUpdate(time);
        // The time since a click is the player's, paused game or not; a loading screen after it is a wait of its own.
        Ui.Router.Advance(Scenes.IsLoaded(SceneIndex.LoadingScreen) ? double.PositiveInfinity : time.DeltaSeconds);
        if (!Dispatcher.IsPaused) Ui.Update(time.DeltaSeconds);
    }

    /// <summary>
    /// This frame's input, which the host hands over before the frame's update: Escape goes to
    /// <see cref="OnBackPressed"/>, the rest to the router. While the loading screen covers the game the pointer counts
    /// as lifted, so nothing under it is pressed.
    /// </summary>
    /// <returns>False when Escape lets the host close the window (the game could not be loaded).</returns>
    public bool FeedInput(InputFrame frame)
    {
        using var texts = LocalizationService.Enter(_texts);
        // What the input reaches must exist by then: a frame's input comes before its update. A pointer that only
        // moves reaches nothing that is not built yet.
        if (frame.PrimaryDown || frame.Wheel != 0f || frame.BackPressed || frame.Typed != '\0' || frame.Erase || frame.Submit
            || frame.Pan != default || !frame.Events.IsEmpty)
            CompleteScenes();
        var keepOpen = !frame.BackPressed || OnBackPressed();
        if (Scenes.IsLoaded(SceneIndex.LoadingScreen)) frame = frame with { PrimaryDown = false, Wheel = 0f, Events = default };
        Ui.Router.Feed(frame with { BackPressed = false });
        return keepOpen;
    }

    /// <summary>
    /// How much of the loaded scenes' later phases (the game scene's features the first frame does not show) each frame
    /// builds once the loading screen has gone: a few objects a frame, so that no frame stalls on all of them at once.
    /// </summary>
    public const int LaterStepsAFrame = 4;

    /// <summary>
    /// Builds the rest of the loaded scenes at once: before input that could reach them, and before a route opens a
    /// panel. The first game frame is drawn without them; the frames after build them <see cref="LaterStepsAFrame"/> at a time.
    /// </summary>
    public void CompleteScenes()
    {
        using var texts = LocalizationService.Enter(_texts);
        if (Scenes.HasLaterPhases && !Scenes.IsLoaded(SceneIndex.LoadingScreen)) Scenes.CompleteLaterPhases();
    }

    public void LateUpdate(FrameTime time)
    {
        using var texts = LocalizationService.Enter(_texts);
        Dispatcher.RunLateUpdate(time);
    }

    // The timers a frame's clock step fires format texts too: in this game's language, not another game's of the process.
    public void AdvanceClock(VirtualTimeProvider clock, TimeSpan by)
    {
        using var texts = LocalizationService.Enter(_texts);
        clock.Advance(by);
    }

    public void FixedUpdate(FrameTime time)
    {
        using var texts = LocalizationService.Enter(_texts);
        Dispatcher.RunFixedUpdate(time);
    }

    public void Draw(IDrawContext draw)
    {
        using var texts = LocalizationService.Enter(_texts);
        Draws++;
        draw.Clear(Palette.Background);
        Scenes.Draw(draw);
        // The loading screen covers everything, the interface too.
        if (!Scenes.IsLoaded(SceneIndex.LoadingScreen)) Ui.Draw(draw);
        ErrorFlash?.Draw(draw);
        (_shareSheet as ClipboardShareSheet)?.Draw(draw);
    }

    /// <summary>
    /// While the consent prompt or the loading screen is up Escape does nothing, unless loading failed: then it is the way out. In the game
    /// it goes to the back-button service, which closes the top panel or, with none open, asks before quitting; the
    /// quit itself comes through the host's <see cref="IApplicationQuit"/>, so the host never closes on it here.
    /// </summary>
    public bool OnBackPressed()
    {
        using var texts = LocalizationService.Enter(_texts);
        if (Scenes.IsLoaded(SceneIndex.LoadingScreen)) return LoadingFailure is null;
        // The consent prompt before the game is answered, not left: a stray Escape there closed the window unasked.
        if (GameRoot is null && Scenes.ScopeOf(SceneIndex.Init)?.Resolve<Features.DataPrivacy.DataPrivacyPromptController>().ShownView is not null) return true;
        if (!Scenes.IsLoaded(SceneIndex.Game)) return false;
        GameRoot?.Resolve<BackButtonService>().NotifyBackKeyDown();
        return true;
    }

    public void OnApplicationPause(bool paused) => Dispatcher.SetApplicationPaused(paused);

    /// <summary>Announces the quit, then ends the project scope and with it everything it built.</summary>
    public void OnApplicationQuit()
    {
        Dispatcher.Quit();
        Dispose();
    }

    public void Dispose()
    {
        using var texts = LocalizationService.Enter(_texts);
        Scenes.Dispose();
        ProjectScope.Dispose();
        if (_promiseLogger is not null && ReferenceEquals(Promise.Logger, _promiseLogger)) Promise.Logger = null;
        Dispatcher.Dispose();
    }
}
