using Brasserio.Packages.Promises;

namespace Brasserio.Services.Brindle;

/// <summary>The player's one cloud savegame: its head, its body, and uploads against a version or regardless.</summary>
public interface IBrindleSavegameService
{
    IPromise<CloudSaveHeadDto> GetMetaData();

    /// <summary>The head, whose version becomes the stored one.</summary>
    IPromise<CloudSaveHeadDto> SyncSavegameVersionStorage();

    /// <summary>The savegame's text, checked against the service's checksum.</summary>
    IPromise<string> DownloadSavegameJson();

    /// <summary>The savegame's text with the head it came with, so its version is the one of this very text.</summary>
    IPromise<CloudSaveDownload> DownloadSavegame();

    IPromise<CloudSaveHeadDto> UploadSavegame(string savegame, string metadata);

    /// <summary>Refused with <see cref="CloudSaveConflictException"/> when the cloud copy moved on past <paramref name="version"/>.</summary>
    IPromise<CloudSaveHeadDto> UploadSavegame(string savegame, string metadata, int version);
}
