namespace Brasserio.Features.SavegameSystem.Loading;

/// <summary>Rebuilds the savegame and game scenes, so the replaced savegame is loaded as the scope's document.</summary>
public interface ISavegameSceneReloader
{
    void ReloadSavegame();
}
