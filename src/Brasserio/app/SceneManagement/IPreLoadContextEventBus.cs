using Brasserio.Packages.Dispatching;
using R3;

namespace Brasserio.Services.SceneManagement;

/// <summary>Announces that the savegame scope has finished pre-loading the current restaurant's configuration.</summary>
public interface IPreLoadContextEventBus : IDedicatedEventBus<Unit>
{
}
