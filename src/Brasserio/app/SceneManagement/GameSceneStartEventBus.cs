using Brasserio.Packages.Dispatching;
using R3;

namespace Brasserio.Services.SceneManagement;

/// <summary>Lives in the game-root scope, so subscribers of every scope meet on it across restaurant switches.</summary>
public sealed class GameSceneStartEventBus : AbstractScopedEventBus<Unit>, IGameSceneStartEventBus
{
}
