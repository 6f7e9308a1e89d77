namespace Brasserio.Features.Managers.Persistence;

/// <summary>Wraps one ManagerCollectionSavegame; the scheduler saves whatever it holds.</summary>
public sealed class ManagerCollectionPersistence(ManagerCollectionSavegame savegame) : IManagerCollectionPersistence
{
    public ManagerCollectionSavegame Savegame { get; } = savegame ?? throw new ArgumentNullException(nameof(savegame));
}
