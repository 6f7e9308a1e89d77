namespace Brasserio.Features.SavegameSystem;

/// <summary>A long-lived service that is handed every newly loaded savegame document.</summary>
public interface ISavegameDependentService
{
    void SetSavegame(Savegame savegame);
}
