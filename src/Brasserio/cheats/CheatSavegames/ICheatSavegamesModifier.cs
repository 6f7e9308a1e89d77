using Brasserio.Features.CheatSavegames.Config;

namespace Brasserio.Features.CheatSavegames;

public interface ICheatSavegamesModifier
{
    void LoadSavegame(CheatSavegameTextAsset textAsset);
    void LoadSavegame(string text);
    void LoadNewSavegame();
}
