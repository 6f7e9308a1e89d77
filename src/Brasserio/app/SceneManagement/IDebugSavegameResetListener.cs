namespace Brasserio.Services.SceneManagement;

/// <summary>Told when a cheat savegame has replaced the player's.</summary>
public interface IDebugSavegameResetListener
{
    void OnDebugSavegameLoaded();
}
