using R3;

namespace Brasserio.Services.CloudSave;

/// <summary>
/// The player's sync and choices. Each is a cold stream that does its work when subscribed to: one unit on success,
/// else an error, normally a <see cref="CloudSaveSyncException"/>.
/// </summary>
public interface ICloudSaveStatusModifier : ICloudSaveStatusProvider
{
    /// <summary>Checks both savegames and ends Synced or Conflict.</summary>
    Observable<Unit> InitializeCloudSave();

    /// <summary>Keeps the local savegame: it replaces the cloud's.</summary>
    Observable<Unit> TakeLocal();

    /// <summary>Keeps the cloud savegame this sync downloaded: it replaces the local one, and the game reloads.</summary>
    Observable<Unit> TakeRemote();
}
