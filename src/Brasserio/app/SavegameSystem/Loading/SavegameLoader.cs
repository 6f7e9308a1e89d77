using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Packages.Promises;

namespace Brasserio.Features.SavegameSystem.Loading;

/// <summary>Fetch, version check, unpack, migrate: each step runs only if the one before succeeded.</summary>
public sealed class SavegameLoader(ISavegameConverter converter, IMigrationObjectCreator creator, IMigrationService migrations,
    ICurrentSavegameVersionProvider version) : ISavegameLoader
{
    public IPromise<SavegameJsonObject, ILoadError> LoadSavegame(ISavegameFetcher fetcher) => Guarded(fetcher.Fetch);

    public IPromise<SavegameJsonObject, ILoadError> LoadSavegame(ITextSavegameFetcher fetcher, string text) => Guarded(() => fetcher.Fetch(text));

    // A load must end in a result, never take the start of the game down with it.
    private IPromise<SavegameJsonObject, ILoadError> Guarded(Func<IPromise<SavegameJsonObject, ILoadError>> fetch)
    {
        try
        {
            return fetch()
                .ThenContinueWith(CheckVersion)
                .ThenContinueWith(Unpack)
                .ThenContinueWith(creator.Create)
                .ThenContinueWith(migrations.Migrate);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            return Promise.Reject<SavegameJsonObject, ILoadError>(
                new SavegameLoadingError(exception, "Unhandled error while loading the savegame:", string.Empty));
        }
    }

    private IPromise<SavegameJsonObject, ILoadError> Unpack(SavegameJsonObject stored)
    {
        try
        {
            return Promise.Resolve<SavegameJsonObject, ILoadError>(converter.FromStorable(stored));
        }
        // Damaged data, not a fault of the game: its message is the whole story, without a stack trace.
        catch (InvalidDataException damaged)
        {
            return Promise.Reject<SavegameJsonObject, ILoadError>(
                new SavegameLoadingError(LoadErrorReason.PackedDataDamaged, damaged.Message, stored.JsonString));
        }
    }

    private IPromise<SavegameJsonObject, ILoadError> CheckVersion(SavegameJsonObject stored)
    {
        if (stored.Version <= version.Version) return Promise.Resolve<SavegameJsonObject, ILoadError>(stored);
        return Promise.Reject<SavegameJsonObject, ILoadError>(new SavegameLoadingError(LoadErrorReason.SavegameVersionTooHigh,
            string.Format("Savegame version {0} is too high to migrate. Max version: {1}.", stored.Version, version.Version), stored.JsonString));
    }
}
