using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Packages.Promises;

namespace Brasserio.Features.SavegameSystem.Loading;

/// <summary>Fetch, version check, unpack, migrate: each step runs only if the one before succeeded.</summary>
public sealed class SavegameLoader(ISavegameConverter converter, IMigrationObjectCreator creator, IMigrationService migrations,
    ICurrentSavegameVersionProvider version) : ISavegameLoader
{
    public IPromise<SavegameJsonObject, ILoadError> LoadSavegame(ISavegameFetcher fetcher) => Continue(fetcher.Fetch());

    public IPromise<SavegameJsonObject, ILoadError> LoadSavegame(ITextSavegameFetcher fetcher, string text) => Continue(fetcher.Fetch(text));

    private IPromise<SavegameJsonObject, ILoadError> Continue(IPromise<SavegameJsonObject, ILoadError> fetched) =>
        fetched
            .ThenContinueWith(CheckVersion)
            .ThenSelect(converter.FromStorable)
            .ThenContinueWith(creator.Create)
            .ThenContinueWith(migrations.Migrate);

    private IPromise<SavegameJsonObject, ILoadError> CheckVersion(SavegameJsonObject stored)
    {
        if (stored.Version <= version.Version) return Promise.Resolve<SavegameJsonObject, ILoadError>(stored);
        return Promise.Reject<SavegameJsonObject, ILoadError>(new SavegameLoadingError(LoadErrorReason.SavegameVersionTooHigh,
            string.Format("Savegame version {0} is too high to migrate. Max version: {1}.", stored.Version, version.Version), stored.JsonString));
    }
}
