namespace Brasserio.Features.SavegameSystem.Loading;

/// <summary>Told when a savegame has replaced the player's, before the scenes are rebuilt.</summary>
public interface ISavegameReplacedListener
{
    void OnDebugSavegameLoaded();
}
