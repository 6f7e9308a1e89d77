using Brasserio.Packages.Promises;
using Brasserio.Services.CloudSave;
using R3;

namespace Brasserio.Features.SavegameSystem.Saving;

/// <summary>The cloud saver: automatic checked uploads, the player's forced one, and the conflict that holds them.</summary>
public interface ICloudSaveSaver : ISavegameSaver
{
    ReadOnlyReactiveProperty<CloudSaveConflictState> ConflictState { get; }

    ReadOnlyReactiveProperty<bool> HasConflict { get; }

    /// <summary>The checked upload, against the stored cloud version.</summary>
    IPromise<Unit> Upload<T>(ISavegame<T> savegame);

    /// <summary>The unconditional upload: this savegame replaces the cloud's.</summary>
    IPromise<Unit> ForceUpload<T>(ISavegame<T> savegame);

    /// <summary>Reads the cloud version into the version storage.</summary>
    IPromise<Unit> SyncCloudSaveVersion();

    /// <summary>
    /// Takes a downloaded cloud savegame's version as this device's, for the savegame about to replace the local one:
    /// the next upload is checked against the cloud copy as that download found it.
    /// </summary>
    void AdoptCloudVersion(int version);
}
