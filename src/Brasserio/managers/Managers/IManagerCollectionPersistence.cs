namespace Brasserio.Features.Managers.Persistence;

/// <summary>The record this persistence wraps; features write every change straight into it.</summary>
public interface IManagerCollectionPersistence
{
    ManagerCollectionSavegame Savegame { get; }

    /// <summary>The persistence of one manager.</summary>
    IManagerPersistence Item(ManagerId id);

    IReadOnlyList<IManagerPersistence> All { get; }
}
