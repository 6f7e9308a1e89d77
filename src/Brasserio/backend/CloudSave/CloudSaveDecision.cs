namespace Brasserio.Services.CloudSave;

/// <summary>Which copy the player kept when the local and the cloud savegame did not belong together.</summary>
public enum CloudSaveDecision
{
    Upload = 0,
    Download = 1,
}
