using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Packages.Promises;

namespace Brasserio.Features.SavegameSystem.Loading;

/// <summary>Replaces the local savegame (cheats, cloud save); the name's spelling is the one every caller uses.</summary>
public interface ISavegameStorageModifer
{
    void ReplaceLocal(ISavegame<SavegameData> savegame);

    /// <summary>Replaces the local savegame with one given as text; a text that cannot be loaded replaces nothing and rejects.</summary>
    IPromise<Savegame, ILoadError> ReplaceLocal(string text);

    void ResetLocal();
}
