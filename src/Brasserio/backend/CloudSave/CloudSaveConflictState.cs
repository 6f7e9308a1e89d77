/*
 * Lists the states of a savegame conflict check; the default is Unverified.
 */
namespace Brasserio.Services.CloudSave;

public enum CloudSaveConflictState
{
    Unverified = 0,
    Cleared = 1,
    Conflict = 2,
}
