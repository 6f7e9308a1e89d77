namespace Brasserio.Services.Brindle;

/// <summary>The service's description of the cloud savegame, from its answer's headers; version 0 when none was readable.</summary>
public sealed record CloudSaveMetaDataDto(int SavegameVersion, DateTime LastModifiedAt, string CheckSum, string MetaData);
