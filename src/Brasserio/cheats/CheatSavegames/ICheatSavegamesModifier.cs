using Brasserio.Features.CheatSavegames.Config;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Packages.Promises;

namespace Brasserio.Features.CheatSavegames;

public interface ICheatSavegamesModifier
{
    /// <summary>Replaces the savegame with the prepared one; rejected, replacing nothing, when it cannot be loaded.</summary>
    IPromise<Savegame, ILoadError> LoadSavegame(CheatSavegameTextAsset textAsset);

    IPromise<Savegame, ILoadError> LoadSavegame(string text);

    void LoadNewSavegame();
}
