using Brasserio.Features.SavegameSystem;

namespace Brasserio.Services.CloudSave;

/// <summary>The cheats' way to show a status without a server.</summary>
public interface IDebugCloudSaveStatusModifier
{
    void SetStatusSynced();

    void SetStatusConflict();

    /// <summary>A conflict between two given savegames, standing for this computer's and the cloud's.</summary>
    void SetStatusConflict(Savegame local, Savegame cloud);
}
