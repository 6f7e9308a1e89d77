/*
 * Tells where a sync stands; Syncing covers the steps' running time.
 */
namespace Brasserio.Services.CloudSave;

public enum CloudSaveStatus
{
    Synced = 0,
    Syncing = 1,
    Conflict = 2,
    Error = 3,
}
