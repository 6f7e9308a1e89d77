using Brasserio.Features.CheatSavegames.Config;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Packages.Promises;

namespace Brasserio.Features.CheatSavegames;

/// <summary>
/// Replaces the player's savegame with a prepared one or a new one. A prepared text that cannot be loaded replaces
/// nothing (not even with a new savegame, which would lose the tester's own); the loader logs why.
/// </summary>
public sealed class CheatSavegamesModel(ISavegameStorageModifer storage) : ICheatSavegamesModifier
{
    public IPromise<Savegame, ILoadError> LoadSavegame(CheatSavegameTextAsset textAsset) => LoadSavegame(textAsset.Text);

    public IPromise<Savegame, ILoadError> LoadSavegame(string text) => storage.ReplaceLocal(text);

    public void LoadNewSavegame() => storage.ResetLocal();
}
