namespace Brasserio.Services.Brindle;

/// <summary>A versioned upload the service refused: the cloud copy moved on past the version it was made against.</summary>
public sealed class CloudSaveConflictException(CloudSaveMetaDataDto metaDataDto, int localVersion)
    : Exception($"CloudSave Version conflict! Local: [{localVersion}] | Remote: [{metaDataDto.SavegameVersion}]")
{
    public CloudSaveMetaDataDto MetaDataDto { get; } = metaDataDto;

    public int LocalVersion { get; } = localVersion;
}
