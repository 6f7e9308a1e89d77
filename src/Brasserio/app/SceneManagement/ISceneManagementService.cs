using R3;

namespace Brasserio.Services.SceneManagement;

public interface ISceneManagementService
{
    /// <summary>The start-up flow; nothing happens until the stream is subscribed. Emits once when the game scene runs.</summary>
    Observable<Unit> InitializeGame();

    /// <summary>Asks for the savegame and game scenes to be rebuilt; returns at once.</summary>
    void ReloadSavegame();

    /// <summary>Restaurant switches since the process started.</summary>
    int SceneSwitchAmount { get; set; }
}
