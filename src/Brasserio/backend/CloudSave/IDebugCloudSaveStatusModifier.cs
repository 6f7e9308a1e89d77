namespace Brasserio.Services.CloudSave;

/// <summary>The cheats' way to show a status without a server.</summary>
public interface IDebugCloudSaveStatusModifier
{
    void SetStatusSynced();

    void SetStatusConflict();
}
