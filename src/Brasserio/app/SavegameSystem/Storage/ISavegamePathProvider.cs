/*
 * Names the main and backup files and the folder for writing them.
 */
namespace Brasserio.Features.SavegameSystem.Storage;

public interface ISavegamePathProvider
{
    string GetCompleteInternalPath();
    string GetDirectoryPath();
    string GetCompleteBackupPath();
}
