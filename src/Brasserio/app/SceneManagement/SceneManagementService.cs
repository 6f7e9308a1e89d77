using Brasserio.Engine.Scenes;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Services.BackButton;
using R3;

namespace Brasserio.Services.SceneManagement;

/// <summary>
/// The scene flows: the start of the game and the rebuild of the savegame and game scenes after a restaurant switch.
/// Each step starts when the previous one has finished. One flow runs at a time: a reload asked for while a flow
/// runs waits for it, and further requests meanwhile join that waiting one. A flow that fails stops where it is,
/// logs why and puts the reason on the loading screen.
/// </summary>
public sealed class SceneManagementService : ISceneManagementService, IDebugSavegameResetListener
{
    private readonly IBackButtonService _backButtonService;
    private readonly IPreLoadContextEventBus _preLoadContextEventBus;
    private readonly Subject<Unit> _reloadRequests;
    private readonly IPreLoadFailureEventBus _preLoadFailures;
    private readonly ISceneLoader _scenes;
    private readonly LoadingScreenModel _loadingScreen;
    private readonly ILogger _logger;
    private readonly IDisposer _disposer;
    private bool _flowRunning;
    private bool _reloadWaiting;

    public SceneManagementService(IBackButtonService backButtonService, IPreLoadContextEventBus preLoadContextEventBus,
        IPreLoadFailureEventBus preLoadFailures, ISceneLoader scenes, LoadingScreenModel loadingScreen, ILogger logger,
        IDisposer disposer)
    {
        _backButtonService = backButtonService;
        _preLoadContextEventBus = preLoadContextEventBus;
        _preLoadFailures = preLoadFailures;
        _scenes = scenes;
        _loadingScreen = loadingScreen;
        _logger = logger;
        _disposer = disposer;
        _reloadRequests = new Subject<Unit>().AddTo(disposer);
        _reloadRequests.Subscribe(_ => OnReloadRequested()).AddTo(disposer);
    }

    public int SceneSwitchAmount { get; set; }

    public Observable<Unit> InitializeGame() => RunFlow("start",
    [
        ("load the loading screen", () => _scenes.LoadSceneAsync(SceneIndex.LoadingScreen)),
        ("load the savegame", () => _scenes.LoadSceneAsync(SceneIndex.Savegame)),
        ("pre-load the restaurant", WaitForPreLoad),
        ("load the game", () => _scenes.LoadSceneAsync(SceneIndex.Game)),
        ("unload the start scene", () => _scenes.UnloadSceneAsync(SceneIndex.Init)),
        ("unload the loading screen", () => _scenes.UnloadSceneAsync(SceneIndex.LoadingScreen)),
    ]);

    public void ReloadSavegame() => _reloadRequests.OnNext(Unit.Default);

    public void OnDebugSavegameLoaded() => SceneSwitchAmount = 0;

    private Observable<Unit> ReloadSavegameScene() => RunFlow("reload",
    [
        ("switch the back button on", () =>
        {
            _backButtonService.ReleaseAllClaims();
            return Observable.Return(Unit.Default);
        }),
        ("load the loading screen", () => _scenes.LoadSceneAsync(SceneIndex.LoadingScreen)),
        ("unload the game", () => _scenes.UnloadSceneAsync(SceneIndex.Game)),
        ("unload the savegame", () => _scenes.UnloadSceneAsync(SceneIndex.Savegame)),
        ("load the savegame", () => _scenes.LoadSceneAsync(SceneIndex.Savegame)),
        ("pre-load the restaurant", WaitForPreLoad),
        ("load the game", () => _scenes.LoadSceneAsync(SceneIndex.Game)),
        ("unload the loading screen", () => _scenes.UnloadSceneAsync(SceneIndex.LoadingScreen)),
    ]);

    private void OnReloadRequested()
    {
        if (_flowRunning)
        {
            // The waiting reload will read the same saved state, so one waiting is enough for any number of requests.
            _reloadWaiting = true;
            return;
        }
        ReloadSavegameScene().Subscribe(_ => { }, _ => { }).AddTo(_disposer);
    }

    // Subscribed when the savegame scene has loaded: the pre-loader publishes only after waits of its own in later frames.
    private Observable<Unit> WaitForPreLoad() => Observable.Create<Unit>(observer =>
    {
        var waits = new CompositeDisposable();
        _preLoadContextEventBus.OnEvent.Take(1).Subscribe(_ =>
        {
            observer.OnNext(Unit.Default);
            observer.OnCompleted();
        }).AddTo(waits);
        _preLoadFailures.OnFailure.Take(1).Subscribe(failure => observer.OnCompleted(Result.Failure(failure))).AddTo(waits);
        return waits;
    });

    private Observable<Unit> RunFlow(string flow, IReadOnlyList<(string Label, Func<Observable<Unit>> Run)> steps) =>
        Observable.Create<Unit>(observer =>
        {
            var subscriptions = new CompositeDisposable();
            if (_flowRunning)
            {
                observer.OnCompleted(Result.Failure(new InvalidOperationException($"The {flow} flow was asked for while another scene flow runs.")));
                return subscriptions;
            }
            _flowRunning = true;

            void Finish(Result result)
            {
                _flowRunning = false;
                if (result.IsSuccess) observer.OnNext(Unit.Default);
                observer.OnCompleted(result);
                if (result.IsSuccess && _reloadWaiting)
                {
                    _reloadWaiting = false;
                    OnReloadRequested();
                }
            }

            // A step's own failure was logged where it happened (the scene host, the pre-loader): here only what it stopped.
            void Fail(string label, Exception failure, bool loggedAlready)
            {
                if (loggedAlready) _logger.Critical($"[SceneManagement] The {flow} flow failed to {label}: {failure.Message}");
                else _logger.Critical($"[SceneManagement] The {flow} flow failed to {label}.", failure);
                _loadingScreen.ShowError($"Could not {label}: {failure.Message}");
                // A failed flow goes no further, and neither do the reloads waiting behind it.
                _reloadWaiting = false;
                Finish(Result.Failure(failure));
            }

            void Step(int index)
            {
                _loadingScreen.ReportProgress(index, steps.Count);
                if (index == steps.Count)
                {
                    Finish(Result.Success);
                    return;
                }
                var (label, run) = steps[index];
                var finished = false;
                try
                {
                    run().Subscribe(_ => { }, result =>
                    {
                        if (finished) return;
                        finished = true;
                        if (result.IsFailure) Fail(label, result.Exception, loggedAlready: true);
                        else Step(index + 1);
                    }).AddTo(subscriptions);
                }
                catch (Exception failure)
                {
                    Fail(label, failure, loggedAlready: false);
                }
            }

            Step(0);
            return subscriptions;
        });
}
