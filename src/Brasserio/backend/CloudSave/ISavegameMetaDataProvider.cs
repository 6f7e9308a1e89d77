namespace Brasserio.Services.CloudSave;

/// <summary>A savegame's description, local or in the cloud, with whether it exists and its cloud version.</summary>
public interface ISavegameMetaDataProvider
{
    bool IsValid { get; }
    bool Exists { get; }
    int CloudSaveVersion { get; }
    string Id { get; }
    int Version { get; }
    DateTime CreatedAt { get; }
    DateTime UpdatedAt { get; }
    long PlayTimeTicks { get; }
    double PlayTimeSeconds { get; }
}
