namespace Brasserio.Features.SavegameSystem.Installation;

/// <summary>Hands each newly loaded document to the long-lived services that read it directly.</summary>
public sealed class SavegameInjectionManager
{
    public SavegameInjectionManager(IEnumerable<ISavegameDependentService> services, Savegame savegame)
    {
        foreach (var service in services) service.SetSavegame(savegame);
    }
}
