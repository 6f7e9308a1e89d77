/*
 * Reads the main file through the base class's checks, without an access lock.
 */
namespace Brasserio.Features.SavegameSystem.Storage;

public sealed class LocalSavegameFetcher(ISavegamePathProvider paths, ISavegameFetcherUtility utility)
    : FileSavegameFetcher(utility, null)
{
    protected override string GetPath() => paths.GetCompleteInternalPath();
}
