using Brasserio.Features.CheatSavegames.Config;
using Brasserio.Features.SavegameSystem.Loading;

namespace Brasserio.Features.CheatSavegames;

/// <summary>
/// Replaces the player's savegame with a prepared one or a new one. A prepared text that cannot be loaded
/// replaces nothing; the loader has already logged why.
/// </summary>
public sealed class CheatSavegamesModel(ISavegameStorageModifer storage) : ICheatSavegamesModifier
{
    public void LoadSavegame(CheatSavegameTextAsset textAsset) => LoadSavegame(textAsset.Text);

    public void LoadSavegame(string text) => storage.ReplaceLocal(text).Then(_ => { }, _ => { });

    public void LoadNewSavegame() => storage.ResetLocal();
}
