using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Services.SceneManagement;

/// <summary>Runs after the game scope's other initializables and announces that the game scene has started.</summary>
public sealed class GameSceneStartInitializer : IInitializable
{
    public const int Priority = 100;

    private readonly IGameSceneStartEventBus _gameSceneStartEventBus;

    public GameSceneStartInitializer(IGameSceneStartEventBus gameSceneStartEventBus) => _gameSceneStartEventBus = gameSceneStartEventBus;

    public void Initialize() => _gameSceneStartEventBus.Publish(Unit.Default);
}
