/*
 * Decides from two descriptions whether the player has to choose between savegames.
 */
namespace Brasserio.Services.CloudSave;

public interface ISavegameConflictDetector
{
    bool HasConflict(ISavegameMetaDataProvider local, ISavegameMetaDataProvider remote);
}
