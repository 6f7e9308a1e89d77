namespace Brasserio.Features.Managers.Persistence;

/// <summary>The player's managers, one persistence per manager record.</summary>
public sealed class ManagerCollectionPersistence : IManagerCollectionPersistence
{
    private readonly IReadOnlyList<IManagerPersistence> _all;

    public ManagerCollectionPersistence(ManagerCollectionSavegame savegame)
    {
        Savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        _all = savegame.ManagerSavegames.Select(record => (IManagerPersistence)new ManagerPersistence(record)).ToList();
    }

    public ManagerCollectionSavegame Savegame { get; }

    public IReadOnlyList<IManagerPersistence> All => _all;

    public IManagerPersistence Item(ManagerId id) =>
        _all.FirstOrDefault(manager => manager.Savegame.ManagerId == id)
        ?? throw new KeyNotFoundException($"The savegame holds no record of manager {id}.");
}
