using Brasserio.Packages.Dispatching;
using R3;

namespace Brasserio.Services.SceneManagement;

/// <summary>Announces that the game scope has finished initializing.</summary>
public interface IGameSceneStartEventBus : IDedicatedEventBus<Unit>
{
}
