using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Packages.Promises;

namespace Brasserio.Features.SavegameSystem.Loading;

public interface ISavegameLoaderService
{
    Savegame CreateNew();

    /// <summary>The local savegame, else the backup, else a new one; never fails.</summary>
    Savegame LoadLocal();

    /// <summary>A savegame from a given text; a text that cannot be loaded is rejected with its load error.</summary>
    IPromise<Savegame, ILoadError> LoadFromText(string text);
}
