namespace Brasserio.Features.SavegameSystem.Storage;

/// <summary>Reads the main file under the access lock, so it never sees a write in progress.</summary>
public sealed class AsyncLocalSavegameFetcher(ISavegamePathProvider paths, ISavegameFetcherUtility utility, SavegameAccessLock accessLock)
    : FileSavegameFetcher(utility, accessLock)
{
    protected override string GetPath() => paths.GetCompleteInternalPath();
}
