using Brasserio.Engine;

namespace Brasserio.Features.SavegameSystem.Storage;

/// <summary>Both savegame files live in the player's data folder, never in the working tree.</summary>
public sealed class DefaultSavegamePathProvider(DataFolder dataFolder) : ISavegamePathProvider
{
    public const string Filename = "savegame.json";
    public const string BackupFileName = "savegame_bkp.json";

    public string GetCompleteInternalPath() => dataFolder.Combine(Filename);
    public string GetDirectoryPath() => dataFolder.Path;
    public string GetCompleteBackupPath() => dataFolder.Combine(BackupFileName);
}
