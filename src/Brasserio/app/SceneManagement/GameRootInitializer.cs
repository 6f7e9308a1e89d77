using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Services.SceneManagement;

/// <summary>Starts the scene flow one frame after the game-root scope is built.</summary>
public sealed class GameRootInitializer : IInitializable
{
    private readonly IDisposer _disposer;
    private readonly ISceneManagementService _sceneManagementService;
    private readonly FrameProvider _frames;

    public GameRootInitializer(IDisposer disposer, ISceneManagementService sceneManagementService, FrameProvider frames)
    {
        _disposer = disposer;
        _sceneManagementService = sceneManagementService;
        _frames = frames;
    }

    public void Initialize() =>
        Observable.TimerFrame(1, _frames)
            // A failed flow has said so on the loading screen and in the log already.
            .Subscribe(_ => _sceneManagementService.InitializeGame().Subscribe(_ => { }, _ => { }).AddTo(_disposer))
            .AddTo(_disposer);
}
